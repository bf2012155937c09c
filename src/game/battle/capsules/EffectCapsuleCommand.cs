namespace VornZededoz.Battle;

/// <summary>One action and its clock. It runs on the engine's frame time, which fever mode does not speed up.</summary>
public sealed class EffectCapsuleCommand
{
    public enum CommandType
    {
        ControlEffect,
        TriggerEvent,
    }

    public EffectCapsule owner { get; internal set; } = null!;
    public EffectCapsuleAction action { get; private set; } = null!;
    public CommandType commandType { get; set; }
    public EffectCapsuleEventData eventData { get; set; }

    /// <summary>In seconds. With 0 or less, the command lasts as long as its group.</summary>
    public float totalPlayTime { get; set; }
    public float currentPlayTime { get; private set; }
    public bool finished { get; private set; }

    /// <summary>What a system handler is given before and after each step.</summary>
    internal object[] AsDataArray => field ??= [this];

    public T AttachActionData<T>()
        where T : EffectCapsuleAction, new()
    {
        var attached = Spares.Take<T>();
        attached.owner = this;
        action = attached;
        return attached;
    }

    /// <summary>0 at the first step and exactly 1 at the last.</summary>
    public float PlayRate() => totalPlayTime > 0 ? Math.Min(currentPlayTime / totalPlayTime, 1) : 1;

    public List<Transform> ReleatedTransformList() => action.relatedTransformList;

    public void Reset() => (finished, currentPlayTime) = (false, 0);

    public void OnBegin()
    {
        Reset();
        action.OnBegin();
    }

    public void OnEnd() => action.OnEnd();

    public void OnUpdate()
    {
        if (finished)
            return;
        if (action.InfinityPlayTime())
        {
            action.OnUpdate();
            return;
        }

        if (currentPlayTime >= totalPlayTime)
            (finished, currentPlayTime) = (true, totalPlayTime);
        action.OnUpdate();
        currentPlayTime += Time.Delta;
    }

    public void OnUpdatePause()
    {
        if (!finished)
            action.OnUpdatePause();
    }

    public void OnUpdateResume()
    {
        if (!finished)
            action.OnUpdateResume();
    }

    internal void Recycle()
    {
        Reset();
        (commandType, eventData, totalPlayTime) = (CommandType.ControlEffect, default, 0);
        action.relatedTransformList.Clear();
        Spares.Keep(action);
        Spares.Keep(this);
    }
}
