namespace VornZededoz.Screens;

/// <summary>The three buttons that buy 1, 10 and 50 levels. Each has its price as first label and a caption as second.</summary>
public sealed class LevelUpButtons : Component
{
    public UIDoubleTextButton m_cellButton = null!;
    public UIDoubleTextButton m_cell10LevelUpButton = null!;
    public UIDoubleTextButton m_cell50LevelUpButton = null!;
    public UISpreadButton m_spreadButton = null!;

    /// <summary>The click that ends a long press has spread the buttons, and buys nothing.</summary>
    public bool IsEndOfLongPress => m_spreadButton.isOpenByPressButton;

    public void ShowCaptions(string firstTextKey)
    {
        m_cellButton.SecondText.Content = Texts.Sized(firstTextKey, FontSizeType.Mid_B);
        m_cell10LevelUpButton.SecondText.Content = Texts.Sized("itm054", FontSizeType.Mid_B);
        m_cell50LevelUpButton.SecondText.Content = Texts.Sized("itm055", FontSizeType.Mid_B);
    }

    public void ShowPrices(double one, double ten, double fifty) =>
        ShowPrices(UILayer.CurrencyToString(one), ten, fifty);

    /// <summary>The same with one level's price already printed, as the mine prints it from its own figures.</summary>
    public void ShowPrices(string one, double ten, double fifty)
    {
        m_cellButton.ButtonText.Content = FontSizeType.Small_A.Wrap(one);
        RefreshRequireLevelUpCurrencyText(m_cell10LevelUpButton.ButtonText, ten);
        RefreshRequireLevelUpCurrencyText(m_cell50LevelUpButton.ButtonText, fifty);
    }

    public void EnableAffordable(double means, bool isMaxLevel, double one, double ten, double fifty)
    {
        m_cellButton.SetButtonInteractable(!isMaxLevel && means >= one);
        m_cell10LevelUpButton.SetButtonInteractable(!isMaxLevel && means >= ten);
        m_cell50LevelUpButton.SetButtonInteractable(!isMaxLevel && means >= fifty);
    }

    static void RefreshRequireLevelUpCurrencyText(Text label, double price) =>
        label.Content = FontSizeType.Small_A.Wrap(UILayer.CurrencyToString(price));
}
