/*
 * Opens each popup directly through UIPopupManager, so no drone has to fly and no rating has to
 * fall due. The popups of one method share a game, and TakeAndClose clears each away before the
 * next is created. The rating popup is the exception: its second step is reached by a click in the
 * first.
 */
namespace VornZededoz.Tools;

/// <summary>The drones' popups and the two steps of the rating popup.</summary>
static class OfferShots
{
    [Shot]
    static void DronePopups(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(12) with { Heroes = 3 }, album.Options);
        foreach (
            var (kind, amount) in new[]
            {
                (DroneAdRewardType.Enzyme, 888.88e198),
                (DroneAdRewardType.Gold, 1250),
                (DroneAdRewardType.CooldownReset, 1),
            }
        )
        {
            UIPopupManager.CreateRewardPopup(kind, amount);
            TakeAndClose(album, game, $"drone-offer-{kind}");
        }
        UIPopupManager.CreateGetRewardPopup(DroneAdRewardType.Crystal, 5);
        TakeAndClose(album, game, "drone-reward");
        UIPopupManager.CreateErrorPopup(Texts.Get("bat004"));
        TakeAndClose(album, game, "drone-failure");
    }

    [Shot]
    static void RatingPopup(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3), album.Options);
        UIPopupManager.CreateUpvotePopup();
        var popup = game.WaitFor<UIPopupUpvote>();
        album.Take(game, "rating-question");
        game.Click(popup, "RightButton");
        TakeAndClose(album, game, "rating-stars");
    }

    /// <summary>
    /// Settling first lets the popup finish opening, and settling after the back press lets it
    /// finish closing, so it doesn't run into the next picture.
    /// </summary>
    static void TakeAndClose(Album album, GameDriver game, string name)
    {
        game.Settle();
        album.Take(game, name);
        game.PressBack();
        game.Settle();
    }
}
