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

    /// <summary>A colour, and how far from 0 to 1 the sprite is blended towards it.</summary>
    public const string TintColor = "_TintColor",
        TintLerp = "_TintLerp";

    readonly Dictionary<string, Vector4> values = [];
    Shading? shading;

    public Material(Material original)
        : this(original.Shader)
    {
        values = new(original.values);
        (Texture, Tint, Additive) = (original.Texture, original.Tint, original.Additive);
        (Name, TextureOffset, TextureScale) = (original.Name, original.TextureOffset, original.TextureScale);
    }

    public string Shader { get; } = shader;

    public string Name { get; set; } = shader;

    /// <summary>What trails and lines stretch along their length, left to right.</summary>
    public Sprite? Texture { get; set; }

    /// <summary>Where the shown part of a sprite or texture begins, in fractions from its bottom-left corner.</summary>
    public Vector2 TextureOffset { get; set; }

    /// <summary>The size of that part, which is stretched over the whole. At zero nothing shows. Rigs ignore both.</summary>
    public Vector2 TextureScale { get; set; } = Vector2.One;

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
            GetFloat(SpriteWeight) * (1 - GetFloat(TintLerp)),
            Color.Lerp(GetColor(AddedColor), GetColor(TintColor), GetFloat(TintLerp)),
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

    internal Rect InTexture(Rect part) => new(TextureOffset + part.Min * TextureScale, part.Size * TextureScale);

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

    public bool Has(string name) => values.ContainsKey(name);

    public void SetVector(string name, Vector4 value)
    {
        values[name] = value;
        shading = null;
    }
}
