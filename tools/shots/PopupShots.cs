/*
 * Shows popups and overlays without playing a battle. Take builds a fresh game with its tables
 * loaded, lays a canvas holding only the street backdrop, lets a pose open the thing to show, and
 * waits for it to settle. Each picture has its own game, so nothing has to be closed between them.
 * The counters are pictured for the first language only.
 */
namespace VornZededoz.Tools;

/// <summary>The generic popups, the busy overlay, the video card and the counters, over a still of the street.</summary>
static class PopupShots
{
    /// <summary>
    /// These are properties so that the text is looked up at each use. The poses read them after
    /// Take has loaded the tables for the album's options.
    /// </summary>
    static string Title => Texts.Get("bat016");
    static string Message => Texts.Get("bat015");
    static string No => Texts.Get("itm020");
    static string Yes => Texts.Get("itm019");

    [Shot]
    static void GenericPopups(Album album)
    {
        var picture = Sprite.Load("story_1");
        Take(album, "popup-notice", _ => UIPopupManager.CreateNotiPopup(Title, Message));
        Take(
            album,
            "popup-one-button",
            _ => UIPopupManager.CreateOneButtonPopup(Title, Message, Yes, needCloseBtn: true)
        );
        Take(album, "popup-two-buttons", _ => UIPopupManager.CreateTwoButtonPopup(Title, Message, No, Yes));
        Take(album, "popup-picture-one-button", _ => UIPopupManager.CreateOneButtonImagePopup(Title, picture, Yes));
        Take(
            album,
            "popup-picture-two-buttons",
            _ => UIPopupManager.CreateTwoButtonImagePopup(Title, picture, No, Yes)
        );
        Take(album, "popup-busy", _ => UIInGameLoadingController.Show());
        Take(album, "popup-video", ShowVideo);
        if (album.IsFirstLanguage)
            Take(album, "counters", FillCounters);
    }

    static void ShowVideo(GameDriver game)
    {
        // The card has to be assigned before the video is requested. Both callbacks do nothing, as
        // only the card's look is wanted.
        game.World.Services.Ads.ShowCard = VideoCard.Show;
        game.World.Services.Ads.ShowVideo("shot", _ => { }, _ => { });
        game.Run(1.5);
    }

    static void FillCounters(GameDriver game)
    {
        var resource = GameSaveDataManager.Instance.resource;
        (resource.enzyme, resource.gold, resource.data) = (888.88e33, 1.36e6, 750);
        var crystals = game.Find("UI_Crystal").Require<UI_CrystalController>();
        crystals.Add(1250);
        crystals.FadeIn();
        game.Run(1);
    }

    static void Take(Album album, string name, Action<GameDriver> pose)
    {
        using var game = GameDriver.Empty(album.Options).LoadTables();
        // The canvas is woken and ticked once before the pose runs, so FillCounters can already
        // find its crystal counter.
        PlayCanvas.Lay(battle: [Kit.Picture("Backdrop", Sprite.Load("backdrop_street"))], screens: [], bar: []).Wake();
        game.Tick();
        pose(game);
        game.Settle();
        album.Take(game, name);
    }
}
