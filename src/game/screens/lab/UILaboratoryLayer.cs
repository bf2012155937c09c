namespace VornZededoz.Screens;

/// <summary>The laboratory screen. The mine keeps producing, so it looks at the gold again once a second.</summary>
public sealed class UILaboratoryLayer : MenuScreen
{
    const float m_updateLatency = 1;

    public Text m_goldText = null!;
    public Text m_explainText = null!;

    UILaboratoryCellController m_cellController = null!;
    float m_updateTime = m_updateLatency;

    public override UILayerController.GNBLayer GNBType() => UILayerController.GNBLayer.Laboratory;

    public void RefreshCurrency() =>
        m_goldText.Content = FontSizeType.Mid_B.Wrap(CurrencyToString(GameSaveDataManager.Instance.resource.gold));

    /// <summary>The balance, and which buttons it can pay for.</summary>
    public void Refresh()
    {
        RefreshCurrency();
        m_cellController.UpdateInfo();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        m_cellController = SceneObject.GetInChildren<UILaboratoryCellController>()!;
    }

    protected override void OnStart() => m_explainText.Content = Texts.Sized("lab015", FontSizeType.Mid_B);

    protected override void OnUpdate()
    {
        m_updateTime += Time.Delta;
        if (m_updateTime < m_updateLatency)
            return;
        m_updateTime -= m_updateLatency;
        Refresh();
    }

    protected override void Disable() => m_updateTime = m_updateLatency;
}
