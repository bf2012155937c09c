/*
 * Compares what the player owns after a click, after no touch at all and after a two-finger touch
 * on one button, each time in a newly started game. The table pairs a button's name with a
 * prepared save and a function that walks the game to that button; the theory receives only the
 * name. Holdings starts the game, reaches the button, applies the gesture it was given, lets time
 * pass and writes the balances into one text. A reach function must stop just before the touch
 * that pays or spends, because that touch is the gesture being compared.
 */
using static VornZededoz.Data.GNBDataTableImplant;
using static VornZededoz.Screens.ItemShopType;

namespace VornZededoz.Tests;

/// <summary>Two fingers lifted together from a button that pays or spends do what one click does.</summary>
public class TwoFingerTests
{
    /// <summary>
    /// Holds enough of each currency that a button which spends is not refused for want of funds. A
    /// refused button would change nothing, and the comparison with an untouched game would then
    /// fail.
    /// </summary>
    static readonly PreparedSave wealthy = PreparedSave.AtTier(31) with
    {
        Heroes = 2,
        Enzyme = 1e15,
        Gold = 1e9,
        Crystals = 5000,
        Biochips = 100_000,
        Edit = save => save.OwnImplant(Category.EnzymeAcquireAmount_GetByZombieNormal, 3),
    };

    /// <summary>Each reaches a button, on its own progress.</summary>
    static readonly Dictionary<string, (PreparedSave Save, Func<GameDriver, SceneObject> Reach)> buttons = new()
    {
        ["crystal market item"] = (wealthy, game => Item(game, points: false)),
        ["points market item"] = (wealthy, game => Item(game, points: true)),
        ["hero level-up"] = (wealthy, game => Below(game, "IconHero", "UIHero/HeroDataView/LevelUpButton")),
        ["hero x10 level-up"] = (
            wealthy,
            game => Bulk(game, "IconHero", "UIHero/HeroDataView/LevelUpButton", "Button10")
        ),
        ["laboratory level-up"] = (
            wealthy,
            game => Below(game, "IconResearch", "Canvas/UILaboratory/LaboratoryCellList/WeaponsCell/Button")
        ),
        ["mine level-up"] = (wealthy, game => Below(game, "IconMine", "Canvas/UIMine/Mine/MineCell/LevelUpButton")),
        ["mine x10 level-up"] = (
            wealthy,
            game => Bulk(game, "IconMine", "Canvas/UIMine/Mine/MineCell/LevelUpButton", "Button10")
        ),
        ["implant draw"] = (wealthy, game => Below(game, "IconImplant", "Draw/PullUpButton")),
        ["implant level-up"] = (wealthy, game => Below(game, "IconImplant", "LevelUpButton")),
        ["implant sale"] = (wealthy, Sale),
        ["trophy claim"] = (PreparedSave.AtTier(12), Trophy),
        ["offline reward"] = (wealthy, OfflineReward),
        ["daily roulette spin"] = (wealthy, Roulette),
        ["drone reward"] = (wealthy, DroneReward),
        ["month card's crystals"] = (wealthy with { Edit = MonthCard }, MonthCardCrystals),
    };

    /// <summary>
    /// Only the names go to the theory, so each test case is a plain string, and Holdings looks the
    /// save and the function up again. A new entry in the table becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Buttons() => [.. buttons.Keys];

    [Theory]
    [MemberData(nameof(Buttons))]
    public void TwoFingersLiftedTogetherPayOrSpendAsOneClick(string button)
    {
        // The click is the reference: whatever it changes is what the two-finger touch must
        // change, so no expected amounts are written down here.
        var clicked = Holdings(button, (game, target) => game.Click(target));
        // Without this check, a button that does nothing would pass, since the click and the touch
        // would then agree on an unchanged game.
        Assert.NotEqual(Holdings(button, (_, _) => { }), clicked);
        Assert.Equal(clicked, Holdings(button, (game, target) => game.TouchTogether(target)));
    }

    /// <summary>
    /// Runs one gesture in a game of its own, so that a purchase in one run cannot alter the
    /// balances or prices of the next. The text is built before the game is disposed at the end of
    /// the method, while the statistics instance still belongs to it.
    /// </summary>
    static string Holdings(string button, Action<GameDriver, SceneObject> lift)
    {
        var (save, reach) = buttons[button];
        using var game = GameDriver.Start(save).HoldWave();
        var target = reach(game);
        lift(game, target);
        // Some rewards arrive only after a delay, so the balances are read six seconds after the
        // gesture. Read at once, a second payment still on its way would be missed.
        game.Run(6);

        var (saved, statistics, heroes) = (game.Save, StatisticsDataManager.Instance, game.Save.gnb_heroes);
        // One labelled text lets a single comparison cover all the balances, and a failure shows
        // which of them differs. Enzyme is written with its full precision, while gold loses its
        // fraction, so 12.3 and 12.9 count as equal.
        return string.Join(
            ", ",
            $"enzyme {saved.resource.enzyme:R}",
            $"gold {Math.Floor(saved.resource.gold)}",
            $"crystals {saved.resource.crystal.Get()}",
            $"points {game.World.Services.Wallet.Balance}",
            $"biochips {saved.gnb_implant.bioChip}",
            $"tickets {saved.gnb_itemShop.freeTicket.totalTicketCount}",
            $"hero levels {heroes.gnb_heroes_weaponLevel.Sum()} and {heroes.gnb_heroes_skillLevel.Sum()}",
            $"research {saved.gnb_lab.GNB_Lab_UpgradeLevel.Sum()}",
            $"mine {saved.gnb_factory.gnb_factory_goldLevel}",
            $"implants {saved.gnb_implant.openCount} at {saved.gnb_implant.levelList.Sum()}",
            $"trophies {saved.gnb_trophy.rewardedLevelArray.Sum()}",
            $"used crystals {statistics.itemStatistics.totalUsedCrystal}"
        );
    }

