/*
 * Hosts the settings pages and turns between them by closing and reopening itself. A click stores
 * the wanted page in m_nextContextUI, locks the buttons and starts closing; the Closed event then
 * leads to TurnPageOrHide, which either swaps the page and opens again or hides the screen. The
 * Opened event unlocks the buttons. Asking for the page already shown is how the screen is left.
 */
namespace VornZededoz.Progression;

/// <summary>The settings screen. It shows one page at a time, and closes and opens again to turn to another.</summary>
public sealed class UISettingLayer : UILayer
{
    const float MainTitleScale = 0.8f;

    public UIImageList m_titleImage = null!;
    public Text m_titleText = null!;

    /// <summary>Indexed by <see cref="ContextType"/>.</summary>
    List<UISettingInterface> m_settingContexts = [];
    ContextType m_currentContextUI = ContextType.Setting;
    /// <summary>
    /// None means that no page turn is waiting.
    /// </summary>
    ContextType m_nextContextUI = ContextType.None;
    bool m_bIntiailize;

    /// <summary>
    /// The values index both the page list and the title pictures, so the pages' order among the
    /// children must match. None must not reach ChangeContext, where -1 would fall outside the
    /// list.
    /// </summary>
    public enum ContextType
    {
        None = -1,
        Setting,
        Langauge,
        Statistics,

        /// <summary>The help pages.</summary>
        Facebook,
        Cheat,
    }

    public bool ButtonInteractable { get; set; } = true;

    UISettingInterface CurrentContext => m_settingContexts[(int)m_currentContextUI];

    static UILayerController Layers => UILayerController.Instance;

    public override UILayerController.GNBLayer GNBType() => UILayerController.GNBLayer.Setting;

    public override void OnLevelEnter(CvMemoryStream stream)
    {
        // The page number comes first and the page's own data after it; OnLevelExit writes in the
        // same order, so the two must change together.
        stream.SeekToBegin();
        ChangeContext((ContextType)stream.ReadInt());
        CurrentContext.OnLevelEnter(stream);
    }

    public override void OnLevelExit(CvMemoryStream stream)
    {
        stream.SeekToBegin();
        stream.Write((int)m_currentContextUI);
        CurrentContext.OnLevelExit(stream);
    }

    public void OnButtonClicked(ContextType type)
    {
        if (!ButtonInteractable)
            return;
        (m_nextContextUI, ButtonInteractable) = (type, false);
        CloseButtonClicked();
    }

    public void OnLangaugeClicked() => Enter(ContextType.Langauge);

    public void OnStasticsClicked() => Enter(ContextType.Statistics);

    public void OnFacebookClicked() => Enter(ContextType.Facebook);

    public void OnCheatClicked() => Enter(ContextType.Cheat);

    public void OnGuideClicked() { }

    /// <summary>Goes back one page, and from the first out of the screen.</summary>
    public void OnCloseButtonClickedAtContext()
    {
        if (!ButtonInteractable)
            return;
        // The help pages lie one level deeper, under the statistics. Returning there keeps the
        // back picture on the extra button, since the statistics page also has a page to go back
        // to.
        if (m_currentContextUI == ContextType.Facebook)
        {
            OnButtonClicked(ContextType.Statistics);
            return;
        }
        Layers.GNBController.ChangeExtraButtonImage(GMBController.OpenPicture);
        // From another page this turns to the first one; on the first page it names the current
        // page, so the screen hides once closed.
        OnButtonClicked(ContextType.Setting);
    }

    public void ChangeContext(ContextType type)
    {
        // The pages are ready only after OnStart, which shows the current page itself, so earlier
        // calls such as the one from Enable are dropped.
        if (!m_bIntiailize)
            return;
        (m_currentContextUI, m_nextContextUI) = (type, ContextType.None);
        foreach (var context in m_settingContexts)
            context.SceneObject.SetActive(false);

        m_titleImage.SetImage((int)type, bResize: true);
        m_titleImage.SceneObject.Scaled(type == ContextType.Setting ? MainTitleScale : 1);
        m_titleText.Content = Texts.Sized("settingTitle", FontSizeType.Big_A);
        CurrentContext.SceneObject.SetActive(true);
        // The new page stays locked until the Opened event, so its switches cannot be clicked
        // while the screen grows.
        CurrentContext.buttonInteractable = false;
    }

    protected override void OnAwake()
    {
        m_callBack += OnLayerEvent;
        // Inactive children must be included, because ChangeContext keeps all pages but one
        // switched off.
        m_settingContexts = SceneObject.GetAllInChildren<UISettingInterface>(includeInactive: true);
    }

    protected override void OnStart()
    {
        m_bIntiailize = true;
        ChangeContext(m_currentContextUI);
    }

    protected override void Enable()
    {
        // Leaving the screen ends with the buttons locked and no Opened event to free them, so the
        // lock is lifted here.
        ButtonInteractable = true;
        ChangeContext(ContextType.Setting);
    }

    protected override void Disable() =>
        (m_currentContextUI, m_nextContextUI) = (ContextType.Setting, ContextType.None);

    void Enter(ContextType type)
    {
        // Checked before the extra button's picture changes, so a click during an animation leaves
        // the picture as it was.
        if (Layers.IsLayerAnimating)
            return;
        Layers.GNBController.ChangeExtraButtonImage(GMBController.BackPicture);
        OnButtonClicked(type);
    }

    void OnLayerEvent(UILayer layer, EventLayer layerEvent)
    {
        if (layerEvent == EventLayer.Opened)
            ButtonInteractable = CurrentContext.buttonInteractable = true;
        else if (layerEvent == EventLayer.Closed)
            TurnPageOrHide();
    }

    void TurnPageOrHide()
    {
        // The plain rule turns the page even after the player opened another screen meanwhile, and two screens show.
        if (
            m_nextContextUI == ContextType.None
            || m_nextContextUI == m_currentContextUI
            || Layers.CurrentLayer is not null
        )
        {
            // Reached when nothing was requested or the first page was closed: with Setting both
            // current and next, the screen goes away.
            SceneObject.SetActive(false);
            return;
        }
        // The page is swapped while the screen is closed. This also clears m_nextContextUI, so the
        // next closing hides the screen unless another page is asked for.
        ChangeContext(m_nextContextUI);
        Open();
    }
}
