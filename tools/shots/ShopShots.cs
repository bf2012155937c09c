/*
 * Photographs both markets, the ordinary one and the one opened with points, once for a save at
 * tier 2 and once for one at tier 2900. Both methods choose IconShop between the two markets and
 * take each picture before moving on.
 */
namespace VornZededoz.Tools;

/// <summary>The two markets.</summary>
static class ShopShots
{
    [Shot]
    static void EarlyShop(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(2), album.Options);
        game.OpenMarket();
        album.Take(game, "shop-early");
        game.Choose("IconShop");
        game.OpenMarket(points: true);
        album.Take(game, "shop-early-points");
    }

    [Shot]
    static void LateShop(Album album)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(2900) with { Crystals = 888_888 }, album.Options);
        // The points are kept by the wallet service and not in the save's resources, so they are
        // credited to the running game. This and the tickets and items below are set before the
        // market opens, so that the first picture already shows them.
        game.World.Services.Wallet.Credit(88_888_888);
        game.Save.gnb_itemShop.freeTicket.Add((int)ItemShopType.EnzymePack, 128);
        game.Save.gnb_itemShop.freeTicket.Remove((int)ItemShopType.DecreaseReloadTime);
        ItemManager.Instance.Activate(HeroSkill.Type.Item_EnzymeBuff);
        ItemManager.Instance.Activate(HeroSkill.Type.Item_DecreaseReloadTime);
        ItemManager.Instance.Activate(HeroSkill.Type.Item_AwakenWarp_Level4);
        game.OpenMarket();
        album.Take(game, "shop-late");
        game.Choose("IconShop");
        game.OpenMarket(points: true);
        game.ShopRow(ItemShopType.AwakenWarpLv5);
        album.Take(game, "shop-late-points");
    }
}
