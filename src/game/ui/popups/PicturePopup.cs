namespace VornZededoz.UI;

/// <summary>A generic popup that shows a picture. The back key presses its first button.</summary>
public abstract class PicturePopup : ReusedPopup
{
    public Image m_contextImage = null!;

    protected abstract UILayerButton[] Buttons { get; }

    /// <summary>Shrinks a size into <see cref="UIPopup.MaxImageSize"/>, keeping its proportions.</summary>
    public static Vector2 ResizeImage(float x, float y) =>
        new Vector2(x, y) * Math.Min(1, Math.Min(MaxImageSize.X / x, MaxImageSize.Y / y));

    public void SetContextImage(Sprite? picture)
    {
        m_contextImage.Sprite = picture;
        if (picture is not null)
            m_contextImage.Rect.Size = ResizeImage(picture.Size.X, picture.Size.Y);
    }

    /// <summary>Shows a picture under a title.</summary>
    protected void SetPicture(string title, Sprite? picture)
    {
        SetTitleText(title);
        SetContextImage(picture);
    }

    protected override void OnStart()
    {
        foreach (var button in Buttons)
            button.m_button.Clicked += Close;
    }

    protected override void FrameStep()
    {
        if (Input.BackPressed && !m_bClosing)
            Buttons[0].m_button.Click();
    }

    protected override void OnFinishClosedAnimation()
    {
        SetPicture("", null);
        foreach (var button in Buttons)
            ResetButton(button, Close);
        base.OnFinishClosedAnimation();
    }
}
