namespace VornZededoz.Tools;

/// <summary>The generic popups, the busy overlay, the video card and the counters, over a still of the street.</summary>
static class PopupShots
{
    [Shot]
    static void GenericPopups(Album album)
    {
        var (title, message, no, yes) = album.Locale switch
        {
            "zh-CN" => ("网络连接中断", "无法连接到服务器，奖励已为你保留。请检查网络后再试一次。", "取消", "确定"),
            "zh-TW" => ("網路連線中斷", "無法連線至伺服器，獎勵已為你保留。請檢查網路後再試一次。", "取消", "確定"),
            _ => (
                "Connection lost",
                "The server could not be reached. Your reward is safe: check your network and try again.",
                "Cancel",
                "Try again"
            ),
        };
        var picture = Sprite.Load("story_1");
        Take(album, "popup-notice", _ => UIPopupManager.CreateNotiPopup(title, message));
        Take(
            album,
            "popup-one-button",
            _ => UIPopupManager.CreateOneButtonPopup(title, message, yes, needCloseBtn: true)
        );
        Take(album, "popup-two-buttons", _ => UIPopupManager.CreateTwoButtonPopup(title, message, no, yes));
        Take(album, "popup-picture-one-button", _ => UIPopupManager.CreateOneButtonImagePopup(title, picture, yes));
        Take(
            album,
            "popup-picture-two-buttons",
            _ => UIPopupManager.CreateTwoButtonImagePopup(title, picture, no, yes)
        );
        Take(album, "popup-busy", _ => UIInGameLoadingController.Show());
        Take(album, "popup-video", ShowVideo);
        if (album.IsFirstLanguage)
            Take(album, "counters", FillCounters);
    }

    static void ShowVideo(GameDriver game)
    {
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
        PlayCanvas.Lay(battle: [Kit.Picture("Backdrop", Sprite.Load("backdrop_street"))], screens: [], bar: []).Wake();
        game.Tick();
        pose(game);
        game.Settle();
        album.Take(game, name);
    }
}
