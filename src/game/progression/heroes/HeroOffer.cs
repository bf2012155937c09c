namespace VornZededoz.Progression;

/// <summary>A hero's next purchase, as the cost cache and the save have it now.</summary>
readonly record struct HeroOffer(HeroScriptData.Identifier Hero)
{
    public static double Enzyme => GameSaveDataManager.Instance.resource.enzyme;

    public UIHeroLayer.UpgradeState State => Cache.heroUpgradeType[(int)Hero];
    public double Price => Cache.currentHeroRequireCurrency[(int)Hero];
    public GNBHeroDataWeapon Weapon => Cache.heroDataWeapon[(int)Hero];
    public GNBHeroDataSkill Skill => Cache.heroDataSkill[(int)Hero];

    public bool IsUnlocked => Squad.HeroOpened(Hero);

    /// <summary>True for Jason, because the save keeps the slot before his open.</summary>
    public bool IsPreviousUnlocked => Squad.HeroOpened(Hero - 1);
    public bool IsJasonStrongEnough => GNBDataManager.CheckRequireJasonLevel((int)Hero);

    public bool IsWeaponComplete => Weapon.IsMaxLevel(Squad.HeroLevel(Hero));
    public bool IsSkillComplete => Skill.IsMaxLevel(Squad.HeroSkillLevel(Hero));
    public bool IsComplete => IsWeaponComplete && IsSkillComplete;

    /// <summary>Nothing but the price stands in the way.</summary>
    public bool IsAllowed =>
        !IsComplete && IsJasonStrongEnough && (State != UIHeroLayer.UpgradeState.Unlock || IsPreviousUnlocked);

    /// <summary>Worth a hint to the player, which takes more enzyme than the price.</summary>
    public bool IsDue => Price < Enzyme && !IsComplete && IsJasonStrongEnough;

    static GNBDataManager Cache => GNBDataManager.Instance;

    static GameSaveDataGNBHeroes Squad => GameSaveDataManager.Instance.gnb_heroes;
}
