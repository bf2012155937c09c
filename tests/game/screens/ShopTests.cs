/*
 * Buys items in the crystal and points markets by clicks and checks the price shown, the means
 * left, the effect and what remains after a restart. Start gives a game with known means and a
 * held wave, so changes in the balance come from the purchase. UseJasonsSkill puts a hero's skill
 * into its cool time, which gives the skill reset something to act on. Other tests break in while
 * the shop closes, while goods are on their way, while a video plays or while the network is off.
 */
using static VornZededoz.Screens.ItemShopType;

namespace VornZededoz.Tests;

/// <summary>The two markets and the items that they list, by clicks.</summary>
public class ShopTests
{
    const int Crystals = 5000;
    const int Points = 900_000;

    public enum Payment
    {
        Ticket,
        Crystals,
        Points,
    }

    static HeroSkillEffectBoard Board => HeroSkillEffectBoard.Instance;

    /// <summary>
    /// Prices are in the unit of the payment, and tickets charge 0. Points do not follow from
    /// crystals by one rate: 100 crystals match 25,000 points, or 250 each, but 80 match 4000, or
    /// 50 each. The skill reset costs 5 because the test leaves 150 seconds of waiting.
    /// </summary>
    public static TheoryData<ItemShopType, Payment, int> Purchases() =>
        new()
        {
            { EnzymePack, Payment.Ticket, 0 },
            { EnzymePack, Payment.Crystals, 100 },
            { EnzymePack, Payment.Points, 25_000 },
            { ResetSkills, Payment.Ticket, 0 },
            { ResetSkills, Payment.Crystals, 5 },
            { ResetSkills, Payment.Points, 1250 },
            { DecreaseReloadTime, Payment.Ticket, 0 },
            { DecreaseReloadTime, Payment.Crystals, 50 },
            { DecreaseReloadTime, Payment.Points, 12_500 },
            { IncreaseOfflineEnzyme, Payment.Ticket, 0 },
            { IncreaseOfflineEnzyme, Payment.Crystals, 80 },
            { IncreaseOfflineEnzyme, Payment.Points, 4000 },
            { AwakenWarpLv1, Payment.Crystals, 100 },
            { AwakenWarpLv1, Payment.Points, 25_000 },
        };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void AnItemChargesThePriceShownTakesEffectAndSurvivesACrash(ItemShopType kind, Payment payment, int price)
    {
        // Only the currency of this payment is given, and exactly the price of it, so the means
        // must end at zero across the board.
        using var game = Start(payment == Payment.Crystals ? price : 0, payment == Payment.Points ? price : 0);
        if (payment == Payment.Ticket)
            game.Save.gnb_itemShop.freeTicket.Add((int)kind, 1);
        // Done for every item, not just the reset: the others must leave the skill waiting, which
        // the last assertion checks.
        UseJasonsSkill(game, secondsLeft: 150);
        game.OpenMarket(points: payment == Payment.Points);
        // Read before the purchase, since buying closes the market.
        var shown = game.ShopRow(kind).m_cellButton.ButtonText.Content;
        Assert.Contains(payment == Payment.Ticket ? " x 1<" : $">{price}<", shown);

        game.Buy(kind);
        Assert.False(game.IsOpen<MarketScreen>());
        // The use_item line is logged for crystals and points, but not for a ticket.
        Assert.Equal(payment != Payment.Ticket, HasCounted(game, kind));
        if (kind == EnzymePack)
        {
            var pack = GNBDataTableItemEnzymePack.Instance.Get(game.Position.Tier);
            // The pack arrives some time after the purchase, so the crash must wait for it. Its
            // amount is value times ten to the exponent: 2.5 and 3 would mean 2500, accepted from
            // 2497.5 to leave room for rounding.
            game.RunUntil(() => game.Save.resource.enzyme >= 0.999 * pack.value * Math.Pow(10, pack.exponent));
        }

        // After a crash only what has already been saved comes back, so payment and effect must
        // both be in the save by now.
        game.Restart(crash: true);
        game.EnterBattle();
        Assert.Equal((0, 0, 0), Means(game));
        Assert.Equal(
            payment == Payment.Crystals ? price : 0,
            StatisticsDataManager.Instance.itemStatistics.totalUsedCrystal
        );
        // Each of these checks runs for every item, so an item that also set off another's effect
        // would fail.
        Assert.Equal(kind == DecreaseReloadTime, Board.Exists(HeroSkill.Type.Item_DecreaseReloadTime));
        Assert.Equal(kind == IncreaseOfflineEnzyme, Board.Exists(HeroSkill.Type.Item_IncreaseOfflineEnzyme));
        Assert.Equal(kind == AwakenWarpLv1 ? 8 : 0, UIItemAwakenWarpData.getCurrentAwakenWarpValue());
        Assert.Equal(kind == ResetSkills, JasonsSkill(game).state == HeroSkill.State.Ready);
    }

