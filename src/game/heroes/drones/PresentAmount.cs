namespace VornZededoz.Heroes;

/// <summary>An amount of currency as pickups carry it: a mantissa and a power of ten.</summary>
public readonly record struct PresentAmount(float Mantissa, int Exponent)
{
    public double Total => ExpMarkDataTable.GetValue(Mantissa, Exponent);

    /// <summary>So many times the least that a zombie of this wave drops.</summary>
    public static PresentAmount ZombieRewards(float count)
    {
        var wave = KPSceneHelper.Director.ZombieManager_Get().waveManager;
        return new(wave.minimumRewardEnzymeValue * count, wave.minimumRewardExponent);
    }

    /// <summary>So many times the gold of one tap on the mine.</summary>
    public static PresentAmount MineTaps(double count)
    {
        var (mantissa, exponent) = ExpMarkDataTable.ExtractComponent(
            UIMineManager.Instance.generateTotalGoldPerTap * count
        );
        return new(mantissa, exponent);
    }

    public PresentAmount SharedAmong(int count) => this with { Mantissa = Mantissa / count };
}
