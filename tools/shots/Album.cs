namespace VornZededoz.Tools;

/// <summary>Where the pictures of one language go.</summary>
public sealed class Album(string folder, string locale)
{
    public static string[] Locales => ["en-US", "zh-CN", "zh-TW"];

    public string Locale => locale;

    /// <summary>Pictures without words are taken only for the first language.</summary>
    public bool IsFirstLanguage => locale == Locales[0];

    /// <summary>For starting a driver in this album's language.</summary>
    public DriverOptions Options => new() { Locale = locale };

    /// <summary>Also names the texts in the picture that spill out of their boxes or lack a glyph.</summary>
    public void Take(GameDriver game, string name)
    {
        Add(name, Screenshot.Png(game.World));
        foreach (var fault in TextFaults.OnScreen())
            Console.Error.WriteLine($"{name} in {locale}: {fault}");
    }

    public void Add(string name, byte[] png)
    {
        var path = Path.Combine(Directory.CreateDirectory(Path.Combine(folder, locale)).FullName, name + ".png");
        File.WriteAllBytes(path, png);
        Console.WriteLine(path);
    }
}
