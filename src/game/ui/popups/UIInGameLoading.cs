namespace VornZededoz.UI;

/// <summary>The busy overlay's own behaviour: it says that the game is waiting.</summary>
public sealed class UIInGameLoading : Component
{
    public Text m_loadingText = null!;

    protected override void Created() =>
        m_loadingText.Content = LanguageFontSizeDataTable.SetFontSize(
            FontSizeType.Mid_B,
            StringDataTable.Instance.Get("igl001")
        );
}
