/*
 * Checks damage, chances, passes, ammunition and magazine size against known results, without a
 * battle. The constructor writes small tables into a copy of the content, starts an empty game on
 * it and puts each hero at level 1. A test then switches on boosts by name through Apply, builds a
 * weapon with WeaponOf and compares its figures. The tables must be written before the game loads
 * them, and boosts applied before a figure is read.
 */
using Hero = VornZededoz.Heroes.HeroScriptData.Identifier;
using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Tests;

/// <summary>Figures worked out by hand, on tables of round numbers in which every weapon does 1,000.</summary>
public sealed class WeaponDamageTests : IDisposable
{
    /// <summary>
    /// Made before the constructor body runs, so Table can already write into it there.
    /// </summary>
    readonly ContentCopy content = new("*.csv");
    readonly GameDriver game;

    public WeaponDamageTests()
    {
        // Critical 5%, penetration 20%, 1 to 5 passes, critical factor 2, a magazine of 30.
        Table(
            "Heroes/HeroDefine",
            [.. Enumerable.Range(1, 5).Select(hero => $"{hero},1,1,1,30,60,9,5,20,7,1,5,2,9,1,2,0,0")]
        );
        // Leaves out the last name, Max, which only marks the end of the heroes.
        foreach (var hero in Enum.GetNames<Hero>()[..^1])
            Table($"Heroes/Sur{hero}", "1,1,3,1,0");
        Table("Lab/ZombieResearch", "1,50,0,1,0");
        Table("Lab/MarksmanshipResearch", "1,250,0,1,0");
        Table("Lab/GunResearch", "1,100,0,1,0");
        // Every implant has the value 0.25 and adds 100% to the attack.
        Table(
            "Implant/Implant",
            "1" + string.Concat(Enumerable.Repeat(",0.25,1,1", (int)GNBDataTableImplant.Category.Max))
        );
        game = GameDriver.Empty(new() { ContentFolder = content.Folder }).LoadTables();
        for (var hero = Hero.Jason; hero < Hero.Max; hero++)
            game.Save.gnb_heroes.HeroLevel(hero, 1);
        GNBDataManager.Instance.Initialize();
    }

    static HeroSkillEffectBoard Board => HeroSkillEffectBoard.Instance;

    public void Dispose()
    {
        // The game runs on the copied folder, so it is shut down before the copy is disposed of.
        game.Dispose();
        content.Dispose();
    }

    [Theory]
    [InlineData(1000, "", 1000)]
    [InlineData(1000, "research", 1500)]
    [InlineData(1000, "implants", 4000)]
    [InlineData(1000, "skill", 1100.0000238418579)]
    [InlineData(1000, "ammo", 1299.9999523162842)]
    [InlineData(2, "ammo", 3.5999999046325684)]
    [InlineData(1000, "item", 1100)]
    [InlineData(5, "item", 6.5)]
    [InlineData(2, "ammo item", 4.959999895095825)]
    [InlineData(1000, "research implants skill ammo item", 9437.9998583793565)]
    public void NormalDamage(double baseDamage, string boosts, double expected)
    {
        Apply(boosts);
        // The boosts multiply: 1000 x 1.5 for research, x 4 for two implants that each double, x
        // 1.1 for the skill, x 1.3 for ammunition and x 1.1 for the item give about 9438. On small
        // damage, ammunition and item each add 1 more: 2 x 1.3 + 1 = 3.6, then 3.6 x 1.1 + 1 =
        // 4.96. The odd decimals come from 1.1 and 1.3 in single precision, which the tight
        // tolerance can tell from doubles.
        Assert.Equal(expected, WeaponNewController.GetDamageNormal(baseDamage), 1e-8);
    }

    [Theory]
    [InlineData("", 1000)]
    [InlineData("research", 1500 * 2)]
    [InlineData("research implants", 6000 * 2 * 1.25)]
    public void CriticalDamageFillsTheRangeOfTheMultiplier(string boosts, double beforeMultiplier)
    {
        Apply(boosts);
        var weapon = WeaponOf(Hero.Jason);

        // Dividing by the known damage leaves the random multiplier alone. Among 2000 draws the
        // extremes should come within 0.01 of both limits, so a range that is too narrow fails as
        // well as one that is too wide.
        var multipliers = Enumerable.Range(0, 2000).Select(_ => weapon.GetDamageCritical() / beforeMultiplier).ToList();

        Assert.Equal(
            SystemDataTable.Value(SystemDataTableRecord.Type.CriticalDamageMultiplierMin),
            multipliers.Min(),
            0.01
        );
        Assert.Equal(
            SystemDataTable.Value(SystemDataTableRecord.Type.CriticalDamageMultiplierMax),
            multipliers.Max(),
            0.01
        );
    }

    // ln 33.2 = 3.5025 and ln 999 = 6.9068.
    [Theory]
    [InlineData(Hero.Jason, "", 966.8, 5, 20, 5)]
    [InlineData(Hero.Jason, "research implants chances", 1, 5 + 2.5 + 25 + 30, 20 + 40, 5)]
    [InlineData(Hero.Kurt, "", 966.8, 12.005, 20, 5)]
    [InlineData(Hero.Kurt, "", 1000, 5, 20, 5)]
    [InlineData(Hero.Amy, "", 966.8, 5, 55.025, 4)]
    [InlineData(Hero.Amy, "", 1, 5, 89.068, 5)]
    [InlineData(Hero.Amy, "", 999.5, 5, 20, 1)]
    [InlineData(Hero.Amy, "", 5000, 5, 20, 1)]
    public void ChancesAndPasses(
        Hero hero,
        string boosts,
        double health,
        double critical,
        double penetration,
        int passes
    )
    {
        Apply(boosts);
        var weapon = WeaponOf(hero);

        // Kurt and Amy gain from the logarithm of the health missing from 1000. At 966.8 that is
        // ln 33.2, so Kurt's critical chance is 5 + 2 x 3.5025 = 12.005 and Amy's penetration 20 +
        // 10 x 3.5025 = 55.025. At 999.5 the logarithm is negative, and from 1000 up there is
        // none, so nothing is added.
        Assert.Equal(critical, weapon.CriticalChance(health), 0.001);
        Assert.Equal(penetration, weapon.PenetrationChance(health), 0.001);
        // Amy's passes also depend on health: 4 at 966.8, the full 5 at a health of 1, and 1 when
        // there is no bonus. The others have 5 in each row.
        Assert.Equal(passes, weapon.GenerateAttackInfo(Source.Auto, health).remainingPenetrationCount);
    }

