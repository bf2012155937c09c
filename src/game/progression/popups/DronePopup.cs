namespace VornZededoz.Progression;

/// <summary>What a drone's offer and its payout share: the reward's picture, name and amount.</summary>
public abstract class DronePopup : UIPopup
{
    public UILayerButton m_confirmButton = null!;
    public Text m_contextText = null!;
    public UIImageList m_rewardIcon = null!;
    public Text m_rewardText = null!;

    protected DroneAdRewardType m_rewardType;
    protected double m_rewardTotal;

    protected void SetRewardContext(DroneAdRewardType type, double total)
    {
        (m_rewardType, m_rewardTotal) = (type, total);
        m_rewardIcon.SetImage((int)type);
        var heading = type switch
        {
            DroneAdRewardType.Enzyme => Heading("69FF00FF", "bat010"),
            DroneAdRewardType.Gold => Heading("FFFF00FF", "bat009"),
            DroneAdRewardType.Crystal => Heading("00E6FFFF", "bat011"),
            >= DroneAdRewardType.AutoTap and < DroneAdRewardType.Max => Heading("00A2ECFF", "bat013"),
            _ => "",
        };
        Write(m_rewardText, FontSizeType.Big_B, heading + ExpMarkDataTable.Instance.ValueToStringWithExponent(total));
    }

    protected override AnimationType OpenAnimationType() => AnimationType.Scale;

    protected override AnimationType CloseAnimationType() => AnimationType.Scale;

    protected override void SetPopupTitleText(Text title) => title.Content = Texts.Sized("bat008", FontSizeType.Big_A);

    protected override void OnFinishClosedAnimation() => SceneObject.Destroy();

    static string Heading(string color, string wordTextKey) =>
        $"<color=#{color}><size=35>{Texts.Get(wordTextKey)}</size></color>\n";
}
