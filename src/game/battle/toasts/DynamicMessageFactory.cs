/*
 * Turns a type and its loose values into a DynamicMessageData with finished text. BuildMessageData
 * picks the builder, which looks up its text by a key and ends in Message, where the starting
 * status and the time on show are set. Enzyme and gold values are formatted by Amount or
 * JoinedAmount first, whereas a crystal count goes in as it was sent. The layout of the array
 * depends on the type, so a caller has to match the two.
 */
using static VornZededoz.Battle.DynamicMessageType;

namespace VornZededoz.Battle;

/// <summary>Words the toasts.</summary>
public static class DynamicMessageFactory
{
    /// <summary>
    /// In seconds, and the same for each type, since Message alone fills it in.
    /// </summary>
    const float messageShowingTime = 2;

    /// <param name="data">A mantissa and an exponent for enzyme and gold, a count for crystals, a skill type for a buff.</param>
    public static DynamicMessageData BuildMessageData(DynamicMessageType type, object[] data) =>
        type switch
        {
            Drone_Enzyme => BuildDroneEnzymeMessageData(data),
            Drone_Gold => BuildDroneGoldMessageData(data),
            Drone_Crystal => BuildDroneCrystalMessageData(data),
            Deeplink_Enzyme => BuildDeeplinkEnzymeMessageData(data),
            Deeplink_Gold => BuildDeeplinkGoldMessageData(data),
            Deeplink_Crystal => BuildDeeplinkCrystalMessageData(data),
            OfflineEnzyme => BuildOfflineEnzymeMessageData(data),
            OfflineGold => BuildOfflineGoldMessageData(data),
            LikeReward => BuildLikeRewardMessageData(data),
            AchievementTrophy => BuildAchievementTrophyMessageData(),
            Gift_Enzyme => BuildGiftEnzymeMessageData(data),
            Gift_Gold => BuildGiftGoldMessageData(data),
            Gift_Crystal => BuildGiftCrystalMessageData(data),
            Drone_Buff => BuildDroneBuffMessageData(data),
            _ => BuildDefaultMessageData(),
        };

    /// <summary>
    /// The drone amounts use JoinedAmount, so the mark follows the size of the total; the deeplink,
    /// offline and gift amounts use Amount and keep the exponent that was sent.
    /// </summary>
    public static DynamicMessageData BuildDroneEnzymeMessageData(object[] data) =>
        Sentence(Drone_Enzyme, "Dyn001", JoinedAmount(data));

    public static DynamicMessageData BuildDroneGoldMessageData(object[] data) =>
        Sentence(Drone_Gold, "Dyn002", JoinedAmount(data));

    /// <summary>
    /// The count isn't cast, so its boxed type is free. A mantissa must be a boxed double and an
    /// exponent a boxed int: a plain 5 sent as a mantissa throws InvalidCastException.
    /// </summary>
    public static DynamicMessageData BuildDroneCrystalMessageData(object[] data) =>
        Sentence(Drone_Crystal, "Dyn003", data[0]);

    public static DynamicMessageData BuildDeeplinkEnzymeMessageData(object[] data) =>
        Sentence(Deeplink_Enzyme, "Dyn004", Amount(data));

    public static DynamicMessageData BuildDeeplinkGoldMessageData(object[] data) =>
        Sentence(Deeplink_Gold, "Dyn005", Amount(data));

    public static DynamicMessageData BuildDeeplinkCrystalMessageData(object[] data) =>
        Sentence(Deeplink_Crystal, "Dyn006", data[0]);

    public static DynamicMessageData BuildOfflineEnzymeMessageData(object[] data) =>
        Sentence(OfflineEnzyme, "Dyn007", Amount(data));

    /// <summary>
    /// This key doesn't follow the numbered pattern, so the keys can't be worked out from their
    /// order.
    /// </summary>
    public static DynamicMessageData BuildOfflineGoldMessageData(object[] data) =>
        Sentence(OfflineGold, "offlineGold", Amount(data));

    public static DynamicMessageData BuildLikeRewardMessageData(object[] data) =>
        Sentence(LikeReward, "Dyn008", data[0]);

    public static DynamicMessageData BuildAchievementTrophyMessageData() => Sentence(AchievementTrophy, "Dyn009");

    public static DynamicMessageData BuildGiftEnzymeMessageData(object[] data) =>
        Sentence(Gift_Enzyme, "Dyn010", Amount(data));

    public static DynamicMessageData BuildGiftGoldMessageData(object[] data) =>
        Sentence(Gift_Gold, "Dyn011", Amount(data));

    public static DynamicMessageData BuildGiftCrystalMessageData(object[] data) =>
        Sentence(Gift_Crystal, "Dyn012", data[0]);

    /// <summary>
    /// The skill only selects a text and no value is filled in, so this goes straight to Message,
    /// without the font size that Sentence passes along.
    /// </summary>
    public static DynamicMessageData BuildDroneBuffMessageData(object[] data) =>
        Message(Drone_Buff, Texts.Get(BuffTextKey((HeroSkill.Type)data[0])));

    /// <summary>
    /// Reached for Unknown, Max and any other value without an arm in the switch; it reads neither
    /// the data nor the string table.
    /// </summary>
    public static DynamicMessageData BuildDefaultMessageData() => Message(Unknown, "Unknown Message");

    static DynamicMessageData Message(DynamicMessageType type, string text) =>
        new(DynamicMessageStatus.Ready, type, text, messageShowingTime);

    static DynamicMessageData Sentence(DynamicMessageType type, string textKey, params ReadOnlySpan<object?> values) =>
        Message(type, Texts.Sized(textKey, FontSizeType.Mid_B, values));

    /// <summary>Under the mark of the exponent that was sent.</summary>
    static string Amount(object[] data) =>
        ExpMarkDataTable.Instance.ValueToStringWithExponent((double)data[0], (int)data[1]);

    /// <summary>Under the mark that suits its size.</summary>
    static string JoinedAmount(object[] data) =>
        ExpMarkDataTable.Instance.ValueToStringWithExponent(
            CurrencyHelper.GetExponentialCurrencyToTotal((double)data[0], (int)data[1])
        );

    /// <summary>
    /// The results are keys for Texts.Get, separate from the enum names that they resemble, so
    /// renaming a skill must leave the strings alone. A skill without an arm gets the last key.
    /// </summary>
    static string BuffTextKey(HeroSkill.Type buff) =>
        buff switch
        {
            HeroSkill.Type.IncreaseHeroAttackDamageMultiplier => "IncreaseHeroAttackDamageMultiplier",
            HeroSkill.Type.IncreaseHeroCriticalChance => "IncreaseHeroCriticalChance",
            HeroSkill.Type.IncreaseHeroPenetrationChance => "IncreaseHeroPenetrationChance",
            HeroSkill.Type.GenerateEnzymesWhenTapping => "GenerateEnzymesWhenTapping",
            _ => "unkonwnMsg",
        };
}
