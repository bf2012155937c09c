/*
 * Brings names from the patch table into the lower-case form that version lookups use.
 */
namespace VornZededoz.Data;

/// <summary>Normalises bundle names.</summary>
public static class WQUtils
{
    public static string AdjustPatchString(string name) =>
        name.Trim().Replace("\n", "").Replace("\t", "").ToLowerInvariant();
}
