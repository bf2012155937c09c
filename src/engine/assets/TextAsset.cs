namespace VornZededoz.Engine;

/// <summary>A loaded text, packaged or downloaded.</summary>
public sealed record TextAsset(string Name, string Text);
