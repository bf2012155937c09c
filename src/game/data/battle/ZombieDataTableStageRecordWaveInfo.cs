namespace VornZededoz.Data;

/// <summary>One kind of wave in one tier. Health and reward are those of the whole wave.</summary>
public sealed record ZombieDataTableStageRecordWaveInfo(
    ZombieDataTableStageRecordWaveInfo.WaveType waveType,
    string zombieIdentifiers,
    float waveHealthValue,
    int waveHealthExponent,
    float waveRewardEnzymeValue,
    int waveRewardEnzymeExponent
) : DataTableRecord
{
    /// <summary>In the file's order, which is not the order of the zombie types.</summary>
    public enum WaveType
    {
        Normal,
        Boss,
        MiddleBoss,
        Max,
    }

    /// <summary>The looks that may appear.</summary>
    public IReadOnlyList<int> zombieIdentifierList { get; } =
        Array.ConvertAll(zombieIdentifiers.Replace("\"", "").Replace("\u201D", "").Split(','), look => look.ToInt32());

    public static WaveType GetWaveType(int waveIdentifier) =>
        waveIdentifier switch
        {
            ZombieDataTableStage.MiddleBossWave => WaveType.MiddleBoss,
            ZombieDataTableStage.BossWave => WaveType.Boss,
            _ => WaveType.Normal,
        };

    public double TotalHealth() => ExpMarkDataTable.GetValue(waveHealthValue, waveHealthExponent);

    public double TotalRewardEnzyme() => ExpMarkDataTable.GetValue(waveRewardEnzymeValue, waveRewardEnzymeExponent);
}
