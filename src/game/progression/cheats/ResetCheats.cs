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
        Awakening.StopBattle();
        // Or the effects of wiped items would stay on the board.
        KPSceneHelper.Director.AwakenWillBeOccured();
        TutorialManager.Instance.Reset();
        MenuSounds.Touch();

        var cloudUser = Save.systemInfo.cloudUserID;
        Save.FileInitialize();
        Save.gnb_itemShop.freeTicket.GetFirstFreeTicketGift();
        StatisticsDataManager.Instance.FileInitialize();
        if (refreshFirstSaveTime)
            (Save.systemInfo.cloudUserID, Save.systemInfo.bSynchronizeData) = (cloudUser, true);

        Awakening.Restart();
        GameSaveDataManager.SaveWithStatistics();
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