    [Theory]
    [InlineData(0.1)] // the shop is still shrinking
    [InlineData(1)] // the drones are flying
    [InlineData(4.5)] // they have dropped their boxes
    public void APackIsNotLostByQuittingBeforeItArrives(double seconds)
    {
        using var game = Start(100, 0);
        var pack = GNBDataTableItemEnzymePack.Instance.Get(game.Position.Tier);
        game.OpenMarket();
        // Clicks the row directly so that the restart can fall at the chosen moment of the
        // delivery.
        game.Click(game.ShopRow(EnzymePack).m_cellButton);
        game.Run(seconds);

        game.Restart();
        game.EnterBattle();

        // The crystals are spent by now, so the enzyme still on its way has to be credited across
        // the restart.
        Assert.True(game.Save.resource.enzyme >= 0.999 * pack.value * Math.Pow(10, pack.exponent));
    }

    /// <summary>
    /// Each row is one short of the price, 49 of 50 crystals and 12,499 of 12,500 points, while the
    /// other currency is plentiful. It must not be drawn on to make up the difference.
    /// </summary>
    [Theory]
    [InlineData(false, 49, Points)]
    [InlineData(true, Crystals, 12_499)]
    public void NothingIsSoldWithoutTheMeansOfThatMarket(bool pointsMarket, int crystals, int points)
    {
        using var game = Start(crystals, points);
        game.OpenMarket(pointsMarket);
        var button = game.ShopRow(DecreaseReloadTime).m_cellButton.UIButton;
        Assert.False(button.IsInteractable);
        button.Click();
        game.Settle();

        Assert.Equal((crystals, points, 0), Means(game));
        Assert.True(game.IsOpen<MarketScreen>());
    }

    // Without a network the market counts no points until the wallet answers, a tick later: a press then still pays.
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void WithoutANetworkPointsPayForAPressJustAfterTheMarketOpens(bool afterAReturn, bool afterARestart)
    {
        // The points price of the skill reset while 150 seconds are left. The wallet holds exactly
        // this much.
        const int price = 1250;
        using var game = Start(points: price);
        game.Host.IsOnline = false;
        if (afterARestart)
        {
            game.Restart();
            // The wave is held again because the battle entered after the restart is a new one.
            game.EnterBattle().HoldWave();
        }
        UseJasonsSkill(game, secondsLeft: 150);
        if (afterAReturn)
        {
            game.Minimise(TimeSpan.FromSeconds(10));
            // Repeats until nothing more stands in the way, as a return to the game may bring up
            // more than one thing.
            while (game.ClearTheWay()) { }
        }
        game.Choose("IconShop");
        game.Click(game.Find("GMB").SelfAndDescendants().Single(found => found.Name == "IconPointsMarket"));
        var market = game.Opened<MarketScreen>();
        // Confirms the situation under test: the save still counts no points although the wallet
        // holds 1250.
        Assert.Equal(0, game.Save.resource.data);
        // The screen takes no press in the tick after it opens, with a network or without.
        game.Tick();
        game.Click(market.GetButtonTransformAboutItemCell(ResetSkills)!);
        game.Settle();

        Assert.False(game.IsOpen<MarketScreen>());
        // The wallet and the save's own count are separate, and both must show the points as
        // spent.
        Assert.Equal((0, 0.0), (game.World.Services.Wallet.Balance, game.Save.resource.data));
        Assert.Equal(HeroSkill.State.Ready, JasonsSkill(game).state);
    }

