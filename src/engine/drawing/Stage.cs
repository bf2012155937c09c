using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>What a world has to draw. Components sign in while they are running.</summary>
sealed class Stage
{
    static readonly PerWorld<Stage> stages = new(() => new());

    public static Stage Current => stages.Value;

    public List<Camera> Cameras { get; } = [];
    public HashSet<Renderer> Renderers { get; } = [];
    public List<IOverlay> Overlays { get; } = [];
    public List<ImageEffect> ImageEffects { get; } = [];

    /// <summary>The scale at which the world was last painted.</summary>
    public float ArtScale { get; set; } = 1;

    /// <summary>The window's graphics context, while image effects run in it.</summary>
    public GRRecordingContext? Gpu { get; set; }

    /// <summary>Art that the window should rasterise (true) or let go of (false). The latest wish holds.</summary>
    public Dictionary<Artwork, bool> ArtWishes { get; } = [];

    /// <summary>For effects, which must not draw on the game's own random sequence.</summary>
    public Random Scatter { get; } = new(0);

    public void Wish(IEnumerable<Artwork> art, bool isWanted)
    {
        foreach (var artwork in art)
            ArtWishes[artwork] = isWanted;
    }

    public void SortBackToFront()
    {
        Sort(Cameras, camera => camera.Depth);
        Sort(Overlays, overlay => overlay.SortingOrder);
    }

    /// <summary>Keeps equals in their order, and has nothing to do on most frames.</summary>
    static void Sort<T>(List<T> items, Func<T, int> key)
    {
        for (var i = 1; i < items.Count; i++)
        for (var j = i; j > 0 && key(items[j - 1]) > key(items[j]); j--)
            (items[j - 1], items[j]) = (items[j], items[j - 1]);
    }
}
