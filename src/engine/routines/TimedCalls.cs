namespace VornZededoz.Engine;

/// <summary>Calls that fall due on the scaled clock. They end with their owner, but not with its hiding.</summary>
sealed class TimedCalls
{
    readonly List<Entry> entries = [];

    public void Add(Component owner, Action call, float delay, float? period) =>
        entries.Add(new(owner, call, period) { Due = Time.SinceStart + delay });

    /// <summary>For tests of calls that have no effect on a desktop.</summary>
    public int CountPending(Action call) => entries.Count(entry => !entry.IsSpent && entry.Call == call);

    public void Step()
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            entry.IsSpent |= entry.Owner.IsDestroyed;
            if (entry.IsSpent || Time.SinceStart < entry.Due - Time.Tolerance)
                continue;
            entry.IsSpent = entry.Period is null;
            entry.Due += entry.Period ?? 0;
            Guard.Run(entry.Call);
        }
        entries.RemoveAll(static entry => entry.IsSpent);
    }

    sealed record Entry(Component Owner, Action Call, float? Period)
    {
        public double Due { get; set; }
        public bool IsSpent { get; set; }
    }
}
