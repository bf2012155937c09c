using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>The screens of the play scene, and the window that they share.</summary>
public static class MenuLayout
{
    /// <summary>A screen fills the room between the counters and the bar.</summary>
    public static readonly Xy ScreenSize = (620, 796);

    /// <summary>In the order of <see cref="UILayerController.GNBLayer"/>.</summary>
    public static SceneObject[] Screens() =>
        [
            HeroLayout.Screen(),
            LaboratoryLayout.Screen(),
            MineLayout.Screen(),
            ImplantLayout.Screen(),
            ShopLayout.CrystalMarket(),
            TrophyLayout.Screen(),
            SettingsLayout.Screen(),
            ShopLayout.PointsMarket(),
        ];

    /// <summary>A screen's window, in its place. It has no close button: the bar and the back key close it.</summary>
    public static SceneObject ScreenWindow(string name, string? titleKey, params ReadOnlySpan<SceneObject> children) =>
        Window(name, ScreenSize, titleKey, children).At(0, 14);
}
