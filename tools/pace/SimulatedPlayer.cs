namespace VornZededoz.Tools;

/// <summary>
/// Plays by the pointer alone: clicks four times a second, uses skills, catches drones, shops, retries bosses once
/// stronger, and awakens when the descent has stalled. It watches no videos and spends no crystals.
/// </summary>
sealed class SimulatedPlayer(GameDriver game)
{
    const int TicksPerTap = Time.TicksPerSecond / 4;
    const double SecondsBetweenShopping = 10;
    const double GrowthBeforeRetry = 1.15;
    const double SecondsBeforeRetry = 120;
    const double SecondsOfStalling = 10 * 60;

    readonly Shopper shopper = new(game);
    double lastShopping;
    (double Time, double Power)? lostBoss;
    (int Tier, double Since) deepest;

    public bool CanAffordAnything => shopper.CanAffordAnything;

    public bool HasStalled =>
        deepest.Tier >= GameSaveDataGNBImplant.GNB_Awaken_MinimumTierIdentifierToOpen()
        && Now - deepest.Since > SecondsOfStalling
        && game.WaitingGuide is null
        && !UILayerController.Instance.IsLayerOpened
        && game.Director.backgroundManager.state == BackgroundManager.State.Nornaml;

    static double Now => Time.RealSinceStart;

    /// <summary>What a shot of each hero would deal, research included and passing effects not.</summary>
    double Power =>
        game.Roster.heroControllerList.Sum(hero =>
            WeaponNewController.ScriptDataRecord(hero.scriptData.identifier).AttackDamage()
        ) * Math.Pow(Curves.ZombieResearchFactor[1], game.Save.gnb_lab.GNB_Lab_UpgradeLevel[0]);

    /// <summary>One click on the field, and the skills that are ready. It takes a quarter of a second.</summary>
    public static void Fight(GameDriver game)
    {
        var started = Time.Frame;
        if (game.Roster.heroControllerList.Find(hero => hero.skill.state == HeroSkill.State.Ready) is { } ready)
            game.ClickHero(ready.scriptData.identifier);
        game.Tap();
        game.Tick(TicksPerTap - (int)(Time.Frame - started));
    }

    public void Act()
    {
        if (game.Position.Tier != deepest.Tier)
            deepest = (game.Position.Tier, Now);
        if (game.ClearTheWay() || game.FollowGuide())
            return;
        if (Now - lastShopping > SecondsBetweenShopping && !TutorialExtensionGuideBattle.Instance.Valid())
        {
            shopper.GoShopping();
            lastShopping = Now;
        }
        RetryIfStronger();
        if (
            DroneManager.Instance.droneControllerList.Find(drone =>
                drone is { source: DroneController.Source.Play, hasPresent: true }
            ) is
            { } drone
        )
            CatchIfOverTheField(drone);
        Fight(game);
    }

    public void Awaken()
    {
        shopper.Awaken();
        shopper.BuyImplants();
    }

    void CatchIfOverTheField(DroneController drone)
    {
        var place = ScreenPlace.Of(drone.SceneObject);
        if (new Rect(100, 300, 440, 420).Contains(place))
            game.Click(place);
    }

    void RetryIfStronger()
    {
        var button = game.Director.zombieHealthBarController.uiRetryButtonObject;
        lostBoss = button.IsActive ? lostBoss ?? (Now, Power) : null;
        if (lostBoss is var (time, power) && (Power > power * GrowthBeforeRetry || Now - time > SecondsBeforeRetry))
            game.Click(button);
    }
}
