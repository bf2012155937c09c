/*
 * Checks how the gold mine produces and how its screen shows it. At tier 11 the mine yields one
 * gold a second up to a cap of 14400, which is four hours' worth, and the expected figures follow
 * from that. The percentage and balances on the screen are set when it opens, while the picture of
 * the cart follows the storage live. Choosing IconMine twice on an open screen closes it and opens
 * it again, which is how the tests get the texts renewed.
 */
namespace VornZededoz.Tests;

public class GoldMineTests
{
    static UIMineManager Mine => UIMineManager.Instance;

    [Fact]
    public void ItFillsToItsCapWhileItsScreenPausesTheBattle()
    {
        // A quarter of the cap leaves 10,800 seconds, or three hours; the text may already say
        // 2:59 if a second has passed.
        using var game = GameDriver.Start(PreparedSave.AtTier(11) with { Gold = 14400 / 4 });
        game.Choose("IconMine");
        var screen = game.Opened<UIMineFactoryLayer>();
        Assert.Matches(@"^Full in: (03H:00M|02H:59M)$", screen.m_timeText.Content);
        // The bar is 20 wide when empty and gains 260 for a full storage: 20 + 65 = 85 at a
        // quarter, 280 at 100 % and 540 at 200 %.
        Assert.Equal(85, screen.m_slider.Rect.Width, 0.1f);

        game.Save.resource.gold = 14390;
        game.Run(5);
        Assert.InRange(game.Save.resource.gold, 14394, 14396);
        // Ten more seconds would lead to about 14405, so the gold has to stop at the cap.
        game.Run(10);
        Assert.Equal(14400, game.Save.resource.gold);
        game.Choose("IconMine", "IconMine");
        Assert.Equal(("100 %", 280), (screen.m_goldText.Content, screen.m_slider.Rect.Width));
        Assert.Equal(Texts.Get("goldMineFull"), screen.m_timeText.Content);
        Assert.Empty(SceneObject.FindAll<UIMineGoldFlyEffect>());
    }

