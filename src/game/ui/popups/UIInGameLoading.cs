namespace VornZededoz.UI;

/// <summary>The busy overlay's own behaviour: it says that the game is waiting.</summary>
public sealed class UIInGameLoading : Component
{
    public Text m_loadingText = null!;

    protected override void Created() =>
        m_loadingText.Content = FontSizeType.Mid_B.Wrap(StringDataTable.Instance.Get("igl001"));
}
