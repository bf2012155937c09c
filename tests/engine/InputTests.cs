/*
 * Checks that input queued all at once is handed out over later ticks, so that no press, release
 * or touch is lost between two of them. Each test fills the world's InputQueue, then calls a local
 * Next that ticks and reads the static Input, and compares the row of answers. GameDriver.Empty
 * has to come first, as it makes that world.
 */
namespace VornZededoz.Tests;

public sealed class InputTests
{
    [Fact]
    public void Clicks_between_two_ticks_arrive_one_edge_a_tick_each_at_its_own_place()
    {
        using var game = GameDriver.Empty();
        foreach (var x in new[] { 10, 20 })
        {
            game.World.InputQueue.SetButton(MouseButton.Left, true, new(x, 0));
            game.World.InputQueue.SetButton(MouseButton.Left, false, new(x, 0));
        }

        string Next()
        {
            game.Tick();
            Assert.True(Input.Touches.IsEmpty);
            var edge =
                Input.WasPressed(MouseButton.Left) ? "down"
                : Input.WasReleased(MouseButton.Left) ? "up"
                : "none";
            return $"{edge}@{Input.MousePosition.X}";
        }
        // The fifth tick has no edge left, yet the mouse stays where the last click was, at 20.
        Assert.Equal(["down@10", "up@10", "down@20", "up@20", "none@20"], [Next(), Next(), Next(), Next(), Next()]);
    }

    [Fact]
    public void A_quick_tap_begins_and_ends_in_different_ticks()
    {
        using var game = GameDriver.Empty();
        foreach (var phase in new[] { TouchPhase.Began, TouchPhase.Moved, TouchPhase.Ended })
            game.World.InputQueue.AddTouch(new(7, phase, default));

        string Next()
        {
            game.Tick();
            return string.Join(',', Input.Touches.ToArray().Select(touch => touch.Phase));
        }
        // Moved gets no tick of its own: three queued phases take two ticks, and the third has no
        // touch.
        Assert.Equal(["Began", "Ended", ""], [Next(), Next(), Next()]);
    }
}
