/*
 * Holds strings that are compiled into the code using them, so changing one means rebuilding that
 * code.
 */
namespace VornZededoz.Data;

// TODO(data)
public static class GameConstants
{
    public const string StoreName = "Google",
        BundleVersion = "1.0.6",
        EmbededPatchVersion = "1.0.18",
        AppLink = "";
}
