/*
 * Checks that jointed figures read from an SVG and a motion file move, bake and report errors as
 * they should. Doll writes both files to the game's data folder and loads them as a Rig, whose
 * clips an Animator then plays. The figure's data-motion attribute names the motion file, so Doll
 * must write it as wave.motion. The view box halves the drawing, so 200 of its units make one
 * world unit, with y turned upwards.
 */
namespace VornZededoz.Tests;

public sealed class RigTests : IDisposable
{
    // A red arm reaches right from the top of the body, with a marker at its tip.
    const string Figure = """
        <svg xmlns="http://www.w3.org/2000/svg" width="200" height="200" viewBox="-200 -400 400 400" data-motion="wave">
          <defs>
            <rect id="bar" y="-10" width="100" height="20"/>
            <g id="doll-body"/>
            <g id="doll-arm"><use href="#bar" fill="#f00"/></g>
            <g id="doll-tip"/>
          </defs>
          <g id="doll">
            <use href="#doll-tip" transform="translate(100 -200)" data-parent="arm"/>
            <use href="#doll-arm" transform="translate(0 -200)" data-parent="body"/>
            <use href="#doll-body" transform="translate(0 -100) rotate(30)"/>
          </g>
        </svg>
        """;

    readonly GameDriver game = GameDriver.Empty();
    readonly Camera camera = new SceneObject().Add<Camera>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void PiecesFollowTheirParentsMotionAndTurns()
    {
        // At the end the body's quarter turn takes the tip from (100, -200) to (100, 0), and the
        // root's shift takes it to (60, 0), which is (0.3, 0) in the world. The figure has no
        // piece called tail, and its line must do no harm.
        var rig = Doll("clip bow 1", "body angle 0:0 1:90", "root x 0:0 1:-40", "tail y 0:5");
        var renderer = new SceneObject().Add(new RigRenderer { Rig = rig });
        renderer.SceneObject.Add(new Animator { States = rig.Live("bow") });
        AssertTipAt(0.5f, 1);

        game.Run(1);
        AssertTipAt(0.3f, 0);
        // The turn adds to the clip's pose about the arm's own joint, now at (0.3, 0.5), so the
        // tip swings from below it to 0.5 on its right.
        renderer.Turn("arm", -90);
        AssertTipAt(0.8f, 0.5f);

        void AssertTipAt(float x, float y) =>
            Assert.Equal(0, Vector3.Distance(new(x, y, 0), renderer.PositionOf("tip", camera)), 0.001);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void BakedAndLiveClipsShowTheSamePose(bool baked)
    {
        var rig = Doll("clip raise 0.2", "arm angle 0:0 1:-90");
        var doll = new SceneObject().With(baked ? new SpriteRenderer() : new RigRenderer { Rig = rig });
        doll.Add(new Animator { States = baked ? rig.Baked("raise") : rig.Live("raise") });
        // One second is five times the clip's length, so the end pose must be held.
        game.Run(1);

        using var shot = Screenshot.Of(game.World);

        // The raised arm ends 150 pixels above the middle, at 630, so 627 is red and 633 is black.
        // The third pixel lies where the arm was before it rose.
        Assert.Equal([new(1, 0, 0), Color.Black, Color.Black], [shot[320, 627], shot[320, 633], shot[360, 580]]);
    }

    /// <summary>
    /// In order: an unknown property, a wrong separator, keys that run backwards and a clip name
    /// used twice. Each is put on the second line, below a valid clip.
    /// </summary>
    [Theory]
    [InlineData("arm twist 0:1")]
    [InlineData("arm x 0=1")]
    [InlineData("arm x 1:0 0:1")]
    [InlineData("clip wave 1")]
    public void AFaultyMotionIsNamedByItsLine(string line) =>
        Assert.StartsWith(
            "wave.motion, line 2",
            Assert.Throws<InvalidDataException>(() => Doll("clip wave 1", line)).Message
        );

    Rig Doll(params string[] motion)
    {
        var path = Path.Combine(game.DataFolder, "doll.svg");
        File.WriteAllText(path, Figure);
        File.WriteAllLines(Path.Combine(game.DataFolder, "wave.motion"), motion);
        return new("doll", path);
    }
}
