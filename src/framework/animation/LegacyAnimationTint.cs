namespace EM.AnimationHelpers;

/// <summary>Carries an animated tint into its renderer's material, and puts the old one back in the end.</summary>
public sealed class LegacyAnimationTint : DrawTimeAnimation
{
    [NotCopied]
    Renderer? _renderer;

    Color _startColor;
    Color _lastColor;
    float _startLerp;
    float _lastLerp;

    public bool supportColor { get; set; } = true;
    public bool supportLerp { get; set; }

    /// <summary>Tints a copy of the material, and so this object alone.</summary>
    public bool instantiateOnStart { get; set; }

    public Color tintColor { get; set; }
    public float tintLerp { get; set; }

    protected override bool StepsInUi => false;

    protected override void Started()
    {
        _renderer = SceneObject.Get<Renderer>();
        if (_renderer is null)
            return;

        // The plain rule reads the tint off the renderer's material, and one that has no material yet would throw here.
        var material = _renderer.SharedMaterial ??= new();
        if (instantiateOnStart)
            _renderer.SharedMaterial = new(material) { Name = material.Name + "_clone" };
        if (supportColor)
            tintColor = material.GetColor(Material.TintColor);
        if (supportLerp)
            tintLerp = material.GetFloat(Material.TintLerp);
        _startColor = _lastColor = tintColor;
        _startLerp = _lastLerp = tintLerp;
    }

    protected override void DrawStep()
    {
        Write(tintColor != _lastColor ? tintColor : null, tintLerp != _lastLerp ? tintLerp : null);
        (_lastColor, _lastLerp) = (tintColor, tintLerp);
    }

    protected override void Destroyed() => Write(_startColor, _startLerp);

    void Write(Color? color, float? lerp)
    {
        if (supportColor && color.HasValue)
            _renderer?.SharedMaterial!.SetColor(Material.TintColor, color.Value);
        if (supportLerp && lerp.HasValue)
            _renderer?.SharedMaterial!.SetFloat(Material.TintLerp, lerp.Value);
    }
}
