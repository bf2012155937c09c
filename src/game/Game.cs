namespace VornZededoz;

/// <summary>Where every host starts the game.</summary>
public static class Game
{
    public const string Title = "Vorn Zededoz";

    public static Catalog Catalog { get; } = Catalog.Of(typeof(Game).Assembly.GetTypes());

    /// <summary>A world that shows the logo on its first tick.</summary>
    public static World Start(WorldOptions options)
    {
        var world = new World(options with { Catalog = Catalog });
        // Read now, so that a key which the cipher cannot use stops the game before any save is touched.
        _ = CipherSettings.Current;
        _ = new CouponScheme(world.Settings);
        world.Services.Ads.ShowCard = VideoCard.Show;
        Scenes.Load("SplashScene");
        return world;
    }
}
