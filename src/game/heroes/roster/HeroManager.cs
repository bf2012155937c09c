/*
 * Keeps the heroes on the field in step with the number unlocked in the save, and drives them
 * frame by frame. Started fills the list and takes the time away off the cool-downs;
 * AddNewOpenedHero later adds whoever is missing. A new hero goes through GenerateHeroNew(int),
 * which numbers it and has LocateHero place it. FrameStep sends the whole list a fire signal for a
 * touch or a due automatic tap. A hero's index is its identifier less one, and lookups rest on
 * that order.
 */
namespace VornZededoz.Heroes;

/// <summary>The roster: it makes and places the heroes, and turns taps into their fire signals.</summary>
public sealed partial class HeroManager : Component
{
    public const float ShadowScale = 0.08f;

    // Together these undo the hero camera's own pose.
    static readonly Vector3 HeroLocalPosition = new(0.2292529f, 0.599021f, -0.002119184f);
    static readonly Vector3 HeroLocalAngles = new(334, 0, 0.00001821129f);

    public required SceneObject shadowTemplate { get; init; }

    /// <summary>In the order of the heroes' identifiers.</summary>
    public required SceneObject[] heroTemplateList { get; init; }
    public required SceneObject skillCoolTimePanelTemplate { get; init; }
    public required IReadOnlyList<Color> weaponDamageNumberColorList { get; init; }

    public List<HeroController> heroControllerList { get; private set; } = [];
    public WeaponEffectManager weaponeEffectManager { get; } = new();

    /// <summary>Set just before an awakening.</summary>
    public bool stopUpdate { get; set; }

    static ScenePlayManager scenePlayManager => KPSceneHelper.Director;
    static int OpenedCount => GameSaveDataManager.Instance.gnb_heroes.gnb_heroes_openedCount;

    /// <summary>
    /// Any one of these holds the whole frame step, automatic taps included, so their timers gather
    /// no time meanwhile and no burst follows.
    /// </summary>
    bool IsHeld =>
        stopUpdate
        || TutorialExtensionGuideBattle.Instance.Valid()
        || !scenePlayManager.BattleInputValid()
        || !CvBehaviourObjectManager.Instance.UpdateValid();

    public int HeroCount() => heroControllerList.Count;

    /// <summary>Null for a hero who is not on the field.</summary>
    public HeroController? Hero(HeroScriptData.Identifier identifier) =>
        heroControllerList.ElementAtOrDefault((int)identifier - 1);

    public HeroController Hero(int index) => heroControllerList[index];

    public void GenerateHero() => GenerateHeroNew();

    public void GenerateHeroNew()
    {
        heroControllerList = [];
        AddNewOpenedHero();
    }

    public HeroController GenerateHeroNew(int indexHero)
    {
        // The fire effect's place is cached from the first hero, whose slot moves as the line-up
        // grows: slot 4 when alone, slot 3 beside a second. Clearing it makes the next signal
        // measure again.
        firePos = null;
        var hero = heroTemplateList[indexHero].Instantiate(HeroCamera.Find().SceneObject).Require<HeroController>();
        // Must precede LocateHero, which picks the slot by identifier, and any read of
        // definitionRecord, which keeps the first row it finds.
        hero.scriptData.identifier = (HeroScriptData.Identifier)(indexHero + 1);
        heroControllerList.Add(hero);
        LocateHero(hero);
        return hero;
    }

    /// <summary>Makes room for the heroes just unlocked. Made behind an open screen, they start out paused.</summary>
    public void AddNewOpenedHero()
    {
        // Heroes already standing move first, since a higher count changes their slots. The loop
        // then uses the current count as the next index, which keeps the list in identifier order.
        heroControllerList.ForEach(LocateHero);
        while (HeroCount() < OpenedCount)
            GenerateHeroNew(HeroCount());
    }

