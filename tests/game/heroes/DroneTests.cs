/*
 * Checks the drones that carry presents across the battlefield, from their appearance to the
 * payment. A reward goes through two stages: the drone carries it, then coins fly to the counter,
 * and the save changes only when they arrive. Most tests therefore request a drone, click it or
 * let it fly, wait with AwaitDeliveries and then read the save. The save they start from has
 * heroes too weak to kill, so kills cannot blur the sums.
 */
using static VornZededoz.Heroes.DroneController;
using static VornZededoz.Heroes.HeroScriptData.Identifier;

namespace VornZededoz.Tests;

public sealed class DroneTests
{
    /// <summary>Heroes who kill nothing, so that all that is earned comes from drones.</summary>
    static readonly PreparedSave Stalemate = PreparedSave.AtTier(201) with
    {
        Heroes = 2,
        Edit = save => Array.Fill(save.gnb_heroes.gnb_heroes_weaponLevel, 1),
    };

    static DroneManager Drones => DroneManager.Instance;
    static StatisticsDataNPCInfo Statistics => StatisticsDataManager.Instance.npcInfoStatistics;

    [Fact]
    public void AClickedDronePaysOnceAndLeavesNothingBehind()
    {
        using var game = GameDriver.Start(Stalemate);
        // An amount is given as a value and a power of ten: 1.5 and 3 mean 1.5 × 10³ = 1500.
        Drones.RequestPlayDrone(Present.Enzyme, 1.5f, 3);
        var drone = game.WaitForDrone();

        game.Click(drone);
        // The second click falls on a drone that has already given its present, and must add
        // neither enzyme nor a counted click.
        game.Click(drone);
        AwaitDeliveries(game);

        Assert.Equal(1500, game.Save.resource.enzyme);
        Assert.Equal((1, 1500), (Statistics.totalNPCClickedCount, Statistics.currentDroppedNPCEnzyme));
        Assert.Null(SceneObject.Find("Drone Box"));
    }

    [Fact]
    public void OneHumLastsFromTheFirstLaunchUntilTheLastDroneHasLeft()
    {
        using var content = new ScratchContent();
        // The hum is counted among playing sounds, so the clips have to exist; silent ones are
        // enough.
        content.AddSilentSounds();
        content.WriteLists();
        content.AddPackaged("ScriptData");
        // Declared after the content, so it is disposed of before the folder is deleted.
        using var game = GameDriver.Start(Stalemate, new() { ContentFolder = content.Folder });
        static int Hums() => KPSoundManager.Instance.GetPlayingAudioCount(KPSoundType.Drone);

        Drones.RequestItemDrones(Present.Gold, 1, 0, 10);
        // Waits for the first drone alone, to show that the hum starts with it and not with the
        // whole group.
        game.RunUntil(() => Drones.DroneCount() == 1);
        Assert.Equal(1, Hums());
        game.RunUntil(() => !Drones.CheckActive());
        Assert.Equal(0, Hums());
    }

    [Fact]
    public void TheFreeDroneComesAfterTheIntervalStaysOnScreenAndGivesUp()
    {
        using var game = GameDriver.Start(Stalemate);
        var interval = SystemDataTable.Value(SystemDataTableRecord.Type.PlayDroneAppearenceIntervalTime);
        // One second short of the interval from the table, nothing may be flying yet.
        game.Run(interval - 1);
        Assert.False(Drones.CheckActive());

        var drone = game.WaitForDrone();
        // Checks the position in every frame of the curve, since the drone could leave the screen
        // between its start and its end.
        for (; drone.state == DroneController.State.AppearWithBezierCurve; game.Tick())
            Assert.True(CvScreenCoordinate2D.RectWorldCoordinate().Include(drone.Transform.Position.XY));
        Assert.Equal(0, Drones.droneAppearWaitingTime);
        AwaitDeliveries(game);
        // Nobody clicked the drone, so it leaves without paying.
        Assert.Equal(0, game.Save.resource.enzyme);
    }

