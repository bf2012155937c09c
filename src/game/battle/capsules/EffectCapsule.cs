namespace VornZededoz.Battle;

/// <summary>A timed effect: groups of commands that play one after another, the commands of a group side by side.</summary>
public sealed partial class EffectCapsule
{
    const int NotStarted = -1;

    readonly List<List<EffectCapsuleCommand>> commandGroupList = [];
    int currentCommandGroupIndex = NotStarted;
    SystemEventHandler? systemEventHandler;

    public delegate void SystemEventHandler(EffectCapsule sender, SystemEvent systemEvent, object[] dataArray);

    public enum SystemEvent
    {
        OnCommandPreUpdate,
        OnCommandPostUpdate,
        OnCommandCanceledBecauseOneOfRelatedObjectDestroyed,
    }

    /// <summary>Whatever the builder wants its handlers to read back.</summary>
    public object?[] UserData { get; set; } = [];

    /// <summary>Setting it rewinds the groups from there on, without beginning or ending any action.</summary>
    public int CommandGroupIndexCurrent
    {
        get => currentCommandGroupIndex;
        set
        {
            foreach (var command in commandGroupList.Skip(value).SelectMany(group => group))
                command.Reset();
            currentCommandGroupIndex = value;
        }
    }

    public void Initialize(SystemEventHandler? handler = null)
    {
        CommandInitialize();
        systemEventHandler = handler;
    }

    public void CommandInitialize() => currentCommandGroupIndex = NotStarted;

    /// <summary>Adds a command with a new action, which the caller then initialises.</summary>
    public T CommandGenerator_Add<T>(int groupIndex)
        where T : EffectCapsuleAction, new() => CommandAdd(groupIndex).AttachActionData<T>();

    /// <summary>Any index past the last group makes one new group.</summary>
    public EffectCapsuleCommand CommandAdd(int groupIndex)
    {
        var command = Spares.Take<EffectCapsuleCommand>();
        command.owner = this;
        (CommandGroup(groupIndex) ?? CommandAddGroup()).Add(command);
        return command;
    }

    public List<EffectCapsuleCommand> CommandAddGroup()
    {
        commandGroupList.Add(Spares.Take<List<EffectCapsuleCommand>>());
        return commandGroupList[^1];
    }

    public List<EffectCapsuleCommand>? CommandGroup(int groupIndex) =>
        groupIndex < commandGroupList.Count ? commandGroupList[groupIndex] : null;

    public int CommandGroupCount() => commandGroupList.Count;

    public int CommandCount(int groupIndex) => commandGroupList[groupIndex].Count;

    internal void Recycle()
    {
        foreach (var group in commandGroupList)
        {
            group.ForEach(static command => command.Recycle());
            group.Clear();
            Spares.Keep(group);
        }
        commandGroupList.Clear();
        relatedBehaviourObjectList.Clear();
        UserData = [];
        Spares.Keep(this);
    }
}
