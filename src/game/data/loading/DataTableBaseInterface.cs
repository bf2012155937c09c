using System.Collections;

namespace VornZededoz.Data;

/// <summary>What the loading scene sees of a design table.</summary>
public interface DataTableBaseInterface
{
    bool isDoneParsing { get; }

    IEnumerator Init(int version);
}
