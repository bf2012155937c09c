using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Screens;

/// <summary>
/// The cache of upgrade costs that the screens, the badges and the weapons share. Whoever buys something reloads its
/// entry. Hero arrays are indexed by identifier, so their slot 0 is empty.
/// </summary>
public sealed partial class GNBDataManager : CvSingleton<GNBDataManager>
{
    const int FirstHero = (int)HeroScriptData.Identifier.Jason;
    const int HeroSlots = (int)HeroScriptData.Identifier.Max;
    const int LabSlots = (int)GNBDataTableLab.Type.Max;
    const int LinesOnSale = (int)GNBDataTableLab.Type.GoldResearch;
    const int TrophyCount = (int)GNBDataTableTrophy.Category.Max;

    bool m_bInitialize;

    public GNBHeroDataWeapon[] heroDataWeapon { get; } = Entries<GNBHeroDataWeapon>(HeroSlots, FirstHero..);
    public GNBHeroDataSkill[] heroDataSkill { get; } = Entries<GNBHeroDataSkill>(HeroSlots, FirstHero..);

    /// <summary>What each hero's main button buys next.</summary>
    public UIHeroLayer.UpgradeState[] heroUpgradeType { get; } = new UIHeroLayer.UpgradeState[HeroSlots];

    /// <summary>The price of that purchase.</summary>
    public double[] currentHeroRequireCurrency { get; } = new double[HeroSlots];

    /// <summary>The weapon level that Jason needs before each hero can be unlocked.</summary>
    public int[] heroUnlockRequireLevel { get; private set; } = [];

    public GNBLabData[] labData { get; } = Entries<GNBLabData>(LabSlots, ..LinesOnSale);
    public GNBMineData mineData { get; } = new();
    public GNBTrophyData[] trophyData { get; } = Entries<GNBTrophyData>(TrophyCount, ..);

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    public static bool CheckRequireJasonLevel(int heroIdx) =>
        Instance.heroDataWeapon[FirstHero].data.level >= Instance.heroUnlockRequireLevel[heroIdx];

    /// <summary>Needs the design tables and the save. A second call does nothing.</summary>
    public void Initialize()
    {
        if (m_bInitialize)
            return;
        SystemDataTableRecord.Type[] levels =
        [
            Amy_unlock_level,
            Kurt_unlock_level,
            Ed_unlock_level,
            Larry_unlock_level,
        ];
        heroUnlockRequireLevel = [0, 0, .. levels.Select(level => (int)SystemDataTable.Value(level))];
        ReLoadAllData();
        CheckTickets();
        m_bInitialize = true;
    }

    public void ReLoadAllData()
    {
        Array.Fill(heroUpgradeType, UIHeroLayer.UpgradeState.Unlock);
        ReloadHeroData();
        ReloadLabData();
        ReloadMineData();
        for (var trophy = 0; trophy < TrophyCount; trophy++)
            trophyData[trophy].LoadData(trophy, Save.gnb_trophy.levelArray[trophy]);
        ResetFlags();
    }

    public void ReloadHeroData()
    {
        for (var hero = FirstHero; hero < HeroSlots; hero++)
        {
            // The plain rule reloads only the next actions, so the bulk prices miss an implant bought or sold since.
            heroDataWeapon[hero].LoadData(hero, Save.gnb_heroes.gnb_heroes_weaponLevel[hero]);
            heroDataSkill[hero].LoadData(hero, Save.gnb_heroes.gnb_heroes_skillLevel[hero]);
            LoadUpgradeStateRequireCurrency(hero);
        }
    }

    public void ReloadAllHeroRequireCurrency() => ReloadHeroData();

    public void ReloadLabData()
    {
        for (var line = 0; line < LinesOnSale; line++)
            labData[line].LoadData(line, Save.gnb_lab.GNB_Lab_UpgradeLevel[line]);
    }

    public void ReloadMineData() => mineData.LoadData(Save.gnb_factory.gnb_factory_goldLevel);

    /// <summary>Decides a hero's next purchase. With nothing left to buy, the last one stands.</summary>
    public void LoadUpgradeStateRequireCurrency(int heroType)
    {
        var (weapon, skill) = (heroDataWeapon[heroType], heroDataSkill[heroType]);
        var weaponLevel = Save.gnb_heroes.gnb_heroes_weaponLevel[heroType];
        if (!Save.gnb_heroes.gnb_heroes_opened[heroType])
            Offer(UIHeroLayer.UpgradeState.Unlock, weapon.data);
        else if (skill.nextData is { } nextSkill && weaponLevel >= nextSkill.requiredHeroLevel)
            Offer(UIHeroLayer.UpgradeState.SkillUp, nextSkill);
        else if (weapon.nextData is { } nextWeapon)
            Offer(UIHeroLayer.UpgradeState.Upgrade, nextWeapon);

        void Offer(UIHeroLayer.UpgradeState state, IPricedRow row)
        {
            heroUpgradeType[heroType] = state;
            currentHeroRequireCurrency[heroType] =
                row.Price * (1 - Save.gnb_implant.Value(GNBDataTableImplant.Category.Cost_HeroUnlock));
        }
    }

    static T[] Entries<T>(int slots, Range used)
        where T : new()
    {
        var entries = new T[slots];
        foreach (ref var entry in entries.AsSpan(used))
            entry = new T();
        return entries;
    }
}
