namespace VornZededoz.Tools;

/// <summary>Gives an empty world its design tables, as the loading scene does.</summary>
public static class TableLoading
{
    /// <summary>Loads all tables and texts. Errors among them fail the run at its next tick.</summary>
    public static GameDriver LoadTables(this GameDriver game)
    {
        var owner = AssetBundleHelper.Instance;
        var loading = owner.StartRoutine(DesignTables.Load(owner));
        for (var ticksLeft = 10 * Time.TicksPerSecond; loading.IsRunning; ticksLeft--)
        {
            if (ticksLeft == 0)
                throw new TimeoutException("The design tables never finished loading.");
            game.World.Tick();
        }
        return game;
    }
}
