namespace VornZededoz.Engine;

/// <summary>How a picture's pixels are coloured: times <c>Tint</c> and <c>Weight</c>, plus <c>Added</c>.</summary>
readonly record struct Shading(Color Tint, float Weight = 1, Color Added = default, bool Additive = false)
{
    public static Shading Of(Color color, Material? material, bool additive = false) =>
        material?.Shading is { } shading
            ? shading with
            {
                Tint = shading.Tint * color,
                Additive = shading.Additive || additive,
            }
            : new(color, Additive: additive);
}
