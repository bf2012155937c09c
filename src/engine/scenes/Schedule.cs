/*
 * Keeps one roster per hook, sorted by creation order, so that a run visits only enrolled
 * components. A component that has not started waits in the Started roster and gets its step hooks
 * through AddSteps; the hooks in whileRunning are enrolled at once. StartPending empties the
 * Started roster, and Run walks the roster of one hook.
 */
namespace VornZededoz.Engine;

/// <summary>Which running components get which hook.</summary>
sealed class Schedule
{
    static readonly Hook[] stepsAfterStart = [Hook.FixedStep, Hook.FrameStep, Hook.LateStep];
    static readonly Hook[] whileRunning =
    [
        Hook.AnimateStep,
        Hook.ApplicationPaused,
        Hook.ApplicationQuitting,
        Hook.SceneLoaded,
    ];

    /// <summary>
    /// Indexed by the hook's numeric value, so the enum must keep counting up from 0 without gaps.
    /// </summary>
    readonly Roster[] rosters = [.. Enum.GetValues<Hook>().Select(_ => new Roster())];
    long created;

    Roster this[Hook hook] => rosters[(int)hook];

    /// <summary>
    /// Numbers are unique and rising, which the rosters' binary searches rely on.
    /// </summary>
    public long NextCreationOrder() => ++created;

    public void Add(Component component)
    {
        Enrol(component, whileRunning);
        if (component.HasStarted)
            AddSteps(component);
        else
            this[Hook.Started].Add(component);
    }

    public void AddSteps(Component component) => Enrol(component, stepsAfterStart);

    public void Remove(Component component)
    {
        for (var hook = Hook.Started; hook <= Hook.SceneLoaded; hook++)
        {
            // Started is checked without asking Has, because Add puts a component there whether or
            // not it overrides that hook.
            if (hook == Hook.Started || component.Hooks.Has(hook))
                this[hook].Remove(component);
        }
    }

    public void RemovePendingStart(Component component) => this[Hook.Started].Remove(component);

    /// <summary>Starts everything that waits for it, and whatever those starts create.</summary>
    public void StartPending()
    {
        // Each component leaves the roster before it starts, and the roster is read afresh each
        // time, so the oldest one waiting goes next.
        while (this[Hook.Started].TakeFirst() is { } component)
            component.Start();
    }

    public void Run(Hook hook) => this[hook].Run(hook);

    void Enrol(Component component, Hook[] hooks)
    {
        foreach (var hook in hooks)
        {
            if (component.Hooks.Has(hook))
                this[hook].Add(component);
        }
    }

    /// <summary>Components in creation order. They may join and leave in the middle of a round.</summary>
    sealed class Roster
    {
        static readonly Comparer<Component> byCreation = Comparer<Component>.Create(
            (a, b) => a.CreationOrder.CompareTo(b.CreationOrder)
        );

        readonly List<Component> members = [];

        public void Add(Component component)
        {
            // A failed search returns the complement of the insertion point. With orders 3, 7, 9,
            // adding 8 gives ~2, which turns back into index 2. Adding 7 again finds index 1,
            // whose complement is negative, so duplicates are ignored.
            var index = ~members.BinarySearch(component, byCreation);
            if (index >= 0)
                members.Insert(index, component);
        }

        public void Remove(Component component)
        {
            var index = members.BinarySearch(component, byCreation);
            if (index >= 0)
                members.RemoveAt(index);
        }

        public Component? TakeFirst()
        {
            if (members.Count == 0)
                return null;
            var first = members[0];
            members.RemoveAt(0);
            return first;
        }

        public void Run(Hook hook)
        {
            for (var next = 0; next < members.Count; next++)
            {
                var member = members[next];
                member.Run(hook);
                if (next < members.Count && members[next] == member)
                    continue;
                // The hook changed the list around this member, so its place is looked up again.
                // If 7 leaves 3, 7, 9 during its own call, the search gives ~1, next becomes 0,
                // and the loop's increment lands on 9. Newcomers sorted after the member still run
                // in this round; those sorted before it wait for the next.
                var found = members.BinarySearch(member, byCreation);
                next = found >= 0 ? found : ~found - 1;
            }
        }
    }
}
