namespace VornZededoz.Heroes;

/// <summary>The plate at a hero's feet that counts a skill's cool-down, or its time in use.</summary>
public sealed class SkillTimerPanel : Component
{
    /// <summary>In world units.</summary>
    const float DistanceBelowHero = 0.33f;

    static readonly Color CoolTimeColor = Color.Bytes(150, 240, 240);
    static readonly Color PlayTimeColor = new(0, 0, 1);

    int? shownSeconds;

    public required CvUISpriteStringPanel Digits { get; init; }
    public required SpriteRenderer Plate { get; init; }

    public void PlaceUnder(Vector3 hero) => Transform.Position = new(hero.X, hero.Y - DistanceBelowHero, 0);

    public void ShowCoolTime(float seconds)
    {
        if (Advance(seconds) is { } whole)
            Show($"{whole / 60}:{whole % 60:00}", CoolTimeColor, Palette.Plate);
    }

    public void ShowPlayTime(float seconds)
    {
        if (Advance(seconds) is { } whole)
            Show($"{whole % 60}", PlayTimeColor, Palette.Highlight);
    }

    public void Hide()
    {
        shownSeconds = null;
        SceneObject.SetActive(false);
    }

    /// <summary>The whole seconds, or null while those on show still hold.</summary>
    int? Advance(float seconds)
    {
        var whole = Math.Max((int)seconds, 0);
        return whole == shownSeconds ? null : shownSeconds = whole;
    }

    void Show(string text, Color ink, Color plate)
    {
        SceneObject.SetActive(true);
        Plate.Color = plate;
        Digits.color = ink;
        Digits.data = text;
    }
}
