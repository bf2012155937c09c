namespace VornZededoz.Engine;

/// <summary>Sorts and draws what the cameras of one depth see.</summary>
sealed class CameraPass
{
    /// <summary>
    /// A pass of so many draws or more, a renderer for each camera that sees it, is handed to the graphics driver in
    /// two halves, so that the first is rasterised while the second is drawn.
    /// </summary>
    const int SplitAt = 256;

    readonly List<Lens> lenses = [];
    readonly List<Entry> entries = [];

    public void Draw(Frame frame, ReadOnlySpan<Camera> cameras, HashSet<Renderer> renderers)
    {
        string[] sortingLayers = [];
        foreach (var camera in cameras)
            sortingLayers = sortingLayers is [] ? camera.SortingLayers : sortingLayers;

        lenses.Clear();
        entries.Clear();
        foreach (var camera in cameras)
            Collect(camera, renderers, sortingLayers);
        entries.Sort();
        int? half = entries.Count >= SplitAt ? entries.Count / 2 : null;
        for (var i = 0; i < entries.Count; i++)
        {
            if (i == half)
                frame.Submit();
            entries[i].Renderer.Draw(frame, lenses[entries[i].Rank.Camera]);
        }
        frame.Finish();
    }

    void Collect(Camera camera, HashSet<Renderer> renderers, string[] sortingLayers)
    {
        var lens = new Lens(camera);
        foreach (var renderer in renderers)
        {
            if (!camera.Sees(renderer))
                continue;
            var seen = lens.ToScreen(renderer.Transform.Position);
            var layer = Array.IndexOf(sortingLayers, renderer.SortingLayer);
            var lowness = renderer.SortsByHeight ? -seen.Y : float.MinValue;
            entries.Add(
                new(renderer, (layer, renderer.SortingOrder, lenses.Count, -seen.Z, lowness, renderer.CreationOrder))
            );
        }
        lenses.Add(lens);
    }

    readonly record struct Entry(
        Renderer Renderer,
        (int Layer, int Order, int Camera, float Nearness, float Lowness, long Youth) Rank
    ) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Rank.CompareTo(other.Rank);
    }
}
