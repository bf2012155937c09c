namespace VornZededoz.UI;

/// <summary>An image that switches among a list of pictures. An index outside the list changes nothing.</summary>
public class UIImageList : Component
{
    public Sprite[] Images = [];
    public int m_currentImageIndex;

    public LayoutRect rectTransform => SceneObject.Rect;

    public Image image => SceneObject.Require<Image>();

    public int currentImageIndex => m_currentImageIndex;

    /// <param name="bResize">Gives the image the picture's own size times <paramref name="resizeScale"/>.</param>
    public bool SetImage(int index, bool bResize = false, float resizeScale = 1)
    {
        if (!_SetImage(index))
            return false;
        if (bResize)
            rectTransform.Size = Images[index].Size * resizeScale;
        return true;
    }

    public bool _SetImage(int index)
    {
        if (index < 0 || index >= Images.Length)
            return false;
        image.Sprite = Images[index];
        m_currentImageIndex = index;
        return true;
    }

    public void SetImageWithAlpha(int index, float alphaValue)
    {
        if (_SetImage(index))
            image.Alpha = alphaValue;
    }

    protected virtual void OnAwake() { }

    protected override void Created() => OnAwake();
}
