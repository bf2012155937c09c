/*
 * Buys upgrades by clicking through the game's own screens. GoShopping visits the mine, the heroes
 * and the research in turn, and Visit repeats a purchase for as long as its condition holds,
 * reading prices and funds afresh before each click. Awaken and BuyImplants are called one after
 * the other when a run has stalled. Something that cannot be bought gets an enormous or infinite
 * price, so the ordinary comparisons pass it over.
 */
using static VornZededoz.Heroes.HeroScriptData;
using Line = VornZededoz.Data.GNBDataTableLab.Type;

namespace VornZededoz.Tools;

/// <summary>Spends as a sensible player does, through the screens: always on what is cheapest for its worth.</summary>
sealed class Shopper(GameDriver game)
{
    /// <summary>How many times dearer than its price each line of research seems.</summary>
    static readonly (Line Line, string Cell, double Reluctance)[] research =
    [
        (Line.ZombieResearch, "ZombiesCell", 1),
        (Line.EnzymeResearch, "EnzymesCell", 3),
        (Line.GunResearch, "WeaponsCell", 6),
        (Line.MarksmanshipResearch, "MarkmanshipCell", 10),
    ];

    static readonly Identifier[] heroes =
    [
        Identifier.Jason,
        Identifier.Amy,
        Identifier.Kurt,
        Identifier.Ed,
        Identifier.Larry,
    ];

    public bool CanAffordAnything => Affords(CheapestHero()) || Affords(MinePrice) || NextResearch() is not null;

    static GNBDataManager Costs => GNBDataManager.Instance;

    double MinePrice =>
        game.Save.gnb_factory.Is_GNB_Factory_Open && Costs.mineData.nextData is not null
            ? Costs.mineData.totalRequiredCurrencyNext
            : double.MaxValue;

    /// <summary>
    /// The mine comes first in GoShopping, so this keeps it from using up enzyme while the
    /// preferred hero offer costs less.
    /// </summary>
    bool WantsMine => Affords(MinePrice) && MinePrice <= CheapestHero().Price;

    public void GoShopping()
    {
        Visit("IconMine", () => WantsMine, () => game.Click("UIMine/Mine/MineCell/LevelUpButton"));
        Visit("IconHero", () => Affords(CheapestHero()), BuyCheapestHero);
        Visit(
            "IconResearch",
            () => NextResearch() is not null,
            () => game.Click($"LaboratoryCellList/{NextResearch()}/Button")
        );
    }

    public void Awaken()
    {
        game.Choose("IconImplant");
        game.Click(game.Opened<UIImplantLayer>(), "AwakenButton");
        game.Click(game.WaitFor<UIAwakenLayer>(), "AwakenButton");
        // The awakening has its own scene, and the battle can be entered again only once that has
        // come up.
        game.RunUntil(() => Scenes.Current == SceneNames.Awaken);
        game.EnterBattle().Run(1);
    }

    /// <summary>New implants first, since each multiplies all damage; then levels, cheapest first.</summary>
    public void BuyImplants()
    {
        // Fetched after the awakening, since the loops below read the counts and chips of this
        // object again after each click.
        var implants = game.Save.gnb_implant;
        game.Choose("IconImplant");
        while (
            implants.openCount < (int)GNBDataTableImplant.Category.Max
            && ImplantRules.DrawPrice(implants.openCount) <= implants.bioChip / 2
        )
        {
            var owned = implants.openCount;
            game.Click(game.Opened<UIImplantLayer>(), "PullUpButton");
            // Without this wait the loop could read the old count and price, and click again for
            // the same draw.
            game.RunUntil(() => implants.openCount > owned, withinSeconds: 10);
            game.Run(5);
        }
        while (
            implants.openImplant.Cast<int?>().MinBy(kind => LevelPrice(kind!.Value)) is { } kind
            && LevelPrice(kind) <= implants.bioChip
        )
        {
            var level = implants.levelList[kind];
            game.Click(ScrollTo((GNBDataTableImplant.Category)kind), "LevelUpButton");
            game.RunUntil(() => implants.levelList[kind] > level, withinSeconds: 1);
            game.Run(0.2);
        }
        game.Choose("IconImplant");
    }

    /// <summary>
    /// Ranks by weight, not price. If the unlock factor were 4, a recruit at 2000 would weigh 500
    /// and come before an upgrade at 600. Affords still asks for the full 2000, so the upgrade is
    /// not bought meanwhile, and that is how the player saves up.
    /// </summary>
    static HeroOffer CheapestHero() => heroes.Select(hero => new HeroOffer(hero)).MinBy(Weight);