    [Fact]
    public void TheBalancesShowWhatTheyWereAtTheOpeningEvenAboveTheCap()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11));
        game.Choose("IconMine");
        var screen = game.Opened<UIMineFactoryLayer>();
        var shown = (screen.m_enzymeText.Content, screen.m_goldText.Content);

        (game.Save.resource.enzyme, game.Save.resource.gold) = (789, 2 * Mine.maxGoldNum);
        // The tick gives the screen a chance to redraw, and the texts must still be those of the
        // opening.
        game.Tick();
        Assert.Equal(shown, (screen.m_enzymeText.Content, screen.m_goldText.Content));

        game.Choose("IconMine", "IconMine");
        Assert.Contains(">789<", screen.m_enzymeText.Content);
        Assert.Equal(("200 %", 540), (screen.m_goldText.Content, screen.m_slider.Rect.Width));
    }

    [Fact]
    public void TheCartFillsWithTheStorageWhileTheScreenStaysOpen()
    {
        // One gold short of a tenth: 1439 shows no gold in the cart, and the next second makes it
        // 1440 and turns the picture to Gold10.
        using var game = GameDriver.Start(PreparedSave.AtTier(11) with { Gold = 14400 / 10 - 1 });
        game.Choose("IconMine");
        var screen = game.Opened<UIMineFactoryLayer>();
        var cart = screen.SceneObject.GetInChildren<UIMineGoldStorageImage>()!;
        var shown = screen.m_goldText.Content;
        Assert.Equal(UIMineGoldStorageImage.SpriteIndex.None, cart.m_currentState);

        game.Run(1);
        Assert.Equal(shown, screen.m_goldText.Content);
        Assert.Equal(UIMineGoldStorageImage.SpriteIndex.Gold10, cart.m_currentState);
        Assert.True(cart.SceneObject.Get<Image>()!.IsEnabled);

        game.Save.resource.gold = 14400;
        game.Tick();
        Assert.Equal(UIMineGoldStorageImage.SpriteIndex.Gold100, cart.m_currentState);
        Assert.True(cart.SceneObject.FindChild("Glow")!.IsActive);
    }

    [Fact]
    public void TheGlowOverAFullCartPulsesOnThroughAClosingAndAReopening()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11) with { Gold = 14400 });
        game.Choose("IconMine");
        var glow = game.Opened<UIMineFactoryLayer>().SceneObject.GetInChildren<UIMineGoldGlow>()!.m_image;
        // The alpha has to swing over nearly its whole range, so a glow that stands still fails
        // even if it is visible.
        Assert.InRange(SwingOverTwoSeconds(), 0.9f, 1);

        game.Choose("IconMine", "IconMine");
        Assert.InRange(SwingOverTwoSeconds(), 0.9f, 1);

        float SwingOverTwoSeconds()
        {
            var seen = new List<float>();
            for (var tick = 0; tick < 2 * Time.TicksPerSecond; tick++)
            {
                game.Tick();
                seen.Add(glow.Alpha);
            }
            return seen.Max() - seen.Min();
        }
    }

    [Fact]
    public void CoinsOfADropCutShortByClosingAreGoneAtTheNextOpening()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11));
        game.Choose("IconMine");
        // Inactive coins are included because none may be flying yet, and the same objects are
        // looked at again after the reopening.
        var coins = game.Opened<UIMineFactoryLayer>()
            .SceneObject.GetAllInChildren<UIMineGoldFlyEffect>(includeInactive: true);
        game.RunUntil(() => coins.Exists(coin => coin.SceneObject.IsActive), withinSeconds: 2.5);

        game.Choose("IconMine", "IconMine");
        Assert.DoesNotContain(coins, coin => coin.SceneObject.IsActive);
    }

    [Fact]
    public void ACoinFliesNoFurtherThanItsTarget()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11));
        var coin = new SceneObject("Coin").Add<UIMineGoldFlyEffect>();
        // Start and target share X 200, so the coin may sway 40 to either side but must not rise
        // past 300; the extra 0.01 is for rounding.
        coin.SetDynamicCurrency(target: new(200, 300, 0), start: new(200, 0, 0), needScale: false);

        for (var tick = 0; tick < Time.TicksPerSecond; tick++)
        {
            game.Tick();
            Assert.InRange(coin.Transform.LocalPosition.X, 160, 240);
            Assert.InRange(coin.Transform.LocalPosition.Y, 0, 300.01f);
        }
        Assert.Equal(300, coin.Transform.LocalPosition.Y, 10f);
    }

    [Fact]
    public void ALockedMineProducesNothing()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3));
        game.Run(1.5);
        // Neither time nor a tap may bring gold while the mine is locked at tier 3.
        Mine.OnMineTapButtonClicked();

        Assert.Equal(0, game.Save.resource.gold);
    }

    [Fact]
    public void ALongGapPaysEveryWholeSecondAndASurplusFallsToTheCap()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11));
        // Waiting for the first coin starts the count just after a payment, with almost no part of
        // a second carried over. Of the 3.9 seconds three are paid, 1 + 3 = 4, and the remaining
        // 0.9 is not.
        game.RunUntil(() => game.Save.resource.gold == 1);
        UIMineFactoryManager.Instance.OfflineTimeTerm(3.9);
        game.Tick();
        Assert.Equal(4, game.Save.resource.gold);

        // Gold far above the cap is cut down to it once the mine next produces.
        game.Save.resource.gold = 1e6;
        game.Run(1.1);
        Assert.Equal(Mine.maxGoldNum, game.Save.resource.gold);
    }

    [Fact]
    public void TheMiningItemRaisesTheRateAndNotTheCap()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11));
        ItemManager.Instance.Activate(HeroSkill.Type.Item_IncreaseGoldMining);
        game.Choose("IconMine");

        var bonus = SystemDataTable.Value(SystemDataTableRecord.Type.Item_IncreaseGoldMining_Value);
        // The base rate is 1, so a bonus of 0.5 would give 1.5 a second; the mine then fills
        // sooner, to the same 14400.
        Assert.Equal(1 + bonus, Mine.generateTotalGoldPerSecond, 1e-6);
        Assert.Equal(14400, Mine.maxGoldNum);
    }
}
