/*
 * Runs a battle on a scratch content folder whose sounds are silent and checks which weapon clips
 * are playing at chosen moments. xUnit builds a new instance for each test case, so the
 * constructor and Dispose bracket every case with a fresh folder and game. A test enables a hero
 * or builds a capsule, advances the game, then compares Heard with the clips it expects.
 */
using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Tests;

/// <summary>The battle with every sound a silent second, of which the weapons' are listened for.</summary>
public sealed class WeaponSoundTests : IDisposable
{
    const string Shot = "machinegun_fire_notap3.wav";
    const string Roar = "flamethrower2.ogg";
    const string Ready = "gatling_ready.wav";
    const string Firing = "gatling_fire_loop1.wav";
    const string Idling = "gatling_idling_loop.wav";
    const string Finish = "gatling_finish.wav";

    static readonly string[] weaponSounds = [Shot, Roar, Ready, Firing, Idling, Finish];

    readonly ScratchContent content = new();
    readonly GameDriver game;

    public WeaponSoundTests()
    {
        // The folder is filled before the game starts, because Start is handed its path.
        content.AddSilentSounds();
        content.WriteLists();
        content.AddPackaged("ScriptData");
        // A boss wave, for its flee button.
        var save = PreparedSave.AtTier(12, wave: 5) with
        {
            Heroes = 5,
        };
        game = GameDriver.Start(save, new() { ContentFolder = content.Folder });
        game.HoldWave().HoldFire().Raise(health: 1e30, [Vector2.Zero]);
    }

    /// <summary>
    /// Evaluated afresh at each read. Other clips are dropped and duplicates are kept, so a clip
    /// playing on two channels fails an exact comparison. The sort means that expected lists must
    /// be in order too.
    /// </summary>
    static IEnumerable<string?> Heard =>
        CvSoundManager
            .Instance.AudioSources.Where(channel => channel.isPlaying)
            .Select(channel => channel.ClipName)
            .Where(clip => weaponSounds.Contains(clip))
            .Order();

    public void Dispose()
    {
        // The game goes first, as it was started on the content folder.
        game.Dispose();
        content.Dispose();
    }

    [Fact]
    public void ClickIsAnsweredWithSoundAndFlashWithinTwoTicks()
    {
        game.WeaponOf(Hero.Jason).heroController.IsEnabled = true;

        game.Press(new(320, 600));
        game.Tick(2);

        Assert.Contains(Shot, Heard);
        Assert.NotNull(SceneObject.Find(WeaponTemplates.FireEffectTappingTemplateName));
    }

    [Fact]
    public void GatlingSpinsUpRoarsOnceAndWindsDown()
    {
        game.WeaponOf(Hero.Larry).heroController.IsEnabled = true;

        game.Tap();
        Assert.Equal([Ready], Heard);
        game.Fight(2);
        Assert.Equal([Firing, Idling], Heard);

        // The firing loop must stop within 1.1 seconds. The exact comparison after it also
        // requires the idling loop to have gone by then.
        game.RunUntil(() => !Heard.Contains(Firing), withinSeconds: 1.1);
        Assert.Equal([Finish], Heard);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void FlameRoarsUntilItsBeamEndsOrTheWaveIsClearedAway(bool clearedAway)
    {
        game.Hero(Hero.Ed).IsEnabled = true;
        game.FightUntil(() => Heard.Contains(Roar), withinSeconds: 3);

        if (clearedAway)
        {
            // This button is why the save stands at wave 5.
            game.Click("BossFleeButton");
            game.Tick();
        }
        else
            game.Run(2.5);

        Assert.DoesNotContain(Roar, Heard);
    }

    [Fact]
    public void CapsulePlaysItsSoundWhenItsGroupStarts()
    {
        var capsule = EffectCapsuleManager.CurrentActiveEffectCapsuleManager.Generate();
        // The first argument is the group. Each tick starts one group, so the roar of group 0 is
        // heard alone before group 1 sets the shot's volume.
        capsule.CommandGenerator_Add<EffectCapsuleActionPlaySound>(0).Initialize(Roar);
        capsule.CommandGenerator_Add<EffectCapsuleActionPlaySound>(1).Initialize(Shot, loudness: 0.4f);

        game.Tick();
        Assert.Equal([Roar], Heard);
        game.Tick();
        Assert.Equal(0.4f, CvSoundManager.Instance.GetVolume(Shot));
    }
}
