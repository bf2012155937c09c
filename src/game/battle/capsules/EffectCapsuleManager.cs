namespace VornZededoz.Battle;

/// <summary>Plays the battle's capsules. One that has left it is taken apart at the next step: keep no reference.</summary>
public sealed class EffectCapsuleManager : CvBehaviourObject
{
    static readonly PerWorld<EffectCapsuleManager> current = new();

    readonly List<EffectCapsule> capsuleList = [];

    /// <summary>A capsule can be removed in the middle of its own pass, so it is not reused at once.</summary>
    readonly List<EffectCapsule> removed = [];

    public static EffectCapsuleManager CurrentActiveEffectCapsuleManager
    {
        get => current.Value;
        set => current.Value = value;
    }

    /// <summary>Freezes every capsule, and keeps pauses and resumes from them too.</summary>
    public bool stopUpdate { get; set; }

    public int Count => capsuleList.Count;

    /// <summary>The playing capsules, in the order in which they are passed.</summary>
    internal IReadOnlyList<EffectCapsule> Capsules => capsuleList;

    /// <summary>An empty capsule, which starts to play when the runner next reaches it.</summary>
    public EffectCapsule Generate(EffectCapsule.SystemEventHandler? handler = null)
    {
        var capsule = Spares.Take<EffectCapsule>();
        capsule.Initialize(handler);
        capsuleList.Add(capsule);
        return capsule;
    }

    public void Remove(EffectCapsule capsule)
    {
        if (capsuleList.Remove(capsule))
            removed.Add(capsule);
    }

    /// <summary>Cancels the capsules that involve the component. Their handlers are told; their actions are not ended.</summary>
    public void WillBeDestroyed(Component component)
    {
        for (var index = 0; index < capsuleList.Count; )
        {
            var capsule = capsuleList[index];
            if (capsule.CommandRelatedBehaviourObjectExists(component))
            {
                capsule.ReportCancellation();
                Remove(capsule);
            }
            else
                index++;
        }
    }

    /// <summary>Drops every capsule without telling anyone.</summary>
    public void Reset()
    {
        removed.AddRange(capsuleList);
        capsuleList.Clear();
    }

    protected override void OnUpdate()
    {
        if (stopUpdate)
            return;
        removed.ForEach(static capsule => capsule.Recycle());
        removed.Clear();

        // Receivers add capsules on the way, and those get their first pass in this same walk.
        for (var index = 0; index < capsuleList.Count; )
        {
            var capsule = capsuleList[index];
            capsule.OnUpdate();
            if (capsule.AllCommandFinished())
                Remove(capsule);
            else
                index++;
        }
    }

    protected override void OnUpdatePause()
    {
        if (!stopUpdate)
            capsuleList.ForEach(static capsule => capsule.OnUpdatePause());
    }

    protected override void OnUpdateResume()
    {
        if (!stopUpdate)
            capsuleList.ForEach(static capsule => capsule.OnUpdateResume());
    }
}
