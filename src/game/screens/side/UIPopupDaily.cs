/*
 * Shows the month card's gift for the day and pays it on the button or the back key.
 * InitializeDaily fills in the texts; OnRewardButtonClicked pays, saves, removes the side icon and
 * starts closing. The object is destroyed only when the closing animation ends.
 */
namespace VornZededoz.Screens;

/// <summary>Pays the month card's crystals for the day.</summary>
public sealed class UIPopupDaily : UIPopup
{
    public const int DailyCrystals = 30;

    public UILayerButton m_confirmButton = null!;
    public Text m_contextText = null!;
    public Text m_rewardText = null!;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    public void InitializeDaily()
    {
        m_contextText.Content = Texts.Sized("monthCardReward", FontSizeType.Mid_A);
        // Shows the days left after this payment: with 30 stored it reads 29, which is what the
        // click then stores.
        m_rewardText.Content = Texts.Sized(
            "monthCardLeftDays",
            FontSizeType.Mid_A,
            Save.systemInfo.leftDiamondDays - 1
        );
    }

    public void OnRewardButtonClicked()
    {
        // The popup still exists while it animates away, and a second tap or back press then would
        // pay another 30 crystals and use up another day.
        if (IsClosing)
            return;
        Save.resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InPlay, DailyCrystals);
        Save.systemInfo.hasDailyDiamond = false;
        Save.systemInfo.leftDiamondDays--;
        Save.FileSave();
        OfflineController.Instance.RemoveUIDailyEvent();
        Close();
    }

    protected override AnimationType OpenAnimationType() => AnimationType.Scale;

    protected override AnimationType CloseAnimationType() => AnimationType.Scale;

    protected override void SetPopupTitleText(Text title) =>
        title.Content = Texts.Sized("dailyDiamondTitle", FontSizeType.Big_A);

    protected override void OnStart() => m_confirmButton.ButtonText.Content = Texts.Sized("bat007", FontSizeType.Mid_A);

    protected override void FrameStep()
    {
        if (Input.BackPressed)
            OnRewardButtonClicked();
    }

    protected override void OnFinishClosedAnimation() => SceneObject.Destroy();
}
