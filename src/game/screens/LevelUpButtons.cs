namespace VornZededoz.Screens;

/// <summary>The three buttons that buy 1, 10 and 50 levels. Each has its price as first label and a caption as second.</summary>
public sealed class LevelUpButtons : Component
{
    public UIDoubleTextButton[] buttons = [];
    public UISpreadButton spread = null!;

    /// <summary>The click that ends a long press has spread the buttons, and buys nothing.</summary>
    public bool IsEndOfLongPress => spread.isOpenByPressButton;

    public void ShowCaptions(string firstTextKey)
    {
        buttons[0].SecondText.Content = Texts.Sized(firstTextKey, FontSizeType.Mid_B);
        buttons[1].SecondText.Content = Texts.Sized("itm054", FontSizeType.Mid_B);
        buttons[2].SecondText.Content = Texts.Sized("itm055", FontSizeType.Mid_B);
    }

    public void ShowPrices(params ReadOnlySpan<double> prices)
    {
        for (var i = 0; i < buttons.Length; i++)
            RefreshRequireLevelUpCurrencyText(buttons[i].ButtonText, prices[i]);
    }

    public void EnableAffordable(double means, bool isMaxLevel, params ReadOnlySpan<double> prices)
    {
        for (var i = 0; i < buttons.Length; i++)
            buttons[i].SetButtonInteractable(!isMaxLevel && means >= prices[i], true);
    }

    static void RefreshRequireLevelUpCurrencyText(Text label, double price) =>
        label.Content = FontSizeType.Small_A.Wrap(UILayer.CurrencyToString(price));
}
