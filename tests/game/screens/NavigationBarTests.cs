/*
 * Presses the icons of the navigation bar and checks which screen is open, which button is lit and
 * what the back key does. Showing gives the current screen and Pictures packs the buttons' states
 * into one string, so a whole bar can be compared at once. The prepared tier decides which tabs
 * are locked. Further tests follow the lock messages, the notification badges, the sub-menu's
 * movement and the pulsing sale tag.
 */
using static VornZededoz.UI.UILayerController;

namespace VornZededoz.Tests;

public class NavigationBarTests
{
    /// <summary>
    /// None stands for no open screen. The controller is looked up at each use, so the value is
    /// never a stale one.
    /// </summary>
    static GNBLayer Showing => UILayerController.Instance.CurrentLayer?.GNBType() ?? GNBLayer.None;

    static GMBController Bar => UILayerController.Instance.GNBController;

    /// <summary>The six buttons' pictures: 0 normal, 1 open, 2 locked.</summary>
    static string Pictures => string.Concat(Bar.m_GNBButton.Select(button => button.currentImageIndex));

    /// <summary>
    /// The tab is tried one tier too early and then at its tier, within the same running game. For
    /// these three screens the enum value is also the button's place in Pictures: MineFactory is at
    /// index 2, as in 001000.
    /// </summary>
    [Theory]
    [InlineData("IconResearch", GNBLayer.Laboratory, 10)]
    [InlineData("IconMine", GNBLayer.MineFactory, 10)]
    [InlineData("IconImplant", GNBLayer.Implant, 30)]
    public void ALockedTabNamesItsTierAndOpensThere(string tab, GNBLayer screen, int tier)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(tier - 1));
        game.Choose(tab);
        Assert.Equal((GNBLayer.None, '2'), (Showing, Pictures[(int)screen]));
        var message = Assert.Single(SceneObject.FindAll<GNBRequireMessage>());
        // The space before the number and the bracket after it keep a longer number such as 110
        // from passing for 10.
        Assert.Contains($" {tier}<", message.SceneObject.GetInChildren<Text>()!.Content);

        game.Save.stage.currentTier = tier;
        // The new tier is written straight into the save, so the battle runs on to its second wave
        // before the tab is tried again.
        game.FightUntil(() => game.Position.Wave == 2);
        game.Choose(tab);
        Assert.Equal(screen, Showing);
    }

    /// <summary>
    /// Tier 5 is below the 10 that both tabs need, and the second message must not replace the
    /// first.
    /// </summary>
    [Fact]
    public void ALockMessageLeavesTheOthersAsTheyAre()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(5));
        game.Choose("IconResearch", "IconMine");

        Assert.Equal(2, SceneObject.FindAll<GNBRequireMessage>().Count);
    }

    [Fact]
    public void AnAwakeningOpensEveryTabAndStartsTheMine()
    {
        // Sets no tier: the awakening count alone has to unlock the tabs. It is written to the
        // statistics manager, which is why the save passed to Edit is ignored.
        var awakened = new PreparedSave
        {
            Edit = _ => StatisticsDataManager.Instance.implantStatistics.SetAwakenCount(1),
        };
        using var game = GameDriver.Start(awakened);
        game.Run(1.5);

        Assert.Equal("000000", Pictures);
        Assert.True(game.Save.resource.gold > 0);
    }

    /// <summary>
    /// Presses are separated by spaces. A second press on the same icon closes its screen, and a
    /// press on another moves the light. The shop and extra icons stay lit for their sub-menu
    /// alone, with no screen showing, and also for the screens opened from it.
    /// </summary>
    [Theory]
    [InlineData("IconMine", GNBLayer.MineFactory, "001000")]
    [InlineData("IconMine IconMine", GNBLayer.None, "000000")]
    [InlineData("IconExtra IconMine IconResearch", GNBLayer.Laboratory, "010000")]
    [InlineData("IconMine IconShop", GNBLayer.None, "000010")]
    [InlineData("IconExtra IconShop IconCrystalMarket", GNBLayer.ItemShop, "000010")]
    [InlineData("IconShop IconPointsMarket", GNBLayer.ItemShopData, "000010")]
    [InlineData("IconShop IconPointsMarket IconExtra IconTrophy", GNBLayer.Trophy, "000001")]
    [InlineData("IconExtra IconSetting", GNBLayer.Setting, "000001")]
    [InlineData("IconExtra IconSetting IconExtra", GNBLayer.None, "000000")]
    [InlineData("IconExtra IconLeaderBoard", GNBLayer.None, "000000")]
    public void OneButtonIsLitAndTheBackKeyPutsItOut(string presses, GNBLayer screen, string pictures)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(31));
        game.Choose(presses.Split(' '));
        Assert.Equal((screen, pictures), (Showing, Pictures));

        game.PressBack();
        game.Settle();
        Assert.Equal((GNBLayer.None, "000000"), (Showing, Pictures));
        Assert.DoesNotContain(SceneObject.FindAll<GNBSubMenu>(), menu => menu.IsOpened);
        // With nothing lit there is nothing to close, so Back asks about quitting instead. The
        // popup is therefore expected exactly when no picture was 1.
        Assert.Equal(!pictures.Contains('1'), game.IsOpen<UIPopupTwoButton>());
    }

    [Fact]
    public void AnEntryPressedWhileTheLastScreenStillShrinksStaysLit()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(31));
        game.Choose("IconExtra", "IconSetting");
        // The first click closes the settings and the second opens the menu again. The trophy
        // entry is then pressed 0.2 seconds later, and the end of the old screen's closing must
        // not put out the light that now belongs to the new one.
        game.Click("GMB/IconExtra");
        game.Click("GMB/IconExtra");
        game.Run(0.2);
        game.Click(game.Find("GMB").SelfAndDescendants().Single(found => found.Name == "IconTrophy"));
        game.Settle();

        Assert.Equal((GNBLayer.Trophy, "000001"), (Showing, Pictures));
    }

    [Theory]
    [InlineData("LeftButton", false)]
    [InlineData("RightButton", true)]
    public void TheBackKeyAsksBeforeQuitting(string answer, bool quits)
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3));
        game.PressBack();
        game.Click(game.WaitFor<UIPopupTwoButton>(), answer);

        Assert.Equal(quits, game.World.IsQuitRequested);
    }

    /// <summary>
    /// The 2 at index 3 is the implant tab, still locked at tier 11. No picture may turn to 1.
    /// </summary>
    [Fact]
    public void WithInteractionOffNothingOpens()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11));
        Bar.IsButtonInteract = false;
        game.Choose("IconMine", "IconShop", "IconExtra");

        Assert.Equal("000200", Pictures);
    }

    /// <summary>
    /// The badge needs time to be worked out again, hence 2.5 seconds before each check. Opening
    /// the laboratory clears it without a purchase, and it returns when 500 gold brings more within
    /// reach.
    /// </summary>
    [Fact]
    public void ABadgeStaysAwayOnceSeenUntilSomethingElseIsAffordable()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(11) with { Gold = 30 });
        game.Run(2.5);
        Assert.True(HasBadge(game, "IconResearch"));

        game.Choose("IconResearch");
        game.Run(2.5);
        Assert.False(HasBadge(game, "IconResearch"));

        game.Save.resource.gold = 500;
        game.Run(2.5);
        Assert.True(HasBadge(game, "IconResearch"));
    }

    [Fact]
    public void TheSocialBadgeFollowsItsEntryAndGoesForGood()
    {
        using var game = GameDriver.Start(new PreparedSave());
        game.Choose("IconExtra");
        game.Run(1.1);
        Assert.True(HasBadge(game, "ExtraMenu/Mask/Entries/IconSocial"));

        game.Choose("IconSocial");
        game.Restart();
        game.EnterBattle();
        game.Run(1.1);
        // The badge is looked for on the outer icon this time, after a restart, so having seen the
        // entry must have been saved.
        Assert.False(HasBadge(game, "IconExtra"));
    }

    [Fact]
    public void ASubMenuReopenedWhileClosingTurnsRoundWhereItIs()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3));
        game.Choose("IconExtra");
        var entries = game.Find("GMB/ExtraMenu/Mask/Entries").Transform;
        var open = entries.Position.Y;
        game.Click("GMB/IconExtra");
        var closing = entries.Position.Y;
        game.Click("GMB/IconExtra");

        // The menu must go on from where it was: no more than 120 below the point of the second
        // click, yet not already back at its open place.
        Assert.InRange(entries.Position.Y, closing - 120, open - 1);
        game.Settle();
        Assert.Equal(open, entries.Position.Y, 0.01f);
    }

    [Fact]
    public void TheSaleTagPulsesUntilItIsDisabled()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(3));
        var tag = game.Find("GMB/IconShop/SaleTag").Require<GNBTagController>();
        tag.SetAnimation(GNBTagAnimationType.Scale);
        game.Run(0.5);
        // The same animation is set again half a second in. The scale must still reach 1.1 half a
        // second later, neither thrown off nor doubled by the second call.
        tag.SetAnimation(GNBTagAnimationType.Scale);
        game.Run(0.5);
        Assert.Equal(1.1f, tag.Transform.LocalScale.X, 0.005f);

        tag.SetEnable(false);
        game.Run(0.5);
        // Disabling has to restore the exact scale as well as stop the pulse, and the half second
        // run before this would show a pulse still going.
        Assert.Equal(Vector3.One, tag.Transform.LocalScale);
    }

    /// <summary>
    /// Searches everything below the button, so a tag nested deeper in it counts too.
    /// </summary>
    static bool HasBadge(GameDriver game, string button) =>
        game.Find($"GMB/{button}").GetInChildren<UINotificationTag>() is not null;
}
