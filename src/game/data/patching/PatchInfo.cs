/*
 * Passes on the build's patch constants and adds the one value that changes at run time, the patch
 * number kept in the preferences.
 */
namespace VornZededoz.Data;

/// <summary>The patch level of the build, and of what has been downloaded since.</summary>
public static class PatchInfo
{
    public static int EmbededPatchFolderNumber => GameConstants.EmbededPatchFolderNumber;

    public static int EmbededPatchTableNumber => GameConstants.EmbededPatchTableNumber;

    public static int EmbededPatchNumber => GameConstants.EmbededPatchNumber;

    public static string PatchServerURL => GameConstants.PatchServerURL;

    public static string StoreName => GameConstants.StoreName;

    public static string EmbededPatchID => GameConstants.EmbededPatchID;

    public static string EmbededPatchVersion => GameConstants.EmbededPatchVersion;

    /// <summary>
    /// LoadCSV stores a downloaded version under the file's name, so the patch table's name is the
    /// key here. Without an entry the packaged level, 18, applies.
    /// </summary>
    public static int PatchNumber => World.Current.Preferences.GetInt(PatchTableDataTable.FileName, EmbededPatchNumber);

    /// <summary>
    /// With nothing downloaded this gives "1.0.18".
    /// </summary>
    public static string AppliedPatchVersion => $"{EmbededPatchID}{PatchNumber}";
}
