namespace VornZededoz.Engine;

/// <summary>
/// Something that a routine can yield. It may also yield null (one frame), more steps, or another
/// <see cref="Routine"/>.
/// </summary>
public abstract class Wait
{
    public abstract bool IsOver { get; }

    public static Wait Seconds(float seconds)
    {
        var end = Time.SinceStart + seconds - Time.Tolerance;
        return Until(() => Time.SinceStart >= end);
    }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    sealed class Condition(Func<bool> condition) : Wait
    {
        public override bool IsOver => condition();
    }
}
