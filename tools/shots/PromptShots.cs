/*
 * Brings up messages that normally depend on time or outside events, by forcing the condition or
 * creating the popup directly. DailyChallenge follows one challenge from offer to result in a
 * single game, while Requests creates three prompts in turn.
 */
namespace VornZededoz.Tools;

/// <summary>The rarer messages, in the generic popups that carry them.</summary>
static class PromptShots
{
    [Shot]
    static void DailyChallenge(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12), album.Options);
        game.Restart(TimeSpan.FromDays(1));
        game.EnterBattle().RunUntil(() => SceneObject.FindAll<UIDailyEvent>().Count > 0);
        var icon = SceneObject.FindAll<UIDailyEvent>().Single();
        // Setting the type by hand makes the icon offer the challenge whatever event it was
        // created for.
        icon.setIconType(UIDailyEvent.DailyEventType.DailyChallenge);
        game.Run(7);
        game.Click(icon);
        var offer = game.WaitFor<UIPopupOneButton>();
        album.Take(game, "challenge-offer");
        game.Click(offer, "Button");
        game.Run(3);
        album.Take(game, "challenge-running");
        game.WaitFor<UIPopupOneButton>();
        album.Take(game, "challenge-result");
    }

    [Shot]
    static void Requests(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(20), album.Options);
        SceneObject.FindAll<KPReviewLeadController>().Single().CreateReviewLeadPopup();
        Take("prompt-review");
        new UpdateRecommandPopup().CreatePopup(null);
        Take("prompt-update");
        new UpdateForcePopup().CreatePopup();
        Take("prompt-update-forced");

        // Only settles and captures: no prompt is dismissed before the next is created.
        void Take(string name)
        {
            game.Settle();
            album.Take(game, name);
        }
    }
}
