namespace VornZededoz.Tools;

/// <summary>Shopping, as a player does it.</summary>
public static class ShopPlay
{
    extension(GameDriver game)
    {
        public MarketScreen OpenMarket(bool points = false)
        {
            game.Choose("IconShop", points ? "IconPointsMarket" : "IconCrystalMarket");
            return game.Opened<MarketScreen>();
        }

        /// <summary>Scrolls to an item of the open market: the list is less than two windows long.</summary>
        public UIItemCellData ShopRow(ItemShopType kind)
        {
            var market = game.Opened<MarketScreen>();
            var isInFirstWindow = market.m_tableUser.GetItemListIndex(kind) < 5;
            game.TurnWheel(ScreenPlace.Of(market.m_table.SceneObject), isInFirstWindow ? 9 : -9);
            game.Settle();
            return market.GetItemDataTransform(kind)!.SceneObject.Require<UIItemCellData>();
        }

        /// <summary>Clicks an item's button, and waits for the shop to close.</summary>
        public void Buy(ItemShopType kind)
        {
            game.Click(game.ShopRow(kind).m_cellButton);
            game.Settle();
        }
    }
}
