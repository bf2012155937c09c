/*
 * Checks where a scroll layer puts cells 100 high in a view 400 high, both at the end of its
 * travel and just after a cell is added.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

public sealed class ScrollLayerTests : CanvasFixture
{
    /// <summary>
    /// Ten cells are 1000 high, which leaves 1000 - 400 = 600 to scroll. Cell 5 then ends exactly
    /// at the view's upper edge and still counts as shown. Two cells fit, so the wheel moves
    /// nothing.
    /// </summary>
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

    [Fact]
    public void An_added_cell_hangs_half_a_cell_below_the_last_until_the_next_step_stacks_it()
    {
        var layer = new UIScrollLayer();
        SceneObject[] cells =
        [
            .. Enumerable.Range(0, 3).Select(i => Row($"{i}", (400, 100)).With(new UIScrollLayerCell())),
        ];
        Show(ScrollingColumn("Column", (400, 400), layer, cells[..2]));
        cells[2].SetParent(cells[1].Parent);
        layer.AddList(cells[2].Require<UIScrollLayerCell>());
        Assert.Equal(cells[1].Transform.LocalPosition.Y - 50, cells[2].Transform.LocalPosition.Y);

        // A move of zero is enough to restack the cells, which widens the gap from 50 to the full
        // 100.
        layer.MoveScroll(Vector2.Zero);
        Assert.Equal(cells[1].Transform.LocalPosition.Y - 100, cells[2].Transform.LocalPosition.Y);
    }
}
