namespace VornZededoz.Desktop;

static class DataFolder
{
    /// <summary>Makes the folder, and keeps other copies of the game out of it until disposed.</summary>
    public static IDisposable Lock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // Saving makes new files, which a folder may refuse even though its old ones can be written.
            File.Create(Path.Combine(folder, $"{Guid.NewGuid():N}.tmp"), 0, FileOptions.DeleteOnClose).Dispose();
            return new FileStream(
                Path.Combine(folder, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new FatalException($"{Game.Title} is already running on {folder}.");
        }
        catch (Exception exception) when (exception is ArgumentException || Storage.IsFailure(exception))
        {
            throw new FatalException($"Cannot use the data folder {folder}: {exception.Message}");
        }
    }

    static bool IsSharingViolation(IOException exception)
    {
        const int linux = 11,
            macOS = 35,
            windows = unchecked((int)0x80070020);
        return exception.HResult is linux or macOS or windows;
    }
}
