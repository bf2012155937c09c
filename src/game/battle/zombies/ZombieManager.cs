namespace VornZededoz.Battle;

/// <summary>The battle's zombies: it spawns what the waves call for, keeps the living in order and clears the field.</summary>
public sealed class ZombieManager : CvBehaviourObject
{
    /// <summary>The scale of a zombie whose relative scale is 1.</summary>
    public const float BaseScale = 0.5f;

    const int FramesBetweenSorts = 5;

    bool doNotGenerate;
    bool doNotUpdate;
    int skipUpdateCount = FramesBetweenSorts;

    /// <summary>Every search sorts it in place, so its order means nothing between two calls.</summary>
    public ZombieControllerList totalZombieControllerList { get; } = [];
    public ZombieWaveManagerController waveManager { get; private set; } = null!;
    public HeroManager heroManager { get; set; } = null!;

    public ZombieControllerList ZombieList() => totalZombieControllerList;

    public double TotalHealth() => waveManager.TotalHealth();

    public bool AnyZombieInScreen() => totalZombieControllerList.Exists(static zombie => zombie.InScreen());

    /// <summary>Whether the wave has spawned all its zombies and none of them is left.</summary>
    public bool Cleared() => waveManager.AllZombiesCreated() && totalZombieControllerList.Count == 0;

    /// <summary>Sets up the saved wave. To abandon a running one, call <see cref="ReleaseAllZombies"/> first.</summary>
    public void Prepare()
    {
        foreach (var zombie in totalZombieControllerList)
            zombie.RemoveLook();
        totalZombieControllerList.Clear();
        waveManager.Prepare();
        (doNotGenerate, doNotUpdate) = (false, true);
    }

    /// <summary>Clears the field without kills or rewards, and spawns nothing until the next wave.</summary>
    public void ReleaseAllZombies()
    {
        doNotGenerate = true;
        // Cancelling a shot calls its weapon, which may sort the list.
        foreach (var zombie in totalZombieControllerList.Clone())
        {
            if (zombie.SceneObject.IsActive)
            {
                ZombieMemoryPoolManagerNew.Instance.Return(zombie);
                EffectCapsuleManager.CurrentActiveEffectCapsuleManager.WillBeDestroyed(zombie);
            }
            zombie.initialized = false;
        }
        totalZombieControllerList.Clear();
    }

    public void EnableZombieSpawn(bool enable) => waveManager.stopUpdate = !enable;

    public void ReleaseAllReadyStateZombies() => waveManager.ReleaseAllReadyStateZombies();

    public void SortByDistanceToObject(Vector3 point) =>
        totalZombieControllerList.SortByDistance(
            point,
            static (zombie, point) => Vector3.DistanceSquared(point, zombie.Transform.Position)
        );

    /// <summary>Sorts the list by how far above or below the point each zombie stands.</summary>
    public void SortZombieControllerList(Vector3 point) => SortByFootLine(totalZombieControllerList, point);

    /// <summary>A copy of the list in the order of <see cref="SortZombieControllerList"/>.</summary>
    public ZombieControllerList SortedZombieControllerList(Vector3 point)
    {
        ZombieControllerList copy = [.. totalZombieControllerList];
        SortByFootLine(copy, point);
        return copy;
    }

    /// <summary>Draws the zombies nearest the heroes in front.</summary>
    public void UpdateZombieDrawingOrder()
    {
        var order = totalZombieControllerList.Count;
        if (order < 2)
            return;
        SortZombieControllerList(heroManager.Hero(HeroScriptData.Identifier.Jason)!.PositionInMainCamera());
        foreach (var zombie in totalZombieControllerList)
            zombie.spriteRenderer.SortingOrder = --order;
    }

    public ZombieController GenerateZombie(ZombieAttribute attribute)
    {
        var pools = ZombieMemoryPoolManagerNew.Instance;
        var zombie = pools.Request();
        zombie.Delegator += ZombieControllerEventHandler;
        zombie.Delegator += KPSceneHelper.Director.GetZombieHealthBarController().ZombieControllerEventHandler;
        zombie.attribute = attribute;
        zombie.health = attribute.TotalHealth();
        zombie.WearLook(pools.TemplateFactoryInfo(attribute.zombieGraphicIdentifier));
        zombie.Transform.Position = SpawnPosition(attribute);
        zombie.Transform.LocalScale = new Vector2(BaseScale * attribute.relativeScale).WithZ(1);
        zombie.Initialize();
        totalZombieControllerList.AddZombie(zombie);
        return zombie;
    }

    /// <summary>Listens to each zombie that it spawns, and has nothing to do with what it hears.</summary>
    public void ZombieControllerEventHandler(
        ZombieController sender,
        ZombieController.Event zombieEvent,
        double change
    ) { }

    public void ZombieWaveManagerControllerEventHandler(
        ZombieWaveManagerController sender,
        ZombieWaveManagerController.Event waveEvent,
        ZombieAttribute attribute
    )
    {
        var isSpawn = waveEvent == ZombieWaveManagerController.Event.TimeToCreateZombieWithZombieDataScriptData;
        if (isSpawn && !doNotGenerate && !doNotUpdate)
            GenerateZombie(attribute);
    }

    protected override void OnStart()
    {
        var template = SceneObject.GetInChildren<ZombieManagerScriptData>()!.zombieWaveManagerTemplate;
        waveManager = template.Instantiate().GetInChildren<ZombieWaveManagerController>()!;
        waveManager.zombieManager = this;
        waveManager.Delegator += ZombieWaveManagerControllerEventHandler;
    }

    protected override void OnLateUpdate()
    {
        if (doNotUpdate)
            doNotUpdate = false;
        else if (skipUpdateCount-- <= 0)
        {
            skipUpdateCount = FramesBetweenSorts;
            UpdateZombieDrawingOrder();
        }
    }

    static void SortByFootLine(ZombieControllerList zombies, Vector3 point) =>
        zombies.SortByDistance(point, static (zombie, point) => Math.Abs(point.Y - zombie.FootLine));

    Vector3 SpawnPosition(ZombieAttribute attribute)
    {
        var screen = CvScreenCoordinate2D.RectWorldCoordinate();
        var limits = KPSceneHelper.Director.backgroundManager.currentBackgroundController!.script;
        var zone = waveManager.scriptData;
        var aside = attribute.IsBoss
            ? 0
            : Chance.Range(-limits.zombieLimitPositionLeftFromCenter, limits.zombieLimitPositionRightFromCenter);
        var depth = screen.size.Y * Chance.Range(zone.zombieZoneHeightMin, zone.zombieZoneHeightMax);
        return new(screen.Center.X + aside, screen.Top - depth, 0);
    }
}