    /// <summary>A recruit is worth saving up for.</summary>
    static double Weight(HeroOffer offer) =>
        offer switch
        {
            { IsAllowed: false } => double.MaxValue,
            { State: UIHeroLayer.UpgradeState.Unlock } => offer.Price / Curves.UnlockPriceFactor,
            _ => offer.Price,
        };

    /// <summary>
    /// If no hero is allowed, CheapestHero still returns one, so the offer has to be checked here
    /// as well as its price.
    /// </summary>
    bool Affords(HeroOffer offer) => offer.IsAllowed && Affords(offer.Price);

    bool Affords(double price) => price <= game.Save.resource.enzyme;

    /// <summary>
    /// Returns the cell to click, or null. Reluctance affects the choice alone: zombies at 500
    /// weigh 500 and weapons at 100 weigh 600, so with 300 gold the answer is null and the gold is
    /// saved for zombies.
    /// </summary>
    string? NextResearch()
    {
        if (!game.Save.gnb_lab.gnb_lab_opened)
            return null;
        var (line, cell, _) = research.MinBy(choice => Price(choice.Line) * choice.Reluctance);
        return Price(line) <= game.Save.resource.gold ? cell : null;

        // A finished line costs infinity, so it is chosen only when all are finished, and then no
        // amount of gold is enough.
        static double Price(Line line) =>
            Costs.labData[(int)line] is { nextData: not null } next
                ? next.totalRequiredCurrencyNext
                : double.PositiveInfinity;
    }

    void BuyCheapestHero()
    {
        var hero = CheapestHero().Hero;
        // The button levels whichever hero the screen shows, so the wanted one must be selected
        // first.
        if (game.Opened<UIHeroLayer>().SelectedHero != hero)
            game.SelectHero(hero);
        game.Click("UIHero/HeroDataView/LevelUpButton");
    }

    /// <summary>
    /// Opens a tab only if there is something to buy and no layer or guide is in the way. A click
    /// can bring up a popup or a guide, so both are checked again before each purchase, and before
    /// the tab is chosen a second time at the end.
    /// </summary>
    void Visit(string tab, Func<bool> wantsMore, Action buy)
    {
        const int ticksBetweenClicks = 8;
        // Bounds the loop in case the clicks have no effect and wantsMore stays true.
        const int mostClicks = 300;
        if (!wantsMore() || UILayerController.Instance.IsLayerOpened || game.WaitingGuide is not null)
            return;
        game.Choose(tab);
        for (var clicks = 0; clicks < mostClicks && IsFreeToBuy() && wantsMore(); clicks++)
        {
            buy();
            game.Tick(ticksBetweenClicks);
        }
        if (IsFreeToBuy())
            game.Choose(tab);
    }

    bool IsFreeToBuy() =>
        UILayerController.Instance is { CurrentLayer: not null, PopupCount: 0 } && game.WaitingGuide is null;

    double LevelPrice(int kind)
    {
        var (table, category, level) = (
            GNBDataTableImplant.Instance,
            (GNBDataTableImplant.Category)kind,
            game.Save.gnb_implant.levelList[kind]
        );
        // The price is on the row of the level to be reached, and the highest level has no row
        // after it.
        return level < table.GetMaxUpgradeLevel(category) ? table.Get(category, level + 1).Price : double.MaxValue;
    }

    /// <summary>
    /// Turns the wheel until the row is in view, so that its button can be clicked. The mask gives
    /// the visible part of the list.
    /// </summary>
    UIImplantCellData ScrollTo(GNBDataTableImplant.Category kind)
    {
        const float margin = 45;
        var window = game.Opened<UIImplantLayer>()
            .SceneObject.GetInChildren<CvTable>()!
            .SceneObject.GetInChildren<Mask>()!
            .SceneObject.Rect.ScreenBounds;
        for (var turns = 0; turns < 200; turns++)
        {
            var row = game.ImplantRows().Find(row => row.Kind == kind);
            // A row may exist and still be cut off, so its centre must keep 45 from either edge:
            // in a window 500 high, within 205 of the middle.
            if (
                row is not null
                && Math.Abs(ScreenPlace.Of(row.SceneObject).Y - window.Center.Y) < window.Height / 2 - margin
            )
                return row;
            // Up to the top, then down through the whole list.
            game.TurnWheel(window.Center, turns == 0 ? 100 : -1);
            game.Run(0.5);
        }
        throw new InvalidOperationException($"The list does not show {kind}.");
    }
}