    public void LocateHero(HeroController hero)
    {
        // With two heroes open, Jason gets slot 3, midway between Spots[1] and Spots[2], so x is
        // about -0.2516. A count outside one to five throws.
        var slot = HeroSlots.PositionOf(hero.scriptData.identifier, OpenedCount);
        hero.Transform.LocalPosition = HeroLocalPosition;
        hero.Transform.LocalEulerAngles = HeroLocalAngles;
        hero.modelTransform.LocalPosition = slot;
        hero.modelTransform.LocalRotation = Quaternion.Identity;

        hero.shadowObject ??= shadowTemplate.Instantiate();
        // The model took the slot in local space and the shadow takes it in world space; they meet
        // because the root's pose cancels the camera's.
        hero.shadowObject.Transform.Position = slot;
        hero.shadowObject.Transform.LocalScale = new(ShadowScale);
        hero.PositionUpdated();
    }

    /// <summary>A skill in use plays to its end first.</summary>
    public void ResetAllHeroesSkillCoolTime()
    {
        foreach (var hero in heroControllerList.Where(hero => hero.skill.state != HeroSkill.State.Ready))
            hero.skill.Saved.skillResetReserved = true;
    }

    public void ReduceAllHeroSkillCoolTime(float seconds)
    {
        // May go below zero: 3 s left and 10 s away leave -7, which the skill's next CoolDown sets
        // to 0 before making it ready.
        foreach (var hero in heroControllerList.Where(hero => hero.skill.state == HeroSkill.State.WaitingCoolTime))
            hero.skill.Saved.skillRemainingCoolTime -= seconds;
    }

    public void OnNextWave() => heroControllerList.ForEach(hero => hero.weaponNew!.OnNextWave());

    public void ReturnMemory() => heroControllerList.ForEach(hero => hero.Prepare());

    public void UpdateDPSInStatistics()
    {
        var total = 0.0;
        foreach (var hero in heroControllerList)
        {
            if (!hero.initialized)
                break;
            total += DamagePerSecond(hero.scriptData, hero.weaponNew.GetDamageNormal());
        }
        StatisticsDataManager.Instance.battleSceneStatistics.SetHeroesAllDPS(total);
    }

    protected override void Started()
    {
        GenerateHeroNew();
        weaponeEffectManager.Initialize();
        // The plain rule reads the absence without using it up, and each later battle takes it off the skills again.
        ReduceAllHeroSkillCoolTime(OfflineController.Instance.TakeOfflineTimeSec());
    }

    protected override void FrameStep()
    {
        if (IsHeld)
            return;
        if (ProcessTouchInput())
        {
            StatisticsDataManager.Instance.battleSceneStatistics.SetTappingCount(1);
            SendHeroesFireSignal();
        }
        ProcessAutoAttack();
        ProcessAutoAttackItem();
        UpdateDPSInStatistics();
        weaponeEffectManager.OnUpdate();
    }

    /// <summary>An estimate for the statistics, in which Jason's taps have no part.</summary>
    static double DamagePerSecond(HeroScriptData hero, double damage)
    {
        var row = hero.definitionRecord;
        var (bullets, interval) = (row.bulletAmount, row.attackIntervalTapping);
        // Amy's figure spreads a magazine over its full cycle: 10 damage, 5 bullets, a 2 s reload
        // and an interval of 0.3 give 50 / (2 + 0.5 * 5), about 11.1. Ed's bullet count cancels
        // out, leaving damage / (interval + 2).
        return hero.identifier switch
        {
            HeroScriptData.Identifier.Amy => damage * bullets / (row.reloadingTime + (interval + 0.2f) * bullets),
            HeroScriptData.Identifier.Kurt => damage / (interval + 2),
            HeroScriptData.Identifier.Ed => damage * bullets / (bullets + (interval + 1) * bullets),
            HeroScriptData.Identifier.Larry => damage * bullets / (row.delayTimeForFirstTappingAttack + bullets + 2.5f),
            _ => 0,
        };
    }
}
