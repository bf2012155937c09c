/*
 * Holds the fields that a drone's offer and its payout both fill, and SetRewardContext, which
 * turns a reward type and an amount into picture and text.
 */
namespace VornZededoz.Progression;

/// <summary>What a drone's offer and its payout share: the reward's picture, name and amount.</summary>
public abstract class DronePopup : PassingPopup
{
    public UILayerButton m_confirmButton = null!;
    public Text m_contextText = null!;
    public UIImageList m_rewardIcon = null!;
    public Text m_rewardText = null!;

    protected DroneAdRewardType m_rewardType;

    protected void SetRewardContext(DroneAdRewardType type, double total)
    {
        m_rewardType = type;
        // The number of the type is the index of the picture, so the icon list must follow the
        // order of DroneAdRewardType.
        m_rewardIcon.SetImage((int)type);
        // AutoTap up to GoldProduct share the item heading, so a type inserted between them gets
        // it too.
        var heading = type switch
        {
            DroneAdRewardType.Enzyme => RewardWords.Enzyme,
            DroneAdRewardType.Gold => RewardWords.Gold,
            DroneAdRewardType.Crystal => RewardWords.Crystals,
            >= DroneAdRewardType.AutoTap and < DroneAdRewardType.Max => RewardWords.Item,
            _ => "",
        };
        Write(m_rewardText, FontSizeType.Big_B, heading + ExpMarkDataTable.Instance.ValueToStringWithExponent(total));
    }

    protected override string TitleTextKey => "bat008";
}
