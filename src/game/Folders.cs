// Keeps the global usings valid while a folder is still empty.
namespace VornZededoz.Battle
{
    public static class BattleFolder;
}

namespace VornZededoz.Heroes
{
    public static class HeroesFolder;
}

namespace VornZededoz.Progression
{
    public static class ProgressionFolder;
}

namespace VornZededoz.Screens
{
    public static class ScreensFolder;
}

namespace VornZededoz.Tutorial
{
    public static class TutorialFolder;
}

namespace VornZededoz.UI
{
    public static class UIFolder;
}
