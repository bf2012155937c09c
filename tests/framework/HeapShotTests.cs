/*
 * The tool sees the letter p within a single tick, becomes visible, destroys itself and leaves no
 * button behind, not even an inactive one.
 */
using EM;

namespace VornZededoz.Tests;

public sealed class HeapShotTests
{
    [Fact]
    public void ItHearsItsKeyForOneFrameAndLeavesNothingBehind()
    {
        using var game = GameDriver.Empty();
        var tool = new SceneObject().Add<HeapShot>();

        game.World.InputQueue.PressLetter('p');
        game.Tick();

        Assert.True(tool.visiable);
        Assert.False(tool.IsAlive());
        Assert.Empty(SceneObject.FindAll<Button>(includeInactive: true));
    }
}
