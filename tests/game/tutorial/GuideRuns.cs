using static VornZededoz.Tutorial.TutorialIdentifier;

namespace VornZededoz.Tests;

/// <summary>
/// How the guide tests play: a newcomer through a tier's guides, restarts and crashes at chosen steps.
/// </summary>
static class GuideRuns
{
    static readonly TutorialIdentifier[] retryGuides =
    [
        Guide_Battle_Boss_Retry,
        Guide_Battle_Boss_Retry_Success,
        Guide_Battle_Boss_Retry_Fail,
    ];

    static readonly TutorialIdentifier[] bossNotices = [Guide_Battle_Boss_Success, Guide_Battle_Boss_Retry];

    internal static PreparedSave CoolingDown(float seconds, params TutorialIdentifier[] guides) =>
        Newcomer.Before(1, guides) with
        {
            Edit = save =>
            {
                var skill = save.hero.Data(HeroScriptData.Identifier.Jason);
                (skill.skillRemainingInfoReady, skill.skillRemainingCoolTime) = (false, seconds);
            },
        };

    /// <summary>
    /// Presses the level-up button that a guide's second step points at as the game saves, then crashes.
    /// </summary>
    internal static void UpgradeInTheAutosavesTickThenCrash(GameDriver game, TutorialIdentifier guide)
    {
        game.RunUntil(() => game.WaitingGuide is { subStepCurrentIndex: 1 } waiting && waiting.identifier == guide);
        game.Settle();
        ClickInTheAutosavesTick(game, game.WaitingGuide!.Target!.Value);
        game.Restart(crash: true);
        game.EnterBattle();
    }

    /// <summary>
    /// Clicks so that the click acts in the tick of an autosave, which is measured by watching the file.
    /// </summary>
    static void ClickInTheAutosavesTick(GameDriver game, Vector2 point)
    {
        var file = Path.Combine(game.DataFolder, GameSaveDataManager.FileName);
        int TicksToNextSave()
        {
            var saved = File.ReadAllBytes(file);
            var ticks = 0;
            for (; File.ReadAllBytes(file).AsSpan().SequenceEqual(saved); ticks++)
                game.Tick();
            return ticks;
        }
        TicksToNextSave();
        // A click takes two ticks, and acts in the second.
        game.Tick(TicksToNextSave() - 2);
        game.Click(point);
    }

    /// <summary>Restarts when a step first waits, and returns the enzyme and gold held each time that it did.</summary>
    internal static List<double> RestartingAt(string wanted, int tier, int bossLosses)
    {
        List<double> funds = [];
        Play(
            tier,
            bossLosses,
            (game, step) =>
            {
                if (step != wanted)
                    return;
                funds.Add(game.Save.resource.enzyme + game.Save.resource.gold);
                if (funds.Count > 1)
                    return;
                game.Restart();
                game.EnterBattle();
            }
        );
        return funds;
    }

    /// <summary>Plays until the tier's guides are over, and returns the steps that waited for the player.</summary>
    internal static HashSet<string> Play(int tier, int bossLosses, Action<GameDriver, string> atStep)
    {
        TutorialIdentifier[] guides = tier switch
        {
            1 => [.. Newcomer.FirstTierGuides, .. bossLosses > 0 ? retryGuides : []],
            10 => [GuideGNB_GoldMine, GuideGNB_Lab],
            _ => [GuideGNB_Implant],
        };
        using var game = GameDriver.Start(Newcomer.Before(tier, guides) with { WeaponLevel = tier == 1 ? 1 : null });
        HashSet<string> seen = [];
        var player = new Newcomer(game, bossLosses)
        {
            AtStep = guide =>
            {
                var step = $"{(int)guide.identifier}.{guide.subStepCurrentIndex}";
                if (guide.subStepList[guide.subStepCurrentIndex].userAction.userActionList.Count == 0)
                    return;
                seen.Add(step);
                atStep(game, step);
            },
        };
        // Once both boss notices are done, a shop guide that has not begun yet never will, past the first tier too.
        player.PlayUntilComplete([.. guides.Where(guide => guide != GuideGNB_ItemShop)]);
        Assert.True(!guides.Contains(GuideGNB_ItemShop) || IsOver(GuideGNB_ItemShop) || IsOver(bossNotices));
        return seen;

        bool IsOver(params TutorialIdentifier[] all) => all.All(game.Save.tutorial.Complete);
    }
}
