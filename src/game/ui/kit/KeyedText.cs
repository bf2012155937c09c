namespace VornZededoz.UI;

/// <summary>Fills the object's text from the string table, unless code has written to it first.</summary>
public sealed class KeyedText : Component
{
    public required string Key { get; init; }

    protected override void Created()
    {
        var text = SceneObject.Require<Text>();
        if (text.Content.Length == 0)
            text.Content = Texts.Get(Key);
    }
}
