using ZombieType = VornZededoz.Battle.ZombieAttribute.ZombieType;

namespace VornZededoz.Battle;

/// <summary>Allows each wave of a stage only a few looks, first those that the stage has not shown yet.</summary>
public sealed class ZombieGenerationMaxTypeLimiter(int stageIdentifier, int maxZombieTypeCountInWave)
{
    readonly Dictionary<ZombieType, ZombieIdentifierInfo> zombieIdentiferByZombieTypeList = [];

    public int stageIdentifier { get; } = stageIdentifier;

    public void AddZombieIdentifierList(ZombieType zombieType, List<int> looks) =>
        zombieIdentiferByZombieTypeList.TryAdd(zombieType, new(looks.Clone(), looks.Clone(), []));

    public void UpdateCurrentWaveCandidatesList()
    {
        foreach (var (all, unseen, candidates) in zombieIdentiferByZombieTypeList.Values)
        {
            var unseenFirst = unseen.CloneRandomlyArranged().Union(all.CloneRandomlyArranged());
            candidates.Set([.. unseenFirst.Take(maxZombieTypeCountInWave)]);
        }
    }

    public List<int>? GetZombieIdentifierCandidatesList(ZombieType zombieType) =>
        zombieIdentiferByZombieTypeList.GetValueOrDefault(zombieType)?.currentWaveZombieCandidatesList;

    public void ZombieIdentifierUsed(ZombieType zombieType, int look) =>
        zombieIdentiferByZombieTypeList.GetValueOrDefault(zombieType)?.notGeneratedZombieIdentifierList.Remove(look);

    sealed record ZombieIdentifierInfo(
        List<int> totalZombieIdentifierList,
        List<int> notGeneratedZombieIdentifierList,
        List<int> currentWaveZombieCandidatesList
    );
}
