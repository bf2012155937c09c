/*
 * Keeps a ledger of currency gained and spent, each entry held as a current figure that an
 * awakening restarts and a total that runs on. Callers report amounts through the setters, which
 * add them to both figures with Count and do not save. Gold gains go through GainGold, which also
 * forwards them to the factory record. The base class resets, awakens, writes and reads by running
 * List, so the order of its calls is the file layout.
 */
namespace VornZededoz.State;

/// <summary>The ledger of what was spent on heroes, research and the mine, and of what mine and drones gave.</summary>
public sealed class StatisticsDataAnalytics() : StatisticsRecord(latestVersion: 1)
{
    public double currentGainedAutoGold,
        totalGainedAutoGold;
    public double currentGainedTappingGold,
        totalGainedTappingGold;
    public double currentUsedMineLevelupCurrency,
        totalUsedMineLevelupCurrency;
    public double currentCollectCount,
        totalCollectCount;
    public double currentMineLevel,
        totalMineLevel;
    public double currentUsedFactoryLevelupCurrency,
        totalUsedFactoryLevelupCurrency;
    public double currentSpendAmmoCurrency,
        totalSpendAmmoCurrency;
    public double currentAcquiredItemEnzyme,
        totalAcquiredItemEnzyme;
    public double currentAcquiredItemGold,
        totalAcquiredItemGold;

    // Indexed by hero identifier − 1.
    public StatisticsSpendDataRecord[] currentUsedWeaponCurrency { get; } = PerHero();
    public StatisticsSpendDataRecord[] totalUsedWeaponCurrency { get; } = PerHero();
    public StatisticsSpendDataRecord[] currentUsedSkillCurrency { get; } = PerHero();
    public StatisticsSpendDataRecord[] totalUsedSkillCurrency { get; } = PerHero();

    // Indexed by research line.
    public StatisticsSpendDataRecord[] currentUsedLabCurrency { get; } = PerLine();
    public StatisticsSpendDataRecord[] totalUsedLabCurrency { get; } = PerLine();

    /// <summary>
    /// Added up anew on each read: 30 enzyme spent on weapons and 12 on skills give 42. It needs no
    /// place in List, because the parts are stored there.
    /// </summary>
    public double totalUsedEnzymeHero =>
        totalUsedWeaponCurrency.Concat(totalUsedSkillCurrency).Sum(spent => spent.enzyme);
    public double totalUsedEnzymeLab => totalUsedLabCurrency.Sum(spent => spent.enzyme);

    public void SetGainedAutoGold(double amount) =>
        GainGold(ref currentGainedAutoGold, ref totalGainedAutoGold, amount);

    public void SetGainedTappingGold(double amount) =>
        GainGold(ref currentGainedTappingGold, ref totalGainedTappingGold, amount);

    public void SetAcquiredItemGold(double amount) =>
        GainGold(ref currentAcquiredItemGold, ref totalAcquiredItemGold, amount);

    /// <summary>
    /// Enzyme goes straight to Count, since the factory record keeps a sum only for gold.
    /// </summary>
    public void SetAcquiredItemEnzyme(double amount) =>
        Count(ref currentAcquiredItemEnzyme, ref totalAcquiredItemEnzyme, amount);

    /// <summary>
    /// Hero 1 uses slot 0. Both slots are resolved before Count runs, so a hero outside 1 to
    /// HeroCount throws before either figure changes.
    /// </summary>
    public void SetUsedWeaponEnzyme(int hero, double amount) =>
        Count(ref currentUsedWeaponCurrency[hero - 1].enzyme, ref totalUsedWeaponCurrency[hero - 1].enzyme, amount);

    public void SetUsedWeaponGold(int hero, double amount) =>
        Count(ref currentUsedWeaponCurrency[hero - 1].gold, ref totalUsedWeaponCurrency[hero - 1].gold, amount);

    public void SetUsedSkillEnzyme(int hero, double amount) =>
        Count(ref currentUsedSkillCurrency[hero - 1].enzyme, ref totalUsedSkillCurrency[hero - 1].enzyme, amount);

