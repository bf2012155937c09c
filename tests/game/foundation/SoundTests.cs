/*
 * Checks the general sound manager and the battle's limiter on top of it, with two silent clips
 * that each last exactly one second. That length makes the times predictable: after 1.5 seconds a
 * single shot has ended and a loop stands at 0.5. Both managers are singletons, so each test opens
 * its own game on its own content folder.
 */
using static VornZededoz.Foundation.CvAudioSource.Type;

namespace VornZededoz.Tests;

public sealed class SoundTests : IDisposable
{
    const string Shot = "shot.wav";
    const string Music = "music.wav";

    readonly ScratchContent content = new();
    readonly GameDriver game;

    public SoundTests()
    {
        content.AddClip($"sound/{Shot}");
        content.AddClip($"sound/{Music}");
        // The lists are made from the files in the folder, so the clips have to be there first.
        content.WriteLists();
        content.AddPackaged("ScriptData");
        game = content.Open();
    }

    static CvSoundManager Sound => CvSoundManager.Instance;

    static KPSoundManager Battle => KPSoundManager.Instance;

    public void Dispose()
    {
        // The game goes before the folder that it reads from.
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void The_channels_grow_to_their_cap_and_a_late_one_keeps_master_1_until_the_next_setting()
    {
        Sound.MasterVolume = 0.5f;
        var indices = Enumerable.Range(0, 33).Select(_ => Sound.Play(Effect, Shot, volume: 0.8f)).ToList();

        // The 33rd request finds all 32 channels busy and gets -1 instead of an index.
        Assert.Equal([.. Enumerable.Range(0, 32), -1], indices);
        float[] early = [.. Enumerable.Repeat(0.4f, 20)];
        // The first 20 channels play at 0.8 × 0.5 = 0.4. The 12 made on demand play at the full
        // 0.8 until the master volume is set again, even to the same value.
        Assert.Equal([.. early, .. Enumerable.Repeat(0.8f, 12)], Volumes());
        Sound.MasterVolume = 0.5f;
        Assert.Equal(Enumerable.Repeat(0.4f, 32), Volumes());

        static IEnumerable<float> Volumes() =>
            Sound.SceneObject.GetAllInChildren<AudioSource>().Select(source => source.Volume);
    }

    [Fact]
    public void Looping_music_returns_with_its_switch_until_it_is_stopped_by_name()
    {
        Sound.IsEnableBGMPlay = false;
        // Play still gives a channel, 0, while music is off; the loop is only remembered and not
        // heard.
        Assert.Equal((0, false), (Sound.Play(BGM, Music, bLoop: true), Sound.IsPlaying(Music)));

        // StopAll does not make the manager forget the loop, so the switch brings it back.
        // Stopping it by name, further down, does.
        Sound.StopAll();
        Sound.IsEnableBGMPlay = true;
        game.Run(1.5);
        Assert.True(Sound.IsPlaying(Music));

        Sound.Stop(Music);
        Sound.IsEnableBGMPlay = false;
        Sound.IsEnableBGMPlay = true;
        Assert.False(Sound.IsPlaying(Music));
    }

    [Fact]
    public void Unpausing_goes_on_from_the_pause_and_starts_nothing_that_had_ended_or_is_switched_off()
    {
        // The type None is not bound to the effect switch, so these go on when effects are turned
        // off below.
        Sound.Play(None, Music, bLoop: true);
        Sound.Play(None, Shot);
        var ended = Sound.Play(None, Shot);
        Sound.IsEnableEffectPlay = false;
        game.Run(1.5);
        // This one is asked for while effects are off, so the unpause must not start it.
        var silenced = Sound.Play(Effect, Shot);

        Sound.PauseAll();
        game.Run(0.2);
        Sound.UnPauseAll();

        Assert.Equal((true, false, false), (Sound.IsPlaying(Music), Sound.IsPlaying(ended), Sound.IsPlaying(silenced)));
        // 1.5 seconds into a one-second loop is 0.5; had the 0.2 seconds of pause counted, it
        // would be 0.7.
        Assert.Equal(0.5, Sound.GetAudioTime(Music), 0.02);
    }

    [Fact]
    public void The_finish_callback_comes_once_just_before_the_first_end()
    {
        var times = new List<float>();
        Sound.SetAudioSourceCallBack(Sound.Play(BGM, Music, bLoop: true), (channel, _, _) => times.Add(channel.time));
        game.Run(3);
        // Three seconds hold several ends of the loop, but the callback comes once, about a tenth
        // of a second before the first.
        Assert.InRange(Assert.Single(times), 0.9, 0.92);
    }

    /// <summary>
    /// Without tables the cap stays at 32; with them, switching music on creates the battle's
    /// manager, which lowers it.
    /// </summary>
    [Theory]
    [InlineData(false, 32)]
    [InlineData(true, KPSoundManager.MaxAudioSourceCount)]
    public void Music_switched_on_makes_the_battles_limiter_once_the_tables_are_loaded(bool loaded, int cap)
    {
        if (loaded)
            game.LoadTables();
        Sound.IsEnableBGMPlay = false;
        Sound.IsEnableBGMPlay = true;
        Assert.Equal(cap, CvSoundManager.MaxAudioSourcesCount);
    }

    [Fact]
    public void The_battle_keeps_to_its_count_rules_and_twenty_channels()
    {
        game.LoadTables();
        Battle.AddPlayMaxCountOption(KPSoundType.Coin, 2);
        int Play(KPSoundType type, string clip = Shot) => Battle.Play(Effect, type, clip);

        // The rule allows two coins at once, so the third is refused although channels are free.
        Assert.Equal([0, 1, -1], [Play(KPSoundType.Coin), Play(KPSoundType.Coin), Play(KPSoundType.Coin)]);
        // Two coins and 18 shots fill the 20 channels, and the 19th shot gets -1.
        Assert.Equal(
            [.. Enumerable.Range(2, 18), -1],
            Enumerable.Range(0, 19).Select(_ => Play(KPSoundType.Shot)).ToList()
        );
        // The lower cap binds the general manager too.
        Assert.Equal(-1, Sound.Play(Effect, Shot));
    }

    /// <summary>
    /// The share let through is the chance plus one in a hundred: 0 gives about 100 of 10,000, 30
    /// about 3,100 and 99 all of them. The bounds leave room for random spread.
    /// </summary>
    [Theory]
    [InlineData(0, 60, 140)]
    [InlineData(30, 2950, 3250)]
    [InlineData(99, 10_000, 10_000)]
    public void A_chance_lets_one_more_than_its_percentage_through(int chance, int least, int most)
    {
        game.LoadTables();
        Battle.AddPlayChanceOption(KPSoundType.Drone, chance);
        Assert.InRange(Enumerable.Range(0, 10_000).Count(_ => Battle.CheckPlayable(KPSoundType.Drone)), least, most);
    }

    [Fact]
    public void Battle_sounds_sink_behind_a_screen_in_half_a_second_and_rise_again()
    {
        game.LoadTables();
        Battle.Play(BGM, KPSoundType.Stage, Music, bLoop: true);
        UILayerController.Instance.PopupCount = 1;
        game.Run(0.25);
        // Half of the half-second fade is done: 1 - 0.7 / 2 = 0.65.
        Assert.Equal(0.65, Sound.GetVolume(Music), 0.001);
        game.Run(1);
        Assert.Equal(0.3f, Sound.GetVolume(Music));

        UILayerController.Instance.PopupCount = 0;
        // Slightly more than the half second that the way back to 1 takes.
        game.Run(0.55);
        Assert.Equal(1, Sound.GetVolume(Music));
    }
}
