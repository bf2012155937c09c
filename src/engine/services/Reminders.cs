namespace VornZededoz.Engine;

public sealed record Reminder(int Id, string Title, string Text, DateTime DueUtc);

/// <summary>Reminders for a player who is away. One that falls due while minimised flashes the window.</summary>
public sealed class Reminders(IHost host)
{
    readonly Dictionary<int, Reminder> scheduled = [];

    /// <summary>Soonest first.</summary>
    readonly List<Reminder> stored = [];

    /// <summary>Replaces an earlier reminder with the same id. It takes effect with <see cref="Store"/>.</summary>
    public void Schedule(Reminder reminder) => scheduled[reminder.Id] = reminder;

    public void Store()
    {
        stored.Clear();
        stored.AddRange(scheduled.Values.OrderBy(reminder => reminder.DueUtc));
    }

    public void Clear()
    {
        scheduled.Clear();
        stored.Clear();
    }

    internal void RaiseDue(DateTime utcNow)
    {
        while (stored is [var next, ..] && next.DueUtc <= utcNow)
        {
            stored.RemoveAt(0);
            scheduled.Remove(next.Id);
            // The plain rule hands reminders to the phone's notification plug-in, so on a desktop none would show.
            host.Alert(next.Text);
        }
    }
}
