/*
 * Opens and closes the menu screens, and holds the state that tells whether a screen or popup is
 * up. OpenLayer drives a screen through UILayer's Open and Close, and these call back
 * SetCurrentlayer, so the index and the current screen change there and not in OpenLayer. The
 * screens and the background must be handed over before Initialize runs.
 */
namespace VornZededoz.UI;

/// <summary>Keeps at most one screen current, and counts the open popups. The navigation bar hands it the screens.</summary>
public sealed class UILayerController : CvSingleton<UILayerController>
{
    /// <summary>
    /// Differs from GNBLayer.None, which is 8: the index uses -1 because 0 is already Heroes.
    /// </summary>
    const int NoLayer = -1;

    /// <summary>Indexed by <see cref="GNBLayer"/>.</summary>
    public UILayer[] m_layers = [];
    public SceneObject m_background = null!;
    public GMBController m_gnbController = null!;
    public SceneObject? loadingLayer;
    public UILayer? m_currentLayer;
    public int m_layerIndex = NoLayer;
    /// <summary>
    /// Set by each screen's own callback: true from WillBeOpen or WillBeClose until Opened or
    /// Closed.
    /// </summary>
    public bool m_bLayerAnimating;

    public enum GNBLayer
    {
        Heroes,
        Laboratory,
        MineFactory,
        Implant,
        ItemShop,
        Trophy,
        Setting,
        ItemShopData,
        /// <summary>
        /// Must stay last, as the values before it are indexes into the array of screens.
        /// </summary>
        None,
    }

    public bool IsLayerOpened => m_layerIndex > NoLayer || PopupCount > 0;

    public int PopupCount
    {
        get;
        // Stops at zero, so one closing too many can't cancel out the next popup's opening.
        set => field = Math.Max(value, 0);
    }

    public UILayer? CurrentLayer => m_currentLayer;

    public int LayerIndex => m_layerIndex;

    public bool isShowLoading => loadingLayer.IsAlive() && loadingLayer.IsActive;

    public bool IsLayerAnimating
    {
        get => m_bLayerAnimating;
        set => m_bLayerAnimating = value;
    }

    public UILayer[] LayerArray
    {
        get => m_layers;
        set => m_layers = value;
    }

    public SceneObject Background
    {
        get => m_background;
        set => m_background = value;
    }

    public GMBController GNBController
    {
        get => m_gnbController;
        set => m_gnbController = value;
    }

    /// <summary>
    /// Hides the screens directly instead of through Close, so no animation or callback runs.
    /// </summary>
    public void Initialize()
    {
        SetCurrentlayer(GNBLayer.None, null);
        m_background.SetActive(false);
        foreach (var layer in m_layers)
            layer.SceneObject.SetActive(false);
    }

    /// <summary>Closes a screen that is showing, or else opens it in place of any other. True if it opened.</summary>
    public bool OpenLayer(GNBLayer layer)
    {
        var wanted = m_layers[(int)layer];
        // A shrinking screen is still active, so asking for it again closes it again rather than
        // reopening it.
        if (wanted.SceneObject.IsActive)
        {
            wanted.Close();
            return false;
        }
        // The others close first, because Close hides the background that screens may share and
        // Open then shows it again.
        foreach (var other in m_layers)
        {
            if (other.SceneObject.IsActive)
                other.Close();
        }
        wanted.SceneObject.SetActive(true);
        wanted.Open();
        return true;
    }

    /// <param name="uiLayer">With <see cref="GNBLayer.None"/>: forget the current screen only if it is this one.</param>
    public void SetCurrentlayer(GNBLayer layer, UILayer? uiLayer = null)
    {
        // A closing screen passes itself: if Laboratory has already become current, a late Close
        // of Heroes leaves it so.
        if (layer != GNBLayer.None)
            (m_layerIndex, m_currentLayer) = ((int)layer, GetLayer(layer));
        else if (uiLayer is null || uiLayer == m_currentLayer)
            (m_layerIndex, m_currentLayer) = (NoLayer, null);
    }

    public UILayer? GetLayer(GNBLayer layer) => layer == GNBLayer.None ? null : m_layers[(int)layer];

    public void ShowLoadingLayer() => loadingLayer?.SetActive(true);

    public void HideLoadingLayer() => loadingLayer?.SetActive(false);

    public void EmptyFunction() { }

    /// <summary>
    /// Popups that were open when the scene changed would otherwise keep IsLayerOpened true.
    /// </summary>
    protected override void SceneLoaded(string sceneName) => PopupCount = 0;
}
