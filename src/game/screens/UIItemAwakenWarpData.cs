namespace VornZededoz.Screens;

// TODO(screens)
public sealed class UIItemAwakenWarpData
{
    /// <summary>The tier at which the next awakening starts, or 0 without a warp.</summary>
    public static int getCurrentAwakenWarpValue()
    {
        var inUse = GameSaveDataManager.Instance.gnb_itemShop.usingItem;
        for (var step = 4; step >= 0; step--)
        {
            if (inUse.Get((int)HeroSkill.Type.Item_AwakenWarp_Level1 + step) is not null)
                return (int)SystemDataTable.Value(SystemDataTableRecord.Type.AwakenWarp_Lv1 + step);
        }
        return 0;
    }
}
