namespace VornZededoz.Tools;

/// <summary>Hours of a <see cref="Monkey"/>, after each of whose acts the game must be sound. It throws if it is not.</summary>
sealed class SoakRun(GameDriver game, int seed, TimeSpan length)
{
    /// <summary>Restarts would hide a leak, so they keep to the first and the last eighth of the run.</summary>
    const double RestartingShare = 1.0 / 8;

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
            if (watchesGrowth && !monkey.MayRestart && acts % actsPerSample == 0)
                samples.Add(
                    (
                        SceneObject.FindAll<Transform>(includeInactive: true).Count,
                        GC.GetTotalMemory(forceFullCollection: true)
                    )
                );
            monkey.Act();
        }
        ResumeBattle();
        var summary =
            $"tier {game.Position.Tier}, {StatisticsDataManager.Instance.implantStatistics.totalAwakenCount} awakenings";
        return watchesGrowth
            ? $"{summary}, {CheckGrowth("objects", sample => sample.Objects)}, {CheckGrowth("heap KB", sample => sample.Heap / 1024)}"
            : summary;
    }

    /// <summary>Answers whatever is open, as a player would, until the battle runs.</summary>
    void ResumeBattle()
    {
        const int patience = 200;
        for (var tries = 0; tries < patience; tries++)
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

    bool FoldMenu()
    {
        var isUnfolded = SceneObject.FindAll<GNBSubMenu>().Exists(menu => menu.IsOpened);
        if (isUnfolded)
            game.PressBack();
        return isUnfolded;
    }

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

    /// <summary>Pools follow the most that was ever needed, so the halves are compared by their peaks, with some room.</summary>
    string CheckGrowth(string name, Func<(int Objects, long Heap), long> figure)
    {
        const double room = 1.2;
        var half = samples.Count / 2;
        var (earlier, later) = (samples[..half].Max(figure), samples[half..].Max(figure));
        return later <= earlier * room
            ? $"{name} {earlier} then {later}"
            : throw new InvalidOperationException($"Still growing: {name} {earlier} then {later}.");
    }
}
