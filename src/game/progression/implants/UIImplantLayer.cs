/*
 * Keeps the implant screen's balance, draw price and awakening button up to date, and carries the
 * list's state and the awakening panel across a level change. OnUpdate calls Refresh every half
 * second but checks the draw button each time. ImplantCallBack, hooked up in OnAwake, closes the
 * awakening panel and the sell popup along with the layer. OnLevelExit and OnLevelEnter share a
 * stream and must keep the same order of fields.
 */
namespace VornZededoz.Progression;

/// <summary>The implant screen: the owned implants, the button that draws another, and the way to an awakening.</summary>
public sealed partial class UIImplantLayer : MenuScreen
{
    const float m_updateLatency = 0.5f;

    internal Text m_bioChipText = null!;
    internal CvTable m_table = null!;
    internal Image m_awakenBackground = null!;
    internal UIAwakenLayer m_awakenLayer = null!;
    internal UILayerButton m_awakenButton = null!;
    internal Text m_awakenTitle = null!;
    internal Text m_awakenExplainText = null!;
    internal UIImplantExplain m_explantObject = null!;
    internal UIPopupImplantInfo popupImplantInfo = null!;

    /// <summary>
    /// Starts full, so the first update refreshes at once and not half a second later.
    /// </summary>
    float m_updateTime = m_updateLatency;

    public bool IsAwakenLayerOpened => m_awakenLayer.SceneObject.IsActive;

    public override UILayerController.GNBLayer GNBType() => UILayerController.GNBLayer.Implant;

    public override void OnLevelEnter(CvMemoryStream stream)
    {
        // Reads from the start, in the order OnLevelExit wrote: the table first, then the flag for
        // the awakening panel.
        stream.Position = 0;
        m_table.LoadTableAllInfo(stream);
        if (!stream.ReadBool())
            return;
        // Shows the panel and its background directly, without the Open call that a click makes.
        m_awakenLayer.SceneObject.SetActive(true);
        m_awakenBackground.SceneObject.SetActive(true);
    }

    public override void OnLevelExit(CvMemoryStream stream)
    {
        stream.Position = 0;
        m_table.SaveTableAllInfo(stream);
        stream.Write(IsAwakenLayerOpened);
    }

    public void OnAwakenClick()
    {
        MenuSounds.Touch();
        m_awakenLayer.SceneObject.SetActive(true);
        m_awakenLayer.Open();
    }

    public void OnCloseAwakenLayer()
    {
        if (IsAwakenLayerOpened)
            m_awakenLayer.Close(finishCallback: null);
    }

    public void RefreshCurrency() => m_bioChipText.Content = FontSizeType.Mid_B.Wrap($"{Implants.bioChip}");

    protected override void OnAwake()
    {
        base.OnAwake();
        m_awakenLayer.SceneObject.SetActive(false);
        m_awakenBackground.SceneObject.SetActive(false);
        m_explantObject.CheckImplantExplain();
        m_callBack += ImplantCallBack;
    }

    protected override void OnStart()
    {
        m_pullUpButton.SecondText.Content = Texts.Sized("imp005", FontSizeType.Mid_A);
        // The price must be loaded before the caption prints it.
        GetData(Implants.openCount);
        RefreshRequireBioChip();
        m_awakenTitle.Content = Texts.Sized("imp002", FontSizeType.Mid_A);
        m_awakenExplainText.Content = Texts.Sized("imp051", FontSizeType.Mid_B);
        CheckAwakenButtonState();
    }

    protected override void OnUpdate()
    {
        m_updateTime += Time.Delta;
        if (m_updateTime >= m_updateLatency)
        {
            // Subtracting keeps the remainder: 0.52 seconds leave 0.02 towards the next refresh.
            m_updateTime -= m_updateLatency;
            Refresh();
        }
        // Not left to the timer, because the table's animation, which blocks the button, can start
        // or end between two refreshes.
        CheckPullUpButtonState();
    }

    /// <summary>
    /// Fills the timer, so the first update after the screen comes back refreshes at once.
    /// </summary>
    protected override void Disable() => m_updateTime = m_updateLatency;

    void ImplantCallBack(UILayer layer, EventLayer layerEvent)
    {
        if (layerEvent == EventLayer.WillBeClose)
        {
            if (IsAwakenLayerOpened)
                m_awakenLayer.Close();

            // The plain rule only hides a growing sell popup, which then counts as open and keeps the battle paused.
            popupImplantInfo.Close();
        }
        else if (layerEvent == EventLayer.Closed)
        {
            // The layer has closed by now, so the popup is switched off outright, whether or not
            // its own closing animation has finished.
            popupImplantInfo.SceneObject.SetActive(false);
        }
    }

    void Refresh()
    {
        // A sale changes the count and the balance without calling this layer, so the new price
        // and balance are picked up here.
        GetData(Implants.openCount);
        RefreshCurrency();
        RefreshRequireBioChip();
        CheckAwakenButtonState();
    }

    void CheckAwakenButtonState()
    {
        // Decides both whether the button works and what it says: the caption alone when open,
        // otherwise with the required tier on a second line.
        var isOpen = UIAwakenLayer.CheckMinimumAwakenTier();
        var caption = $"<size=25>{Texts.Get("imp002")}</size>";
        var tier = GameSaveDataGNBImplant.GNB_Awaken_MinimumTierIdentifierToOpen();
        m_awakenButton.SetButtonInteractable(isOpen);
        m_awakenButton.ButtonText.Content = isOpen
            ? FontSizeType.Mid_B.Wrap(caption)
            : FontSizeType.Small_A.Wrap(
                FontSizeType.Mid_B.Wrap($"{caption}\n") + $"<size=20>{Texts.Get("imp004")} {tier}</size>"
            );
    }
}
