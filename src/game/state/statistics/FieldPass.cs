namespace VornZededoz.State;

/// <summary>One walk over the fields of a <see cref="StatisticsRecord"/>.</summary>
public sealed class FieldPass(FieldPass.Kind kind, int version, CvMemoryStream? stream = null)
{
    public enum Kind
    {
        Reset,
        Awaken,
        Write,
        Read,
    }

    /// <summary>The layout being walked, which only a read can make an old one.</summary>
    public int Version => version;

    /// <summary>Whether a nested record failed its read.</summary>
    public bool Failed { get; private set; }

    /// <summary>A counter since the last awakening, followed by its lifetime total.</summary>
    public void Pair(ref double current, ref double total)
    {
        Current(ref current);
        Total(ref total);
    }

    /// <summary>A field that an awakening restarts.</summary>
    public void Current(ref double field, double afterAwakening = 0)
    {
        if (kind == Kind.Awaken)
            field = afterAwakening;
        else
            Total(ref field);
    }

    /// <summary>A field that outlasts an awakening.</summary>
    public void Total(ref double field, double initial = 0)
    {
        if (kind == Kind.Write)
            stream!.Write(field);
        else if (kind != Kind.Awaken)
            field = kind == Kind.Read ? stream!.ReadDouble() : initial;
    }

    public void Total(ref int field)
    {
        if (kind == Kind.Write)
            stream!.Write(field);
        else if (kind != Kind.Awaken)
            field = kind == Kind.Read ? stream!.ReadInt() : 0;
    }

    /// <summary>A nested record that an awakening restarts whole, followed by its lifetime twin.</summary>
    public void Pair(StatisticsRecord current, StatisticsRecord total)
    {
        if (kind == Kind.Awaken)
            current.Initialize();
        else
            Record(current);
        Record(total);
    }

    public void Record(StatisticsRecord record)
    {
        switch (kind)
        {
            case Kind.Reset:
                record.Initialize();
                break;
            case Kind.Awaken:
                record.AwakenInitialize();
                break;
            case Kind.Write:
                record.WriteTo(stream!);
                break;
            case Kind.Read:
                Failed |= !record.ReadFrom(stream!);
                break;
        }
    }
}
