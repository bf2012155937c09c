/*
 * Feeds mouse and touch input to the input manager frame by frame and compares the states it
 * recorded. Samples writes the valid units as text, and Touch queues a frame's touches and then
 * runs that frame. The manager is woken in the constructor, after the game field has been created.
 */
namespace VornZededoz.Tests;

public sealed class InputManagerTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public InputManagerTests() => CvInputManager.Instance.WakeUp();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_click_is_pressed_for_one_frame_and_keeps_one_running_sample()
    {
        game.Press(new(10, 20));
        Assert.Equal(
            new(10, 20),
            CvInputManager.Instance.ValidUnitList(CvInputUnit.State.Pressed).Single().RecordCurrent.positionPixel
        );
        game.Tick(5);
        // Five more frames add one HeldDown, not five, since an unchanged state extends the last
        // sample.
        Assert.Equal("Mouse0: Pressed HeldDown", Samples());
        game.Release(new(10, 20));
        Assert.Equal("Mouse0: Pressed HeldDown Released", Samples());
        game.Tick();
        Assert.False(CvInputManager.Instance.Valid);
    }

    [Fact]
    public void A_later_finger_moves_down_to_a_freed_unit_without_a_new_press()
    {
        Touch((7, TouchPhase.Began), (8, TouchPhase.Began));
        Touch((7, TouchPhase.Ended), (8, TouchPhase.Moved));
        Assert.Equal("Touch0: Pressed HeldDown Released, Touch1: Pressed Moved", Samples());
        // With no new touches finger 8 is still down; it takes over Touch0, freed by finger 7, and
        // shows no Pressed.
        Touch();
        Assert.Equal("Touch0: HeldDown", Samples());
    }

    [Fact]
    public void Nothing_is_sampled_or_valid_while_disabled()
    {
        game.Press(Vector2.One);
        CvInputManager.Instance.IsEnable = false;
        // The release comes while the manager is disabled, so it leaves no sample.
        game.Release(Vector2.One);
        Assert.Equal((false, "Mouse0: Pressed"), (CvInputManager.Instance.Valid, Samples()));
    }

    static string Samples() =>
        string.Join(
            ", ",
            CvInputManager
                .Instance.ValidUnitList()
                .Select(unit =>
                    $"{unit.controller}{unit.identifier}: {string.Join(' ', Enumerable.Range(0, unit.RecordCount).Select(i => unit.Record(i).state))}"
                )
        );

    void Touch(params (int Finger, TouchPhase Phase)[] touches)
    {
        foreach (var (finger, phase) in touches)
            game.World.InputQueue.AddTouch(new(finger, phase, Vector2.One));
        game.Tick();
    }
}
