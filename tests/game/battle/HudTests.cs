/*
 * Checks the battle's on-screen elements: toasts, the side column, boss buttons, hero tags and the
 * strip at the bottom with its readouts. Tests read positions and texts straight from the scene
 * objects, after running just enough time for an animation or a queue to move on. Touch blocking
 * is asked of the director with the centre of an element's screen bounds, as if the player had
 * pressed there.
 */
namespace VornZededoz.Tests;

public class HudTests
{
    [Fact]
    public void Toasts_take_turns_and_stand_below_the_crystal_counter_while_it_shows()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        var toasts = game.Director.dynamicMessageManager;
        // The value is a mantissa and an exponent: 12.345 with 3 is 12,345, the number the toast
        // has to show.
        toasts.SendEvent(DynamicMessageType.OfflineEnzyme, 12.345, 3);
        toasts.SendEvent(DynamicMessageType.Drone_Buff, 7);
        toasts.SendEvent(DynamicMessageType.Max);

        // The checks fall at 1, 3.5, 6 and 9 seconds, one in the turn of each toast and one after
        // the last has gone.
        game.Run(1);
        Assert.Contains(ExpMarkDataTable.Instance.ValueToStringWithExponent(12345), Toast().data.message);
        Assert.Equal(0, Toast().Transform.LocalPosition.Y);
        SceneObject.FindAll<UI_CrystalController>().Single().FadeIn();
        Assert.Equal(-70, Toast().Transform.LocalPosition.Y);

        game.Run(2.5);
        Assert.Equal(Texts.Get("unkonwnMsg"), Toast().data.message);
        game.Run(2.5);
        Assert.Equal("Unknown Message", Toast().data.message);
        game.Run(3);
        Assert.Empty(SceneObject.FindAll<DynamicMessageController>());

        // Single also proves that the toasts do not overlap: two at once would fail the test.
        static DynamicMessageController Toast() => Assert.Single(SceneObject.FindAll<DynamicMessageController>());
    }

    [Fact]
    public void The_side_column_stacks_its_icons_and_closes_gaps()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        var column = InfoSideController.Instance;
        SceneObject[] icons = [Kit.Group("A", (80, 80)), Kit.Group("B", (60, 60)), Kit.Group("C", (40, 40))];

        Array.ForEach(icons, column.Add);
        // Downwards is negative. B stands 80 below A and C 70 below B; once A is gone, B moves to
        // 0 and C keeps its distance of 70.
        Assert.Equal([0, -80, -150], icons.Select(icon => icon.Transform.LocalPosition.Y));

        column.Remove("A");
        // The removal shows after a tick, so neither the object's end nor the new places can be
        // checked before it.
        game.Tick();
        Assert.False(icons[0].IsAlive());
        Assert.Equal([0, -70], icons[1..].Select(icon => icon.Transform.LocalPosition.Y));
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void A_button_swallows_touches_only_while_it_is_shown(int wave, bool isSwallowed)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1, wave));
        var button = game.Director.GetZombieHealthBarController().uiFleeButtonObject;

        // The place is the same in both cases; only in wave 5 does the flee button show there, and
        // in wave 4 the touch must go through to the battle.
        Assert.Equal(isSwallowed, game.Director.TouchInputBlockedByBattleUI(button.Rect.ScreenBounds.Center));
    }

    [Fact]
    public void After_a_flight_the_panel_shows_the_retry_button_beside_the_health_and_nothing_else()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(21, wave: 10));
        game.Run(1);
        game.Click("BossFleeButton");
        game.Run(0.5);

        var panel = game.Director.GetZombieHealthBarController();
        Assert.True(panel.uiRetryButtonObject.IsActive);
        var texts = panel.SceneObject.GetAllInChildren<Text>().Select(text => text.SceneObject);
        string[] health = ["BossBarHealth/Text", "BossBarHealth/TextHP"];
        // The order counts too, so an extra text, a missing one or a different sequence fails.
        Assert.Equal([.. health, "BossRetryButton/Text"], texts.Select(text => $"{text.Parent!.Name}/{text.Name}"));
    }

    [Fact]
    public void A_hero_tag_swallows_touches()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(5) with { Enzyme = 1e12 });
        game.Run(3);

        var tag = SceneObject.FindAll<UIHeroNotiTag>()[0].SceneObject;

        Assert.True(game.Director.TouchInputBlockedByBattleUI(tag.Rect.ScreenBounds.Center));
    }

    [Fact]
    public void The_intro_moves_the_strip_and_its_readouts_off_the_screen_by_its_height_once_and_back()
    {
        string[] bottom = ["InfoBottomBackground", "InfoBottomTapDamage", "InfoBottomCDPS", "SpecialAmmo"];
        Vector2[] Places(GameDriver game) => [.. bottom.Select(name => ScreenPlace.Of(game.Find(name)))];
        Vector2[] inBattle;
        // The first game serves only to measure the usual places, and is disposed of before the
        // next one starts.
        using (var later = GameDriver.Start(PreparedSave.AtTier(2)))
            inBattle = Places(later);

        using var game = GameDriver.Start().EnterBattle();
        game.Run(5);
        // Exactly one screen height lower: a readout that moved with the strip and again by itself
        // would be two heights off.
        Assert.Equal(inBattle.Select(place => place - new Vector2(0, Screen.Height)), Places(game));
        game.FightUntil(() => !TutorialExtensionGuideBattle.Instance.Valid(), withinSeconds: 15);
        Assert.Equal(inBattle, Places(game));
    }

    [Fact]
    public void The_readouts_follow_the_fight()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(30));
        var damage = game
            .Director.HeroManager_Get()
            .Hero(HeroScriptData.Identifier.Jason)!
            .weaponNew!.GetDamageNormal();

        // The rate leaves zero only under fire and has to fall back to "0" within five seconds
        // once the shooting stops.
        game.FightUntil(() => Shown("InfoBottomCDPS") != "0");
        Assert.Equal(ExpMarkDataTable.Instance.ValueToStringWithExponent(damage), Shown("InfoBottomTapDamage"));
        game.RunUntil(() => Shown("InfoBottomCDPS") == "0", withinSeconds: 5);

        string? Shown(string readout) => game.Find($"{readout}/Amount").Require<CvUISpriteStringPanel>().data;
    }
}
