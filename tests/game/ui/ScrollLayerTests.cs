using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

public sealed class ScrollLayerTests : CanvasFixture
{
    [Theory]
    [InlineData(10, 600, "5 6 7 8 9")]
    [InlineData(2, 0, "0 1")]
    public void A_column_scrolls_to_its_end_and_hides_what_is_outside(int count, float end, string shown)
    {
        var layer = new UIScrollLayer();
        SceneObject[] cells =
        [
            .. Enumerable.Range(0, count).Select(i => Row($"{i}", (400, 100)).With(new UIScrollLayerCell())),
        ];
        Show(ScrollingColumn("Column", (400, 400), layer, cells));
        game.TurnWheel(Middle, -20);
        game.Run(1);

        Assert.Equal(end, layer.OffsetPosition.Y, 0.01);
        Assert.Equal(Middle.Y + 200 + end, cells[0].Rect.ScreenBounds.Top, 1.5);
        Assert.Equal(shown, string.Join(' ', cells.Where(cell => cell.IsActive).Select(cell => cell.Name)));
    }
}
