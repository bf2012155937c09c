namespace VornZededoz.Foundation;

/// <summary>One finger slot or mouse button, with its samples since it went down.</summary>
public sealed class CvInputUnit(CvInputController.Type controller, int identifier)
{
    public enum State
    {
        None,
        Pressed,
        HeldDown,
        Moved,
        Canceled,
        Released,
    }

    public const int InitialRecordCount = 100;

    readonly List<CvInputRecord> recordList = new(InitialRecordCount);

    public CvInputController.Type controller { get; } = controller;
    public int identifier { get; } = identifier;

    public State state => Valid ? RecordCurrent.state : State.None;
    public bool Valid => RecordCount > 0;
    public int RecordCount => recordList.Count;
    public CvInputRecord RecordCurrent => recordList[^1];

    public CvInputRecord Record(int index) => recordList[index];

    public void Reset() => recordList.Clear();

    /// <summary>Adds a sample. A hold or a drag keeps one running sample, however long it lasts.</summary>
    public void Add(State newState, Vector2 positionPixel, double time)
    {
        if (newState is State.HeldDown or State.Moved && state is State.HeldDown or State.Moved)
            recordList.RemoveLastItem();
        recordList.Add(new CvInputRecord(newState, positionPixel, time));
    }
}
