/*
 * Exercises coin pickups from their spawn to the payout, and the short-lived tap effects, in a
 * simulated battle that xUnit sets up anew for each test through the constructor. A typical test
 * generates pickups through field.Pickups, advances game time with Run, Tick or RunUntil, and then
 * reads controller state, transforms and saved balances. The two tests about real fights start a
 * second driver of their own instead of using the staged field. The pools and effect managers are
 * reached through static Instance properties, so the driver has to be started before they are
 * touched.
 */
using static VornZededoz.Battle.DynamicCoinMemoryPoolManager;
using PickupState = VornZededoz.Battle.DynamicCoinController._State;

namespace VornZededoz.Tests;

public sealed class PickupAndTapTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(PreparedSave.AtTier(1));
    /// <summary>
    /// Assigned in the constructor, because a field initializer cannot refer to the instance field
    /// game.
    /// </summary>
    readonly StagedField field;

    public PickupAndTapTests() => field = new(game);

    /// <summary>
    /// The tests compare this with bare totals such as 5 or 1500, which works because the prepared
    /// save starts with no enzyme.
    /// </summary>
    static double Enzyme => GameSaveDataManager.Instance.resource.enzyme;

    public void Dispose() => game.Dispose();

    [Fact]
    public void APickupPopsRestsFliesToItsCounterAndPaysOnlyThere()
    {
        // The amount comes in two parts: 1.5 and 3 pay 1500, that is 1.5 × 10^3, while 5 and 0 in
        // a later test pay 5.
        var pickup = field.Pickups.Enzyme_GenerateWithPopping(new(1, 0, 0), 1.5f, 3, moveHorizontal: false);
        game.Run(1);
        Assert.Equal((PickupState.Idle, 1), (pickup.State(), pickup.Transform.Position.X));

        // At 2.25 seconds in all the pickup is already flying but the balance is still 0, which
        // shows that the payment waits for the landing.
        game.Run(1.25);
        Assert.Equal((PickupState.MoveToUI, 0), (pickup.State(), Enzyme));
        game.RunUntil(() => !field.Pickups.CheckActive(), withinSeconds: 0.2);

        Assert.Equal(1500, Enzyme);
        var icon = pickup.counter.SceneObject.FindChild("Icon")!.Rect.ScreenBounds.Center;
        Assert.InRange(Vector2.Distance(icon, pickup.Transform.Position.XY.ToScreenCoordinatePosition()), 0, 50);
    }

    [Fact]
    public void APickupIsSizedByItsStepsWhichLeaveAFadedInOneAtFullSizeForAFrame()
    {
        var gold = field.Pickups.Gold_Generate(default, 1, 0);
        var popping = field.Pickups.Enzyme_GenerateWithPopping(default, 1, 0, moveHorizontal: true);
        Assert.Equal((0.5f, 1f), (gold.Transform.LocalScale.X, popping.Transform.LocalScale.X));

        game.RunUntil(() => gold.State() == PickupState.Idle);
        Assert.Equal(
            (0.5f, 0f, 1f),
            (gold.Transform.LocalScale.X, gold.Transform.LocalAngle, gold.spriteRenderer.Color.A)
        );
        // RunUntil stops on the tick that enters Idle, where the scale is still the 0.5 of the
        // fade-in. The Idle size of 0.25 shows one tick later.
        game.Tick();
        Assert.Equal(0.25f, gold.Transform.LocalScale.X);
    }

    [Fact]
    public void AReusedPickupPaysOnlyItsNewCurrency()
    {
        var first = field.Pickups.Enzyme_Generate(default, 5, 0);
        // Three seconds let the first pickup pay and go back to the pool, so that the next request
        // gets the same object.
        game.Run(3);
        var crystals = game.Save.resource.crystal.Get();

        // Kept before the reuse: first and reused are one object, whose counter is replaced by the
        // crystal one.
        var enzymeCounter = first.counter;
        var reused = field.Pickups.Crystal_Generate(default, 7, 0);
        Assert.Same(first, reused);
        game.RunUntil(() => !field.Pickups.CheckActive());
        Assert.Equal((5, crystals + 7), (Enzyme, game.Save.resource.crystal.Get()));
        Assert.Equal(
            (ResourceCounter._State.GetCoin, ResourceCounter._State.Standby),
            (reused.counter.state, enzymeCounter.state)
        );
    }

    [Fact]
    public void ClearingTheWaveSendsEveryPickupOffInFullView()
    {
        var popping = field.Pickups.Enzyme_GenerateWithPopping(default, 1, 0, moveHorizontal: true);
        var appearing = field.Pickups.Enzyme_Generate(default, 1, 0);
        // This call sends the pickups off while one is still popping and the other still
        // appearing, so both have to skip the rest of their entrance.
        field.Zombies.ReleaseAllReadyStateZombies();
        game.Tick(3);

        Assert.All([popping, appearing], pickup => Assert.Equal(PickupState.MoveToUI, pickup.State()));
        Assert.All([popping, appearing], pickup => Assert.Equal(1, pickup.spriteRenderer.Color.A));
    }

    [Fact]
    public void TheLastKillOfAWaveSendsItsPickupsOffAsTheNextWaveBegins()
    {
        using var play = GameDriver.Start(PreparedSave.AtTier(1));
        var pickups = play.Director.coinManager;
        play.FightUntil(() => play.Position.Wave == 2);
        play.Tick(3);

        // Assert.All passes on an empty list, so without this check a wave that dropped nothing
        // would pass too.
        Assert.NotEmpty(pickups.coinList);
        Assert.All(pickups.coinList, pickup => Assert.Equal(PickupState.MoveToUI, pickup.State()));
    }

    [Fact]
    public void WhatTapsAndKillsDropJustBeforeTheWaveIsClearedFliesOffUprightAndInFullView()
    {
        using var play = GameDriver.Start(PreparedSave.AtTier(1) with { Heroes = 5 });
        play.Tick(3);
        play.ClickHero(HeroScriptData.Identifier.Larry);
        var pickups = play.Director.coinManager;
        play.FightUntil(() => play.Position.Wave == 2);
        play.Tick(3);

        var sentOff = pickups.coinList.Where(pickup => pickup.State() == PickupState.MoveToUI).ToList();
        Assert.NotEmpty(sentOff);
        // Angle 0 and alpha 1 show that a pickup cut short in its entrance keeps neither its tilt
        // nor its partial fade.
        Assert.All(
            sentOff,
            pickup => Assert.Equal((0f, 1f), (pickup.Transform.LocalAngle, pickup.spriteRenderer.Color.A))
        );
    }

    [Fact]
    public void ReleasingThePoolLosesWhatLiesOnTheFieldAndTheNextPickupsRebuildItOneCloneEach()
    {
        var pool = DynamicCoinMemoryPoolManager.Instance;
        field.Pickups.Enzyme_Generate(default, 100, 0);
        field.Pickups.ReturnMemory();
        Assert.Equal((0, 0), (pool.cloneCount, CvObjectMemoryPoolManager.Instance.GetCloneCount(PoolName)));

        field.Pickups.Enzyme_Generate(default, 3, 0);
        field.Pickups.Enzyme_Generate(default, 4, 0);
        game.Run(12);

        // The total is 3 + 4. The 100 that lay on the field at ReturnMemory was not paid out.
        Assert.Equal(7, Enzyme);
        Assert.Equal((90, 2), (pool.cloneCount, CvObjectMemoryPoolManager.Instance.GetCloneCount(PoolName)));
    }

    [Fact]
    public void TapEffectsShowTheirOwnPartsInTheCurrentLanguageForASecond()
    {
        var ring = TapEffectManager.Instance.Request(TapEffectController.Type.Ring).SceneObject;
        game.World.Preferences.Set(LocalizeImage.LanguagePreference, "ChineseTraditional");
        var word = TapEffectManager.Instance.Request(TapEffectController.Type.Fire).SceneObject;
        game.Run(0.95);

        // Read at 0.95 seconds, just before the end; the next check at 1.05 finds both effects
        // gone, which brackets the one-second life.
        Assert.Equal(2, Assert.Single(ring.GetAllInChildren<SpriteRenderer>()).Transform.LocalScale.X, 0.01f);
        Assert.Equal("開火!", Assert.Single(word.GetAllInChildren<SpriteRenderer>()).Sprite!.Name);
        game.Run(0.1);
        Assert.False(ring.IsActive || word.IsActive);
    }

    [Fact]
    public void EveryFireSignalsWordDriftsAndFadesForItsOwnSecond()
    {
        var heroes = game.Director.HeroManager_Get();
        heroes.SendHeroesFireSignal();
        game.Run(0.5);
        heroes.SendHeroesFireSignal();
        // A ring is an effect without a visible word, so the count below must stay at 2.
        TapEffectManager.Instance.Request(TapEffectController.Type.Ring);
        game.Run(0.25);

        // Both from the fire point, each along its own tilt, the older one further and fainter.
        var words = Words();
        Assert.Equal(2, words.Count);
        Assert.Single(words.Select(word => word.Transform.Parent!.Position).Distinct());
        Assert.All(
            words.Zip([0.75f, 0.25f]),
            pair =>
            {
                var (word, age) = pair;
                // Drift and fade share one sine curve: at age 0.25 it gives 0.383, so alpha 0.617,
                // and at 0.75 it gives 0.924, so alpha 0.076.
                var along = MathF.Sin(float.DegreesToRadians(90 * age));
                Assert.Equal(1 - along, word.Color.A, 1e-4);
                var tilt = CvMath.DirectionVector2D(word.Transform.LocalRotation).WithZ();
                Assert.Equal(0, Vector3.Distance(tilt * along, word.Transform.LocalPosition), 1e-4);
            }
        );

        // This brings the first word to 1.05 seconds, past its end, and the second to 0.55, so a
        // single word is left.
        game.Run(0.3);
        Assert.Equal(1 - MathF.Sin(float.DegreesToRadians(90 * 0.55f)), Assert.Single(Words()).Color.A, 1e-4);

        // The words of live effects, the oldest first.
        static List<SpriteRenderer> Words() =>
            [
                .. SceneObject
                    .FindAll<TapEffectController>()
                    .Select(effect => effect.spriteFireRenderer)
                    .Where(word => word.SceneObject.IsActiveInHierarchy)
                    .OrderBy(word => word.Color.A),
            ];
    }
}
