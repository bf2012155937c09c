using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Screens;

/// <summary>More enzyme for a while, in return for watching a video. The shop stays open.</summary>
public sealed class UIItemEnzymeBuffData() : ShopItem(ItemShopType.EnzymeBuffWithAd)
{
    const HeroSkill.Type Effect = HeroSkill.Type.Item_EnzymeBuff;

    protected override string Name => Texts.Get("itm046");
    protected override string Explanation =>
        IsRunning
            ? Texts.Format("itm048", Percent(m_buffMultiply))
            : Texts.Format("itm047", m_bDuration, Percent(m_buffMultiply));
    protected override string ButtonTitle => ItemButtonTitleText();
    protected override string ButtonValue => IsRunning ? Texts.Format("itm050", MinutesLeft) : "";
    protected override ShopButtonLook Look => ShopButtonLook.Free;
    protected override FontSizeType TitleSize => FontSizeType.Small_A;

    /// <summary>In minutes.</summary>
    static int m_bDuration => Whole(EnzymeBuffDuration);
    static double m_buffMultiply => SystemDataTable.Value(EnzymeBuffMultiplier);
    static bool IsRunning => IsOnBoard(Effect);
    static int MinutesLeft =>
        (int)MathF.Round(HeroSkillEffectBoard.Instance.RemainingTime(Effect) / 60, MidpointRounding.AwayFromZero);
    static bool HasVideo => World.Current.Services.Ads.CanShowVideo(GameConstants.EnzymeBuffScene);

    public static string ItemButtonTitleText() => IsRunning ? Texts.Get("itm049") : Texts.Get("itm052");

    /// <summary>Nothing is cached: the texts read the board and the constants.</summary>
    public override void RefreshData() { }

    public override bool CheckItemEnable() => !TutorialManager.Instance.Finished(TutorialIdentifier.GuideGNB_ItemShop);

    public override bool CheckItemUseable() => !IsRunning && HasVideo && m_bButtonInteraction;

    public override void UseItem()
    {
        if (HasVideo)
            StartWatchAdvertisement();
    }

    public void StartWatchAdvertisement()
    {
        m_bButtonInteraction = false;
        UIInGameLoadingController.Show();
        World.Current.Services.Ads.ShowVideo(GameConstants.EnzymeBuffScene, AdRewardSuccess, EndWatchAdvertisement);
        CvSoundManager.Instance.MasterVolume = 0;
        CvSystemInfo.PauseOn();
    }

    public void AdRewardSuccess(string message)
    {
        StatisticsDataManager.Instance.npcInfoStatistics.MarkVideoWatcher();
        EndWatchAdvertisement(message);
        ItemManager.Instance.Activate(Effect);
        // The plain rule waits for the next save, so a crash before it would lose the buff the video paid for.
        GameSaveDataManager.SaveWithStatistics();
    }

    /// <summary>Runs twice for a video that is watched out.</summary>
    public void EndWatchAdvertisement(string message)
    {
        m_bButtonInteraction = true;
        UIInGameLoadingController.Hide();
        CvSoundManager.Instance.MasterVolume = 1;
        CvSystemInfo.PauseOff();
    }

    protected override Vector2 PlaceTitle(Vector2 usualPosition) => IsRunning ? usualPosition : new(-2, 5);
}
