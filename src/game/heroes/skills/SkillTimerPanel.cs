namespace VornZededoz.Heroes;

/// <summary>The digits at a hero's feet that count a skill's cool-down, or its time in use.</summary>
public sealed class SkillTimerPanel : Component
{
    /// <summary>In world units.</summary>
    const float DistanceBelowHero = 0.33f;

    /// <summary>Of the whole panel, whose template is drawn this much larger.</summary>
    public const float Scale = 0.16f;

    public static readonly Color CoolTimeColor = Color.Bytes(150, 240, 240);
    public static readonly Color PlayTimeColor = new(0, 0, 1);

    /// <summary>What the digits read, as whole seconds and whether as minutes and seconds.</summary>
    (int Seconds, bool Clock)? shown;

    public required CvUISpriteStringPanel Digits { get; init; }

    public void PlaceUnder(Vector3 hero) => Transform.Position = new(hero.X, hero.Y - DistanceBelowHero, 0);

    /// <summary>The digits keep the colour until they are given another, whatever they count.</summary>
    public void Tint(Color ink) => Digits.color = ink;

    public void ShowCoolTime(float seconds)
    {
        if (Advance(seconds, clock: true) is { } whole)
            Show($"{whole / 60}:{whole % 60:00}");
    }

    public void ShowPlayTime(float seconds)
    {
        if (Advance(seconds, clock: false) is { } whole)
            Show($"{whole % 60}");
    }

    public void Hide()
    {
        shown = null;
        SceneObject.SetActive(false);
    }

    /// <summary>The whole seconds, or null while those on show still hold.</summary>
    int? Advance(float seconds, bool clock)
    {
        // Plainly a time away that outlasts the use leaves the time below 0, and the digits would read -30 or 0:-30.
        var whole = Math.Max((int)seconds, 0);
        if (shown == (whole, clock))
            return null;
        shown = (whole, clock);
        return whole;
    }

    void Show(string text)
    {
        SceneObject.SetActive(true);
        Digits.data = text;
    }
}
