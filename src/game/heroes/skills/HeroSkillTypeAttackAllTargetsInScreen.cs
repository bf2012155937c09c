/*
 * Deals all its damage at the moment of use and then plays a show of bombs that hit nothing
 * themselves. OnSkillInitialize resets the counters and strikes each zombie that can be attacked;
 * OnSkillUpdate drops the bombs one by one and, when the play time runs out, starts the cool-down
 * and clears them away. The countdown runs in fields here, not in the save.
 */
namespace VornZededoz.Heroes;

/// <summary>A barrage that hits every zombie on the screen. No hero has it at present.</summary>
public sealed class HeroSkillTypeAttackAllTargetsInScreen : HeroSkill
{
    public const string BombTemplate = "BoomEffect";

    const float skillPlayTime = 2;
    const float BombInterval = 0.1f;
    const int BombCount = 5;
    const float HitPlayTime = 1;

    readonly List<SceneObject> skillEffectObjectList = [];
    float remainingSkillPlayTime;
    float remainingNextBombWaitingTime;
    int remainingNextBombCount;

    public override bool ShowRemainingSkillTime() => false;

    public override float RemainingSkillTime() => remainingSkillPlayTime;

    public override Type SkillType() => Type.AttackAllTargetsInScreen;

    public string TargetEffectNormalTemplateName() => WeaponTemplates.TargetEffectNormalTemplateName;

    public string EffectObjectTag() => WeaponTemplates.Tag;

    /// <summary>
    /// The bombs are in a list of their own, which the base class does not know, so they are frozen
    /// separately.
    /// </summary>
    public override void OnUpdatePause()
    {
        base.OnUpdatePause();
        skillEffectObjectList.ForEach(bomb => Freeze(bomb, true));
    }

    public override void OnUpdateResume()
    {
        base.OnUpdateResume();
        skillEffectObjectList.ForEach(bomb => Freeze(bomb, false));
    }

    protected override void OnSkillInitialize()
    {
        (remainingNextBombWaitingTime, remainingNextBombCount, remainingSkillPlayTime) = (0, BombCount, skillPlayTime);
        PlaySound("skill_hero_jason.wav");
        var weapon = heroController.weaponNew!;
        var shot = WeaponNewControllerAttackInfo.Generate() with
        {
            damage = weapon.GetDamageNormal() * record.value,
            knockbackPower = weapon.GetKnockbackPower(),
        };
        // ToList settles the targets before the first hit lands, so changes that a hit makes to
        // the zombies cannot disturb the loop.
        foreach (
            var zombie in heroController.zombieManager.ZombieList().Where(zombie => zombie.AttackPossible()).ToList()
        )
            weapon.DeliverHit(zombie, shot, HitPlayTime, TargetEffectNormalTemplateName());
    }

    protected override void OnSkillUpdate()
    {
        remainingNextBombWaitingTime -= CvBehaviourObjectManager.deltaTime;
        // The wait starts at 0, so the first bomb falls on the first update with a positive step.
        // Later waits restart at 0.1 without carrying the overshoot: steps of 0.03 s put drops
        // four frames, or 0.12 s, apart.
        if (remainingNextBombWaitingTime < 0 && remainingNextBombCount > 0)
            DropBomb();

        remainingSkillPlayTime -= CvBehaviourObjectManager.deltaTime;
        if (remainingSkillPlayTime >= 0)
            return;
        State_Set(State.WaitingCoolTime);
        skillEffectObjectList.ForEach(bomb => bomb.Destroy());
        skillEffectObjectList.Clear();
    }

    void DropBomb()
    {
        var bomb = Templates.Get(BombTemplate).Instantiate();
        bomb.Transform.Position = ScreenSpots.Random(across: (0.1f, 0.9f), up: (0.4f, 0.7f));
        skillEffectObjectList.Add(bomb);
        remainingNextBombWaitingTime = BombInterval;
        remainingNextBombCount--;
    }
}