    [Fact]
    public void APressWhileTheShopClosesTakesNothingAndTheBarComesBack()
    {
        using var game = Start(Crystals);
        game.OpenMarket();
        // The row is fetched while the market is open, to be pressed once the shop has begun to
        // close.
        var other = game.ShopRow(EnzymePack);
        game.Click(game.ShopRow(DecreaseReloadTime).m_cellButton);
        // Three things are tried during the closing: the other row's button, its item used
        // directly and another tab. None may get through.
        other.m_cellButton.UIButton.Click();
        other.ItemData!.UseItem();
        game.Click("GMB/IconHero");
        Assert.Null(UILayerController.Instance.CurrentLayer);
        // The bought item's effect is not on the board yet at this point, while the shop is still
        // closing.
        Assert.False(Board.Exists(HeroSkill.Type.Item_DecreaseReloadTime));
        game.Settle();
        Assert.False(HasCounted(game, EnzymePack));

        game.OpenMarket();
        game.Buy(DecreaseReloadTime);
        Assert.Contains(Texts.Get("purchased"), game.ShopRow(DecreaseReloadTime).m_cellButton.SecondText.Content);
        // One price of 50 is gone, although this item was pressed twice and the pack was tried as
        // well.
        Assert.Equal(Crystals - 50, game.Save.resource.crystal.Get());
    }

    [Fact]
    public void TheWarpClimbsFiveLevelsAndThenIsSoldOut()
    {
        using var game = Start(Crystals);
        // Relies on the five warp levels having consecutive enum values. The market is opened anew
        // in each round because a purchase closes it.
        for (var kind = AwakenWarpLv1; kind <= AwakenWarpLv5; kind++)
        {
            var market = game.OpenMarket();
            Assert.Same(market.m_tableUser.m_itemImageList.Images[(int)kind], game.ShopRow(kind).m_cellIcon.Sprite);
            game.Buy(kind);
        }
        game.OpenMarket();

        Assert.False(game.ShopRow(AwakenWarpLv5).m_cellButton.UIButton.IsInteractable);
        // The five levels cost 2000 together, of which the first takes 100.
        Assert.Equal(Crystals - 2000, game.Save.resource.crystal.Get());
        // A higher level replaces the one before it, so a single record is left in use and it is
        // the fifth.
        Assert.Equal(
            (int)HeroSkill.Type.Item_AwakenWarp_Level5,
            Assert.Single(game.Save.gnb_itemShop.usingItem.GetList()).identifier
        );
    }

