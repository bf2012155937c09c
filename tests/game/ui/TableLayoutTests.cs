/*
 * Shows a list 640 by 800 with rows of 200 by 200, scrolls it and compares screen positions. The
 * constructor only builds the list, so a test can still set its alignment before showing it.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

/// <summary>Where a list puts its rows and backdrops, on the ten rows of the smallest data source.</summary>
public sealed class TableLayoutTests : CanvasFixture
{
    readonly UITestTable rows = new();
    readonly CvTable table;

    public TableLayoutTests()
    {
        rows.CellTemplate = Row("Row", (200, 200), Label("Number", TextStyle.Body));
        RecyclingList("List", (640, 800), rows).Into(out table);
    }

    [Fact]
    public void A_horizontal_list_runs_leftward_and_moves_only_sideways()
    {
        table.TableAlignment = CvTable.Alignment.Horizontal;
        Show(table.SceneObject);
        table.MoveCellPosition(new(450, 70));

        var shown = rows
            .m_cellList.Where(row => row.IsActiveInHierarchy)
            .Select(row => (row.GetInChildren<Text>()!.Content, row.Rect.ScreenBounds.Center));
        // The centres fit 540 - 200 * row + 450, so row 2 stands at 590 and row 5 at -10. The 70
        // given for y has no effect.
        Assert.Equal(
            [("2", new(590, 480)), ("3", new(390, 480)), ("4", new(190, 480)), ("5", new(-10, 480))],
            shown.OrderBy(row => row.Content)
        );
    }

    [Fact]
    public void A_backdrop_lies_behind_the_rows_and_scrolls_with_them()
    {
        Show(table.SceneObject);
        var backdrop = Group("Backdrop", (600, 1000));
        table.SetForceOffsetPosition(new Vector2(0, 100));
        table.AddBackground(backdrop.Rect, new(0, -300));
        table.SetForceOffsetPosition(new Vector2(0, 250));

        // The backdrop's place counts from the unscrolled list, not from the offset of 100 at
        // which it was added: -300 + 250 = -50.
        Assert.Equal(Middle + new Vector2(0, -50), backdrop.Rect.ScreenBounds.Center);
        Assert.Equal(0, backdrop.Parent!.SiblingIndex);
    }
}
