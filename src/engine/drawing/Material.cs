namespace VornZededoz.Engine;

/// <summary>Named properties that shade what a renderer draws. Those listed here have an effect; others are only kept.</summary>
public class Material(string shader = "")
{
    /// <summary>The edges of the visible part, in fractions of the sprite from its bottom-left corner.</summary>
    public const string ClipLeft = "_ClipLeft",
        ClipBottom = "_ClipBottom",
        ClipRight = "_ClipRight",
        ClipTop = "_ClipTop";

    /// <summary>Two independent factors of the opacity.</summary>
    public const string Alpha = "_Alpha",
        Opacity = "_Opacity";

    /// <summary>A pixel's colour is the sprite's times the weight, plus the added colour.</summary>
    public const string SpriteWeight = "_OpacityForTexture",
        AddedColor = "_PremultipliedBlendingColor";

    readonly Dictionary<string, Vector4> values = [];
    Shading? shading;

    public Material(Material original)
        : this(original.Shader)
    {
        values = new(original.values);
        (Texture, Tint, Additive) = (original.Texture, original.Tint, original.Additive);
    }

    public string Shader { get; } = shader;

    /// <summary>What trails and lines stretch along their length, left to right.</summary>
    public Sprite? Texture { get; set; }

    public Color Tint
    {
        get;
        set => (field, shading) = (value, null);
    } = Color.White;

    /// <summary>Adds its light to what lies behind instead of covering it.</summary>
    public bool Additive
    {
        get;
        set => (field, shading) = (value, null);
    }

    internal Shading Shading =>
        shading ??= new(
            Tint.WithAlpha(Tint.A * GetFloat(Alpha) * GetFloat(Opacity)),
            GetFloat(SpriteWeight),
            GetColor(AddedColor),
            Additive
        );

    internal Rect Clip
    {
        get
        {
            var min = Vector2.Max(new(GetFloat(ClipLeft), GetFloat(ClipBottom)), Vector2.Zero);
            var max = Vector2.Min(new(GetFloat(ClipRight), GetFloat(ClipTop)), Vector2.One);
            return new(min, max - min);
        }
    }

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new(value, 0, 0, 0));

    public Color GetColor(string name)
    {
        var value = GetVector(name);
        return new(value.X, value.Y, value.Z, value.W);
    }

    public void SetColor(string name, Color color) => SetVector(name, new(color.R, color.G, color.B, color.A));

    public Vector4 GetVector(string name) =>
        values.TryGetValue(name, out var value) ? value
        : name is ClipRight or ClipTop or Alpha or Opacity or SpriteWeight ? Vector4.UnitX
        : Vector4.Zero;

    public void SetVector(string name, Vector4 value)
    {
        values[name] = value;
        shading = null;
    }
}
