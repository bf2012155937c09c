/*
 * Moves one barricade layer through the State property, whose setter does the work of entering
 * each state. Vibrating takes dust puffs from the pool and starts the timer; OnUpdate then dips
 * the layer and advances the puffs. Once the time is up and the last puff is gone, it sets Normal,
 * which puts the layer back at its resting height.
 */
using System.Runtime.InteropServices;

namespace VornZededoz.Battle;

/// <summary>One layer of the barricade. Shaken, it dips again and again until its dust has settled.</summary>
public sealed class BackgroundBarricadeSubPartController : CvBehaviourObject
{
    /// <summary>Its height at rest.</summary>
    public const float relativePositionY = -2.4f;

    const float playTime = 0.5f;
    const float DustHeight = -3;
    const float DustSpread = 0.8f;

    readonly List<BackgroundDustController> dustControllerList = [];
    float runTime;
    float power;

    public enum _State
    {
        Normal,
        Vibrating,
    }

    public _State State
    {
        get;
        set
        {
            field = value;
            if (value == _State.Vibrating)
                BeginVibrating();
            else
                Rest();
        }
    }

    protected override void OnAwake() => State = _State.Normal;

    protected override void OnUpdate()
    {
        if (State != _State.Vibrating)
            return;
        runTime -= Time.Delta;
        // The timer may run below zero while puffs remain, and the dipping goes on until the list
        // is empty.
        if (runTime <= 0 && dustControllerList.Count == 0)
        {
            State = _State.Normal;
            return;
        }
        // A sawtooth that restarts every 0.25 seconds. With power 0.2, the depth is 0.02 after 0.1
        // seconds and 0.01 after 0.3.
        Dip((playTime - runTime) % (playTime / 2) * power);
        // The puffs are structs, so they are updated by reference; a copy would lose its
        // countdown. The list must not grow or shrink during this loop, which is why finished
        // puffs are removed after it.
        foreach (ref var dust in CollectionsMarshal.AsSpan(dustControllerList))
            dust.Update(Time.Delta);
        dustControllerList.RemoveAll(static dust => dust.Finished);
    }

    // The puffs are pooled objects outside this hierarchy, so the pause does not reach them by itself.
    protected override void OnUpdatePause() => dustControllerList.ForEach(static dust => dust.particleSystem.Pause());

    protected override void OnUpdateResume() => dustControllerList.ForEach(static dust => dust.particleSystem.Play());

    void BeginVibrating()
    {
        (runTime, power) = (playTime, Chance.Range(0.1f, 0.2f));
        var screen = CvScreenCoordinate2D.RectWorldCoordinate();
        for (var puffs = Chance.Range(5, 10); puffs > 0; puffs--)
        {
            var dust = BackgroundMemoryPoolManager.Instance.DustRequest();
            dust.Transform.Position = new(DustSpread * Chance.Range(screen.Left, screen.Right), DustHeight, 0);
            dustControllerList.Add(new(dust, delayTime: Chance.Range(0.1f, 0.5f)));
        }
    }

    void Rest()
    {
        Dip(0);
        // Puffs still in the list have not gone back to the pool. Clearing the list afterwards
        // keeps them from being returned twice.
        dustControllerList.ForEach(static dust => dust.Return());
        dustControllerList.Clear();
    }

    void Dip(float depth) => Transform.LocalPosition = new(0, relativePositionY - depth, 0);
}
