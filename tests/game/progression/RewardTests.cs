/*
 * Plays through the ways a player is paid: trophies, the daily roulette and offline earnings. Each
 * test has its own GameDriver, since xUnit builds a new instance of the class per test and
 * disposes it afterwards. The trophy tests edit the save first and then open the screen, so that
 * the cells are drawn from the edited figures. The roulette and offline tests go through
 * WatchVideo, which leaves an advert early or after its end, and Spin compares the holdings before
 * and after a turn of the wheel.
 */
namespace VornZededoz.Tests;

public sealed class RewardTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(PreparedSave.AtTier(12));

    int Crystals => game.Save.resource.crystal.Get();

    public void Dispose() => game.Dispose();

    /// <summary>Opens the trophies with the first kind at its goal, and gives the balance once it is claimed.</summary>
    int OpenAtTheFirstGoal()
    {
        // The counter is put exactly at the goal, not above it, so a claim that asked for more
        // than the goal would fail.
        var goal = GNBDataManager.Instance.trophyData[0];
        game.Save.gnb_trophy.itemValueArray[0].value = goal.totalRequiredCurrency;
        game.Choose("IconExtra", "IconTrophy");
        // Read before the claim, so the sum is the balance to expect after it: the crystals held
        // now plus the reward of the level at its goal.
        return Crystals + goal.data.rewardFactor;
    }

    [Fact]
    public void A_trophy_exactly_at_its_goal_is_claimed_once_and_stays_claimed()
    {
        var expected = OpenAtTheFirstGoal();

        // The place is taken once, before the first click, so the second click lands on the same
        // spot even when the button has gone from it.
        var button = ScreenPlace.Of(game.Find("TrophyCell/Claim"));
        game.Click(button);
        game.Click(button);
        // After a crash only what the claim itself has stored is left. Level 1 is then rewarded
        // and the trophy stands at level 2.
        game.Restart(crash: true);
        game.EnterBattle();

        Assert.Equal(
            (expected, 1, 2),
            (Crystals, game.Save.gnb_trophy.rewardedLevelArray[0], game.Save.gnb_trophy.levelArray[0])
        );
    }

    [Fact]
    public void Crystals_in_flight_when_the_trophies_close_fly_on_once_they_open_again()
    {
        var expected = OpenAtTheFirstGoal();
        var flights = game.Opened<UITrophyLayer>().DynamicCurrencyController;

        game.Click("TrophyCell/Claim");
        // FindAll copies the matches into a new list, so the same crystals can be followed after
        // they turn inactive.
        var flying = flights.m_crystalPoolManager.m_crystalPool.FindAll(crystal => crystal.SceneObject.IsActive);
        Assert.NotEmpty(flying);
        // The whole reward is in the balance while the crystals are still flying, so the flight
        // only shows it and must not pay again on landing.
        Assert.Equal(expected, Crystals);
        game.PressBack();
        game.Settle();
        Assert.False(game.IsOpen<UITrophyLayer>());
        game.Choose("IconExtra", "IconTrophy");

        Assert.All(flying, crystal => Assert.True(crystal.SceneObject.IsActiveInHierarchy));
        game.RunUntil(() => !flying.Exists(crystal => crystal.SceneObject.IsActive), withinSeconds: 0.5);
        var target = flights.m_targetTM.Position;
        Assert.All(flying, crystal => Assert.InRange(Vector3.Distance(crystal.Transform.Position, target), 0, 45));
        Assert.Equal(expected, Crystals);
    }

    [Fact]
    public void A_completed_trophy_shows_its_name_and_stars_and_nothing_of_a_goal()
    {
        // A completed trophy has a level one past its last and the last one rewarded: with a
        // maxLevel of 5 that would be 6 and 5. The cached trophy data is loaded with the same
        // level, to agree with the save.
        var trophies = game.Save.gnb_trophy;
        var last = GNBDataManager.Instance.trophyData[0].maxLevel;
        (trophies.levelArray[0], trophies.rewardedLevelArray[0]) = (last + 1, last);
        GNBDataManager.Instance.trophyData[0].LoadData(0, last + 1);
        game.Choose("IconExtra", "IconTrophy");

        var zombies = game.Opened<UITrophyLayer>()
            .SceneObject.GetAllInChildren<UITrophyCellData>()
            .Single(cell => cell.m_nameText.Content == Texts.Sized("trp004", FontSizeType.Mid_B));
        Assert.Equal(
            ["Frame", "Name", "Explanation", "EmptyStars", "Stars"],
            zombies.SceneObject.Children.Where(part => part.IsActive).Select(part => part.Name)
        );
        Assert.Equal("", zombies.m_explainText.Content);
        Assert.Equal(last, zombies.m_levelImage.SceneObject.Children.Count(star => star.IsActive));
    }

    [Fact]
    public void Shown_again_the_balance_is_new_at_once_and_a_trophy_on_its_own_second()
    {
        game.Choose("IconExtra", "IconTrophy");
        var screen = game.Opened<UITrophyLayer>();
        var zombies = screen
            .SceneObject.GetAllInChildren<UITrophyCellData>()
            .Single(cell => cell.m_nameText.Content == Texts.Sized("trp004", FontSizeType.Mid_B));
        var shown = zombies.m_sliderText.Content;
        // Waiting for the text to change puts the test just after a refresh of the cell, so the
        // next one is not yet due when the screen opens again.
        game.Save.gnb_trophy.itemValueArray[0].value = 1;
        game.RunUntil(() => zombies.m_sliderText.Content != shown);
        game.PressBack();
        game.Settle();

        game.Save.gnb_trophy.itemValueArray[0].value = GNBDataManager.Instance.trophyData[0].totalRequiredCurrency;
        game.Save.resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InPlay, 7);
        game.Choose("IconExtra", "IconTrophy");
        Assert.Contains($">{Figures.Plain(Crystals)}<", screen.m_gemsText.Content);
        Assert.False(zombies.m_rewardButton.SceneObject.IsActive);
        game.RunUntil(() => zombies.m_rewardButton.SceneObject.IsActive, withinSeconds: 1);
    }

    [Fact]
    public void The_roulette_pays_one_spin_and_another_only_for_a_whole_video()
    {
        game.Restart(TimeSpan.FromDays(1));
        game.EnterBattle().RunUntil(() => SceneObject.FindAll<UIDailyEvent>().Count > 0);
        game.Click(SceneObject.FindAll<UIDailyEvent>().Single());
        Spin(game.WaitFor<UIPopupLoginReward>());
        Assert.False(game.Save.systemInfo.hasLoginReward);

        var offer = game.WaitFor<UIPopupLoginReward>();
        // A video left early must keep the offer at ViewAD, and only the whole one allows the
        // second spin.
        WatchVideo(offer, whole: false);
        Assert.Equal(UIPopupLoginReward.RewardState.ViewAD, offer.m_state);
        WatchVideo(offer, whole: true);
        Spin(offer, closingMidway: true);

        game.Run(1);
        Assert.False(game.IsBattlePaused());
    }

    [Theory]
    [InlineData(true, 2e9)]
    [InlineData(false, 1e9)]
    public void Offline_earnings_double_only_for_a_whole_video(bool whole, double paid)
    {
        UIPopupManager.CreateOfflineReward(1e9, 0);
        var popup = game.WaitFor<UIPopupOfflineReward>();
        WatchVideo(popup, whole);

        // After a video left early the offer is declined with CloseButton before Button is
        // pressed.
        game.Click(popup, whole ? "Button" : "CloseButton");
        game.Click(popup, "Button");
        game.Run(3);

        // The tolerance is one part in 10,000, or 200,000 on 2e9, which leaves room for small
        // amounts of other enzyme but not for a missing doubling.
        Assert.Equal(paid, game.Save.resource.enzyme, paid * 1e-4);
        Assert.False(game.IsBattlePaused());
    }

    /// <summary>
    /// Leaves the video after six seconds for a whole one or after one second for a part, unless it
    /// has gone by itself. Sound and time must be back at full afterwards, whichever way it ended.
    /// </summary>
    void WatchVideo(UIPopup popup, bool whole)
    {
        game.Click(popup, "Button");
        game.Run(whole ? 6 : 1);
        game.World.Services.Ads.Video?.Leave();
        game.Run(1);
        Assert.Equal((1f, 1f), (CvSoundManager.Instance.MasterVolume, Time.Scale));
    }

    void Spin(UIPopupLoginReward popup, bool closingMidway = false)
    {
        var save = game.Save;
        // The order must match the pictures of the wheel, as Spin uses the picture's number as an
        // index here. Gold counts in whole sixties, so 61 and 119 both give 1 and a few coins from
        // the mine rarely pass for a prize.
        double[] Holdings() =>
            [
                save.resource.enzyme,
                Math.Floor(save.resource.gold / 60),
                save.gnb_itemShop.freeTicket.GetTicketCount(),
                Crystals,
            ];
        var before = Holdings();

        game.Click(popup, "Button");
        if (closingMidway)
            game.Click(popup, "CloseButton");
        game.RunUntil(() => popup.m_state == UIPopupLoginReward.RewardState.OpenFinish, withinSeconds: 5);

        // Two pictures stand for each holding: 1 and 2 give index 0, enzyme, 3 and 4 gold, 5 and 6
        // tickets, 7 and 8 crystals.
        var currencyShown = (popup.m_imageList.currentImageIndex - 1) / 2;
        Assert.True(Holdings()[currencyShown] > before[currencyShown]);
        game.Click(popup, "Button");
    }
}
