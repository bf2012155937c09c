/*
 * Ties the number of groups and the order of the CSV sheets to one static hero list, so a row
 * added under its sheet's index lands in its hero's group. Lookups turn a hero into a group index
 * and then search that group by level.
 */
namespace VornZededoz.Data;

/// <summary>A table with one sheet of levels for each hero, named by a prefix and the hero.</summary>
public abstract class HeroLevelTable<T, TRecord>(string filePrefix)
    : GroupedDataTable<T, TRecord>(Heroes.Length, [.. Heroes.Select(hero => $"{filePrefix}{hero}.csv")])
    where T : HeroLevelTable<T, TRecord>, new()
    where TRecord : DataTableRecord, IPricedRow
{
    static readonly HeroScriptData.Identifier[] Heroes =
    [
        .. Enum.GetValues<HeroScriptData.Identifier>()
            .Where(hero => hero is >= HeroScriptData.Identifier.Jason and < HeroScriptData.Identifier.Max),
    ];

    /// <summary>
    /// Identifier 1 reads group 0, so the listed heroes must run from 1 without gaps, or heroes and
    /// rows fall out of step.
    /// </summary>
    public List<TRecord> Levels(HeroScriptData.Identifier heroIdentifier) => Group((int)heroIdentifier - 1);

    /// <summary>
    /// Throws KeyNotFoundException when the hero has no row for the level.
    /// </summary>
    public TRecord Get(HeroScriptData.Identifier heroIdentifier, int heroLevel) =>
        Levels(heroIdentifier).GetInSequence(heroLevel);

    public TRecord Get(int heroIdentifier, int heroLevel) => Get((HeroScriptData.Identifier)heroIdentifier, heroLevel);

    public int GetMaxUpgradeLevel(HeroScriptData.Identifier heroIdentifier) => Levels(heroIdentifier).MaxLevel();
}
