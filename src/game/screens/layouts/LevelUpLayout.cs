using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>A level-up button at the right end of a row, and the tray of bulk buttons that spreads to its left.</summary>
static class LevelUpLayout
{
    const float BulkWidth = 96;

    /// <summary>The tray and the button, to be children of the row.</summary>
    public static SceneObject[] Buttons(
        string name,
        CurrencyLook currency,
        float y,
        (Action One, Action Ten, Action Fifty) onClick,
        out LevelUpButtons buttons
    )
    {
        var spread = new UISpreadButton();
        var one = PriceButton(name, currency, at: (207, y), size: (158, 86), onClick.One);
        var ten = BulkButton(
            "Button10",
            Skins.Blue,
            "",
            at: (49, 0),
            onClick.Ten + spread.OnUpdateOpenedTime,
            BulkWidth
        );
        var fifty = BulkButton(
            "Button50",
            Skins.Amber,
            "",
            at: (-49, 0),
            onClick.Fifty + spread.OnUpdateOpenedTime,
            BulkWidth
        );
        var tray = Plate("Bulk", (2 * BulkWidth + 20, 86), ten, fifty).At(22, y).Hidden();
        spread.m_targetButton = one.Require<Button>();
        spread.m_spreadButtons = [tray];
        buttons = new() { buttons = [Labelled(one), Labelled(ten), Labelled(fifty)], spread = spread };
        return [tray, one.With(spread, buttons)];
    }

    static UIDoubleTextButton Labelled(SceneObject button)
    {
        var labels = new UIDoubleTextButton();
        button
            .Into(out labels.m_button)
            .Into("Price", out labels.m_buttonText)
            .Into("Text", out labels.m_secondText)
            .With(labels);
        return labels;
    }
}
