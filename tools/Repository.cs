namespace VornZededoz.Tools;

/// <summary>The checkout that this program was built in. Tools and tests work on its files, not on copies.</summary>
public static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "VornZededoz.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The tools run only inside a checkout of the game.");
    }
}
