using static VornZededoz.Data.ZombieDataTableStageRecordWaveInfo;

namespace VornZededoz.Data;

/// <summary>One tier: how many zombies a normal wave has, and its three kinds of wave.</summary>
public sealed record ZombieDataTableStageRecord(int stageIdentifier, int minimumZombieCount, int maximumZombieCount)
    : DataTableRecord
{
    public List<ZombieDataTableStageRecordWaveInfo> waveInfoList { get; } = [];

    public void AddWaveInfo(ZombieDataTableStageRecordWaveInfo waveInfo)
    {
        if (waveInfoList.Count < (int)WaveType.Max)
            waveInfoList.Add(waveInfo);
        else
            Engine.Log.Error(
                "ZombieDataTableStageRecord.AddWaveInfo( ZombieDataTableStageRecordWaveInfo waveInfo ), overflow! "
            );
    }

    /// <summary>Never null for a row that was read from the file.</summary>
    public ZombieDataTableStageRecordWaveInfo? WaveInfo(WaveType waveType) =>
        waveInfoList.Find(info => info.waveType == waveType);

    public List<int> AllZombieGraphicIdentifiers() =>
        [.. waveInfoList.SelectMany(info => info.zombieIdentifierList).Distinct()];

    /// <summary>What an average zombie of a normal wave drops, whatever the type: the unit of other rewards.</summary>
    public double MinimumZombieReward(WaveType waveType) =>
        WaveInfo(WaveType.Normal)!.TotalRewardEnzyme() / ((minimumZombieCount + maximumZombieCount) * 0.5f);

    public double TotalEnzymeReward(int waveIdentifier) => WaveInfo(GetWaveType(waveIdentifier))!.TotalRewardEnzyme();
}
