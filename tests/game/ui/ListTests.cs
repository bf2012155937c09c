/*
 * Exercises a list that shows up to a thousand rows with a handful of recycled cells. The nested
 * Rows class supplies the count and contents, records clicks and stands in as the slide animation,
 * while the table places cells and the scrolling component owns the offset. Tests move the offset
 * by drag, wheel, jump or saved state, then compare the active cells with the rows that geometry
 * says must be visible. The offset is 0 at the first row and grows towards the last.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

public sealed class ListTests : CanvasFixture
{
    /// <summary>
    /// A row is 100 high, and a gap of 5 comes before each.
    /// </summary>
    const float Pitch = 105;
    const float WindowHeight = 600;

    readonly Rows rows = new();
    readonly CvTable table;
    readonly CvScrolling scrolling;

    public ListTests() => Show(RecyclingList("List", (600, WindowHeight), rows).Into(out table).Into(out scrolling));

    float Offset => scrolling.CurrentOffsetPosition.Y;

    /// <summary>
    /// Recycled cells need not lie in row order in the cell list, so the active ones are sorted by
    /// index.
    /// </summary>
    int[] Shown =>
        [.. table.CellList.Where(holder => holder.SceneObject.IsActive).Select(holder => holder.Index).Order()];

    [Fact]
    public void A_thousand_rows_scroll_by_drag_coast_and_spring_back_with_only_the_visible_cells()
    {
        DragBy(300);
        var released = Offset;
        game.Run(2);
        // The list follows the pointer at a reduced rate: 300 gives about 210, just as 100 gives
        // 70 in the instant release test. What is added after the release is coasting.
        Assert.InRange(released, 190, 230);
        Assert.InRange(Offset - released, 20, 400);
        Assert.Empty(rows.Clicked);

        for (var flings = 0; Shown[^1] < 999; flings++)
        {
            // Stops the test if the flings no longer get the list to its last row.
            Assert.InRange(flings, 0, 300);
            game.Drag(Middle - new Vector2(0, 250), Middle + new Vector2(0, 400), ticks: 2);
            game.Run(0.5);
            AssertRowsFillTheWindow();
        }
        game.Run(3);
        DragBy(200);
        // The furthest resting offset is 1000 * 105 - 600 = 104400; the drag pulls beyond it and
        // the list must come back to it.
        var end = 1000 * Pitch - WindowHeight;
        Assert.True(Offset > end + 30);
        game.Run(1);
        Assert.Equal(end, Offset, 0.5);
        Assert.InRange(table.CellList.Count, 6, 8);
    }

    [Fact]
    public void A_tap_does_not_strand_a_list_that_is_springing_back()
    {
        DragBy(-250);
        Assert.True(Offset < -30);
        game.Click(Middle + new Vector2(-250, 0));
        game.Run(1);
        Assert.Equal(0, Offset, 0.5);
    }

    [Fact]
    public void The_wheel_scrolls_within_the_ends_unless_the_list_is_locked()
    {
        rows.Count = 10;
        // A notch moves 110, so two give 220. Turning back at the start stays at 0, and 30 notches
        // stop at 1050 - 600 = 450.
        foreach (
            var (notches, offset) in ((float, float)[])[(2, 0), (-2, 220), (-30, 10 * Pitch - WindowHeight), (30, 0)]
        )
        {
            game.TurnWheel(Middle, notches);
            game.Run(1);
            Assert.Equal(offset, Offset, 0.5);
        }

        DragBy(100);
        // Any coasting must end before the lock, or the offset could change without new input.
        game.Run(2);
        table.SetScrollEnable(false);
        var locked = Offset;
        game.TurnWheel(Middle, -1);
        DragBy(100);
        Assert.Equal(locked, Offset);
    }

    [Fact]
    public void A_jump_back_to_rows_passed_before_shows_the_right_ones_and_they_take_clicks()
    {
        // Walking past row 500 a window at a time passes cells through many rows before the jump
        // back, where a stale index or click action would show.
        for (var offset = WindowHeight; offset < 600 * Pitch; offset += WindowHeight)
            table.SetForceOffsetPosition(new Vector2(0, offset));
        table.SetForceOffsetPosition(new Vector2(0, 500 * Pitch + 10));
        AssertRowsFillTheWindow();
        // At offset 52510 row 500 reaches from 205 to 305 above the middle, so a click at 250 hits
        // it near its centre.
        game.Click(Middle + new Vector2(0, 250));
        Assert.Equal([500], rows.Clicked);

        rows.Count = 3;
        table.UpdateCellList();
        game.Run(2);
        Assert.Equal([0, 1, 2], Shown);
    }

    [Fact]
    public void A_release_in_the_instant_of_the_last_step_leaves_the_list_at_rest()
    {
        // Calling the handlers directly leaves no tick between drag and release, so no time passes
        // from which to take a speed; the list must stay at 70.
        scrolling.OnPointDown(new(PointerAction.Press, Middle));
        scrolling.OnPointDrag(new(PointerAction.Drag, Middle + new Vector2(0, 100)));
        scrolling.OnPointEndDrag(default);
        game.Run(1);
        Assert.Equal(70, Offset, 0.01);
    }

    [Fact]
    public void A_forced_scroll_ignores_the_pointer_until_it_arrives()
    {
        table.SetForceScrolling(new(0, 400), velocityMultiplier: 4);
        // A pointer that was obeyed would pull the offset back from its target of 400.
        DragBy(-100);
        game.Run(1);
        Assert.InRange(Offset, 400, 430);
        Assert.True(table.GetScrollEnable());
    }

    [Fact]
    public void Saved_state_brings_the_same_rows_back()
    {
        table.SetForceOffsetPosition(new Vector2(0, 2000));
        var (shown, stream) = (Shown, new CvMemoryStream());
        table.SaveTableAllInfo(stream);
        // Moving away first makes the load do the work, and the stream must be rewound before it
        // can be read.
        table.SetForceOffsetPosition(cellIndex: 0);
        stream.SeekToBegin();
        table.LoadTableAllInfo(stream);
        Assert.Equal(shown, Shown);
    }

    [Fact]
    public void Only_a_list_that_has_grown_slides_its_first_row_in()
    {
        table.UpdateCellList();
        Assert.False(table.IsAnimation);
        rows.Count++;
        table.UpdateCellList();
        Assert.Equal(0, rows.Sliding?.Index);
        game.Tick();
        Assert.Null(rows.Sliding);
    }

    void DragBy(float distance) => game.Drag(Middle, Middle + new Vector2(0, distance));

    /// <summary>
    /// Needs an offset above zero, since 0 would give a first row of -1. At 52510 first is 501 - 1
    /// = 500 and last is 53105 / 105 cut to 505; last is also held to the final row.
    /// </summary>
    void AssertRowsFillTheWindow()
    {
        var first = (int)MathF.Ceiling(Offset / Pitch) - 1;
        var last = Math.Min((int)((Offset + WindowHeight - 5) / Pitch), rows.Count - 1);
        Assert.Equal(Enumerable.Range(first, last - first + 1), Shown);
        foreach (var holder in table.CellList.Where(holder => holder.SceneObject.IsActive))
            Assert.Equal(
                Middle.Y + WindowHeight / 2 + Offset - 5 - holder.Index * Pitch,
                holder.RectTransform.ScreenBounds.Top,
                0.1
            );
    }

    sealed class Rows : Component, CvITableUser, CvTableAnimation
    {
        SceneObject Template => field ??= Row("Row", (590, 100), TextButton("Button", Skins.Green, size: (300, 100)));

        public int Count { get; set; } = 1000;

        public List<int> Clicked { get; } = [];

        public CvTableCell? Sliding { get; private set; }

        public Vector3 EndPosition { get; set; }

        public int NumberOfCellDataInTable(CvTable table) => Count;

        public LayoutRect CellDataAtIndex(CvTable table, CvTableCell cell, int index)
        {
            var row = cell.Content<LayoutRect>(Template);
            var button = row.SceneObject.GetInChildren<Button>()!;
            // A recycled cell may bring a button still bound to its earlier row, and without
            // clearing, one click would record both indices.
            button.ClearActions();
            button.Clicked += () => Clicked.Add(index);
            return row;
        }

        public void StartAnimation(CvTableCell cell, Vector3 endPosition) => Sliding = cell;

        /// <summary>
        /// True ends the slide at its first update, so one tick is enough for Sliding to be null
        /// again.
        /// </summary>
        public bool UpdateAnimation() => true;

        public void EndAnimation() => Sliding = null;
    }
}
