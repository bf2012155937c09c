/*
 * Plays prepared saves through GameDriver and checks which clips CvSoundManager has playing, and
 * at what volume. Playing is read afresh from the audio channels at each use, so it shows only the
 * clips of that instant. Effects are therefore checked straight after the click that causes them,
 * or gathered over time as in the boss fight.
 */
namespace VornZededoz.Tests;

/// <summary>What the player does and sees is heard, with the packaged clips.</summary>
public sealed class SoundtrackTests
{
    const string Touch = "UI_button_touch(-3d).wav";
    const string LevelUp = "UI_levelup_common(-3d).wav";

    static IEnumerable<string> Playing =>
        CvSoundManager.Instance.AudioSources.Where(channel => channel.isPlaying).Select(channel => channel.ClipName!);

    [Fact]
    public void AFreshGameOpensWithTheIntroAndGoesOnToTheBattleMusic()
    {
        using var game = GameDriver.Start();
        game.RunUntil(() => Playing.Contains(BattleSounds.Intro));
        game.EnterBattle().RunUntil(() => Playing.Contains(BattleSounds.Music));

        Assert.DoesNotContain(BattleSounds.Intro, Playing);
        Assert.Contains("ambience_battle01.wav", Playing);
    }

    [Fact]
    public void AFightThroughABossIsHeard()
    {
        // Strong enough that the boss falls within its time, however the zombies happen to come.
        using var game = GameDriver.Start(PreparedSave.AtTier(21) with { Heroes = 5, ShotsPerWave = 50 });
        // The skill, the cooldown reset, the eraser and fever are set off by hand, so that their
        // clips do not depend on how the fight goes.
        game.ClickHero(HeroScriptData.Identifier.Amy);
        game.Director.ItemTempEventHandler_InitializeSkillCoolTime();
        game.Director.ItemTempEventHandler_KillAllZombies(null);
        game.Director.feverModeController.StartFeverMode();
        string[] expected =
        [
            "machinegun_fire_notap3.wav",
            "sniperrifle_fire.wav",
            "crossbow_fire.wav",
            "flamethrower2.ogg",
            "gatling_fire_loop1.wav",
            "skill_hero_other.wav",
            "hit_zombie01_normal.wav",
            "zombie_death01.wav",
            "zombie_boss_death.wav",
            "change_stage.wav",
            BattleSounds.BossAlarm,
            BattleSounds.Eraser,
            BattleSounds.SkillReset,
            BattleSounds.Heartbeat,
        ];
        // The clips need not sound together: each check adds those playing at that moment, and the
        // fight ends once the set holds all the expected ones.
        HashSet<string> heard = [];
        game.FightUntil(
            () =>
            {
                heard.UnionWith(Playing);
                return expected.All(heard.Contains);
            },
            withinSeconds: 400
        );

        Assert.Empty(expected.Except(heard));
    }

    [Fact]
    public void AMenuSoundIsNotTurnedDownWithTheBattle()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11));
        game.Fight(2);
        game.Click("GMB/IconMine");
        game.Run(2);

        // Played while the battle music stands at 0.3 behind the open mine tab; the menu clip has
        // to keep its full volume of 1.
        MenuSounds.LevelUp();

        var sounds = CvSoundManager.Instance;
        Assert.Equal((1, 0.3f), (sounds.GetVolume(LevelUp), sounds.GetVolume(BattleSounds.Music)));
    }

    [Theory]
    [InlineData("IconMine", "LevelUpButton")]
    [InlineData("IconResearch", "WeaponsCell/Button")]
    [InlineData("IconHero", "LevelUpButton")]
    public void ATabAndItsLevelUpButtonAreHeard(string tab, string button)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11) with { Enzyme = 1e20, Gold = 1e4 });
        // Single throws unless exactly one object under GMB bears the tab's name, so the click
        // cannot land on a namesake.
        game.Click(game.Find("GMB").SelfAndDescendants().Single(found => found.Name == tab));
        Assert.Contains(Touch, Playing);

        game.Run(1);
        game.Click(button);
        Assert.Contains(LevelUp, Playing);
    }
}
