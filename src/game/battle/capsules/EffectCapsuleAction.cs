namespace VornZededoz.Battle;

/// <summary>What a command does over its play time. Actions are reused, so each initialiser sets every field.</summary>
public abstract class EffectCapsuleAction
{
    public EffectCapsuleCommand owner { get; internal set; } = null!;

    /// <summary>What it works on or depends on. Releasing any of these cancels the capsule.</summary>
    public List<Transform> relatedTransformList { get; } = [];

    protected float PlayRate => owner.PlayRate();

    public float CommandPlayTime() => owner.totalPlayTime;

    /// <summary>While true, the command counts no time and holds its group open.</summary>
    public virtual bool InfinityPlayTime() => false;

    public virtual void OnBegin() { }

    public virtual void OnUpdate() { }

    /// <summary>Runs when the group is left, and never for a capsule that is cancelled or dropped.</summary>
    public virtual void OnEnd() { }

    public virtual void OnUpdatePause() { }

    public virtual void OnUpdateResume() { }

    /// <summary>Sets the command's length, 0 for that of its group, and relates the transforms.</summary>
    protected void Prepare(float playTime, params ReadOnlySpan<Transform?> related)
    {
        owner.totalPlayTime = playTime;
        foreach (var transform in related)
        {
            if (transform is not null)
                relatedTransformList.AddIfDoesNotContain(transform);
        }
    }
}