    public void SetUsedSkillGold(int hero, double amount) =>
        Count(ref currentUsedSkillCurrency[hero - 1].gold, ref totalUsedSkillCurrency[hero - 1].gold, amount);

    /// <summary>
    /// Research lines count from 0, so the index is used without the − 1 of the hero setters.
    /// </summary>
    public void SetUsedLabEnzyme(int line, double amount) =>
        Count(ref currentUsedLabCurrency[line].enzyme, ref totalUsedLabCurrency[line].enzyme, amount);

    public void SetUsedLabGold(int line, double amount) =>
        Count(ref currentUsedLabCurrency[line].gold, ref totalUsedLabCurrency[line].gold, amount);

    public void SetUsedMineLevelupCurrency(double amount) =>
        Count(ref currentUsedMineLevelupCurrency, ref totalUsedMineLevelupCurrency, amount);

    public void SetCollectCount(double count) => Count(ref currentCollectCount, ref totalCollectCount, count);

    /// <summary>
    /// Takes the levels gained, not the level reached: calls with 1 and then 2 raise both figures
    /// by 3.
    /// </summary>
    public void SetMineLevel(double levels) => Count(ref currentMineLevel, ref totalMineLevel, levels);

    public void SetUsedFactoryLevelupCurrency(double amount) =>
        Count(ref currentUsedFactoryLevelupCurrency, ref totalUsedFactoryLevelupCurrency, amount);

    public void SetSpendAmmoCurrency(double amount) =>
        Count(ref currentSpendAmmoCurrency, ref totalSpendAmmoCurrency, amount);

    protected override void List(FieldPass fields)
    {
        fields.Pair(ref currentGainedAutoGold, ref totalGainedAutoGold);
        fields.Pair(ref currentGainedTappingGold, ref totalGainedTappingGold);
        // The weapon and skill entries of one hero stand next to each other in the file. Splitting
        // this into two loops would change the order and make stored files read into the wrong
        // counters.
        for (var hero = 0; hero < StatisticsDataHero.HeroCount; hero++)
        {
            fields.Pair(currentUsedWeaponCurrency[hero], totalUsedWeaponCurrency[hero]);
            fields.Pair(currentUsedSkillCurrency[hero], totalUsedSkillCurrency[hero]);
        }
        for (var line = 0; line < GameSaveDataGNBLab.LineCount; line++)
            fields.Pair(currentUsedLabCurrency[line], totalUsedLabCurrency[line]);
        fields.Pair(ref currentUsedMineLevelupCurrency, ref totalUsedMineLevelupCurrency);
        fields.Pair(ref currentCollectCount, ref totalCollectCount);
        fields.Pair(ref currentMineLevel, ref totalMineLevel);
        fields.Pair(ref currentUsedFactoryLevelupCurrency, ref totalUsedFactoryLevelupCurrency);
        fields.Pair(ref currentSpendAmmoCurrency, ref totalSpendAmmoCurrency);
        fields.Pair(ref currentAcquiredItemEnzyme, ref totalAcquiredItemEnzyme);
        fields.Pair(ref currentAcquiredItemGold, ref totalAcquiredItemGold);
    }

    /// <summary>
    /// Counts the gold under its own source, then adds it to the common sum in the factory record,
    /// which drives the gold trophy. Gains of 100 automatic, 20 tapped and 5 from items thus raise
    /// that sum by 125. Loading fills the fields through List and not through here, so stored gold
    /// is not counted again.
    /// </summary>
    static void GainGold(ref double current, ref double total, double amount)
    {
        Count(ref current, ref total, amount);
        StatisticsDataManager.Instance.factoryStatistics.SetGainedGold(amount);
    }

    /// <summary>
    /// Each call builds new records, so a current array and its total share none. Sharing would
    /// make Count add an amount twice to one record.
    /// </summary>
    static StatisticsSpendDataRecord[] PerHero() => NewArray<StatisticsSpendDataRecord>(StatisticsDataHero.HeroCount);

    static StatisticsSpendDataRecord[] PerLine() => NewArray<StatisticsSpendDataRecord>(GameSaveDataGNBLab.LineCount);
}
