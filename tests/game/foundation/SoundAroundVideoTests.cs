/*
 * Follows a reward video from the offline popup to its end, and compares the sound channels before
 * and after. Channels are reused for new clips, so the test notes which clip each ended channel
 * held and later judges only those that still hold it.
 */
namespace VornZededoz.Tests;

/// <summary>The sounds paused for a video are the ones that come back after it.</summary>
public sealed class SoundAroundVideoTests : IDisposable
{
    const string Touch = "UI_button_touch(-3d).wav";

    readonly GameDriver game = GameDriver.Start(PreparedSave.AtTier(12));

    static IReadOnlyList<CvAudioSource> Channels => CvSoundManager.Instance.AudioSources;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Shots_that_ended_before_a_video_are_not_heard_again_after_it()
    {
        game.Minimise(TimeSpan.FromHours(2));
        game.Continue();
        game.FightUntil(() => SceneObject.FindAll<UIOfflineEnzyme>().Count > 0);
        game.Click(SceneObject.FindAll<UIOfflineEnzyme>().Single());
        var popup = game.WaitFor<UIPopupOfflineReward>();
        // Two seconds give short sounds time to end, so that there are finished channels to watch.
        game.Run(2);
        var ended = Channels.Where(channel => channel is { isPlaying: false, ClipName: not (null or Touch) }).ToList();
        // The names are copied now because a channel's ClipName changes when it is reused.
        var endedClips = ended.Select(channel => channel.ClipName).ToList();

        game.Click(popup, "Button");
        var ads = game.World.Services.Ads;
        Assert.NotNull(ads.Video);
        game.RunUntil(() => ads.Video is null);

        // The click's own touch sound took one of them.
        var untouched = ended.Where((channel, i) => channel.ClipName == endedClips[i]).ToList();
        // Without this, the next check would pass on an empty list.
        Assert.NotEmpty(untouched);
        Assert.DoesNotContain(untouched, channel => channel.isPlaying);
    }
}
