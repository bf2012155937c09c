/*
 * Checks the battle's scenery: the barricade that shakes when a zombie reaches it, the doors that
 * cover a change of tier, the camera and the invisible walls. Tests start from a prepared tier and
 * wave, and most use a StagedField to spawn a zombie or end a wave at will. Time moves only when
 * the driver or the PaintingWindow runs, so a state can be checked between two steps of a
 * transition.
 */
using PartState = VornZededoz.Battle.BackgroundBarricadeSubPartController._State;
using Transition = VornZededoz.Battle.BackgroundManager.State;

namespace VornZededoz.Tests;

public sealed class BackdropTests
{
    [Theory]
    [InlineData(1, false)]
    [InlineData(5, true)]
    public void AZombieAtTheBarricadeShakesItAndInABossWaveStartsFever(int wave, bool fever)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(tier: 1, wave));
        var field = new StagedField(game);
        var parts = SceneObject.FindAll<BackgroundBarricadeSubPartController>();
        var zombie = field.Spawn();

        game.RunUntil(() => parts.Exists(part => part.State == PartState.Vibrating), withinSeconds: 20);
        // The zombie has to be stopped at the barricade when the shaking starts, so its foot line
        // is compared with -2.25, give or take 0.05.
        Assert.Equal(-2.25f, zombie.FootLine, 0.05f);
        Assert.Equal(fever, game.Director.feverModeController.m_bFeverMode);

        StagedField.Hit(zombie, 1000);
        game.Run(2);
        // Two seconds after the zombie's death the parts must be back at their resting height as
        // well as in their normal state; a shake that ended off its place would show here.
        Assert.All(parts, part => Assert.Equal((PartState.Normal, -2.4f), (part.State, part.Transform.Position.Y)));
        Assert.Null(SceneObject.Find(BackgroundMemoryPoolManager.PoolName));
    }

    [Fact]
    public void TheBarricadeFeelsAZombieAgainAfterAPause()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(tier: 1, wave: 1));
        var zombie = new StagedField(game).Spawn();
        // Fifteen seconds bring the zombie to the barricade before the pause. The pause has to
        // hold it exactly in place, and the barricade must notice it again although it never left.
        game.Run(15);

        CvBehaviourObjectManager.Instance.UpdateValid(false);
        var place = zombie.Transform.Position;
        game.Run(1);
        Assert.Equal(place, zombie.Transform.Position);
        CvBehaviourObjectManager.Instance.UpdateValid(true);
        game.Run(3);

        Assert.Contains(
            SceneObject.FindAll<BackgroundBarricadeSubPartController>(),
            part => part.State == PartState.Vibrating
        );
    }

    [Theory]
    [InlineData(4, "The Hive", "1", "backdrop_hive")]
    [InlineData(5, "Dead End Street", "2", "backdrop_street")]
    public void TheDoorsNameTheNextTierAndHideTheChangeOfBackdrop(int tier, string name, string round, string backdrop)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(tier, wave: 10));
        var field = new StagedField(game);
        var old = field.Backdrop.currentBackgroundController;

        // Removing the zombies that have yet to come ends wave 10, and with it the tier, without a
        // fight.
        field.Zombies.ReleaseAllReadyStateZombies();
        game.Run(1);
        Assert.Equal(Transition.ShowNewLevelAnimationClose, field.Backdrop.state);
        Assert.Equal(name, game.Find("PanelStageName/TextStageName").Require<Text>().Content);
        Assert.Equal(round, game.Find("PanelStageName/TextStageNumber").Require<Text>().Content);
        // While the doors are still closing the old backdrop must stay, since a swap now would be
        // seen; input is off for the same time.
        Assert.Same(old, field.Backdrop.currentBackgroundController);
        Assert.False(CvInputManager.Instance.IsEnable);

        game.RunUntil(() => field.Backdrop.state == Transition.Nornaml, withinSeconds: 3);
        // Loading once more within the tier must give the same template again and leave nothing
        // double: one backdrop controller and three colliders.
        field.Backdrop.LoadBackgroundRandomly();
        Assert.Equal(backdrop, Assert.Single(SceneObject.FindAll<BackgroundController>()).templateName);
        Assert.Equal(3, SceneObject.FindAll<BoxCollider>().Count);
        Assert.Null(SceneObject.Find("PanelStageName"));
        Assert.True(CvInputManager.Instance.IsEnable);
    }

    [Fact]
    public void TheCameraShowsTheWholeWidthAndTheBarricadeLineIsTheFirstWall()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(tier: 1, wave: 1));
        game.Tick(2);

        // At exactly two thirds the width decides: 3.2 / 0.6666667 is a hair under 4.8.
        Assert.Equal(4.7999997f, Camera.Main.OrthographicSize);
        // The order found matters here: the barricade line comes first, then the left wall (x
        // below 0) and the right wall (x above 0).
        var walls = SceneObject.FindAll<BoxCollider>().ConvertAll(wall => wall.SceneObject);
        Assert.Equal(
            [true, false, false],
            walls.ConvertAll(wall => wall.Get<BackgroundInvisibleWallController>() is not null)
        );
        Assert.True(walls[1].Transform.Position.X < 0 && walls[2].Transform.Position.X > 0);
    }

    [Fact]
    public void TheNextTiersBackdropIsRasterisedWhileTheDoorsCloseBeforeItIsFirstDrawn()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(4, wave: 10));
        var field = new StagedField(game);
        using var window = new PaintingWindow(game);
        var old = field.Backdrop.currentBackgroundController;

        field.Zombies.ReleaseAllReadyStateZombies();
        // Stops at the moment the controller is exchanged, so the layers are looked up on the new
        // backdrop and not on the old one.
        window.RunUntil(() => field.Backdrop.currentBackgroundController != old);
        var layers = field.Backdrop.currentBackgroundController!.SceneObject.GetAllInChildren<SpriteRenderer>();
        Assert.True(
            PaintingWindow.WaitForRasters(() => layers.All(layer => layer.Sprite!.Artwork.Ready(zoom: 1) is not null))
        );
    }
}
