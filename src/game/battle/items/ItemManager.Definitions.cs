/*
 * Gives, for an item type, its icon, duration and strength, and says whether it lasts without
 * limit or survives an awakening. Definition reads the numbers from the system data table at each
 * call and shapes them through the local helpers Lasting, Timed and Warp. A type without an arm
 * yields null, which the rest of the manager takes to mean that it is no item.
 */
using static VornZededoz.Data.SystemDataTable;
using static VornZededoz.Data.SystemDataTableRecord.Type;
using static VornZededoz.Heroes.HeroSkill.Type;

namespace VornZededoz.Battle;

// What each item does, from the design data.
public sealed partial class ItemManager
{
    const int SecondsPerMinute = 60;

    /// <param name="duration">Seconds.</param>
    /// <param name="awakenDuration">The item survives an awakening.</param>
    sealed record InitialData(int iconIdentifier, double duration, double value, bool infinity, bool awakenDuration);

    static InitialData? Definition(HeroSkill.Type type)
    {
        // The icon strip has a picture for each type, counted from 1.
        var icon = (int)type - 1;
        // Two arms convert what they read. Automatic tapping stores the inverse, so 8 in the table
        // becomes 0.125, and the enzyme buff's duration is in minutes, so 30 becomes 1800 seconds.
        return type switch
        {
            Item_IncreaseMaxBullet_Level1 => Lasting(Value(Item_IncreaseMaxBullet_Level1_Value)),
            Item_IncreaseMaxBullet_Level2 => Lasting(Value(Item_IncreaseMaxBullet_Level2_Value)),
            Item_IncreaseMaxBullet_Level3 => Lasting(Value(Item_IncreaseMaxBullet_Level3_Value)),
            Item_AutoTapping => Timed(Value(Item_AutoTapping_Duration), 1 / Value(Item_AutoTapping_Value)),
            Item_DecreaseReloadTime => Lasting(Value(Item_DecreaseReloadTime_Value)),
            Item_IncreaseOfflineEnzyme => Lasting(Value(Item_IncreaseOfflineEnzyme_Value)),
            Item_IncreaseGoldMining => Lasting(Value(Item_IncreaseGoldMining_Value)),
            Item_IncreaseAttackDamage => Timed(
                Value(Item_IncreaseAttackDamage_Duration),
                Value(Item_IncreaseAttackDamage_Value)
            ),
            Item_AwakenWarp_Level1 => Warp(Value(AwakenWarp_Lv1)),
            Item_AwakenWarp_Level2 => Warp(Value(AwakenWarp_Lv2)),
            Item_AwakenWarp_Level3 => Warp(Value(AwakenWarp_Lv3)),
            Item_AwakenWarp_Level4 => Warp(Value(AwakenWarp_Lv4)),
            Item_AwakenWarp_Level5 => Warp(Value(AwakenWarp_Lv5)),
            Item_EnzymeBuff => Timed(
                Value(EnzymeBuffDuration) * SecondsPerMinute,
                Value(EnzymeBuffMultiplier),
                survives: true
            ),
            _ => null,
        };

        // The duration of 0 does not mean that it ends at once: with infinity set, PutOnBoard
        // passes no time on.
        InitialData Lasting(double value) => new(icon, duration: 0, value, infinity: true, awakenDuration: false);

        InitialData Timed(double seconds, double value, bool survives = false) =>
            new(icon, seconds, value, infinity: false, survives);

        // The tier only decides whether the item survives an awakening, and the stored value stays
        // 0. The cast drops fractions, so 0.5 counts as 0 and does not survive.
        InitialData Warp(double tier) => Lasting(0) with { awakenDuration = (int)tier != 0 };
    }
}
