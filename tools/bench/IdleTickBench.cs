/*
 * Measures a tick over 1,000 components whose steps are empty, which leaves the cost of calling
 * them.
 */
namespace VornZededoz.Tools;

static class IdleTickBench
{
    [Bench]
    static IEnumerable<Figure> ThousandComponents()
    {
        const int ticks = 10_000;
        using var game = GameDriver.Empty();
        for (var i = 0; i < 1000; i++)
            new SceneObject().Add<Idler>();
        // An equally long run goes first, uncounted, to absorb first-use costs.
        game.Tick(ticks);
        return TickCost.Of(game, "tick_idle", ticks);
    }

    sealed class Idler : Component
    {
        protected override void FixedStep() { }

        protected override void FrameStep() { }

        protected override void LateStep() { }
    }
}
