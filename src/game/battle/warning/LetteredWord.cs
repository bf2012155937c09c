namespace VornZededoz.Battle;

/// <summary>Shows a text of the string table as a sprite, in the language of the moment at which it appears.</summary>
public sealed class LetteredWord : Component
{
    public required string TextKey { get; init; }
    public required Lettering Lettering { get; init; }

    protected override void Enabled() =>
        SceneObject.Require<SpriteRenderer>().Sprite = Lettering.Sprite(Texts.Get(TextKey), Font.Default);
}
