using System.Collections;

namespace VornZededoz.Data;

/// <summary>What the loading scene sees of a design table.</summary>
public interface DataTableBaseInterface
{
    bool isDoneParsing { get; }

    /// <summary>The integer cells that held something else and were read as 0, for the content check.</summary>
    List<(string File, int Row, string Cell)> NonIntegers { get; }

    IEnumerator Init(int version);
}
