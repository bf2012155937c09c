/*
 * Keeps the crystal count on the trophies screen up to date and carries the table's state across
 * visits. OnAwake fills the texts, OnUpdate prints the count again once a second, and OnLevelExit
 * saves what OnLevelEnter later loads from the stream.
 */
namespace VornZededoz.Progression;

/// <summary>The trophies screen.</summary>
public sealed class UITrophyLayer : MenuScreen
{
    const float m_updateLatency = 1;

    public Text m_gemsText = null!;
    public Text m_explainText = null!;
    public CvTable m_table = null!;

    /// <summary>
    /// Starts full, and is filled again when the screen is hidden, so the first update after a
    /// showing prints the count at once.
    /// </summary>
    float m_updateTime = m_updateLatency;

    public UIDynamicCurrencyController DynamicCurrencyController => SceneObject.Require<UIDynamicCurrencyController>();

    public override UILayerController.GNBLayer GNBType() => UILayerController.GNBLayer.Trophy;

    public override void OnLevelEnter(CvMemoryStream stream)
    {
        // Loading starts where OnLevelExit began to write; the two must keep the same position and
        // format.
        stream.SeekToBegin();
        m_table.LoadTableAllInfo(stream);
    }

    public override void OnLevelExit(CvMemoryStream stream)
    {
        stream.SeekToBegin();
        m_table.SaveTableAllInfo(stream);
    }

    protected override void OnAwake()
    {
        // Adds the handler that hides the screen once it has closed.
        base.OnAwake();
        m_explainText.Content = Texts.Sized("trp002", FontSizeType.Mid_B);
        ShowCrystals();
    }

    protected override void OnUpdate()
    {
        if ((m_updateTime += Time.Delta) <= m_updateLatency)
            return;
        m_updateTime = 0;
        ShowCrystals();
    }

    /// <summary>Crystals still in flight stay, and fly on when the screen shows again.</summary>
    protected override void Disable() => m_updateTime = m_updateLatency;

    void ShowCrystals() =>
        m_gemsText.Content = FontSizeType.Mid_B.Wrap(
            Figures.Plain(GameSaveDataManager.Instance.resource.crystal.Get())
        );
}
