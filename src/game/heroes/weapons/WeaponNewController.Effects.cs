namespace VornZededoz.Heroes;

// Effect objects come from pools, and go back when their capsule ends or is cancelled, or the wave is cleared away.
public abstract partial class WeaponNewController : EffectCapsuleActionWatchParticleSystemPlayStateEventHandler
{
    protected const float HitTime = 0.3f;

    /// <summary>Effects are drawn pointing up, and angles count from the right.</summary>
    protected const float UprightArt = -90;

    const float FlashStrength = 0.5f;

    protected static CvObjectMemoryPoolManager Pools => CvObjectMemoryPoolManager.Instance;

    // Bound once: every shot hands them to several capsules and commands.
    EffectCapsule.SystemEventHandler SystemEvents => field ??= EffectCapsuleSystemEventHandler;
    EffectCapsuleEventData.EventHandler Events => field ??= EffectCapsuleEventHandler;

    /// <summary>Its own frames in the muzzle and hit templates that the weapons share.</summary>
    protected virtual string Look => WeaponLooks.Machinegun;

    public virtual string EffectObjectTag() => WeaponTemplates.Tag;

    public string EffectLayerName() => BattleLayers.HeroEffect;

    /// <summary>Hands a shot to a zombie, with a hit effect, a white flash and a damage number.</summary>
    public void DeliverHit(
        ZombieController zombie,
        WeaponNewControllerAttackInfo shot,
        float playTime,
        string template,
        EffectCapsule? capsule = null
    )
    {
        capsule ??= NewCapsule();
        var effect = TakeEffect(template);
        if (template == WeaponTemplates.TargetEffectNormalTemplateName)
            Dress(effect);
        AddHit(capsule, zombie, shot, effect, Color.White, playTime);
        AddEvent(capsule, 1, Event.TargetEffectFinished, effect, zombie);
    }

    public virtual void EffectCapsuleEventHandler(EffectCapsule sender, int eventIdentifier, object[] dataArray)
    {
        switch ((Event)eventIdentifier)
        {
            case Event.FireEffectFinished:
                Pools.Return((SceneObject)dataArray[0]);
                break;
            case Event.BulletEffectFinished:
                OnBulletEffectFinished(sender, dataArray);
                break;
            case Event.TargetEffectFinished:
                EndHit(sender, (ZombieController)dataArray[1]);
                break;
        }
    }

    public void EffectCapsuleSystemEventHandler(
        EffectCapsule sender,
        EffectCapsule.SystemEvent systemEvent,
        object[] dataArray
    )
    {
        if (systemEvent != EffectCapsule.SystemEvent.OnCommandCanceledBecauseOneOfRelatedObjectDestroyed)
            return;
        // The plain rule takes back a spent capsule's reused effects, and swings a put-out flame on to the next zombie.
        if (sender.IsSpent)
            return;
        ReturnEffectsOf(sender);
        OnCancelled(sender);
    }

    public void EffectCapsuleActionWatchParticleSystemPlayStateEventHandler_StateChanged(
        EffectCapsule sender,
        SceneObject rootSceneObject,
        ParticleSystem particleSystem
    ) => Pools.Return(rootSceneObject);

    public void GenerateEmptyCartridge() => EjectCartridge(heroController.PositionInMainCamera().XY);

    public void GenerateEmptyCartridge(Transform place) => EjectCartridge(place.Position.XY);

    /// <summary>Takes every weapon's effects off the field.</summary>
    public virtual void ReturnEffect()
    {
        Pools.ReturnWithName(WeaponTemplates.NumberPanel);
        Pools.ReturnWithTag(EffectObjectTag());
        // The plain rule keeps the streaks of the legs that a clear-away drops out of their pool for good.
        weaponEffectManager.trailEffectManager.ReserveAutoDestructOfAbandoned();
    }

    protected abstract void OnBulletEffectFinished(EffectCapsule sender, object[] dataArray);

    /// <summary>A zombie has left, and with it one of this weapon's capsules. Its effects are back in their pools.</summary>
    protected abstract void OnCancelled(EffectCapsule capsule);

    protected EffectCapsule NewCapsule() =>
        EffectCapsuleManager.CurrentActiveEffectCapsuleManager.Generate(SystemEvents);

    /// <summary>Shows a clone of a template, whose particles and animation start over.</summary>
    protected SceneObject TakeEffect(string template)
    {
        CheckEffectPool(template);
        return Pools.Request(template)!;
    }

    protected void Dress(SceneObject effect) => effect.Require<Animator>().Play(Look, 0);

    protected void AddEvent(EffectCapsule capsule, int group, Event identifier, params object[] data) =>
        capsule
            .CommandGenerator_Add<EffectCapsuleActionTriggerEvent>(group)
            .Initialize(this, Events, (int)identifier, data);

    /// <summary>Fills the capsule's first group with the hit and all that shows it.</summary>
    protected void AddHit(
        EffectCapsule capsule,
        ZombieController zombie,
        WeaponNewControllerAttackInfo shot,
        SceneObject effect,
        Color flash,
        float playTime
    )
    {
        capsule
            .CommandGenerator_Add<EffectCapsuleActionTriggerEvent>(0)
            .Initialize(zombie, zombie.HeroEffectEvents, (int)Event.Hit, [shot]);
        capsule
            .CommandGenerator_Add<EffectCapsuleActionAttachToTransform>(0)
            .Initialize(effect.Transform, zombie.Transform, shot.relativeHitPosition);
        capsule
            .CommandGenerator_Add<EffectCapsuleActionBlendColor>(0)
            .Initialize(
                playTime,
                zombie.Transform,
                zombie.spriteRenderer,
                flash.WithAlpha(0),
                flash.WithAlpha(FlashStrength)
            );
        GenerateDamageNumberEffect(capsule, 0, playTime, zombie, shot);
    }

    protected void EndHit(EffectCapsule capsule, ZombieController zombie)
    {
        ReturnEffectsOf(capsule);
        if (zombieManager.totalZombieControllerList.Contains(zombie))
            CvShaderTextureColorBlender.SetBlendingColor(zombie.spriteRenderer, Color.White.WithAlpha(0));
    }

    void CheckEffectPool(string template)
    {
        if (!Pools.Exists(template))
            Pools.Add(Templates.Get(template).Instantiate().Tagged(EffectObjectTag()).Hidden(), template);
    }

    protected void ReturnEffectsOf(EffectCapsule capsule) =>
        capsule.CommandRelatedObjectForEachWithTag(EffectObjectTag(), static effect => Pools.Return(effect));

    void EjectCartridge(Vector2 position)
    {
        // Its pool bears no weapon tag: the cartridge goes back when its particles stop.
        if (!Pools.Exists(WeaponTemplates.Cartridge))
            Pools.Add(Templates.Get(WeaponTemplates.Cartridge).Instantiate().Hidden(), WeaponTemplates.Cartridge);
        var cartridge = Pools.Request(WeaponTemplates.Cartridge)!;
        cartridge.Transform.Position = position.WithZ();
        EffectCapsuleManager
            .CurrentActiveEffectCapsuleManager.Generate()
            .CommandGenerator_Add<EffectCapsuleActionWatchParticleSystemPlayState>(0)
            .Initialize(cartridge, this, cartridge.GetInChildren<ParticleSystem>()!);
    }
}