    /// <summary>
    /// With a gold weight of 0 only video presents have any weight, and as none can be shown the
    /// drone falls back to enzyme. With a weight of 1 gold is the only choice left.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { Present.Enzyme })]
    [InlineData(1, new[] { Present.Gold })]
    public void WithoutVideosNoneIsOfferedAndWithNothingElseTheDroneBringsEnzyme(int goldWeight, Present[] expected)
    {
        using var game = GameDriver.Start(Stalemate);
        game.World.Services.Ads.HasVideos = false;
        var rows = DroneDataTable.Instance.recordList;
        // Rewrites the weights in the loaded table: 1 for presents that need a video, the given
        // weight for row 1, and 0 for the rest.
        for (var i = 0; i < rows.Count; i++)
            rows[i] = rows[i] with
            {
                probability =
                    PresentListWithAd.Contains(i) ? 1
                    : i == 1 ? goldWeight
                    : 0,
            };
        game.RunUntil(Drones.CheckActive, withinSeconds: 120);

        // The present is drawn at random, so 30 drones are looked at; a single unwanted kind would
        // make the set differ from the expected one.
        HashSet<Present> carried = [];
        for (var i = 0; i < 30; i++)
        {
            carried.Add(Drones.droneControllerList.Single().present);
            // Sends the current drone away unpaid, so that the next one can appear.
            Drones.ReleaseAllDrones();
            game.RunUntil(Drones.CheckActive);
        }

        Assert.Equal(expected, carried);
    }

