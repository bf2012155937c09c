using SkiaSharp;

namespace VornZededoz.Engine;

/// <summary>Keeps the colour filters that shadings need, so that a flash or a fade makes none after its first time.</summary>
sealed class ColorFilters : IDisposable
{
    const int Capacity = 4096;

    /// <summary>Channels are rounded to multiples of 5, which is too fine to see and keeps 0 and 255 exact.</summary>
    const int Step = 5;

    readonly Dictionary<(uint Factor, uint Added), SKColorFilter> filters = [];

    public SKColorFilter? For(in Shading shading)
    {
        var factor = Rounded(shading.Tint, shading.Weight);
        var added = Rounded(shading.Added, 1);
        if (factor == SKColors.White && added == SKColors.Black)
            return null;

        var key = ((uint)factor, (uint)added);
        if (filters.TryGetValue(key, out var filter))
            return filter;
        if (filters.Count == Capacity)
            Dispose();
        return filters[key] = SKColorFilter.CreateLighting(factor, added);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    static SKColor Rounded(Color color, float weight) =>
        new(Channel(color.R * weight), Channel(color.G * weight), Channel(color.B * weight));

    static byte Channel(float value) => (byte)(MathF.Round(Math.Clamp(value, 0, 1) * (255 / Step)) * Step);
}
