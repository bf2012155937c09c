/*
 * Activate enters a newly used item in three places: the icons, the effect board and the saved
 * list of items in use. From that list the two restoring methods rebuild the others, the effects
 * when the manager starts and the icons when ActivateItemIconFromSaveData is called. Records hold
 * the number of the HeroSkill.Type, so renumbering that enum would change what existing saves
 * mean.
 */
using static VornZededoz.Heroes.HeroSkill.Type;

namespace VornZededoz.Battle;

/// <summary>Turns a lasting shop item into an icon, an entry of the effect board and a saved record.</summary>
public sealed partial class ItemManager : CvSingleton<ItemManager>
{
    /// <summary>The levels of one item: using any of them replaces the others.</summary>
    static readonly HeroSkill.Type[][] exclusiveGroups =
    [
        [Item_IncreaseMaxBullet_Level1, Item_IncreaseMaxBullet_Level2, Item_IncreaseMaxBullet_Level3],
        [
            Item_AwakenWarp_Level1,
            Item_AwakenWarp_Level2,
            Item_AwakenWarp_Level3,
            Item_AwakenWarp_Level4,
            Item_AwakenWarp_Level5,
        ],
    ];

    static GameSaveDataGNBItemShopUsingItem ItemsInUse => GameSaveDataManager.Instance.gnb_itemShop.usingItem;

    static SkillIconManager Icons => KPSceneHelper.Director.skillIconManager;

    /// <summary>For callers that only need the manager to exist.</summary>
    public void CallAwake() { }

    /// <summary>Does nothing for a type that is no item.</summary>
    public void Activate(HeroSkill.Type type)
    {
        if (Definition(type) is not { } item)
            return;
        // Find gives null for an item outside the groups, hence the empty fallback. A group
        // contains the type itself, so using the same level again clears its old entries too; this
        // has to happen before the new ones are added, or they would be removed with them.
        foreach (var level in Array.Find(exclusiveGroups, group => group.Contains(type)) ?? [])
        {
            Icons.Disappear(level);
            HeroSkillEffectBoard.Instance.Remove(level);
            ItemsInUse.Remove((int)level);
        }
        var playTime = (float)item.duration;
        Icons.Add(type, item.iconIdentifier, playTime, item.infinity);
        PutOnBoard(type, item.infinity, playTime, item.value);
        ItemsInUse.Add((int)type, item.infinity, item.value, playTime, item.awakenDuration);
    }

    /// <summary>
    /// Strength and remaining time come from the record and not from Definition, so an item in use
    /// keeps the value it was activated with even if the design data changes.
    /// </summary>
    public void ActivateItemEffectFromSaveData()
    {
        foreach (var record in ItemsInUse.GetList())
            PutOnBoard((HeroSkill.Type)record.identifier, record.infinity, (float)record.remainingTime, record.value);
    }

    public void ActivateItemIconFromSaveData()
    {
        foreach (var record in ItemsInUse.GetList())
        {
            var type = (HeroSkill.Type)record.identifier;
            // A saved type that has no definition gets no icon, as its picture number comes from
            // there.
            if (Definition(type) is not { } item)
                continue;
            // The icon is added with the whole play time and then set to what is left: an item of
            // 600 seconds with 200 to go still counts 600 as its full length.
            Icons.Add(type, item.iconIdentifier, (float)record.totalPlayTime, record.infinity);
            Icons.SetRemainingTime(type, (float)record.remainingTime);
        }
    }

    protected override void Started() => ActivateItemEffectFromSaveData();

    static void PutOnBoard(HeroSkill.Type type, bool infinity, float playTime, double value)
    {
        // A lasting effect goes in without a time, so playTime matters only in the other branch.
        if (infinity)
            HeroSkillEffectBoard.Instance.AddInfinityEffect(type, value);
        else
            HeroSkillEffectBoard.Instance.Add(type, playTime, value);
    }
}
