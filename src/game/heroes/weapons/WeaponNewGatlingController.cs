/*
 * Gives the gun its clips and decides when each starts and stops. Tapped shots share one firing
 * loop, which StopTappingAttack later cuts off and follows with the finishing clip, while
 * automatic shots each play a clip of their own.
 */
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

/// <summary>Larry's gun. It shoots as the machine gun does, and is heard to spin up, roar, idle and wind down.</summary>
public sealed class WeaponNewGatlingController : ProjectileWeapon
{
    const string ReadyClip = "gatling_ready.wav";
    const string FiringLoop = "gatling_fire_loop1.wav";
    const string IdlingLoop = "gatling_idling_loop.wav";

    public override float BulletSpeed => 30;

    protected override string Look => WeaponLooks.Gatling;

    protected override string BulletEffectTemplateName => WeaponTemplates.GatlingBullet;

    protected override string BulletEffectSpeicalAmmoTemplateName => WeaponTemplates.GatlingSpecialBullet;

    public override void PlayReadySound()
    {
        if (SoundActive())
            KeepPlaying(ReadyClip, loop: false);
    }

    public override void StopReadySound() => Stop(ReadyClip);

    public override void PlayTappingAttackLoopingBackground() => KeepPlaying(IdlingLoop, loop: true);

    public override void StopTappingAttackLoopingBackground() => Stop(IdlingLoop);

    public override void StopTappingSound() => Stop(FiringLoop);

    public override void PlayTappingFinishSound() => Play("gatling_finish.wav");

    public override void StopTappingAttack()
    {
        // The running loop is the sign that tapped fire was under way. Without this test, a
        // reload, which also calls this method, would play the finish after automatic fire too.
        if (IsPlaying(FiringLoop))
        {
            StopTappingSound();
            PlayTappingFinishSound();
        }
        StopReadySound();
    }

    protected override void PlayShotSound(Source source)
    {
        if (source == Source.Tapping)
            KeepPlaying(FiringLoop, loop: true);
        else
            Play("machinegun_fire.wav");
    }

    static void KeepPlaying(string clip, bool loop)
    {
        // Called for shot after shot, so a clip that is still sounding is left alone instead of
        // being started again on top of itself.
        if (!IsPlaying(clip))
            Play(clip, loop);
    }
}
