namespace VornZededoz.Desktop;

/// <summary>Gives the other processor cores something to do while the window opens.</summary>
static class WarmUp
{
    /// <summary>A failure here goes unseen, and comes again, aloud, at the first real use.</summary>
    public static void Begin()
    {
        // The first picture pays for starting the SVG library.
        Task.Run(() => Sprite.Rasterise([Sprite.Load("logo")], scale: 1));
        Task.Run(() => Game.Catalog);
    }
}
