/*
 * Keeps the faces of the bar's buttons in step with the layers and the unlocks, and ties the bar
 * to UILayerController. Created finds the child components, hands the layers over before it
 * initializes the layer controller, and then draws the locks. ResizeGNB waits a frame, fits the
 * bar to the screen and passes the lost height to both sub-menus, which place their masks by it.
 * The current picture is read back from the face itself, so no second copy has to be kept in step.
 */
using System.Collections;
using static VornZededoz.UI.UILayerController;

namespace VornZededoz.Screens;

/// <summary>The navigation bar: it opens and closes the screens, locks them until they are reached, and shows badges.</summary>
public sealed partial class GMBController : Component
{
    /// <summary>
    /// The values index m_GNBButton. With its six faces, Heroes (0) to Extra (5) are valid there,
    /// while Setting and the later ones lie past its end.
    /// </summary>
    public enum GNBButtonOrder
    {
        Heroes,
        Laboratory,
        MineFactory,
        Implant,

        /// <summary>The shop button, and the crystal market's entry above it.</summary>
        ItemShop,
        Extra,
        Setting,
        Trophy,
        LeaderBoard,
        Social,
        ItemShopData,
        Max,
    }

    public const int NormalPicture = 0;
    public const int OpenPicture = 1;
    public const int LockedPicture = 2;

    /// <summary>The Extra button's picture while an inner page of the settings shows.</summary>
    public const int BackPicture = 2;

    /// <summary>The six buttons' faces, by <see cref="GNBButtonOrder"/>.</summary>
    public UIImageList[] m_GNBButton = [];

    GMBScript m_GNBScript = null!;
    GNBExtraIcon m_extraIcon = null!;
    GNBShopIcon m_shopIcon = null!;

    /// <summary>The laboratory's, the mine's and the implants'.</summary>
    List<GNBRequireMessage> m_GNBMessage = [];

    public LayoutRect rectTransform => SceneObject.Rect;

    /// <summary>While false, a press only clicks.</summary>
    public bool IsButtonInteract { get; set; } = true;

    /// <summary>The height that the bar lost by shrinking to the screen's width.</summary>
    public float ResizedHeight { get; private set; }

    static UILayerController Layers => UILayerController.Instance;

    public void CheckUIUnlock()
    {
        // Implants are judged from the present tier, so no opening call comes first. The
        // laboratory and the mine are read from flags in the save, so each Open call has to run
        // before its ShowLock, or a tab just reached would still be drawn as locked.
        ShowLock(GNBButtonOrder.Implant, Unlocks.Implants);
        Unlocks.OpenLaboratory();
        ShowLock(GNBButtonOrder.Laboratory, Unlocks.Laboratory);
        Unlocks.OpenMine();
        ShowLock(GNBButtonOrder.MineFactory, Unlocks.Mine);
    }

    public void ChangeToGNBOpenImage(GNBLayer layerType)
    {
        if (layerType <= GNBLayer.ItemShop)
            ShowPicture((GNBButtonOrder)layerType, OpenPicture);
    }

    /// <summary>
    /// Layers past ItemShop have no face of their own, so for them the Extra and the shop faces
    /// both return to normal.
    /// </summary>
    public void ChangeToGNBButtonImage(GNBLayer layerType)
    {
        if (layerType <= GNBLayer.ItemShop)
            ShowPicture((GNBButtonOrder)layerType, NormalPicture);
        else
            ReleaseMenuButtons();
    }

    public void ChangeExtraButtonImage(int imageIndex) => ShowPicture(GNBButtonOrder.Extra, imageIndex);

    public void ChangeShopButtonImage(int imageIndex) => ShowPicture(GNBButtonOrder.ItemShop, imageIndex);

    protected override void Created()
    {
        m_GNBScript = SceneObject.GetInChildren<GMBScript>()!;
        m_extraIcon = SceneObject.GetInChildren<GNBExtraIcon>()!;
        m_shopIcon = SceneObject.GetInChildren<GNBShopIcon>()!;
        m_GNBMessage = SceneObject.GetAllInChildren<GNBRequireMessage>(includeInactive: true);
        UnActiveMessage();

        Layers.GNBController = this;
        Layers.LayerArray = m_GNBScript.layerObjectArray;
        Layers.Background = m_GNBScript.layerBackground;
        Layers.loadingLayer = m_GNBScript.layerLoading;
        Layers.Initialize();

        m_extraIcon.eventCallback += ExtraIconAnimationCallback;
        CheckUIUnlock();
        StartRoutine(ResizeGNB());
    }

    protected override void FrameStep()
    {
        if (Input.BackPressed)
            OnBackbuttonClicked();
        StepBadges();
    }

    IEnumerator ResizeGNB()
    {
        yield return null;
        var width = rectTransform.Width * SceneObject.GetInParents<Canvas>()!.ScaleFactor;
        // The cap at 1 keeps a wide screen from enlarging the bar. With a scaled width of 1000 on
        // a screen 800 wide the scale is 0.8, and a height of 100 then gives a ResizedHeight of
        // 20.
        var scale = Math.Min(1, Screen.Size.X / width);
        rectTransform.LocalScale = new(scale, scale, 1);
        ResizedHeight = rectTransform.Height * (1 - scale);
        m_extraIcon.Initialize(ResizedHeight);
        m_shopIcon.Initialize(ResizedHeight);
    }

    int PictureOf(GNBButtonOrder button) => m_GNBButton[(int)button].currentImageIndex;

    void ShowPicture(GNBButtonOrder button, int picture) => m_GNBButton[(int)button]._SetImage(picture);

    /// <summary>
    /// An unlocked button changes only if it shows the locked picture, so one whose screen is open
    /// keeps OpenPicture when the locks are checked again.
    /// </summary>
    void ShowLock(GNBButtonOrder button, bool isUnlocked)
    {
        if (!isUnlocked)
            ShowPicture(button, LockedPicture);
        else if (PictureOf(button) == LockedPicture)
            ShowPicture(button, NormalPicture);
    }

    void ReleaseMenuButtons()
    {
        ChangeExtraButtonImage(NormalPicture);
        ChangeShopButtonImage(NormalPicture);
    }

    void UnActiveMessage()
    {
        foreach (var message in m_GNBMessage)
            message.SceneObject.SetActive(false);
    }
}
