/*
 * Narrows the looks that a wave may use for each type of zombie. Lists are registered once per
 * type, UpdateCurrentWaveCandidatesList then draws the candidates for each new wave, and
 * ZombieIdentifierUsed strikes a look off the unseen ones. The candidates are empty until the
 * first draw.
 */
using ZombieType = VornZededoz.Battle.ZombieAttribute.ZombieType;

namespace VornZededoz.Battle;

/// <summary>Allows each wave of a stage only a few looks, first those that the stage has not shown yet.</summary>
public sealed class ZombieGenerationMaxTypeLimiter(int stageIdentifier, int maxZombieTypeCountInWave)
{
    readonly Dictionary<ZombieType, ZombieIdentifierInfo> zombieIdentiferByZombieTypeList = [];

    public int stageIdentifier { get; } = stageIdentifier;

    /// <summary>
    /// Two copies, because one shrinks as looks are used while the other must stay whole; a second
    /// call for the same type changes nothing.
    /// </summary>
    public void AddZombieIdentifierList(ZombieType zombieType, List<int> looks) =>
        zombieIdentiferByZombieTypeList.TryAdd(zombieType, new(looks.Clone(), looks.Clone(), []));

    public void UpdateCurrentWaveCandidatesList()
    {
        foreach (var (all, unseen, candidates) in zombieIdentiferByZombieTypeList.Values)
        {
            candidates.Clear();
            var pool = all.Clone();
            var fresh = unseen.Clone();
            while (candidates.Count < maxZombieTypeCountInWave && pool.Count > 0)
            {
                // With looks 1 to 4, only 3 unseen and a limit of 2, look 3 comes first and then a
                // random one of 1, 2 and 4.
                var look = fresh.Count > 0 ? TakeRandomItem(fresh) : pool.GetRandomItem();
                pool.Remove(look);
                candidates.Add(look);
            }
        }
    }

    static int TakeRandomItem(List<int> looks)
    {
        var look = looks.GetRandomItem();
        looks.Remove(look);
        return look;
    }

    public List<int>? GetZombieIdentifierCandidatesList(ZombieType zombieType) =>
        zombieIdentiferByZombieTypeList.GetValueOrDefault(zombieType)?.currentWaveZombieCandidatesList;

    public void ZombieIdentifierUsed(ZombieType zombieType, int look) =>
        zombieIdentiferByZombieTypeList[zombieType].notGeneratedZombieIdentifierList.Remove(look);

    sealed record ZombieIdentifierInfo(
        List<int> totalZombieIdentifierList,
        List<int> notGeneratedZombieIdentifierList,
        List<int> currentWaveZombieCandidatesList
    );
}
