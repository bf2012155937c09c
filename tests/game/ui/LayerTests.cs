/*
 * Clicks through the bar's screens and checks the order of their events, the dim background, the
 * size and the purchases made while a screen closes. The constructor subscribes to the hero and
 * laboratory screens, and both write to one list, so the order between them can be compared. Press
 * clicks a key of the bar without waiting; a test calls Settle when it wants the animations
 * finished. ScreenFitTests needs no game and checks only how a screen scales.
 */
using static VornZededoz.Screens.ItemShopType;
using Slot = VornZededoz.UI.UILayerController.GNBLayer;

namespace VornZededoz.Tests;

/// <summary>The bar's screens opened, switched and closed by a player's clicks.</summary>
public sealed class LayerTests : IDisposable
{
    const int Crystals = 5000;

    readonly List<string> events = [];
    readonly GameDriver game = ShopTests.Start(Crystals);

    public LayerTests()
    {
        foreach (var screen in (UILayer[])[Heroes, Laboratory])
            screen.m_callBack += (layer, heard) => events.Add($"{layer.GNBType()} {heard}");
    }

    static UILayerController Layers => UILayerController.Instance;

    static UILayer Heroes => Layers.GetLayer(Slot.Heroes)!;

    static UILayer Laboratory => Layers.GetLayer(Slot.Laboratory)!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bar_shows_one_screen_at_a_time()
    {
        Press("IconHero");
        game.WaitFor<UIHeroLayer>();
        Press("IconResearch");
        game.Settle();

        // The old screen is told to close before the new one is told to open, then both animate
        // together, and the old one is gone before the new one reports that it is open.
        Assert.Equal(
            [
                "Heroes WillBeOpen",
                "Heroes Opened",
                "Heroes WillBeClose",
                "Laboratory WillBeOpen",
                "Heroes Closed",
                "Laboratory Opened",
            ],
            events
        );
        Assert.False(Heroes.SceneObject.IsActive);
        Assert.True(Laboratory.SceneObject.IsActive);
        Assert.Same(Laboratory, Layers.CurrentLayer);
        Assert.False(Layers.IsLayerAnimating);

        Press("IconResearch");
        // The layer counts as closed right after the press, with no wait for the shrinking to end.
        Assert.False(Layers.IsLayerOpened);
    }

    [Fact]
    public void Quick_switching_keeps_the_background_and_the_full_size()
    {
        foreach (var key in (string[])["IconHero", "IconResearch", "IconHero"])
            Press(key);
        game.Settle();
        Assert.Same(Laboratory, Layers.CurrentLayer);
        Assert.True(game.Find(PlayCanvas.BackgroundName).IsActive);

        Press("IconHero");
        game.Settle();
        // Heroes was closed while still growing, so opening it again must reach the full scale and
        // not one left over from the broken animation.
        Assert.Equal(Heroes.RealScale, Heroes.Transform.LocalScale.X, 0.001);
    }

    [Fact]
    public void A_screen_closed_while_it_grows_never_hears_that_it_opened()
    {
        Press("IconHero");
        // No time is given between the presses, so Heroes turns round before it is fully grown: it
        // reports Closed with no Opened before it.
        Press("IconResearch");
        game.Settle();
        Assert.Equal(
            ["Heroes WillBeOpen", "Heroes WillBeClose", "Laboratory WillBeOpen", "Heroes Closed", "Laboratory Opened"],
            events
        );
    }

    // The warp goes first: its effect is the level on sale, so a second run of its purchase would buy a level unpaid.
    [Fact]
    public void A_shrinking_screen_takes_no_clicks_and_finishes_its_purchase_once()
    {
        var paid = 0;
        foreach (var (kind, price) in ((ItemShopType, int)[])[(AwakenWarpLv1, 100), (DecreaseReloadTime, 50)])
        {
            game.OpenMarket();
            var buy = game.ShopRow(kind).m_cellButton;
            game.Click(buy);
            // The second click hits a screen that is already shrinking and must not pay again.
            game.Click(buy);
            // The bar is locked until the purchase has taken effect: its own key opens nothing.
            Press("IconShop");
            Assert.False(game.Find("GMB").GetInChildren<GNBShopIcon>(true)!.IsOpened);
            Assert.Null(Layers.CurrentLayer);
            // Payment and effect are apart in time: the effect appears only once the closing has
            // settled.
            Assert.False(HasTakenEffect(kind));
            game.Settle();
            Assert.True(HasTakenEffect(kind));
            Assert.False(Layers.IsLayerOpened);
            // The sum grows inside the assertion, so the balance must be 4900 after the warp and
            // 4850 after the reload item.
            Assert.Equal(Crystals - (paid += price), game.Save.resource.crystal.Get());
        }
        Assert.Equal(1, UIItemAwakenWarpData.getCurrentAwakenWarpLev());
    }

    /// <summary>
    /// Knows just the two kinds bought above; anything but DecreaseReloadTime is judged by the warp
    /// level.
    /// </summary>
    static bool HasTakenEffect(ItemShopType kind) =>
        kind == DecreaseReloadTime
            ? HeroSkillEffectBoard.Instance.Exists(HeroSkill.Type.Item_DecreaseReloadTime)
            : UIItemAwakenWarpData.getCurrentAwakenWarpLev() == 1;

    [Fact]
    public void A_click_beside_the_screen_closes_it_and_the_next_finds_nothing_there()
    {
        Press("IconHero");
        game.Settle();
        var background = game.Find(PlayCanvas.BackgroundName);
        game.Click(new Vector2(10, 480));
        Assert.False(Layers.IsLayerOpened);
        Assert.False(background.IsActive);

        // The close has begun but not ended, so clearing here leaves only its final event to come;
        // a second click that reached anything would add more.
        events.Clear();
        game.Click(new Vector2(10, 480));
        game.Settle();
        Assert.Equal(["Heroes Closed"], events);
    }

    void Press(string key) => game.Click(game.Find("GMB").SelfAndDescendants().Single(found => found.Name == key));
}

/// <summary>A screen's fit to displays of other sizes.</summary>
public sealed class ScreenFitTests : CanvasFixture
{
    /// <summary>
    /// The first two cases scale with the height, 960 giving 1 and 1920 giving 2. At 400 by 960 the
    /// height alone would also give 1, but the panel of 500 would not fit the width; 0.76 makes it
    /// 380 wide.
    /// </summary>
    [Theory]
    [InlineData(640, 960, 1)]
    [InlineData(1280, 1920, 2)]
    [InlineData(400, 960, 0.76)]
    public void A_screen_follows_the_height_unless_it_is_too_wide(float width, float height, float scale)
    {
        var screen = new Fitted();
        Show(Kit.Panel("Screen", (500, 500)).With(screen));
        screen.ResizeByResolution(width, height);
        Assert.Equal(scale, screen.RealScale, 0.001);
    }

    /// <summary>
    /// Supplies the slot that UILayer asks for and leaves the scaling to the base class.
    /// </summary>
    sealed class Fitted : UILayer
    {
        public override Slot GNBType() => Slot.Heroes;
    }
}
