/*
 * Shows an earned drone reward and, on the button or Back, sends its type and total to the
 * director and closes. InitializeDrone must run first, since the click sends the total stored
 * there.
 */
namespace VornZededoz.Progression;

/// <summary>Hands over the reward that a drone's video has earned.</summary>
public sealed class UIPopupDroneReward : DronePopup
{
    double m_rewardTotalAmount;

    public void InitializeDrone(DroneAdRewardType rewardType, double rewardTotalAmount)
    {
        m_contextText.Content = Texts.Sized("bat012", FontSizeType.Mid_A);
        m_rewardTotalAmount = rewardTotalAmount;
        SetRewardContext(rewardType, rewardTotalAmount);
    }

    public void OnRewardButtonClicked()
    {
        // Keeps a second press during closing from sending the reward twice.
        if (IsClosing)
            return;
        KPSceneHelper.Director.AdEventHandler_DronePopup_SendReward(m_rewardType, m_rewardTotalAmount);
        Close();
    }

    protected override void OnStart() => m_confirmButton.ButtonText.Content = Texts.Sized("bat007", FontSizeType.Mid_A);

    protected override void FrameStep()
    {
        if (Input.BackPressed)
            OnRewardButtonClicked();
    }
}
