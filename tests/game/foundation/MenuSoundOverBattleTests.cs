namespace VornZededoz.Tests;

/// <summary>A screen over the battle turns the battle down, not the screen's own sounds.</summary>
public sealed class MenuSoundOverBattleTests
{
    const string LevelUp = "UI_levelup_common(-3d).wav";

    [Fact]
    public void A_level_up_on_the_mine_screen_is_heard_in_full_over_the_turned_down_battle()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11) with { Enzyme = 1e20, Gold = 1e4 });
        game.Fight(2);
        game.Click("GMB/IconMine");
        game.Run(2);

        game.Click("LevelUpButton");

        var sounds = CvSoundManager.Instance;
        Assert.True(sounds.IsPlaying(LevelUp));
        Assert.Equal((1, 0.3f), (sounds.GetVolume(LevelUp), sounds.GetVolume(BattleSounds.Music)));
    }
}
