namespace VornZededoz.Tools;

static class CrowdBench
{
    /// <summary>The whole battle's tick, with fifty zombies pressing on the barricade.</summary>
    [Bench]
    static IEnumerable<Figure> FiftyZombies()
    {
        using var game = GameDriver.Start(PreparedSave.AtTier(1));
        new StagedField(game).SpawnCrowd(50);
        // The measured ticks fall between two autosaves.
        game.Run(61);
        return TickCost.Of(game, "tick_crowd", ticks: 500);
    }
}