    /// <summary>
    /// The rows sit on the edges. Up to 6 seconds the item cannot be used, from 7 it can, the price
    /// steps from 5 to 10 at 240 seconds, and a very long wait costs 25.
    /// </summary>
    [Theory]
    [InlineData(6, 5, false)]
    [InlineData(7, 5, true)]
    [InlineData(239, 5, true)]
    [InlineData(240, 10, true)]
    [InlineData(99_999, 25, true)]
    public void TheSkillResetIsPricedByTheWaitingLeft(float seconds, int price, bool isUsable)
    {
        using var game = Start(Crystals);
        UseJasonsSkill(game, seconds);
        var item = new UIItemResetSkillsData();
        // Works out price and usability from the skills' present state, so it has to come before
        // both are read.
        item.RefreshData();
        Assert.Equal((price, isUsable), (item.RequireGems, item.CheckItemUseable()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheEnzymeBuffNeedsItsVideoWatchedOut(bool watchesOut)
    {
        using var game = Start();
        game.OpenMarket();
        var row = game.ShopRow(EnzymeBuffWithAd);
        game.Buy(EnzymeBuffWithAd);
        // The game is silent while the video plays, and the sound must return whether or not it
        // was watched out.
        Assert.Equal(0, CvSoundManager.Instance.MasterVolume);
        if (!watchesOut)
            game.Click("VideoCard/Leave");
        game.RunUntil(() => game.World.Services.Ads.Video is null);
        // Gives the row time to show the outcome before its button and text are read.
        game.Run(1);

        Assert.Equal(1, CvSoundManager.Instance.MasterVolume);
        Assert.Equal(!watchesOut, row.m_cellButton.UIButton.IsInteractable);
        Assert.Equal(watchesOut, row.m_cellButton.ButtonText.Content.Contains("10 min"));
        // This purchase leaves the market open, so the icon closes it here.
        game.Choose("IconShop");
        Assert.False(game.IsOpen<MarketScreen>());

        game.Restart(crash: true);
        game.EnterBattle();
        Assert.Equal(watchesOut, Board.Exists(HeroSkill.Type.Item_EnzymeBuff));
    }

    [Fact]
    public void TheListShowsTheSkillResetAtOnceAndComesBackFromPastItsEnd()
    {
        using var game = Start();
        var market = (UIItemShopLayer)game.OpenMarket();
        Assert.Equal(
            [EnzymeBuffWithAd, ResetSkills, EnzymePack, DecreaseReloadTime, IncreaseOfflineEnzyme, AwakenWarpLv1],
            InView()
        );
        Assert.NotNull(market.GetButtonTransformAboutItemCell(ResetSkills));
        // An item without a cell in the list gives null.
        Assert.Null(market.GetButtonTransformAboutItemCell(GoldPack));

        game.Choose("IconShop");
        // Moves the list far enough that the skill reset has no cell left. Opening the market
        // again must bring back a full view of six.
        market.SetForceOffsetPosition();
        Assert.Null(market.GetButtonTransformAboutItemCell(ResetSkills));
        game.OpenMarket();
        game.Run(2);
        Assert.Equal(6, InView().Count());

        // Evaluated afresh at each call. Cells are sorted by index, so the result does not rest on
        // the order in which the table keeps its holders.
        IEnumerable<ItemShopType> InView() =>
            market
                .m_table.CellList.Where(holder => holder.IsActivated)
                .OrderBy(holder => holder.Index)
                .Select(holder => holder.DataTransform!.SceneObject.Require<UIItemCellData>().ItemData!.itemType);
    }

    /// <summary>
    /// The 550 crystals are shown by ten flying pictures, which are gone after 1.1 seconds, when
    /// the label reads the full amount.
    /// </summary>
    [Fact]
    public void BoughtCrystalsFlyToTheBalance()
    {
        using var game = Start();
        var market = game.OpenMarket();
        market.PlayCrystalFlyEffect(550);
        Assert.Equal(10, market.SceneObject.GetAllInChildren<UIMineGoldFlyEffect>().Count);
        game.Run(1.1);

        Assert.Empty(market.SceneObject.GetAllInChildren<UIMineGoldFlyEffect>());
        Assert.Contains(">550<", market.m_gemsText.Content);
    }

    /// <summary>With exactly these means, no tickets, and no zombies to earn from.</summary>
    internal static GameDriver Start(int crystals = 0, int points = 0)
    {
        var game = GameDriver.Start(PreparedSave.AtTier(11)).HoldWave();
        var tickets = game.Save.gnb_itemShop.freeTicket;
        // ToList makes a copy first, because Remove changes the list being walked through.
        tickets.itemRecordList.ToList().ForEach(tickets.Remove);
        var wallet = game.Save.resource.crystal;
        // Adds the difference, which may be negative: with 200 held and 100 wanted it adds -100.
        wallet.Add(GameSaveDataCrystal.CrystalSource.InPlay, crystals - wallet.Get());
        game.World.Services.Wallet.Credit(points);
        game.Settle();
        return game;
    }

    /// <summary>
    /// Points are taken from the wallet, not from the save's count, which can lag behind it.
    /// </summary>
    static (int Crystals, int Points, int Tickets) Means(GameDriver game) =>
        (
            game.Save.resource.crystal.Get(),
            game.World.Services.Wallet.Balance,
            game.Save.gnb_itemShop.freeTicket.totalTicketCount
        );

    /// <summary>
    /// Looked up at each call, so after a restart it gives the skill of the new game's hero.
    /// </summary>
    static HeroSkill JasonsSkill(GameDriver game) => game.Hero(HeroScriptData.Identifier.Jason).skill;

    static void UseJasonsSkill(GameDriver game, float secondsLeft)
    {
        var skill = JasonsSkill(game);
        game.ClickHero(HeroScriptData.Identifier.Jason);
        // The remaining time is set only once the skill is in its cool time, so that using the
        // skill cannot overwrite it.
        game.RunUntil(() => skill.state == HeroSkill.State.WaitingCoolTime);
        skill.Saved.skillRemainingCoolTime = secondsLeft;
    }

    /// <summary>
    /// In this raw string single braces are literal and doubled ones insert the kind, so the search
    /// is for the exact logged name of the item.
    /// </summary>
    static bool HasCounted(GameDriver game, ItemShopType kind) =>
        game.Host.Lines.Any(line => line.ToString().Contains($$"""use_item {"item_type":"{{kind}}"}"""));
}
