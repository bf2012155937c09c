using static VornZededoz.Heroes.WeaponNewControllerAttackInfo;

namespace VornZededoz.Heroes;

// Chances are percentages. Which steps are in single precision is part of the balance: leave the casts as they are.
public abstract partial class WeaponNewController
{
    const float KnockbackPower = 2.5f;
    const float SpecialAmmoFactor = 1.3f;
    const float PenetrationChancePerOverkill = 10;

    protected static GameSaveDataManager Save => GameSaveDataManager.Instance;

    public static HeroDataTableCharactersRecord ScriptDataRecord(HeroScriptData.Identifier hero) =>
        GNBDataManager.Instance.heroDataWeapon[(int)hero].data;

    public static double GetDamageNormal(HeroScriptData.Identifier hero) =>
        GetDamageNormal(ScriptDataRecord(hero).AttackDamage());

    public static double GetDamageNormal(double amount, int exponent) =>
        GetDamageNormal(CurrencyHelper.GetExponentialCurrencyToTotal(amount, exponent));

    /// <summary>A weapon level's damage with research, implants, skills and items on it.</summary>
    public static double GetDamageNormal(double baseDamage)
    {
        var damage = (Research(GNBDataTableLab.Type.ZombieResearch) + 1) * baseDamage;
        damage *= Save.gnb_implant.AttackMultiplier();
        damage *= (float)Board.GetValue(HeroSkill.Type.IncreaseHeroAttackDamageMultiplier) / 100 + 1;
        if (Save.resource.ammo > 0)
            damage = Noticeably(damage * SpecialAmmoFactor, above: damage);
        if (Board.Exists(HeroSkill.Type.Item_IncreaseAttackDamage))
            damage = Noticeably(damage * (Board.GetValue(HeroSkill.Type.Item_IncreaseAttackDamage) + 1), above: damage);
        return damage;
    }

    public HeroDataTableCharactersRecord ScriptDataRecord() => ScriptDataRecord(Hero);

    public double GetDamageNormal() => GetDamageNormal(Hero);

    public double GetDamageCritical()
    {
        var normal = GetDamageNormal();
        var damage = normal * (Research(GNBDataTableLab.Type.GunResearch) + 1);
        damage *= (float)Save.gnb_implant.Value(GNBDataTableImplant.Category.Critical_Damage) + 1;
        damage *= Chance.Range(
            (float)SystemDataTable.Value(SystemDataTableRecord.Type.CriticalDamageMultiplierMin),
            (float)SystemDataTable.Value(SystemDataTableRecord.Type.CriticalDamageMultiplierMax)
        );
        return Noticeably(damage, above: normal);
    }

    public float GetKnockbackPower() => KnockbackPower;

    public float CriticalChance(double targetTotalHealth)
    {
        var chance = Definition.critical + (float)Research(GNBDataTableLab.Type.MarksmanshipResearch);
        chance += (float)Save.gnb_implant.Value(GNBDataTableImplant.Category.Critical_Probability) * 100;
        chance += (float)Board.GetValue(HeroSkill.Type.IncreaseHeroCriticalChance);
        if (Hero == HeroScriptData.Identifier.Kurt)
            chance += Definition.CriticalMultiplier * (float)Overkill(targetTotalHealth);
        return chance;
    }

    public float PenetrationChance(double targetTotalHealth)
    {
        var chance = Definition.penetration + (float)Board.GetValue(HeroSkill.Type.IncreaseHeroPenetrationChance);
        if (Hero == HeroScriptData.Identifier.Amy)
            chance += (float)Overkill(targetTotalHealth) * PenetrationChancePerOverkill;
        return chance;
    }

    public bool CheckCriticalAttack(double targetTotalHealth) => Roll(CriticalChance(targetTotalHealth));

    public bool CheckPenetration(double targetTotalHealth) =>
        !DoNotProcessPenetration() && Roll(PenetrationChance(targetTotalHealth));

    public virtual bool DoNotProcessPenetration() => false;

    /// <summary>A shot passes on only to a zombie that stands this much higher, in world units.</summary>
    public virtual float PenetrationMinimumDistance() => 0.25f;

    /// <summary>And only to one within this many degrees.</summary>
    public virtual float PenetrationMinimumAngleDifference() => 20;

    /// <summary>Decides one shot, and spends a unit of special ammunition on it if there is any.</summary>
    public WeaponNewControllerAttackInfo GenerateAttackInfo(Source source, double targetTotalHealth)
    {
        var isCritical = source == Source.Tapping && CheckCriticalAttack(targetTotalHealth);
        var shot = WeaponNewControllerAttackInfo.Generate() with
        {
            attackSource = source,
            type = isCritical ? DamageType.Critical : DamageType.Normal,
            damage = isCritical ? GetDamageCritical() : GetDamageNormal(),
            specialAmmo = Save.resource.ammo > 0,
            knockbackPower = GetKnockbackPower(),
        };
        if (shot.specialAmmo)
        {
            Save.resource.ammo--;
            StatisticsDataManager.Instance.factoryStatistics.SetUsedAmmo(1);
        }
        shot.RelocateRelativeHitPosition();
        if (Hero == HeroScriptData.Identifier.Amy)
        {
            shot.initialPenetrationCount = shot.remainingPenetrationCount = Math.Min(
                (int)Definition.PenetrationTargetCountMax,
                (int)Definition.PenetrationTargetCountMin + (int)Overkill(targetTotalHealth)
            );
        }
        return shot;
    }

    /// <summary>A research line's bonus as a fraction.</summary>
    static double Research(GNBDataTableLab.Type line) =>
        Save.gnb_lab.GNB_Lab_UpgradeLevel[(int)line] > 0
            ? GNBDataManager.Instance.labData[(int)line].data!.ValueFinal() / 100
            : 0;

    /// <summary>A boost that is too small to show in a whole number gets 1 on top.</summary>
    static double Noticeably(double boosted, double above) => Math.Abs(boosted - above) < 1 ? boosted + 1 : boosted;

    static bool Roll(float chance) => chance * 100 > CvRandomHelper.RollDice(10_000);

    /// <summary>The logarithm of the damage that a zombie at full health leaves over; never below 0.</summary>
    double Overkill(double targetTotalHealth) => Math.Log(Math.Max(GetDamageNormal() - targetTotalHealth, 1));
}
