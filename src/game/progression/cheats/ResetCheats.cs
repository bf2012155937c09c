namespace VornZededoz.Progression;

/// <summary>Wipes the player's progress and starts over at the intro.</summary>
public sealed class UICheatDataReset : CheatChoiceCell
{
    public Text refreshOnOffText = null!;

    /// <summary>Whether the cloud user's id survives the wipe.</summary>
    bool refreshFirstSaveTime;

    public void OnRefreshSaveTime() => Choose(ref refreshFirstSaveTime, !refreshFirstSaveTime);

    public void OnDataReset()
    {
        var director = KPSceneHelper.Director;
        UILayerController.Instance.GNBController?.EnableGNBUpdate = false;
        // The plain rule leaves the board as it is, and the effects of wiped items go on in the new run.
        director.AwakenWillBeOccured();
        TutorialManager.Instance.Reset();
        MenuSounds.Touch();
        OfflineController.Instance.RemoveUIOfflineEnzyme();

        var cloudUser = refreshFirstSaveTime ? Save.systemInfo.cloudUserID : "";
        Save.FileInitialize();
        Save.gnb_itemShop.freeTicket.GetFirstFreeTicketGift();
        StatisticsDataManager.Instance.FileInitialize();
        GNBDataManager.Instance.ReLoadAllData();
        UIMineFactoryManager.Instance.Initialize();
        if (refreshFirstSaveTime)
            (Save.systemInfo.cloudUserID, Save.systemInfo.bSynchronizeData) = (cloudUser, true);

        GameSaveDataManager.SaveWithStatistics();
        director.ReleaseMemoryForSceneReLoad();
        UINotificationManager.Instance.ResetAllObject();
        Scenes.Load(SceneNames.Awaken);
    }

    protected override void ShowChoice() => refreshOnOffText.Content = refreshFirstSaveTime.ToString();
}

/// <summary>Forgets downloaded bundles and every preference.</summary>
public sealed class UICheatClearCash : UICheatCell
{
    public void OnClearCach()
    {
        BundleCache.Clear();
        World.Current.Preferences.DeleteAll();
    }
}
