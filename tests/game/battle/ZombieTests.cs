/*
 * Follows single zombies and crowds through their life on a staged field: rising from the ground,
 * walking, being hit, dying, dropping rewards and going back to the pool. The constructor starts a
 * battle at tier 1 and wraps it in a StagedField, whose Spawn places zombies on demand, so a test
 * need not wait for a wave. Most hits go through Hit, imported statically from StagedField, and
 * Risen first waits until the zombie can be attacked. Bodies are pooled, so several tests check
 * that nothing from one life leaks into the next.
 */
using static VornZededoz.Tools.StagedField;
using ZombieState = VornZededoz.Battle.ZombieController.State;
using ZombieType = VornZededoz.Battle.ZombieAttribute.ZombieType;

namespace VornZededoz.Tests;

public sealed class ZombieTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(PreparedSave.AtTier(1));
    readonly StagedField field;

    public ZombieTests() => field = new(game);

    static StatisticsDataBattleScene Statistics => StatisticsDataManager.Instance.battleSceneStatistics;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ItRisesOutOfReachAlmostToWhereItWasPlacedAndWalksOnFromThere()
    {
        var zombie = field.Spawn();
        // Read before any tick runs, since the rise then moves the zombie below this point.
        var placed = zombie.Transform.Position;
        var height = zombie.spriteRenderer.Bounds.Height;
        game.Run(0.15);
        Assert.True(zombie.Transform.Position.Y < placed.Y);
        // A rising zombie is out of reach for ordinary attacks, but the eraser's own check already
        // accepts it.
        Assert.Equal((false, true), (zombie.AttackPossible(), zombie.AttackPossibleEraser()));
        // Just the body is drawn during the rise; shadow and health bar must stay hidden.
        Assert.Equal([zombie.spriteRenderer], zombie.SceneObject.GetAllInChildren<SpriteRenderer>().Where(Shown));

        // Its last step of rising, at 17 of its 18 frames, is where it stays.
        game.RunUntil(zombie.AttackPossible, withinSeconds: 0.2);
        var risen = zombie.Transform.Position;
        // One eighteenth of the height is left over, so a body 1.8 high ends 0.1 below its place.
        // The x must match exactly.
        Assert.Equal(
            (placed.X, placed.Y - height / 18),
            (risen.X, risen.Y),
            (a, b) => a.Item1 == b.Item1 && MathF.Abs(a.Item2 - b.Item2) < 1e-5f
        );
        game.Tick(60);
        // Walking advances 0.018 × moveSpeed for each tick, so the expected distance is counted in
        // ticks and not in seconds.
        Assert.Equal(
            60 * 0.018f * zombie.attribute.moveSpeed,
            Vector3.Distance(risen, zombie.Transform.Position),
            1e-3f
        );
    }

    [Fact]
    public void ZombiesRisingTogetherDoNotShoveEachOther()
    {
        List<ZombieController> zombies = [field.Spawn(13, ZombieType.MiddleBoss), .. field.SpawnCrowd(12)];
        var placed = zombies.ConvertAll(zombie => zombie.Transform.Position.X);
        game.RunUntil(() => zombies.TrueForAll(zombie => zombie.AttackPossible()), withinSeconds: 0.4);

        // Compared without tolerance, so even the slightest push between overlapping bodies would
        // fail.
        Assert.Equal(placed, zombies.Select(zombie => zombie.Transform.Position.X));
    }

    [Fact]
    public void OnlyTheRiseTakesItOutOfContact()
    {
        var boss = field.Spawn(13, ZombieType.MiddleBoss);
        var collider = boss.SceneObject.Require<CircleCollider>();
        Assert.False(collider.IsEnabled);

        // No weapon aims at a rising zombie; the walk that follows is solid, and a boss flinches as it walks.
        game.RunUntil(boss.AttackPossible, withinSeconds: 0.5);
        Assert.True(collider.IsEnabled);
        Hit(boss, 600);
        Assert.Equal((ZombieState.Attacked, true), (boss.State_Get(), collider.IsEnabled));
    }

    [Fact]
    public void ABodyWhoseRiseWasCutShortRisesAgainAsSolidAsItCame()
    {
        // The language page is opened first, as the clicks to reach it take longer than a rise.
        game.Choose("IconExtra", "IconSetting");
        game.TurnTo("General/Language");
        var cut = field.Spawn();
        // Three ticks leave the rise unfinished, so the change of language interrupts it.
        game.Tick(3);
        Assert.Equal(ZombieState.Generation, cut.State_Get());
        game.Click("Languages/English");
        game.RunUntil(() => Scenes.Current == SceneNames.ReloadData);
        game.EnterBattle();

        // The next battle raises a zombie on the same body, and it walks as solid as any.
        var next = Risen(new StagedField(game).Spawn());
        // The pool has to hand back the interrupted body, or the checks below would say nothing
        // about its recovery.
        Assert.Same(cut, next);
        var (collider, body) = (next.SceneObject.Require<CircleCollider>(), next.SceneObject.Require<RigidBody>());
        Assert.Equal((ZombieState.MoveToHero, true, false), (next.State_Get(), collider.IsEnabled, body.IsKinematic));
    }

    [Fact]
    public void ARisingZombieIsDrawnByWhereItStandsNow()
    {
        var risen = Risen(field.Spawn());
        var rising = field.Spawn();
        rising.Transform.Position = risen.Transform.Position + new Vector3(0, 0.05f, 0);
        // Starts the rise afresh from the new place, 0.05 behind the other zombie, where it will
        // end up once risen.
        rising.Initialize();
        game.Tick(3);

        // Still low in the ground, it stands nearer the heroes than the one it will end behind.
        field.Zombies.UpdateZombieDrawingOrder();
        // A higher sorting order is drawn in front.
        Assert.True(rising.spriteRenderer.SortingOrder > risen.spriteRenderer.SortingOrder);
    }

    [Fact]
    public void ABossDarkensOnlyInTheTopBandOfTheScreen()
    {
        var boss = field.Spawn(type: ZombieType.Boss);
        game.RunUntil(boss.AttackPossible, withinSeconds: 0.5);
        // At 100 pixels to a unit the dark band is 1.44 units deep. Below the screen's top edge at
        // 4.8 it begins at 3.36, far above -1.
        boss.Transform.Position = boss.Transform.Position with { Y = -1 };
        game.Tick();
        Assert.Equal(Color.White.WithAlpha(0), CvShaderTextureColorBlender.GetBlendingColor(boss.spriteRenderer));

        // 0.15 of the screen's 960 pixels is 144: halfway into that band, at 888, is half dark.
        boss.Transform.Position = boss.Transform.Position with
        {
            Y = 4.8f - 0.72f,
        };
        game.Tick();
        var blend = CvShaderTextureColorBlender.GetBlendingColor(boss.spriteRenderer);
        Assert.Equal(
            (0f, 0.5f),
            (blend.R, blend.A),
            (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) < 0.02f
        );
    }

    /// <summary>
    /// The step is a percentage of the full health of 1000. With 30 the first boundary is at 700: a
    /// hit of 290 leaves 710 and does not cross it, while 310 leaves 690 and does. With 100 there
    /// is no boundary short of death.
    /// </summary>
    [Theory]
    [InlineData(30, 290, false)]
    [InlineData(30, 310, true)]
    [InlineData(100, 999, false)]
    [InlineData(10, 95, false)]
    [InlineData(100, 1000, true)]
    public void OnlyAHitThatCrossesAHealthStepOrKillsPushesItBack(float step, double damage, bool pushed)
    {
        var zombie = Risen(field.Spawn(healthStep: step));
        var before = zombie.Transform.Position.Y;
        Hit(zombie, damage);
        game.Run(0.25);

        Assert.Equal(pushed ? ZombieState.Attacked : ZombieState.MoveToHero, zombie.State_Get());
        // A push lifts it by about half a unit. Without one it walks on downwards, so the change
        // is zero or slightly negative.
        Assert.InRange(zombie.Transform.Position.Y - before, pushed ? 0.49 : -0.2, pushed ? 0.55 : 0);
        Assert.True(zombie.SceneObject.FindChild("HpBar")!.IsActive);
    }

    [Fact]
    public void NoPushLiftsItAboveTheScreen()
    {
        var zombie = Risen(field.Spawn());
        // Far more power than it takes to leave the screen, so the height is held at the top edge,
        // 4.8.
        zombie.Attacked(600, knockbackPower: 100);
        game.Run(0.25);
        Assert.Equal(4.8f, zombie.Transform.Position.Y, 1e-3f);
        // Being held at the edge must not leave it stuck in its flinch: it has to become
        // attackable again.
        game.RunUntil(zombie.AttackPossible, withinSeconds: 1);
    }

    [Fact]
    public void ItsHealthBarFadesOverTheLastHalfSecondOfItsShowing()
    {
        var zombie = Risen(field.Spawn());
        var bar = zombie.SceneObject.FindChild("HpBar")!;
        var background = bar.FindChild("Background")!.Require<SpriteRenderer>();
        Hit(zombie, 100);

        // Twice the time left: drawn whole while that is 1 or more.
        game.Run(0.3);
        // 1.8 means 0.9 seconds left after 0.3, so the bar shows for 1.2 in all. At 0.95 there are
        // 0.25 left, giving 0.5, and at 1.25 it is gone.
        Assert.Equal(1.8f, background.Color.A, 0.05f);
        game.Run(0.65);
        Assert.Equal(0.5f, background.Color.A, 0.05f);
        game.Run(0.3);
        Assert.False(bar.IsActive);
    }

    /// <summary>
    /// The report is capped at the health there was, 1000 of 5000. A hit of 999.5 leaves 0.5, which
    /// already counts as dead, and is reported as it is.
    /// </summary>
    [Theory]
    [InlineData(5000, -1000)]
    [InlineData(999.5, -999.5)]
    public void ALethalHitReportsWhatItTookAndLaterHitsDoNothing(double damage, double reported)
    {
        var zombie = Risen(field.Spawn());
        List<(ZombieController.Event, double)> events = [];
        zombie.Delegator += (_, kind, change) => events.Add((kind, change));

        Hit(zombie, damage);
        // The zombie is dead by now, so this hit must raise no event and leave the critical count
        // at 0.
        Hit(zombie, 10, critical: true);
        game.Run(1);

        Assert.Equal([(ZombieController.Event.HealthChanged, reported), (ZombieController.Event.ReleaseMe, 0)], events);
        Assert.Equal(0, Statistics.totalCriticalCount);
        Assert.Empty(field.Zombies.ZombieList());
    }

    [Theory]
    [InlineData(ZombieType.Normal, false, 1, 1)]
    [InlineData(ZombieType.Normal, true, 2, 2)]
    [InlineData(ZombieType.MiddleBoss, true, 6, 10)]
    [InlineData(ZombieType.Boss, false, 10, 15)]
    public void AKillDropsTheRewardOnceAndIsCounted(ZombieType type, bool critical, int fewest, int most)
    {
        Hit(Risen(field.Spawn(type: type)), 1000, critical);
        game.Run(1);

        Assert.InRange(field.Pickups.coinList.Count, fewest, most);
        // The reward of 60 is split among the pickups, so the sum is the same however many are
        // dropped.
        Assert.Equal(60, field.Pickups.coinList.Sum(pickup => pickup.Amount), 1e-3);
        // A boss counts in both totals, as a zombie and as a boss.
        Assert.Equal((1, type == ZombieType.Normal ? 0 : 1), (Statistics.totalKillZombies, Statistics.totalKillBoss));
    }

    [Fact]
    public void ItFadesAwayInItsOwnPartsOnly()
    {
        var zombie = Risen(field.Spawn());
        Hit(zombie, 1000);
        for (var ticks = 0; zombie.State_Get() == ZombieState.Attacked; ticks++)
        {
            var parts = zombie.SceneObject.GetAllInChildren<SpriteRenderer>().Where(Shown);
            // Assert.Subset takes the allowed set first, so parts may vanish during the fade but
            // no foreign one may appear.
            Assert.Subset(OwnParts, parts.Select(part => part.SceneObject.Name).ToHashSet());
            // Ends the loop with a failure if the zombie does not leave the Attacked state within
            // 120 ticks.
            Assert.InRange(ticks, 0, 120);
            game.Tick();
        }
        Assert.False(zombie.SceneObject.IsActive);
    }

    [Fact]
    public void ShotsInFlightMakeItASecondChoiceUntilTheyLand()
    {
        var zombie = Risen(field.Spawn());
        // The reserved damage equals its whole health, so the shots already under way are expected
        // to kill it and others should look for another target.
        zombie.DamageReserved_Add(1000);
        Assert.Equal((false, true), (zombie.AttackPossible(), zombie.AttackImpossibleBecauseOfReservedDamage()));

        var shot = WeaponNewControllerAttackInfo.Generate() with { damage = 100, penetration = true };
        Hit(zombie, shot with { remainingPenetrationCount = 4 });
        Hit(zombie, shot with { remainingPenetrationCount = 3 });
        // Both hits take their 100 off the reservation, 1000 - 200 = 800, but just one of the two
        // counts as a penetration.
        Assert.Equal((800, 1), (zombie.damageReservedTotal, Statistics.totalPenetratedCount));
    }

    [Fact]
    public void AZombieReleasedInMidFlinchPaysNothingAndComesBackFresh()
    {
        var zombie = Risen(field.Spawn());
        zombie.DamageReserved_Add(5000);
        Hit(zombie, 1000, critical: true);
        // Released after the lethal hit but before the flinch ends, which is when the kill would
        // have been paid and counted.
        field.Zombies.ReleaseAllZombies();
        game.Tick();
        Assert.Empty(field.Pickups.coinList);
        Assert.Equal(0, Statistics.totalKillZombies);

        // Risen waits for AttackPossible, so this would time out if the 5000 of reserved damage
        // were still there in the new life.
        Assert.Same(zombie, Risen(field.Spawn()));
        Assert.False(zombie.SceneObject.FindChild("HpBar")!.IsActive);
        object[] listeners = [field.Zombies, game.Director.GetZombieHealthBarController(), field.Zombies.ZombieList()];
        // Each listener must be there once and in this order; a subscription left from the first
        // life would show up as an extra entry.
        Assert.Equal(listeners, zombie.DelegatorList().Select(listener => listener.Target));
    }

    [Fact]
    public void ClearingTheFieldReturnsOnlyTheShownBodiesButForgetsEveryListedOne()
    {
        var (shown, hidden) = (Risen(field.Spawn()), Risen(field.Spawn()));
        // Hidden behind the manager's back, so it is still listed but no longer active when the
        // field is cleared.
        hidden.SceneObject.SetActive(false);
        field.Zombies.ReleaseAllZombies();

        Assert.Empty(field.Zombies.ZombieList());
        Assert.Equal((false, false), (shown.initialized, hidden.initialized));
        Assert.Equal((false, null), (shown.SceneObject.IsActive, shown.factoryInfo));
        // The hidden body keeps its factoryInfo, which shows that it was not handed back, although
        // it was uninitialized and dropped from the list.
        Assert.NotNull(hidden.factoryInfo);
    }

    [Fact]
    public void ACrowdIsPennedByTheWallsAndDrawnByDepth()
    {
        var crowd = field.SpawnCrowd(50);
        game.Run(20);
        field.Zombies.UpdateZombieDrawingOrder();

        Assert.All(crowd, zombie => Assert.InRange(zombie.Transform.Position.X, -2, 2));
        Assert.Equal(-2.25f, crowd.Min(zombie => zombie.FootLine), 0.15f);
        // The further back a zombie's foot line is, the earlier it is drawn, so those nearer the
        // heroes cover those behind.
        Assert.Equal(crowd.OrderBy(z => z.spriteRenderer.SortingOrder), crowd.OrderByDescending(z => z.FootLine));
    }

    [Fact]
    public void AWaveWaitsTwentyIntervalsAndThenSpawnsItsWholeQueue()
    {
        var wave = field.Zombies.waveManager.generationInfo!;
        var start = Time.SinceStart;
        field.Zombies.EnableZombieSpawn(true);

        game.RunUntil(() => game.Zombies.Count > 0);
        // Each of the twenty intervals may last from the minimum to the maximum, and one interval
        // is allowed as slack at either end.
        Assert.InRange(
            Time.SinceStart - start,
            19 * wave.generationTimeIntervalMin,
            21 * wave.generationTimeIntervalMax
        );
        game.RunUntil(field.Zombies.waveManager.AllZombiesCreated, withinSeconds: 1);
        Assert.Equal(wave.totalZombieCount, game.Zombies.Count);
        // Having spawned everything is not enough: the wave is not cleared while its zombies live.
        Assert.False(field.Zombies.Cleared());
    }

    static readonly HashSet<string> OwnParts = ["Body", "Shadow", "Background", "Foreground"];

    /// <summary>
    /// Alpha is not looked at, so a part that has faded out but is still enabled counts as shown.
    /// </summary>
    static bool Shown(SpriteRenderer part) => part.IsEnabled && part.Sprite is not null;

    /// <summary>
    /// Returns the same zombie, so that spawning and waiting fit in one expression. Damage must not
    /// be reserved for it in full beforehand, as AttackPossible would then stay false.
    /// </summary>
    ZombieController Risen(ZombieController zombie)
    {
        game.RunUntil(zombie.AttackPossible, withinSeconds: 1);
        return zombie;
    }
}
