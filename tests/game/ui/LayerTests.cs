using static VornZededoz.UI.Kit;
using Slot = VornZededoz.UI.UILayerController.GNBLayer;

namespace VornZededoz.Tests;

public sealed class LayerTests : CanvasFixture
{
    readonly List<string> events = [];
    readonly Shop first;
    readonly Shop second;

    public LayerTests()
    {
        (first, second) = (new(Slot.Heroes, events), new(Slot.Laboratory, events));
        var canvas = PlayCanvas
            .Lay(
                battle: [],
                screens: [Lay(first), Lay(second)],
                bar: [Key(Slot.Heroes, -100), Key(Slot.Laboratory, 100)]
            )
            .Wake();
        Layers.LayerArray = [first, second];
        Layers.Background = canvas.FindChild(PlayCanvas.BackgroundName)!;
        Layers.Initialize();

        static SceneObject Lay(Shop shop) =>
            Panel($"{shop.GNBType()}", (500, 500), TextButton("Buy", Skins.Green, onClick: shop.Buy)).With(shop);

        static SceneObject Key(Slot slot, float x) =>
            TextButton($"{slot}Key", Skins.Blue, at: (x, -440), onClick: () => Layers.OpenLayer(slot));
    }

    [Fact]
    public void The_bar_shows_one_screen_at_a_time()
    {
        game.Click("HeroesKey");
        game.WaitFor<Shop>();
        game.Click("LaboratoryKey");
        game.Settle();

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
        Assert.Equal([second], SceneObject.FindAll<Shop>());
        Assert.Same(second, Layers.CurrentLayer);
        Assert.False(Layers.IsLayerAnimating);

        game.Click("LaboratoryKey");
        Assert.False(Layers.IsLayerOpened);
    }

    [Fact]
    public void Quick_switching_keeps_the_background_and_the_full_size()
    {
        foreach (var key in (string[])["HeroesKey", "LaboratoryKey", "HeroesKey"])
            game.Click(key);
        game.Settle();
        Assert.Same(second, Layers.CurrentLayer);
        Assert.NotNull(SceneObject.Find(PlayCanvas.BackgroundName));

        game.Click("HeroesKey");
        game.Settle();
        Assert.Equal(1, first.Transform.LocalScale.X, 0.001);
    }

    [Fact]
    public void A_screen_closed_while_it_grows_never_hears_that_it_opened()
    {
        game.Click("HeroesKey");
        game.Click("LaboratoryKey");
        game.Settle();
        Assert.Equal(
            ["Heroes WillBeOpen", "Heroes WillBeClose", "Laboratory WillBeOpen", "Heroes Closed", "Laboratory Opened"],
            events
        );
    }

    [Fact]
    public void A_shrinking_screen_takes_no_clicks_and_finishes_its_purchase_once()
    {
        for (var purchases = 1; purchases <= 2; purchases++)
        {
            game.Click("HeroesKey");
            game.WaitFor<Shop>();
            game.Click("Heroes/Buy");
            game.Click("Heroes/Buy");
            game.Click("HeroesKey");
            Assert.Equal(purchases - 1, first.Purchases);
            game.Settle();
            Assert.Equal(purchases, first.Purchases);
        }
    }

    [Fact]
    public void A_click_beside_the_screen_closes_it_and_the_next_finds_nothing_there()
    {
        game.Click("HeroesKey");
        game.Settle();
        var background = game.Find(PlayCanvas.BackgroundName);
        game.Click(new Vector2(10, 480));
        Assert.False(Layers.IsLayerOpened);
        Assert.False(background.IsActive);

        events.Clear();
        game.Click(new Vector2(10, 480));
        game.Settle();
        Assert.Equal(["Heroes Closed"], events);
    }

    [Theory]
    [InlineData(640, 960, 1)]
    [InlineData(1280, 1920, 2)]
    [InlineData(400, 960, 0.76)]
    public void A_screen_follows_the_height_unless_it_is_too_wide(float width, float height, float scale)
    {
        first.ResizeByResolution(width, height);
        Assert.Equal(scale, first.RealScale, 0.001);
    }

    sealed class Shop(Slot slot, List<string> events) : UILayer
    {
        public int Purchases { get; private set; }

        public override Slot GNBType() => slot;

        public void Buy() => Close(() => Purchases++);

        protected override void OnAwake() =>
            m_callBack += (_, heard) =>
            {
                events.Add($"{slot} {heard}");
                if (heard == EventLayer.Closed)
                    SceneObject.SetActive(false);
            };
    }
}
