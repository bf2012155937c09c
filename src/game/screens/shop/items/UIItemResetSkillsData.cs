namespace VornZededoz.Screens;

/// <summary>Ends every skill's cool-down, at a price that follows the waiting saved.</summary>
public sealed class UIItemResetSkillsData() : TicketItem(ItemShopType.ResetSkills)
{
    /// <summary>With no more cool-down than this left, the item is not sold.</summary>
    public const float LeastMinutes = 0.1f;

    /// <summary>All heroes' remaining cool-downs, in minutes.</summary>
    float m_skillCoolTime = 1;

    public override int RequireData => 2500;

    protected override bool IsAvailable => IsSold(m_skillCoolTime);
    protected override string Name => Texts.Get("itm006");
    protected override string Explanation => Texts.Get("itm010");

    protected override int CrystalPrice => CrystalsFor(m_skillCoolTime);

    /// <summary>What it costs in the crystal market with the cool-downs as they stand.</summary>
    public static int CrystalPriceNow() => CrystalsFor(SecondsOfCoolDown() / 60);

    /// <summary>Whether it is sold with the cool-downs as they stand.</summary>
    public static bool IsSoldNow() => IsSold(SecondsOfCoolDown() / 60);

    static bool IsSold(float minutes) => minutes > LeastMinutes;

    static int CrystalsFor(float minutes)
    {
        var steps = GNBDataTableItemSkillCoolTimePack.Instance;
        return (steps.GetWithSumOfHeroesSkillCoolTime((int)minutes) ?? steps.recordList[^1]).requiredCrystal;
    }

    static HeroManager m_heroManager => KPSceneHelper.Director.HeroManager_Get();

    public override void RefreshData()
    {
        m_skillCoolTime = SecondsOfCoolDown() / 60;
        base.RefreshData();
    }

    protected override void TakeEffect() => KPSceneHelper.Director.ItemTempEventHandler_InitializeSkillCoolTime();

    static float SecondsOfCoolDown()
    {
        var seconds = 0f;
        for (var hero = HeroScriptData.Identifier.Jason; hero <= HeroScriptData.Identifier.Larry; hero++)
        {
            if (
                Save.gnb_heroes.HeroOpened(hero)
                && m_heroManager.Hero((int)hero - 1).skill
                    is { state: HeroSkill.State.WaitingCoolTime or HeroSkill.State.UsingSkill } skill
            )
                seconds += skill.Saved.skillRemainingCoolTime;
        }
        return seconds;
    }
}
