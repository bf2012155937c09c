namespace EM;

/// <summary>Tells build tools which placeholder an object is to become. In a running game it removes itself.</summary>
public sealed class TemplateSaver : Component
{
    public string templatePath { get; set; } = "";
    public bool editorOnly { get; set; }
    public bool autoLoad { get; set; }

    protected override void Started() => Remove();
}
