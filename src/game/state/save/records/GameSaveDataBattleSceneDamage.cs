namespace VornZededoz.State;

/// <summary>One hit, stamped with the local clock's ticks.</summary>
public readonly record struct GameSaveDataBattleSceneDamageItem(long generatedTime, double damage);

/// <summary>The damage dealt in the last second. The file holds only a reserved field for it.</summary>
public sealed class GameSaveDataBattleSceneDamage() : SaveRecord(latestVersion: 1)
{
    public List<GameSaveDataBattleSceneDamageItem> damageItemList { get; } = [];

    public override void Initialize() => damageItemList.Clear();

    public void Add(double damage) => damageItemList.Add(new(Time.LocalNow.Ticks, damage));

    /// <summary>Sums the last second's hits and forgets the older ones.</summary>
    public double Get()
    {
        var threshold = Time.LocalNow.Ticks - TimeSpan.TicksPerSecond;
        var sum = 0.0;
        var kept = 0;
        for (var i = 0; i < damageItemList.Count; i++)
        {
            var hit = damageItemList[i];
            if (hit.generatedTime < threshold)
                continue;
            sum += hit.damage;
            damageItemList[kept++] = hit;
        }
        damageItemList.RemoveRange(kept, damageItemList.Count - kept);
        return sum;
    }

    protected override void WriteFields(CvMemoryStream stream) => stream.Write(0.0);

    protected override bool ReadFields(CvMemoryStream stream, int storedVersion)
    {
        stream.ReadDouble();
        return true;
    }
}
