/*
 * Lays out the help pages one per frame behind a mask shrunk to nothing, then reveals them
 * together. Created collects the texts, pictures and button and remembers the mask's size before
 * setting it to zero. FrameStep fills the page at m_index until none is left, and Reveal restores
 * the mask and has the scroll layer measure and sort its cells. After that m_bInitialize makes
 * FrameStep return at once.
 */
namespace VornZededoz.Progression;

/// <summary>The help pages, each a picture and a text, above the support button. They fill themselves unseen.</summary>
public sealed class UIGuideObject : Component
{
    UIScrollLayer m_scrollLayer = null!;
    List<Text> m_textList = [];
    List<Image> m_imageList = [];
    UILayerButton m_button = null!;
    LayoutRect m_maskLayer = null!;
    Vector2 m_maskLayerSize;
    bool m_bInitialize;
    int m_index;

    /// <summary>The last text is the button's.</summary>
    int PageCount => m_textList.Count - 1;

    public void OnSupportButtonClicked() => KPEmail.SendSupportEmail();

    protected override void Created()
    {
        m_scrollLayer = SceneObject.GetInParents<UIScrollLayer>()!;
        m_textList = SceneObject.GetAllInChildren<Text>(includeInactive: true);
        m_imageList = SceneObject.GetAllInChildren<Image>();
        m_button = SceneObject.GetInChildren<UILayerButton>(includeInactive: true)!;
        m_maskLayer = SceneObject.GetInParents<Mask>()!.SceneObject.Rect;
        (m_maskLayerSize, m_maskLayer.Size) = (m_maskLayer.Size, Vector2.Zero);
    }

    protected override void Started() => m_button.ButtonText.Content = Texts.Sized("csm011", FontSizeType.Mid_A);

    protected override void FrameStep()
    {
        if (m_bInitialize)
            return;
        m_scrollLayer.disableHideCell = false;
        if (m_index < PageCount)
            Fill(m_index);
        // With 3 pages, the third frame fills the last one and reveals them all; with none, the
        // first frame reveals.
        if (++m_index >= PageCount)
            Reveal();
    }

    void Fill(int page)
    {
        var text = m_textList[page];
        // Page 0 reads the key hlp001.
        text.Content = GuideDataTable.Instance.Get($"hlp{page + 1:000}");
        // The preferred height depends on the content, so the text must be set first.
        text.Rect.Size = new(text.Rect.Width, text.PreferredHeight);
        // Texts and pictures pair up by index; a page without a picture keeps just its text.
        if (m_imageList.ElementAtOrDefault(page) is not { } picture)
            return;
        picture.SetNativeSize();
        // Shrinks but never enlarges, keeping the proportions: 800 wide in a space of 600 gives a
        // factor of 0.75, while 400 wide stays as it is.
        picture.Rect.Size *= Math.Min(1, SceneObject.Rect.Width / picture.Rect.Width);
    }

    void Reveal()
    {
        m_maskLayer.Size = m_maskLayerSize;
        m_scrollLayer.RefreshLayerSize();
        m_scrollLayer.SortCellPosition();
        m_scrollLayer.disableHideCell = m_bInitialize = true;
    }
}
