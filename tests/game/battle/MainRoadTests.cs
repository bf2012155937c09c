/*
 * Follows the main road through the game: intro, loading scene, battle, restart, change of
 * language and cleared account. GameDriver starts or restarts the game, and EnterBattle carries it
 * through the loading scenes to the battle. Some tests stop on the way, with RunUntil on the
 * current scene or on KPSceneHelper.Scene(), to look at what is there before the battle is drawn.
 * A PaintingWindow takes the driver's place where rasterised images matter.
 */
namespace VornZededoz.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_new_player_shoots_a_zombie_and_still_has_its_enzyme_after_a_restart()
    {
        using var game = GameDriver.Start();
        game.RunUntil(() => Scenes.Current == SceneNames.Loading, withinSeconds: 1.1);
        game.EnterBattle();
        game.RunUntil(() => game.Zombies.Count > 0);
        var zombie = game.Zombies[0];
        var (height, health) = (zombie.Transform.Position.Y, zombie.health);

        // Without a shot the zombie only comes down: its height changes and its health does not.
        game.Run(3);
        Assert.True(zombie.Transform.Position.Y < height);
        Assert.Equal(health, zombie.health);

        var start = game.Save.resource.enzyme;
        game.FightUntil(() => game.Save.resource.enzyme > start);
        // What still lies on the field is lost with it.
        var earned = game.Save.resource.enzyme;
        game.Restart();

        Assert.Equal(earned, game.EnterBattle().Save.resource.enzyme);
    }

    [Fact]
    public void The_loading_scene_logs_the_release_banner_alone()
    {
        using var game = GameDriver.Start();
        // A function and not a list, so each call sees the lines logged up to then.
        var lines = () => game.Host.Lines.Select(line => line.Text).ToList();
        game.RunUntil(() => lines().Contains("############## WQ: RELEASE MODE ################"), withinSeconds: 1.5);
        game.EnterBattle();

        Assert.DoesNotContain(lines(), line => line.Contains(GameConstants.BundleVersion));
    }

    [Fact]
    public void The_loading_scene_shows_its_backdrop_its_logo_and_its_picture_and_nothing_more()
    {
        using var game = GameDriver.Start();
        game.RunUntil(() => Scenes.Current == SceneNames.Loading, withinSeconds: 1.1);
        var picture = SceneObject.FindAll<SceneLoadingManager>().Single().loadingImageObject;

        var drawn = SceneObject.Find("Canvas")!.GetAllInChildren<Graphic>().Select(graphic => graphic.SceneObject);
        // The list is exact and in order, so any further graphic on the loading canvas fails the
        // test.
        Assert.Equal(["Backdrop", "Logo", picture.Name], drawn.Select(part => part.Name));
    }

    [Fact]
    public void A_reload_during_fever_leaves_nothing_of_the_old_battle_and_plays_on_in_the_new_language()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(8, wave: 5));
        game.RunUntil(() => game.Director.feverModeController.m_bFeverMode);
        // Kept so that the old director can be seen to be gone; game.Director leads to the new one
        // after the reload.
        var oldDirector = game.Director;

        game.ChangeLanguage("ChineseSimplified");
        Assert.False(oldDirector.IsAlive());
        Assert.Null(KPSceneHelper.Scene());
        game.EnterBattle();

        Assert.Equal((8, 5), game.Position);
        // Fever and the reload must not leave a changed time scale behind, or the new battle would
        // run at the wrong speed.
        Assert.Equal(1, CvBehaviourObjectManager.timeScale);
        Assert.Empty(SceneObject.FindAll<ZombieController>());
        Assert.Equal("撤退", game.Find("BossFleeButton/Text").Require<Text>().Content);
        game.FightUntil(() => game.Position == (8, 6));
    }

    [Fact]
    public void The_damage_figures_share_an_image_at_the_window_s_scale_before_the_battle_is_first_drawn()
    {
        using var game = GameDriver.Start();
        // Its window is 480 of the screen's 640 pixels wide.
        using var window = new PaintingWindow(game, 480, 720);
        var scale = 0.75f;
        window.RunUntil(() => KPSceneHelper.Scene() is not null);

        // The logo alone shows for a second of real time, which these ticks do not take.
        var (five, mark) = (Figure('5'), Figure('K'));
        Assert.True(PaintingWindow.WaitForRasters(() => five.Ready(zoom: 0.4f) is not null));
        // Shares holds when both glyphs lie in one image, and the scale of 480 / 640 = 0.75 shows
        // that it was made for this window and not for the full screen.
        var (fiveRaster, markRaster) = (five.Ready(zoom: 0.4f)!, mark.Ready(zoom: 0.4f)!);
        Assert.Equal((scale, true), (fiveRaster.WindowScale, fiveRaster.Shares(markRaster)));

        static Artwork Figure(char character) =>
            SpriteFont.Damage.Glyphs[SpriteFont.Characters.IndexOf(character)].Artwork;
    }

    [Fact]
    public void The_loading_screen_and_the_battles_art_are_rasterised_before_they_are_first_drawn()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(4));
        // The restart goes first, so that the window follows the loading of a saved game from its
        // beginning.
        game.Restart();
        using var window = new PaintingWindow(game);
        static bool Ready(IEnumerable<Sprite> art) =>
            PaintingWindow.WaitForRasters(() => art.All(sprite => sprite.Artwork.Ready(zoom: 1) is not null));

        window.RunUntil(() => Scenes.Current == SceneNames.Loading);
        Assert.True(Ready([Sprite.Load("loading_backdrop")]));

        window.RunUntil(() => KPSceneHelper.Scene() is not null);
        var backdrop = game.Director.backgroundManager.currentBackgroundController!.SceneObject;
        Assert.True(Ready(backdrop.GetAllInChildren<SpriteRenderer>().Select(layer => layer.Sprite!)));
        // Collects the sprites in view: enabled components on active objects, without empty views.
        // The last condition keeps those that Sprite.Find gives back under their name, so a sprite
        // made at run time is left out.
        var drawn = SceneObject
            .FindAll<ISpriteView>()
            .Where(view => view is Component { IsEnabled: true } part && part.SceneObject.IsActiveInHierarchy)
            .Select(view => view.Sprite)
            .OfType<Sprite>()
            .Where(sprite => Sprite.Find(sprite.Name) == sprite);
        Assert.True(Ready(drawn));
        Assert.True(Ready(game.Director.coinManager.coinSpriteArray));
        // Zombies are not on the field yet, so their frames are taken from the templates of the
        // looks that tier 4 can bring. OfType drops states without a sprite clip.
        var looks = ZombieDataTableStage.Instance.Get(4).AllZombieGraphicIdentifiers();
        var frames = looks
            .SelectMany(look => ZombieMemoryPoolManagerNew.Instance.TemplateFactoryInfo(look).animatorController.States)
            .Select(state => state.Clip)
            .OfType<SpriteClip>()
            .SelectMany(clip => clip.Frames);
        Assert.True(Ready(frames));
    }

    [Fact]
    public void Clearing_the_account_starts_a_new_game_on_the_pools_that_are_there()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(8) with { Enzyme = 500 });
        game.Restart();
        // Waits for the controller of the restarted game, at which point the zombie pool is there
        // to be counted.
        game.RunUntil(() => SceneObject.FindAll<OfflineController>().Count > 0);
        var zombies = ZombieMemoryPoolManagerNew.Instance.CloneCount();

        SceneObject.FindAll<KPLoginProcess>().Single().OnClearAccount();
        game.EnterBattle();

        Assert.Equal((1, 1), game.Position);
        // The same count means that the pool was kept, not emptied and not filled a second time.
        Assert.Equal(zombies, ZombieMemoryPoolManagerNew.Instance.CloneCount());
    }

    [Theory]
    [InlineData(7, 56)]
    [InlineData(0, 50)]
    public void Pools_are_filled_in_whole_chunks_of_at_least_one(int chunk, int clones)
    {
        using var game = GameDriver.Start();
        // The record is replaced by index, so the table has to be parsed first, and it has to
        // happen before EnterBattle lets the pools fill.
        game.RunUntil(() => SystemDataTable.Instance.isDoneParsing);
        var constants = SystemDataTable.Instance.recordList;
        constants[(int)SystemDataTableRecord.Type.SceneLoadingMemoryPoolCreatingPerFrame] = new(0, chunk);

        game.EnterBattle();

        Assert.Equal(clones, TapEffectManager.Instance.CloneCount());
    }
}
