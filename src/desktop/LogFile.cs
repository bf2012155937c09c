namespace VornZededoz.Desktop;

/// <summary>The log in the data folder. A full file becomes the one older file that is kept.</summary>
sealed class LogFile(string folder) : IDisposable
{
    const long MaxBytes = 512 * 1024;

    StreamWriter? writer;

    public string FilePath { get; } = Path.Combine(folder, "log.txt");

    public void Write(LogLine line)
    {
        try
        {
            writer ??= new(new FileStream(FilePath, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0));
            writer.WriteLine(
                FormattableString.Invariant($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {line.Level} {line.Text}")
            );
            writer.Flush();
            if (writer.BaseStream.Length < MaxBytes)
                return;
            Dispose();
            File.Move(FilePath, Path.ChangeExtension(FilePath, "old.txt"), overwrite: true);
        }
        catch (Exception exception) when (Storage.IsFailure(exception))
        {
            // A full disk must not stop the game, and errors reach standard error anyway.
        }
    }

    public void Dispose()
    {
        writer?.BaseStream.Dispose();
        writer = null;
    }
}