    /// <summary>Chooses the bar's icons, separated by spaces, and finds a button on the screen they open.</summary>
    static SceneObject Below(GameDriver game, string icons, string path)
    {
        // Icons are chosen in the order written: "IconExtra IconTrophy" becomes two choices, the
        // second made on what the first opened. A single name gives one choice.
        game.Choose(icons.Split(' '));
        return game.Find(path);
    }

    /// <summary>Holds a button until its bulk buttons spread, and finds one of them.</summary>
    static SceneObject Bulk(GameDriver game, string icon, string held, string bulk)
    {
        // The result is dropped; the call is here to open the screen, and it fails early if the
        // button to hold is not there.
        Below(game, icon, held);
        game.Hold(held);
        // The search starts at the first part of the held path, "UIHero" for the hero button and
        // "Canvas" for the mine's, so a path without a slash would throw. Hidden buttons of the
        // same name are passed over, and Single fails if none or more than one is showing.
        return game.Find(held[..held.IndexOf('/')])
            .SelfAndDescendants()
            .Single(found => found.Name == bulk && found.IsActiveInHierarchy);
    }

    static SceneObject Item(GameDriver game, bool points)
    {
        // Without the new player's tickets, so that the item is paid for.
        var tickets = game.Save.gnb_itemShop.freeTicket;
        // ToList makes a copy first, because removing from the list while walking it would break
        // the enumeration.
        tickets.itemRecordList.ToList().ForEach(tickets.Remove);
        // The points are credited in both cases, before the market opens, so that the points
        // market can be paid as well.
        game.World.Services.Wallet.Credit(900_000);
        game.OpenMarket(points);
        return game.ShopRow(DecreaseReloadTime).m_cellButton.SceneObject;
    }

    static SceneObject Sale(GameDriver game)
    {
        // A sale takes two buttons of the same name: the one in the first implant row only opens
        // the popup, and the one inside the popup is returned for the gesture.
        game.Choose("IconImplant");
        game.Click(game.ImplantRows()[0], "SellButton");
        return game.WaitFor<UIPopupImplantInfo>().SceneObject.SelfAndDescendants().First(o => o.Name == "SellButton");
    }

    static SceneObject Trophy(GameDriver game)
    {
        // Progress is set to exactly what the first trophy requires, and before its screen opens,
        // so that there is something to claim.
        game.Save.gnb_trophy.itemValueArray[0].value = GNBDataManager.Instance.trophyData[0].totalRequiredCurrency;
        return Below(game, "IconExtra IconTrophy", "TrophyCell/Claim");
    }

    static SceneObject OfflineReward(GameDriver game)
    {
        // Two hours away earn the reward. Its icon may take a while to appear after the return,
        // hence the wait of up to ten seconds before it is clicked.
        game.Minimise(TimeSpan.FromHours(2));
        game.Continue();
        game.RunUntil(() => SceneObject.FindAll<UIOfflineEnzyme>().Count > 0, withinSeconds: 10);
        game.Click(SceneObject.FindAll<UIOfflineEnzyme>().Single());
        // The other button offers the video that doubles it.
        return game.WaitFor<UIPopupOfflineReward>().m_closeButton.SceneObject;
    }

    static SceneObject Roulette(GameDriver game)
    {
        // The restart comes a day later so that the daily event is due; its icon is awaited in
        // battle and clicked to open the popup.
        game.Restart(TimeSpan.FromDays(1));
        game.EnterBattle().RunUntil(() => SceneObject.FindAll<UIDailyEvent>().Count > 0);
        game.Click(SceneObject.FindAll<UIDailyEvent>().Single());
        return game.WaitFor<UIPopupLoginReward>().m_confirmButton.SceneObject;
    }

    /// <summary>
    /// Edits the save before the game starts, so the card is already running, with five days left,
    /// when the daily icon is awaited.
    /// </summary>
    static void MonthCard(GameSaveDataManager save) =>
        (save.systemInfo.hasDailyDiamond, save.systemInfo.leftDiamondDays) = (true, 5);

    static SceneObject MonthCardCrystals(GameDriver game)
    {
        game.RunUntil(() => SceneObject.FindAll<UIDailyEvent>().Count > 0);
        game.Click(SceneObject.FindAll<UIDailyEvent>().Single());
        return game.WaitFor<UIPopupDaily>().m_confirmButton.SceneObject;
    }

    static SceneObject DroneReward(GameDriver game)
    {
        // The drone is requested directly instead of waiting for one to come by. Clicking it opens
        // one popup, whose button leads to a second, and only the confirm button of that second
        // popup is left for the gesture.
        DroneManager.Instance.RequestPlayDrone(DroneController.Present.CrystalWidthAd, 5, 0);
        game.Click(game.WaitForDrone());
        game.Click(game.WaitFor<UIPopupDrone>(), "Button");
        return game.WaitFor<UIPopupDroneReward>().m_confirmButton.SceneObject;
    }
}
