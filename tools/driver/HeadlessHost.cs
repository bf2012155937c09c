namespace VornZededoz.Tools;

/// <summary>A host without a window, which remembers what was asked of it.</summary>
public sealed class HeadlessHost : IHost
{
    const int KeptLines = 2000;

    public string Locale { get; set; } = "en-US";

    /// <summary>The latest log lines of every level.</summary>
    public Queue<LogLine> Lines { get; } = [];

    /// <summary>The errors that nobody has accounted for yet.</summary>
    public List<string> Errors { get; } = [];

    public List<Uri> Opened { get; } = [];

    public List<string> Alerts { get; } = [];

    /// <summary>False plays a computer without a network.</summary>
    public bool IsOnline { get; set; } = true;

    public void Write(LogLine line)
    {
        Lines.Enqueue(line);
        if (Lines.Count > KeptLines)
            Lines.Dequeue();
        if (line.Level == LogLevel.Error)
            Errors.Add(line.Text);
    }

    public bool Open(Uri address)
    {
        Opened.Add(address);
        return true;
    }

    public void Alert(string text) => Alerts.Add(text);
}
