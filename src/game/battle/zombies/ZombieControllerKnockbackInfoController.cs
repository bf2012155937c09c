using System.Runtime.InteropServices;

namespace VornZededoz.Battle;

/// <summary>One push on a zombie. Its power is in world units a second, upward.</summary>
public record struct ZombieControllerKnockbackInfo(float power, float remainingTime)
{
    public readonly bool active => remainingTime > 0;
}

/// <summary>The pushes that are driving one zombie back. They add up.</summary>
public sealed class ZombieControllerKnockbackInfoController
{
    readonly List<ZombieControllerKnockbackInfo> infoList = [];

    /// <summary>How far the pushes move the zombie in this frame.</summary>
    public float currentTotalPower { get; private set; }

    public void Add(float power, float seconds) => infoList.Add(new(power, seconds));

    public void Update(float deltaTime)
    {
        currentTotalPower = 0;
        foreach (ref var push in CollectionsMarshal.AsSpan(infoList))
        {
            push.remainingTime -= deltaTime;
            currentTotalPower += deltaTime * push.power;
        }
        infoList.RemoveAll(static push => !push.active);
    }
}
