namespace VornZededoz.Battle;

/// <summary>The kill-all item's blast. Its shop item cannot be used again while it lasts.</summary>
public sealed class ItemEraserController : CvBehaviourObject
{
    public const float itemPlayTime = 1.5f;
    public const float damageTime = 0.3f;

    /// <summary>How far the blast throws each zombie back.</summary>
    const float KnockbackPower = 2.5f;

    /// <summary>How long its hit on each zombie plays, in seconds.</summary>
    const float HitSeconds = 1;

    float remainingItemPlayTime;
    bool damageApplied;
    bool bStart;

    public UIItemData? eraserDataInfo { get; set; }

    public string EffectObjectTag() => WeaponTemplates.Tag;

    public void StartEraser()
    {
        eraserDataInfo?.IsEnable = false;
        remainingItemPlayTime = itemPlayTime;
        bStart = true;
    }

    protected override void OnUpdate()
    {
        if (!bStart)
            return;
        remainingItemPlayTime -= CvBehaviourObjectManager.deltaTime;
        if (!damageApplied && itemPlayTime - remainingItemPlayTime > damageTime)
        {
            damageApplied = true;
            ApplyDamage();
        }
        if (remainingItemPlayTime < 0)
        {
            eraserDataInfo?.IsEnable = true;
            SceneObject.Destroy();
        }
    }

    /// <summary>Each zombie takes a critical shot of Jason's for all the health that it has.</summary>
    static void ApplyDamage()
    {
        var director = KPSceneHelper.Director;
        var weapon = director.HeroManager_Get().Hero(HeroScriptData.Identifier.Jason)!.weaponNew!;
        var shot = WeaponNewControllerAttackInfo.Generate() with
        {
            type = WeaponNewControllerAttackInfo.DamageType.Critical,
            knockbackPower = KnockbackPower,
        };
        foreach (var zombie in director.ZombieManager_Get().totalZombieControllerList.ToArray())
        {
            if (zombie.AttackPossibleEraser())
                weapon.DeliverHit(
                    zombie,
                    shot with
                    {
                        damage = zombie.health,
                    },
                    HitSeconds,
                    WeaponTemplates.TargetEffectNormalTemplateName
                );
        }
    }
}
