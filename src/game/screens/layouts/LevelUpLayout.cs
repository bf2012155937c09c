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
        buttons = new() { m_spreadButton = spread };
        one.Priced(out buttons.m_cellButton);
        ten.Priced(out buttons.m_cell10LevelUpButton);
        fifty.Priced(out buttons.m_cell50LevelUpButton);
        return [tray, one.Spreading(spread, tray).With(buttons)];
    }
}
