namespace VornZededoz.Battle;

public sealed partial class EffectCapsule
{
    /// <summary>The group that a pause reaches: the first one, while the capsule has not started.</summary>
    List<EffectCapsuleCommand>? GroupToPause => CommandGroup(Math.Max(currentCommandGroupIndex, 0));

    /// <summary>Its closing events have been sent. It stays with the runner for one more pass.</summary>
    public bool IsSpent => currentCommandGroupIndex == commandGroupList.Count - 1 && GroupToPause is [];

    public bool AllCommandFinished() => GroupToPause is null;

    public void OnUpdate() => CommandOnUpdate();

    /// <summary>One pass. A group is left in the pass after the one in which its last command finished.</summary>
    public void CommandOnUpdate()
    {
        if (AllCommandFinished())
            return;
        if (currentCommandGroupIndex < 0)
            CommandPrepareNextGroup();
        CommandRelatedBehaviourObjectUpdate();

        var group = commandGroupList[currentCommandGroupIndex];
        var finishedCount = 0;
        for (int index = 0, count = group.Count; index < count; index++)
        {
            if (group[index].finished)
                finishedCount++;
            else
                Step(group[index]);
        }
        if (finishedCount >= group.Count)
            CommandPrepareNextGroup();
    }

    /// <summary>Ends the current group and begins the next. Commands without a length take the group's longest.</summary>
    public void CommandPrepareNextGroup()
    {
        if (currentCommandGroupIndex >= 0)
            CommandGroup(currentCommandGroupIndex)?.ForEach(static command => command.OnEnd());
        if (CommandGroup(++currentCommandGroupIndex) is not { } group)
            return;
        CommandTriggerEvent(currentCommandGroupIndex);

        var longest = 0f;
        foreach (var command in group)
            longest = Math.Max(longest, command.totalPlayTime);
        foreach (var command in group)
        {
            command.OnBegin();
            if (command.totalPlayTime <= 0)
                command.totalPlayTime = longest;
        }
    }

    /// <summary>Sends the group's events and takes them out of it.</summary>
    public void CommandTriggerEvent(int groupIndex)
    {
        var group = commandGroupList[groupIndex];
        for (var index = 0; index < group.Count; index++)
        {
            var command = group[index];
            if (command.commandType != EffectCapsuleCommand.CommandType.TriggerEvent)
                continue;
            command.eventData.EventReceiver_Send(this);
            group.RemoveAt(index--);
            command.Recycle();
        }
    }

    public void OnUpdatePause() => GroupToPause?.ForEach(static command => command.OnUpdatePause());

    public void OnUpdateResume() => GroupToPause?.ForEach(static command => command.OnUpdateResume());

    internal void ReportCancellation() =>
        systemEventHandler?.Invoke(this, SystemEvent.OnCommandCanceledBecauseOneOfRelatedObjectDestroyed, []);

    void Step(EffectCapsuleCommand command)
    {
        systemEventHandler?.Invoke(this, SystemEvent.OnCommandPreUpdate, command.AsDataArray);
        command.OnUpdate();
        systemEventHandler?.Invoke(this, SystemEvent.OnCommandPostUpdate, command.AsDataArray);
    }
}
