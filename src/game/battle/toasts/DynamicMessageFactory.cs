using static VornZededoz.Battle.DynamicMessageType;

namespace VornZededoz.Battle;

/// <summary>Words the toasts.</summary>
public static class DynamicMessageFactory
{
    const float messageShowingTime = 2;

    /// <param name="data">A mantissa and an exponent for enzyme and gold, a count for crystals, a skill type for a buff.</param>
    public static DynamicMessageData BuildMessageData(DynamicMessageType type, object[] data)
    {
        var message = type switch
        {
            Drone_Enzyme => Sentence("Dyn001", JoinedAmount(data)),
            Drone_Gold => Sentence("Dyn002", JoinedAmount(data)),
            Drone_Crystal => Sentence("Dyn003", data[0]),
            Deeplink_Enzyme => Sentence("Dyn004", Amount(data)),
            Deeplink_Gold => Sentence("Dyn005", Amount(data)),
            Deeplink_Crystal => Sentence("Dyn006", data[0]),
            OfflineEnzyme => Sentence("Dyn007", Amount(data)),
            OfflineGold => Sentence("offlineGold", Amount(data)),
            LikeReward => Sentence("Dyn008", data[0]),
            AchievementTrophy => Sentence("Dyn009"),
            Gift_Enzyme => Sentence("Dyn010", Amount(data)),
            Gift_Gold => Sentence("Dyn011", Amount(data)),
            Gift_Crystal => Sentence("Dyn012", data[0]),
            Drone_Buff => Texts.Get(BuffTextKey((HeroSkill.Type)data[0])),
            _ => null,
        };
        return message is null
            ? BuildDefaultMessageData()
            : new(DynamicMessageStatus.Ready, type, message, messageShowingTime);
    }

    public static DynamicMessageData BuildDefaultMessageData() =>
        new(DynamicMessageStatus.Ready, Unknown, "Unknown Message", messageShowingTime);

    static string Sentence(string textKey, params ReadOnlySpan<object?> values) =>
        Texts.Sized(textKey, FontSizeType.Mid_B, values);

    /// <summary>Under the mark of the exponent that was sent.</summary>
    static string Amount(object[] data) =>
        ExpMarkDataTable.Instance.ValueToStringWithExponent((double)data[0], (int)data[1]);

    /// <summary>Under the mark that suits its size.</summary>
    static string JoinedAmount(object[] data) =>
        ExpMarkDataTable.Instance.ValueToStringWithExponent(
            CurrencyHelper.GetExponentialCurrencyToTotal((double)data[0], (int)data[1])
        );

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
