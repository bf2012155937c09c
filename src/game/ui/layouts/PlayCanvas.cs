using static VornZededoz.UI.Kit;

namespace VornZededoz.UI;

/// <summary>The play scene's canvas, with the counters and the screens' shared background. Popups open on top of it all.</summary>
public static class PlayCanvas
{
    public const string BackgroundName = "ScreenBackground";

    const float Magnified = 1 / ResourceCounter.RestingScale;
    const float TopRow = 458;

    /// <summary>Pickups land a little right of and below a counter's pivot. This makes that its icon.</summary>
    static readonly Xy PickupPivot = (0, 0.75f);

    /// <summary>Each group is given back to front, and becomes direct children of "Canvas".</summary>
    /// <param name="battle">The battle's displays, which an open screen dims.</param>
    /// <param name="screens">Each that has no background of its own gets the shared one.</param>
    /// <param name="bar">What stays lit and clickable while a screen is open.</param>
    public static SceneObject Lay(
        ReadOnlySpan<SceneObject> battle,
        ReadOnlySpan<SceneObject> screens,
        ReadOnlySpan<SceneObject> bar
    )
    {
        var closer = new UILayerBackgroundButton();
        var background = Dimmer(BackgroundName, closer.CloseOpenedGNBLayer).With(closer).Hidden();
        foreach (var screen in screens)
            screen.Get<UILayer>()?.m_backgroundImage ??= background.Require<Image>();

        return ScreenCanvas("Canvas", battle)
            .With(new AdjustCanvasSetting())
            .Containing(
                Counter("UI_Crystal", new UI_CrystalController(), CurrencyLook.Crystal, 140, at: (-298, TopRow - 50)),
                background,
                Counter("UI_Coin", new UI_CoinController(), CurrencyLook.Enzyme, 170, at: (-298, TopRow)),
                Counter("UI_Data", new UI_DataController(), CurrencyLook.Points, 170, at: (-80, TopRow)),
                Counter("UI_Gold", new UI_GoldController(), CurrencyLook.Gold, 170, at: (138, TopRow))
            )
            .Containing(screens)
            .Containing(bar);
    }

    static SceneObject Counter(string name, ResourceCounter counter, CurrencyLook currency, float width, Xy at) =>
        CounterPlate(name, currency, width, Magnified)
            .Containing(SpriteText("Amount", currency.Digits, at: (15 * Magnified, 0)).Scaled(Magnified))
            .With(counter)
            .Scaled(ResourceCounter.RestingScale)
            .Pivoted(PickupPivot)
            .At(at);
}
