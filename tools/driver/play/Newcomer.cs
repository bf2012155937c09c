using static VornZededoz.Heroes.HeroScriptData.Identifier;
using static VornZededoz.Tutorial.TutorialIdentifier;

namespace VornZededoz.Tools;

/// <summary>A new player who fights, loses the first boss so many times by fleeing, and does what each guide asks.</summary>
public sealed class Newcomer(GameDriver game, int bossLosses = 0)
{
    public static readonly TutorialIdentifier[] FirstTierGuides =
    [
        GuideGNB_SURVIVORS,
        GuideBattle_AmySkill,
        GuideGNB_ItemShop,
        Guide_Battle_Boss,
        Guide_Battle_Boss_Success,
    ];

    int lossesLeft = bossLosses;

    /// <summary>Called for each step that waits, before the player answers it.</summary>
    public Action<TutorialExtensionGuideEtcUnitBase>? AtStep { get; init; }

    /// <summary>A save on arrival at a tier, with some guides still to come.</summary>
    public static PreparedSave Before(int tier, params TutorialIdentifier[] guides) =>
        PreparedSave.AtTier(tier) with
        {
            IsGuideDone = guide => !guides.Contains(guide),
        };

    public void PlayUntilComplete(params TutorialIdentifier[] guides)
    {
        const double patience = 600;
        var deadline = game.Clock.UtcNow.AddSeconds(patience);
        while (game.WaitingGuide is not null || !guides.All(guide => game.Save.tutorial.Complete(guide)))
        {
            if (game.Clock.UtcNow > deadline)
                throw new TimeoutException($"Stuck at {game.Position}: {Progress(guides)}");
            // Time passes while the way is cleared, so only afterwards is it known which step waits.
            if (game.ClearTheWay())
                continue;
            if (game.WaitingGuide is { } waiting)
                AtStep?.Invoke(waiting);
            if (!game.ClearTheWay() && !game.FollowGuide())
                Fight();
        }
    }

    static string Progress(TutorialIdentifier[] guides) =>
        string.Join(
            ", ",
            TutorialExtensionGuideEtc
                .Instance.tutorialList.Where(unit => guides.Contains(unit.identifier))
                .Select(unit => $"{unit.identifier} {unit.State()} at {unit.subStepCurrentIndex}")
        );

    void Fight()
    {
        var panel = game.Director.zombieHealthBarController;
        if (lossesLeft > 0 && panel.uiFleeButtonObject.IsActive)
        {
            game.Click(panel.uiFleeButtonObject);
            lossesLeft -= game.Save.stage.bossState == GameSaveDataStage.BossState.Flee ? 1 : 0;
        }
        else if (panel.uiRetryButtonObject.IsActive)
        {
            game.Click(panel.uiRetryButtonObject);
        }
        if (game.Position.Tier > 1 && game.Hero(Jason).skill.state == HeroSkill.State.Ready)
            game.ClickHero(Jason);
        game.Tap();
        game.Tick(8);
    }
}
