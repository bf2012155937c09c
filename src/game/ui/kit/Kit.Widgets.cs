namespace VornZededoz.UI;

// Pieces that come with their behaviour.
public static partial class Kit
{
    /// <summary>A masked list that recycles its rows and scrolls by drag and wheel.</summary>
    /// <param name="source">Goes on the list's own object, as a <see cref="CvTableAnimation"/> may too.</param>
    public static SceneObject RecyclingList<T>(string name, Xy size, T source, Xy at = default)
        where T : Component, CvITableUser => Group(name, size).With(source, new CvScrolling(), new CvTable()).At(at);

    /// <summary>A masked list of cells that carry a <see cref="UIScrollLayerCell"/>. They go under its child "Cells".</summary>
    public static SceneObject ScrollingColumn(
        string name,
        Xy size,
        UIScrollLayer layer,
        params ReadOnlySpan<SceneObject> cells
    )
    {
        foreach (var cell in cells)
            cell.Pivoted((0.5f, 1));
        return Group(name, size, Group("Cells", default, cells).Anchored((0.5f, 1)))
            .With(new Mask(), new CvScrolling(), layer);
    }

    /// <summary>A string drawn in a sprite font on a canvas.</summary>
    public static SceneObject SpriteText(
        string name,
        SpriteFont font,
        Xy at = default,
        Color? tint = null,
        CvUISpriteStringPanel.AlignmentHorizontal align = CvUISpriteStringPanel.AlignmentHorizontal.Center
    )
    {
        var panel = StringPanel(font, onCanvas: true);
        (panel.color, panel.alignmentHorizontal) = (tint ?? Color.White, align);
        return Group(name, default).With(panel).At(at);
    }

    /// <summary>A centred string panel with a font's glyphs and the hit marks.</summary>
    public static CvUISpriteStringPanel StringPanel(SpriteFont font, bool onCanvas) =>
        new()
        {
            parentIsCanvas = onCanvas,
            spriteCharDataArray = SpriteFont.Characters,
            spriteArray = font.Glyphs,
            specialSpriteArray = SpriteFont.HitMarks,
            intervalBetweenSprites = new(onCanvas ? font.CanvasSpacing : font.WorldSpacing, 0),
            alignmentHorizontal = CvUISpriteStringPanel.AlignmentHorizontal.Center,
        };

    /// <summary>The pool from which a controller's crystals fly. It belongs in front of what they fly over.</summary>
    public static SceneObject CrystalFlights(UIDynamicCurrencyController controller)
    {
        var pool = controller.m_crystalPoolManager = new();
        (controller.IsScaleAnimation, controller.StartScale, controller.EndScale) = (true, new(1.3f), new(0.7f));
        pool.m_crystalTemplate = Icon(CurrencyLook.Crystal.Icon, size: 44, name: "Crystal")
            .With(new UIDynamicCrystal())
            .Hidden();
        return Group("CrystalFlights", default, pool.m_crystalTemplate).With(pool);
    }

    /// <summary>
    /// A popup's root: its dim background, then the child "Window" with the title as its first text. The caller adds the
    /// <see cref="UIPopup"/>.
    /// </summary>
    public static SceneObject PopupWindow(string name, Xy size, params ReadOnlySpan<SceneObject> children) =>
        Group(name, size, Dimmer(UIPopup.BackgroundName), Window("Window", size, titleKey: null, children));

    /// <summary>Gives a button its wrapper, which works even before the button has first been shown.</summary>
    public static SceneObject Wrapped<T>(this SceneObject button, out T wrapper)
        where T : UILayerButton, new()
    {
        wrapper = button.Add<T>();
        wrapper.FindParts();
        return button;
    }

    /// <summary>Wraps a price or bulk button, with its price as first label and its caption as second.</summary>
    public static SceneObject Priced(this SceneObject button, out UIDoubleTextButton labels) =>
        button.Wrapped(out labels).Into("Price", out labels.m_buttonText).Into("Text", out labels.m_secondText);

    /// <summary>Makes a long press or a second tap on a button bring out its hidden bulk buttons.</summary>
    public static SceneObject Spreading(this SceneObject button, UISpreadButton spread, SceneObject bulk)
    {
        (spread.m_targetButton, spread.m_spreadButtons) = (button.Require<Button>(), [bulk]);
        return button.With(spread);
    }

    /// <summary>Gives an image the pictures among which it switches, and shows the first.</summary>
    public static SceneObject Switching(this SceneObject image, out UIImageList list, params Sprite[] pictures)
    {
        list = image.Add(new UIImageList { Images = pictures });
        list.SetImage(0);
        return image;
    }
}
