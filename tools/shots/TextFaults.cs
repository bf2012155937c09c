namespace VornZededoz.Tools;

public static class TextFaults
{
    /// <summary>A line for each shown text of the current world that overflows its box or lacks a glyph.</summary>
    public static IEnumerable<string> OnScreen()
    {
        foreach (var text in SceneObject.FindAll<Text>().Where(text => text.IsRunning))
        {
            if (text.Overflows)
                yield return $"{text} needs {text.ShownSize:0} and has {text.Rect.Size:0}: {text.Content}";
            if (text.MissingGlyphs is { Length: > 0 } missing)
                yield return $"{text} has no glyph for {missing}";
        }
    }
}
