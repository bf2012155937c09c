/*
 * Turns one drone present into statistics, a message and a delivery. Announce runs when the box is
 * let go: it tallies the present by where it came from, then sends the toast that fits that
 * source, if there is one. Deliver runs once the box is open and does the giving: plain currency
 * is scattered, the ad variants open a reward popup, and buffs go through DeliverBuff. DeliverBuff
 * can call Deliver again with enzyme, so a buff that cannot be used still pays out. The class
 * keeps no state; it reaches the director and the statistics afresh on each use.
 */
using static VornZededoz.Heroes.DroneController;
using Constant = VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Heroes;

/// <summary>What each present counts as, says and does.</summary>
static class DronePresents
{
    /// <summary>
    /// Splits the mantissa and leaves the exponent alone: 6 with exponent 4 becomes three pickups
    /// of 2 with exponent 4.
    /// </summary>
    const int CurrencyPickups = 3;

    static ScenePlayManager Director => KPSceneHelper.Director;
    static StatisticsDataManager Statistics => StatisticsDataManager.Instance;

    /// <summary>When the box is let go.</summary>
    public static void Announce(Source source, Present present, PresentAmount amount)
    {
        // Counting comes before the toast lookup, because a present without a toast returns early
        // and must still be counted.
        Count(source, present, amount.Total);
        if (ToastFor(source, present) is not { } toast)
            return;
        // The shape of the data depends on the present: a buff sends its own number, crystals a
        // whole count, and other currency a mantissa and exponent pair.
        object[] data =
            present.IsBuff ? [present.ToInt()]
            : present == Present.Crystal ? [(int)amount.Mantissa]
            : [(double)amount.Mantissa, amount.Exponent];
        Director.dynamicMessageManager.SendEvent(toast, data);
    }

    /// <summary>When the box has opened.</summary>
    public static void Deliver(Present present, PresentAmount amount, Vector3 position)
    {
        switch (present)
        {
            case Present.Enzyme:
                Scatter(Director.coinManager.Enzyme_GenerateWithPopping, amount, position);
                break;
            case Present.Gold:
                Scatter(Director.coinManager.Gold_GenerateWithPopping, amount, position);
                break;
            case Present.Crystal:
                // Only the mantissa counts here, cut to a whole number; the exponent is ignored,
                // so crystal amounts must be made with exponent 0.
                Director.ScatterCrystals((int)amount.Mantissa, position);
                break;
            // The ad variants scatter nothing themselves; the popup receives the expanded total
            // instead of mantissa and exponent.
            case Present.EnzymeWithAd:
                UIPopupManager.CreateRewardPopup(DroneAdRewardType.Enzyme, amount.Total);
                break;
            case Present.GoldWithAd:
                UIPopupManager.CreateRewardPopup(DroneAdRewardType.Gold, amount.Total);
                break;
            case Present.CrystalWidthAd:
                UIPopupManager.CreateRewardPopup(DroneAdRewardType.Crystal, amount.Total);
                break;
            case { IsBuff: true }:
                // The cast needs each buff present to have the same number as its hero.
                DeliverBuff((HeroScriptData.Identifier)present, amount, position);
                break;
        }
    }

    static void Count(Source source, Present present, double total)
    {
        // Each present from play counts as one click, whatever is inside, buffs and crystals
        // included.
        if (source == Source.Play)
            Statistics.npcInfoStatistics.SetNPCClickedCount(1);
        switch (source, present)
        {
            case (Source.Play, Present.Enzyme):
                Statistics.npcInfoStatistics.SetDroppedNPCEnzyme(total);
                break;
            case (Source.Play, Present.Gold):
                Statistics.factoryStatistics.SetGainedGold(total);
                Statistics.npcInfoStatistics.SetDroppedNPCGold(total);
                break;
            case (Source.Item, Present.Enzyme):
                Statistics.analyticsData.SetAcquiredItemEnzyme(total);
                break;
            case (Source.Item, Present.Gold):
                Statistics.analyticsData.SetAcquiredItemGold(total);
                break;
        }
    }

