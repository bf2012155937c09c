namespace VornZededoz.Tools;

/// <summary>Hours of a <see cref="Monkey"/>, after each of whose acts the game must be sound. It throws if it is not.</summary>
sealed class SoakRun(GameDriver game, int seed, TimeSpan length)
{
    /// <summary>Restarts would hide a leak, so they keep to the first and the last eighth of the run.</summary>
    const double RestartingShare = 1.0 / 8;
    const int Patience = 200;

    /// <summary>The screens' lists, which are filled at the first visit, hold less than twice this in all.</summary>
    const int ObjectSlack = 200;
    const int HeapSlackKilobytes = 1100;

    readonly List<(int Objects, long Heap)> samples = [];

    double Progress => game.Ticks / (length.TotalSeconds * Time.TicksPerSecond);

    /// <summary>Returns a line about how it went.</summary>
    public string Run(bool watchesGrowth)
    {
        const int actsPerSample = 10;
        var monkey = new Monkey(game, seed);
        for (var acts = 0; Progress < 1; acts++)
        {
            monkey.MayRestart = Progress is < RestartingShare or > 1 - RestartingShare;
            ResumeBattle();
            CheckBalances();
            if (acts % actsPerSample == 0)
                ProveBattleGoesOn();
            if (watchesGrowth && !monkey.MayRestart && acts % actsPerSample == 0)
                samples.Add((CountLiveObjects(), GC.GetTotalMemory(forceFullCollection: true)));
            monkey.Act();
        }
        ResumeBattle();
        var summary =
            $"tier {game.Position.Tier}, {StatisticsDataManager.Instance.implantStatistics.totalAwakenCount} awakenings";
        return watchesGrowth
            ? $"{summary}, {CheckGrowth("objects", ObjectSlack, sample => sample.Objects)}, {CheckGrowth("heap KB", HeapSlackKilobytes, sample => sample.Heap / 1024)}"
            : summary;
    }

    /// <summary>Answers whatever is open, as a player would, until the battle runs.</summary>
    void ResumeBattle()
    {
        for (var tries = 0; tries < Patience; tries++)
        {
            game.Settle();
            if (
                KPSceneHelper.Scene() is null
                || game.World.Services.Ads.Video is not null
                || TutorialExtensionGuideBattle.Instance.Valid()
            )
                game.Run(1);
            else if (
                !game.ClearTheWay()
                && !game.FollowGuide()
                && !game.IsBattlePaused()
                && Time.Scale == 1
                && !FoldMenu()
            )
                return;
        }
        var open = SceneObject.FindAll<UIPopup>().Concat<Component>(SceneObject.FindAll<UILayer>());
        throw new InvalidOperationException(
            $"The battle cannot be resumed in {Scenes.Current}: time scale {Time.Scale}, guide {game.WaitingGuide?.identifier}, open: {string.Join(", ", open)}"
        );
    }

    /// <summary>A battle that nothing pauses may still be stuck: heroes must shoot zombies, and the bar must answer.</summary>
    void ProveBattleGoesOn()
    {
        var (health, aimed) = (0.0, double.MaxValue);
        Insist(
            "no zombie is shot",
            () =>
            {
                game.Tap();
                var before = (health, aimed);
                health = game.Zombies.Sum(zombie => zombie.health);
                // A weak shot is lost in the rounding of a strong zombie's health.
                aimed = game.Zombies.Sum(zombie => zombie.damageReservedTotal);
                return health < before.health || aimed > before.aimed;
            }
        );
        Insist(
            "the bar opens nothing",
            () =>
            {
                game.Choose("IconHero");
                return game.IsOpen<UIHeroLayer>();
            }
        );
        ResumeBattle();
    }

    /// <summary>A guide or a popup may come between at any moment, so one try proves nothing.</summary>
    void Insist(string complaint, Func<bool> attempt)
    {
        for (var tries = 0; tries < Patience; tries++)
        {
            ResumeBattle();
            if (attempt())
                return;
        }
        throw new InvalidOperationException($"The battle is stuck at {game.Position}: {complaint}.");
    }

    bool FoldMenu()
    {
        var isUnfolded = SceneObject.FindAll<GNBSubMenu>().Exists(menu => menu.IsOpened);
        if (isUnfolded)
            game.PressBack();
        return isUnfolded;
    }

    /// <summary>Without the idle clones of pools, which only record the busiest moment so far.</summary>
    static int CountLiveObjects() =>
        SceneObject
            .FindAll<Transform>(includeInactive: true)
            .Where(transform => transform.Parent is null)
            .Select(transform => transform.SceneObject)
            .Where(root => root.IsActive || !CvObjectMemoryPoolManager.Instance.Exists(root))
            .Sum(root => root.SelfAndDescendants().Count());

    void CheckBalances()
    {
        var save = game.Save;
        (string Name, double Amount)[] balances =
        [
            ("enzyme", save.resource.enzyme),
            ("gold", save.resource.gold),
            ("ammunition", save.resource.ammo),
            ("crystals", save.resource.crystal.Get()),
            ("biochips", save.gnb_implant.bioChip),
            ("points", game.World.Services.Wallet.Balance),
        ];
        foreach (var (name, amount) in balances)
        {
            if (!double.IsFinite(amount) || amount < 0)
                throw new InvalidOperationException($"The balance of {name} is {amount}.");
        }
    }

    /// <summary>
    /// Pools and caches fill ever more slowly, whereas a leak keeps its pace. Each third of the run is judged by its
    /// least figure, which no passing crowd is part of.
    /// </summary>
    string CheckGrowth(string name, long slack, Func<(int Objects, long Heap), long> figure)
    {
        var floors = samples.Chunk((samples.Count + 2) / 3).Select(third => third.Min(figure)).ToArray();
        var course = $"{name} {string.Join(" then ", floors)}";
        return floors[1] - floors[0] > slack && floors[2] - floors[1] > slack
            ? throw new InvalidOperationException($"Still growing: {course}.")
            : course;
    }
}
