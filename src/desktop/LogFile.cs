namespace VornZededoz.Desktop;

/// <summary>The log in the data folder. A full file becomes the one older file that is kept.</summary>
sealed class LogFile(string folder, long maxBytes = 512 * 1024) : IDisposable
{
    readonly string path = Path.Combine(folder, "log.txt");
    StreamWriter? writer;

    public void Write(LogLine line)
    {
        try
        {
            writer ??= new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0));
            writer.WriteLine(
                FormattableString.Invariant($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {line.Level} {line.Text}")
            );
            writer.Flush();
            if (writer.BaseStream.Length < maxBytes)
                return;
            Dispose();
            File.Move(path, Path.ChangeExtension(path, "old.txt"), overwrite: true);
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
