/*
 * Checks that looping music is silent while an ad video is up and plays again afterwards, and that
 * the playerState statistic ends at 1 if the video runs out but at 0 if it is left early.
 */
namespace VornZededoz.Tests;

public sealed class VideoProbeTests
{
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void TheMusicRestsDuringTheVideoAndOnlyWatchingItOutCounts(bool watchOut, int playerState)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(2));
        game.RunUntil(IsMusicPlaying);

        new SceneObject().Add<SDKTest>().GoShowAD();
        Assert.False(IsMusicPlaying());
        game.Run(1);
        // Leaving early is the one difference between the cases; both then wait until the service
        // holds no video.
        if (!watchOut)
            game.World.Services.Ads.Video!.Leave();
        game.RunUntil(() => game.World.Services.Ads.Video is null);
        game.Tick(2);

        Assert.True(IsMusicPlaying());
        Assert.Equal(playerState, StatisticsDataManager.Instance.npcInfoStatistics.playerState);
    }

    static bool IsMusicPlaying() => SceneObject.FindAll<AudioSource>().Any(source => source.Loop && source.IsPlaying);
}