    [Theory]
    [InlineData(Source.Tapping, 0, 0, 0)]
    [InlineData(Source.Tapping, 30, 2850, 3150)]
    [InlineData(Source.Tapping, 100, 10_000, 10_000)]
    [InlineData(Source.Auto, 100, 0, 0)]
    public void CriticalHitsInTenThousandShots(Source source, double chance, int fewest, int most)
    {
        // The hero already has 5% from the table, so only the difference is added.
        Board.AddInfinityEffect(HeroSkill.Type.IncreaseHeroCriticalChance, chance - 5);
        var weapon = WeaponOf(Hero.Jason);

        // At 30% the expected count is 3000 with a standard deviation of about 46, so the margin
        // of 150 is a little over three deviations. Automatic fire gives no critical hit even at
        // 100%.
        Assert.InRange(
            Enumerable.Range(0, 10_000).Count(_ => weapon.GenerateAttackInfo(source, 1).IsCritical),
            fewest,
            most
        );
    }

    [Fact]
    public void LastUnitOfSpecialAmmunitionStillCounts()
    {
        Apply("ammo");
        var weapon = WeaponOf(Hero.Jason);

        // The order matters: the first call takes the only unit and still gets the boost, and the
        // second finds the stock empty.
        var (last, next) = (weapon.GenerateAttackInfo(Source.Auto, 1), weapon.GenerateAttackInfo(Source.Auto, 1));

        Assert.Equal(
            (true, 1299.9999523162842, false, 1000),
            (last.specialAmmo, last.damage, next.specialAmmo, next.damage)
        );
        Assert.Equal(
            (0, 1),
            (game.Save.resource.ammo, StatisticsDataManager.Instance.factoryStatistics.currentUsedAmmo)
        );
    }

    [Fact]
    public void MagazineGrowsByTheLowestItemInUse()
    {
        var weapon = WeaponOf(Hero.Amy);
        // 30 x 1.55 is 46.5, which gives 46 whole bullets. The new size shows only after a reload.
        Board.AddInfinityEffect(HeroSkill.Type.Item_IncreaseMaxBullet_Level2, 0.55);
        weapon.BulletReload();
        Assert.Equal(46, weapon.remainingBulletCount);

        // Level 2 stays on the board with its larger bonus, yet Level 1 decides: 30 x 1.2 = 36.
        Board.AddInfinityEffect(HeroSkill.Type.Item_IncreaseMaxBullet_Level1, 0.2);
        weapon.BulletReload();
        Assert.Equal(36, weapon.remainingBulletCount);
    }

    /// <summary>
    /// Each hero gets the same controller class here, so differences between heroes in these tests
    /// come from the identifier and its table rows.
    /// </summary>
    static WeaponNewMachinegunController WeaponOf(Hero hero) =>
        WeaponNewController.Generate<WeaponNewMachinegunController>(
            new()
            {
                scriptData = new() { identifier = hero },
                figure = new(),
                animator = new(),
            },
            new()
        );

    void Table(string name, params string[] rows) =>
        content.Write($"ScriptData/Drakemoss_{name}.csv", string.Join('\n', rows.Prepend("header")));

    /// <summary>
    /// Boosts are found by substring, so a new word must not contain, or be part of, an existing
    /// one.
    /// </summary>
    void Apply(string boosts)
    {
        if (boosts.Contains("research"))
            Array.Fill(game.Save.gnb_lab.GNB_Lab_UpgradeLevel, 1);
        if (boosts.Contains("implants"))
        {
            foreach (
                var implant in new[]
                {
                    GNBDataTableImplant.Category.Critical_Probability,
                    GNBDataTableImplant.Category.Critical_Damage,
                }
            )
                (game.Save.gnb_implant.openList[(int)implant], game.Save.gnb_implant.levelList[(int)implant]) = (
                    true,
                    1
                );
        }
        // The skill takes its value in percent, 10 for a tenth, while the item below takes the
        // fraction 0.1.
        if (boosts.Contains("skill"))
            Board.AddInfinityEffect(HeroSkill.Type.IncreaseHeroAttackDamageMultiplier, 10);
        if (boosts.Contains("chances"))
        {
            Board.AddInfinityEffect(HeroSkill.Type.IncreaseHeroCriticalChance, 30);
            Board.AddInfinityEffect(HeroSkill.Type.IncreaseHeroPenetrationChance, 40);
        }
        if (boosts.Contains("ammo"))
            game.Save.resource.ammo = 1;
        if (boosts.Contains("item"))
            Board.AddInfinityEffect(HeroSkill.Type.Item_IncreaseAttackDamage, 0.1);
        // Comes last because the levels above were written straight into the save, and the lab
        // data has to be read again from there.
        GNBDataManager.Instance.ReloadLabData();
    }
}
