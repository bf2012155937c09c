/*
 * Checks when interstitials are due after a tier or during a long flight from a boss, and how
 * music and battle wait for them. An ad is queued as a timed call to the director's GoShowAD,
 * which PendingAds counts, so a test can see that one is due without letting it run. The
 * playerState in the statistics sets how often that happens.
 */
namespace VornZededoz.Tests;

public class InterstitialTests
{
    [Theory]
    [InlineData(0, new[] { 3, 4, 5, 6, 7 })]
    [InlineData(1, new[] { 3, 5, 7 })]
    [InlineData(2, new[] { 3, 6 })]
    public void Players_who_watch_videos_get_fewer_interstitials(int playerState, int[] tiersWithAd)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        StatisticsDataManager.Instance.npcInfoStatistics.playerState = playerState;

        Assert.Equal(tiersWithAd, Enumerable.Range(1, 7).Where(EndsWithAd));

        // Puts the save at wave 10 of the tier and moves on. No time passes between the two
        // counts, so the queued call cannot run and a higher count means this tier brought an ad.
        bool EndsWithAd(int tier)
        {
            (game.Save.stage.currentTier, game.Save.stage.currentWave) = (tier, 10);
            var before = PendingAds(game);
            game.Director.PrepareNextWave(cleanCurrentMemory: true);
            return PendingAds(game) > before;
        }
    }

    [Theory]
    [InlineData(0, new[] { 12, 24, 36 })]
    [InlineData(1, new[] { 18, 36 })]
    [InlineData(2, new[] { 24 })]
    [InlineData(3, new int[0])]
    public void A_long_flight_from_a_boss_is_broken_by_interstitials(int playerState, int[] wavesWithAd)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(4, wave: 5));
        StatisticsDataManager.Instance.npcInfoStatistics.playerState = playerState;
        game.World.Services.Ads.HasInterstitials = true;
        var stage = game.Save.stage;
        var shownAt = new List<int>();
        game.Run(1);
        game.Click("BossFleeButton");

        while (stage.fleeStateContinuousWaveCount <= 36)
        {
            // Gives a queued ad time to open its layer before the next wave is prepared. Continue
            // closes the layer, or the following round would count it again.
            game.Run(1.1);
            if (UILayerController.Instance.IsLayerOpened)
            {
                shownAt.Add(stage.fleeStateContinuousWaveCount);
                game.Continue();
            }
            game.Director.PrepareNextWave(cleanCurrentMemory: true);
        }

        Assert.Equal(wavesWithAd, shownAt);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interstitial_holds_the_music_until_it_closes_and_the_battle_until_the_player_is_ready(bool available)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3, wave: 10) with { Heroes = 5 });
        game.World.Services.Ads.HasInterstitials = available;
        var sounds = CvSoundManager.Instance;

        game.FightUntil(() => game.Position == (4, 1));
        // The count falls to zero when GoShowAD has run. At that point the music is silent only if
        // an ad is showing.
        game.RunUntil(() => PendingAds(game) == 0);
        Assert.Equal(!available, sounds.IsPlaying(BattleSounds.Music));
        game.Run(2);
        Assert.True(sounds.IsPlaying(BattleSounds.Music));
        // With an ad, the layer stays open after the music is back, and the battle goes on only
        // after Continue.
        Assert.Equal(available, UILayerController.Instance.IsLayerOpened);

        if (available)
            game.Continue();
        game.FightUntil(() => game.Position == (4, 2));
    }

    static int PendingAds(GameDriver game) => game.World.TimedCalls.CountPending(game.Director.GoShowAD);
}
