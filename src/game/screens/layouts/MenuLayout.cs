using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>The screens of the play scene, and the window that they share.</summary>
public static class MenuLayout
{
    /// <summary>A screen fills the room between the counters and the bar.</summary>
    public static readonly Xy ScreenSize = (620, 796);

    /// <summary>A row inside a screen's well.</summary>
    public const float ListRowWidth = 576;

    /// <summary>The middle of the line under a screen's title.</summary>
    public const float TopLineY = 317;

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

    /// <summary>The sentence at the left of the top line.</summary>
    public static SceneObject Explanation() =>
        Label("Explain", TextStyle.Body, at: (-290, TopLineY), width: 420, TextAlignment.Left);

    /// <summary>The chip at the right of the top line.</summary>
    public static SceneObject Balance(string name, CurrencyLook currency) =>
        AmountChip(name, currency, at: (222, TopLineY), width: 148);

    /// <summary>The well that fills a screen below its top line.</summary>
    public static SceneObject Shelf(SceneObject list) => ListWell("Shelf", (RowSize.X, 676), list).At(0, -43);
}
