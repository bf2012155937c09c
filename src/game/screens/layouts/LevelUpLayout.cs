using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>A level-up button at the right end of a row, and the bulk buttons that spread to its left, clear of its text.</summary>
static class LevelUpLayout
{
    static readonly Xy BulkSize = (86, 55);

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

        var one = PriceButton(name, currency, at: (213, y), size: (146, 90), onClick.One);
        var ten = Bulk("Button10", Skins.Blue, y: BulkSize.Y / 2, onClick.Ten);
        var fifty = Bulk("Button50", Skins.Amber, y: -BulkSize.Y / 2, onClick.Fifty);
        var tray = Group("Bulk", default, ten, fifty).At(95, y).Hidden();
        buttons = new() { m_spreadButton = spread };
        one.Priced(out buttons.m_cellButton);
        ten.Priced(out buttons.m_cell10LevelUpButton);
        fifty.Priced(out buttons.m_cell50LevelUpButton);
        return [tray, one.Spreading(spread, tray).With(buttons)];

        SceneObject Bulk(string name, ButtonSkin skin, float y, Action buy) =>
            BulkButton(name, skin, "", at: (0, y), buy + spread.OnUpdateOpenedTime, BulkSize);
    }
}