    /// <summary>
    /// The buff arm stands first and ignores the source. A pair without an arm, such as gold from
    /// an item, gives null, and Announce then stays silent.
    /// </summary>
    static DynamicMessageType? ToastFor(Source source, Present present) =>
        (source, present) switch
        {
            (_, { IsBuff: true }) => DynamicMessageType.Drone_Buff,
            (Source.Play, Present.Enzyme) => DynamicMessageType.Drone_Enzyme,
            (Source.Play, Present.Gold) => DynamicMessageType.Drone_Gold,
            (Source.SNS, Present.Enzyme) => DynamicMessageType.Gift_Enzyme,
            (Source.SNS, Present.Gold) => DynamicMessageType.Gift_Gold,
            (Source.SNS, Present.Crystal) => DynamicMessageType.Gift_Crystal,
            (Source.LikeReward, Present.Crystal) => DynamicMessageType.LikeReward,
            (Source.DeeplinkGift, Present.Enzyme) => DynamicMessageType.Deeplink_Enzyme,
            (Source.DeeplinkGift, Present.Gold) => DynamicMessageType.Deeplink_Gold,
            (Source.DeeplinkGift, Present.Crystal) => DynamicMessageType.Deeplink_Crystal,
            _ => null,
        };

    static void Scatter(Func<Vector3, float, int, bool, DynamicCoinController> pop, PresentAmount amount, Vector3 at)
    {
        var (mantissa, exponent) = amount.SharedAmong(CurrencyPickups);
        for (var i = 0; i < CurrencyPickups; i++)
            pop(at, mantissa, exponent, true);
    }

    /// <summary>
    /// A locked hero lends the skill for a while; an unlocked one uses it. If that skill is already
    /// running, the fallback amount is paid as enzyme, and the nested call ends there because
    /// enzyme never leads back here.
    /// </summary>
    static void DeliverBuff(HeroScriptData.Identifier hero, PresentAmount fallback, Vector3 position)
    {
        if (!GameSaveDataManager.Instance.gnb_heroes.HeroOpened(hero))
        {
            LendSkillOf(hero);
            return;
        }
        var skill = Director.HeroManager_Get().Hero(hero)!.skill;
        if (skill.state == HeroSkill.State.UsingSkill)
            Deliver(Present.Enzyme, fallback, position);
        else
            skill.Use();
    }

    /// <summary>A taste of a locked hero's skill, at its first level.</summary>
    static void LendSkillOf(HeroScriptData.Identifier hero)
    {
        // Hero numbers double as skill types, so the two enums must stay aligned.
        var effect = (HeroSkill.Type)hero;
        var level = HeroDataTableSkill.Instance.Get(hero, 1);
        var seconds = (float)SystemDataTable.Value(DurationOf(hero));
        // Enzyme per touch can need an exponent; the other effects carry a plain value, hence
        // exponent 0.
        var (value, exponent) =
            effect == HeroSkill.Type.GenerateEnzymesWhenTapping
                ? HeroSkillTypeGenerateEnzymeObject.EnzymePerTouch(level)
                : new(level.value, 0);
        HeroSkillEffectBoard.Instance.Add(effect, seconds, value, exponent);
        // Heroes count from 1 and icons from 0.
        Director.skillIconManager.Add(effect, (int)hero - 1, seconds, false);
    }

    /// <summary>
    /// Jason and Larry fall to the last arm too and share the tapping duration.
    /// </summary>
    static Constant DurationOf(HeroScriptData.Identifier hero) =>
        hero switch
        {
            HeroScriptData.Identifier.Amy => Constant.PlayDroneRewardDecreaseHeroAttackInterval,
            HeroScriptData.Identifier.Kurt => Constant.PlayDroneRewardIncreaseHeroCriticalChance,
            HeroScriptData.Identifier.Ed => Constant.PlayDroneRewardIncreaseHeroPenetrationChance,
            _ => Constant.PlayDroneRewardGenerateEnzymesWhenTapping,
        };
}
