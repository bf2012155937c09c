using System.Runtime.InteropServices;

namespace VornZededoz.Battle;

/// <summary>Living zombies. Each takes itself off the list when it dies.</summary>
public sealed class ZombieControllerList : List<ZombieController>
{
    float[] distances = [];

    /// <summary>The health of all that were added, less what they have lost since.</summary>
    public double healthCurrent { get; private set; }

    public void AddZombie(ZombieController zombie)
    {
        zombie.Delegator += ZombieControllerEventHandler;
        healthCurrent += zombie.health;
        Add(zombie);
    }

    /// <summary>Puts the nearest first, measuring each zombie once.</summary>
    public void SortByDistance(Vector3 point, Func<ZombieController, Vector3, float> distance)
    {
        if (distances.Length < Count)
            distances = new float[Capacity];
        for (var i = 0; i < Count; i++)
            distances[i] = distance(this[i], point);
        distances.AsSpan(0, Count).Sort(CollectionsMarshal.AsSpan(this));
    }

    void ZombieControllerEventHandler(ZombieController sender, ZombieController.Event zombieEvent, double healthChange)
    {
        healthCurrent += healthChange;
        if (zombieEvent == ZombieController.Event.ReleaseMe)
            Remove(sender);
    }
}
