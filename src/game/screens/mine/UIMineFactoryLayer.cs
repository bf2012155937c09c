using static System.FormattableString;

namespace VornZededoz.Screens;

/// <summary>The gold mine's screen: how full the storage is, when it will be full, and the player's enzyme.</summary>
public sealed class UIMineFactoryLayer : MenuScreen
{
    const float FullShare = 0.9999f;
    const float EmptyBarWidth = 20;
    const float FullBarWidth = 280;
    const float BarHeight = 39;

    public Text m_enzymeText = null!;
    public Text m_goldText = null!;
    public Text m_timeText = null!;
    public Image m_slider = null!;

    static GameSaveDataResource Resources => GameSaveDataManager.Instance.resource;

    public override UILayerController.GNBLayer GNBType() => UILayerController.GNBLayer.MineFactory;

    public void Refresh()
    {
        RefreshCurrentGoldText();
        RefreshCurrentEnzymeText();
    }

    public void RefreshCurrentGoldText()
    {
        var mine = UIMineManager.Instance;
        var share = mine.StorageFillFraction;
        m_slider.Rect.Size = new(float.Lerp(EmptyBarWidth, FullBarWidth, share), BarHeight);
        m_goldText.Content = Invariant($"{Math.Round(share * 100.0, 2)} %");
        m_timeText.Content = share >= FullShare ? Texts.Get("goldMineFull") : TimeToFill(mine);
    }

    public void RefreshCurrentEnzymeText() =>
        m_enzymeText.Content = FontSizeType.Mid_B.Wrap(CurrencyToString(Resources.enzyme));

    protected override void OnAwake()
    {
        base.OnAwake();
        Refresh();
    }

    /// <summary>The texts show the balances as they were at the opening, and do not follow them while it stays open.</summary>
    protected override void Enable() => Refresh();

    static string TimeToFill(UIMineManager mine)
    {
        var seconds = (int)mine.SecondsToFill;
        return Invariant($"{Texts.Get("fullFillTime")}: {seconds / 3600:00}H:{seconds % 3600 / 60:00}M");
    }
}
