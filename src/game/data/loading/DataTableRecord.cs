namespace VornZededoz.Data;

/// <summary>One row of a design table. Rows never change after loading.</summary>
public abstract record DataTableRecord
{
    /// <summary>Writes the row to the debug log; most rows have nothing to say.</summary>
    public virtual void Log() { }
}