    [Fact]
    public void StraightDronesDeliverByThemselvesButNotInAPause()
    {
        using var game = GameDriver.Start(Stalemate);
        // The amount at the start is noted because the sum below is compared with it.
        var crystals = game.Save.resource.crystal.Get();
        Drones.RequestItemDrones(Present.Enzyme, 5, 6, 10);
        Drones.RequestLikeRewardDrones(Present.Crystal, 7, 0);
        Drones.RequestGiftDrones(Present.Crystal, 3, 0, Sprite.Load("portrait_amy"));

        CvBehaviourObjectManager.Instance.UpdateValid(false);
        game.Run(10);
        // Ten seconds of pause must not move a drone far enough to drop its present.
        Assert.All(Drones.droneControllerList, drone => Assert.True(drone.hasPresent));
        CvBehaviourObjectManager.Instance.UpdateValid(true);
        AwaitDeliveries(game);

        // 5 × 10⁶ in all: the last argument of the request, 10, does not multiply the amount. The
        // tolerance allows for rounding.
        Assert.Equal(5e6, game.Save.resource.enzyme, 1.0);
        // 7 crystals from the like reward and 3 from the gift.
        Assert.Equal(crystals + 10, game.Save.resource.crystal.Get());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APackStillInTheAirIsNotLostByQuitting(bool opened)
    {
        using var game = GameDriver.Start(Stalemate);
        var pack = BuyAnEnzymePack(game);
        // Two moments to quit at: when all drones have left the screen and the coins are on their
        // way, or after one second, while the drones still carry the pack.
        if (opened)
            game.RunUntil(() =>
                Drones.droneControllerList.TrueForAll(drone => drone.state == DroneController.State.OutOfScreen)
            );
        else
            game.Run(1);
        // Makes sure that the intended moment was reached: coins are flying only in the opened
        // case.
        Assert.Equal(opened, game.Director.coinManager.CheckActive());

        game.Restart();
        game.EnterBattle();

        // The amount is compared as a ratio, because a pack's worth is scaled by a power of ten
        // and a fixed tolerance would not suit it.
        Assert.Equal(1, game.Save.resource.enzyme / pack, 6);
    }

    [Fact]
    public void QuittingHandsOverWhatWasBoughtOrGivenButNothingFoundOnTheField()
    {
        using var game = GameDriver.Start(Stalemate);
        var crystals = game.Save.resource.crystal.Get();
        // Gold caught from a drone and enzyme popped out below count as found on the field; the
        // pack and the crystals after them count as bought or given.
        Drones.RequestPlayDrone(Present.Gold, 4, 0);
        game.Click(game.WaitForDrone());
        game.RunUntil(() => game.Director.coinManager.CheckActive());
        game.Director.coinManager.Enzyme_GenerateWithPopping(Vector3.Zero, 7, 3, moveHorizontal: true);
        var pack = BuyAnEnzymePack(game);
        game.Director.AdEventHandler_DronePopup_SendReward(DroneAdRewardType.Crystal, 7);
        game.Run(1);
        // Read just before quitting, so that gold which has already landed is not held against the
        // test.
        var gold = game.Save.resource.gold;

        game.Restart();
        game.EnterBattle();

        Assert.Equal(1, game.Save.resource.enzyme / pack, 6);
        // The gold still in flight is lost, while the 7 crystals from the video reward arrive.
        Assert.Equal((gold, crystals + 7), (game.Save.resource.gold, game.Save.resource.crystal.Get()));
    }

    [Fact]
    public void APackStillInTheAirIsNotLostByAChangeOfLanguage()
    {
        using var game = GameDriver.Start(Stalemate);
        var pack = BuyAnEnzymePack(game);

        // The ten seconds in the new battle give the pack time to be paid.
        game.ChangeLanguage("ChineseSimplified").EnterBattle().Run(10);

        Assert.Equal(1, game.Save.resource.enzyme / pack, 6);
    }

    [Fact]
    public void ABuffUsesItsHerosSkillOrLendsItOrElseBecomesEnzyme()
    {
        using var game = GameDriver.Start(Stalemate);
        void Catch(Present present)
        {
            // The 3 and 2 set what the present is worth if it turns into enzyme: 3 × 10² = 300.
            Drones.RequestPlayDrone(present, 3, 2);
            game.Click(game.WaitForDrone());
            AwaitDeliveries(game);
        }

        // Amy's skill is free, so the buff starts it and no enzyme is paid.
        Catch(Present.IncreaseHeroAttackDamageMultiplier);
        Assert.Equal((HeroSkill.State.UsingSkill, 0), (game.Hero(Amy).skill.state, game.Save.resource.enzyme));

        // Her skill is still running from the first catch, so this one becomes 300 enzyme.
        Catch(Present.IncreaseHeroAttackDamageMultiplier);
        Assert.Equal(300, game.Save.resource.enzyme);

        Catch(Present.IncreaseHeroCriticalChance);
        const HeroSkill.Type lent = HeroSkill.Type.IncreaseHeroCriticalChance;
        // The lent skill has the strength of level 1 in Kurt's table.
        Assert.Equal(HeroDataTableSkill.Instance.Get(Kurt, 1).value, HeroSkillEffectBoard.Instance.GetValue(lent));
        Assert.True(game.Director.skillIconManager.Exists(lent));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheChallengeEndsWithItsLastDroneOrItsTime(bool catchesAll)
    {
        using var game = GameDriver.Start(Stalemate);
        Drones.BeginChallenge();
        game.Run(3);

        // Clicks one drone after another until none has a present left; Find then gives null,
        // which ends the loop. When nothing is to be caught, the loop is skipped.
        while (catchesAll && Drones.droneControllerList.Find(drone => drone.hasPresent) is { } drone)
            game.Click(drone);
        game.Tick();
        // One frame after the last catch the challenge is over, but without catches it goes on.
        Assert.Equal(!catchesAll, Drones.IsChallenging);
        // With the 3 seconds above, this passes 20 seconds, by when the challenge has ended by
        // itself.
        game.Run(17.1);
        Assert.False(Drones.IsChallenging);
        Assert.Equal(catchesAll ? 500 : 0, game.Save.resource.enzyme, 0.01);
    }

    /// <summary>Buys the shop's enzyme pack with a free ticket, and gives the enzyme that it is worth.</summary>
    static double BuyAnEnzymePack(GameDriver game)
    {
        // The free ticket pays for the purchase, so the test needs no real payment.
        game.Save.gnb_itemShop.freeTicket.Add((int)ItemShopType.EnzymePack, 1);
        game.OpenMarket();
        game.Buy(ItemShopType.EnzymePack);
        // The worth depends on the tier, so it is looked up at the game's current position: a
        // value of 2 with an exponent of 5 would be 200,000.
        var pack = GNBDataTableItemEnzymePack.Instance.Get(game.Position.Tier);
        return pack.value * Math.Pow(10, pack.exponent);
    }

    /// <summary>
    /// Both have to be idle: when the last drone has gone, its coins may still be flying and not
    /// yet be in the save.
    /// </summary>
    static void AwaitDeliveries(GameDriver game) =>
        game.RunUntil(() => !Drones.CheckActive() && !game.Director.coinManager.CheckActive(), withinSeconds: 20);
}
