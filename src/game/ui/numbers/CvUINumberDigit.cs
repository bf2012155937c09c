/*
 * Shows one glyph at rest on the main image and, during a roll, moves the main and the sub image
 * upward together, one height apart. PlayScrollAnimation sets up the roll, UpdateScrollAnimation
 * must be called on each frame to move it, and its clock, not the distance covered, ends it on the
 * target. Initialize comes first, because the sprites are taken from the owner.
 */
namespace VornZededoz.UI;

/// <summary>One place of a <see cref="CvUINumber"/>: two images that take turns, so that it can roll like an odometer.</summary>
public sealed class CvUINumberDigit
{
    const int NoDigit = -1;

    static readonly PerWorld<int> m_index = new();

    CvUINumber PanelNumber = null!;
    Vector3 m_basicPosition;
    float m_animationTime;
    float m_currentTime;
    float m_totalDistance;

    public SceneObject MainObject { get; private set; } = null!;

    public SceneObject SubObject { get; private set; } = null!;

    public LayoutRect MainRectTransform => MainObject.Rect;

    public LayoutRect SubRectTransform => SubObject.Rect;

    public Image MainImage => MainObject.GetInChildren<Image>()!;

    public Image SubImage => SubObject.GetInChildren<Image>()!;

    /// <summary>During a roll, the digit that is coming up next.</summary>
    public int Number { get; private set; } = NoDigit;

    public int m_targetNumber { get; private set; } = NoDigit;

    public bool IsPlayAnimation { get; private set; }

    /// <summary>How far one digit lies below the one before it.</summary>
    float m_betweenHeight => MainRectTransform.Width;

    public int GetNumber() => Number;

    public void Initialize(CvUINumber owner, SceneObject parent, SceneObject template, Vector3 position)
    {
        PanelNumber = owner;
        MainObject = template.Instantiate(parent).Scaled(1);
        SubObject = template.Instantiate(parent).Scaled(1);
        SubObject.Name += $"Sub{m_index.Value++}";
        SetLocalPos(position);
        SetImageEnable(false);
    }

    public void SetNumber(int digit)
    {
        SetSprite(digit);
        Number = digit % 10;
    }

    /// <summary>
    /// Leaves Number as it was, so showing a point or a letter does not change the digit that the
    /// next roll starts from.
    /// </summary>
    public void SetSprite(int index) => Show(MainImage, index);

    public void SetImageEnable(bool enabled)
    {
        MainImage.IsEnabled = enabled;
        // Turning off hides both images, but turning on leaves the sub image as it is, since only
        // a roll needs it.
        SubImage.IsEnabled &= enabled;
    }

    public void SetLocalPos(Vector3 position) =>
        MainRectTransform.LocalPosition = SubRectTransform.LocalPosition = m_basicPosition = position;

    /// <summary>Rolls upward through the digits, unless it rolls already or shows or awaits that digit.</summary>
    public void PlayScrollAnimation(float time, int target)
    {
        if (IsPlayAnimation || target == Number || target == m_targetNumber)
            return;
        (IsPlayAnimation, m_targetNumber, m_animationTime, m_currentTime) = (true, target, time, 0);
        // The roll only goes up, so a lower target is reached past 9: from 7 to 2 is 2 - 7 + 10 =
        // 5 heights. From NoDigit to 3 it is 4, with 0 coming up first.
        m_totalDistance = m_betweenHeight * (target < Number ? target - Number + 10 : target - Number);
        MainRectTransform.LocalPosition = m_basicPosition;
        SubRectTransform.LocalPosition = m_basicPosition - m_betweenHeight * Vector3.UnitY;
        Show(SubImage, (Number + 1) % 10);
    }

    public void UpdateScrollAnimation()
    {
        if (!IsPlayAnimation)
            return;
        m_currentTime += Time.Delta;
        // A time of 0 or less ends the roll on its first step.
        if (m_currentTime >= m_animationTime)
        {
            FinishScrollAnimation();
            return;
        }
        Raise(MainRectTransform, MainImage);
        Raise(SubRectTransform, SubImage);
    }

    /// <summary>Stops on the digit that is nearer its place.</summary>
    public void StopScrollAnimation()
    {
        var nearer = Math.Abs(Rise(MainRectTransform)) <= Math.Abs(Rise(SubRectTransform)) ? MainImage : SubImage;
        // The digit is read back from the sprite's name, so the digit sprites must be named 0 to
        // 9.
        SetNumber((nearer.Sprite?.Name ?? "").ToInt32());
        IsPlayAnimation = false;
    }

    public void FinishScrollAnimation() => RestOn(m_targetNumber);

    void RestOn(int digit)
    {
        IsPlayAnimation = SubImage.IsEnabled = false;
        // The roll can end with the main image off its place, so it is put back before it shows
        // the digit.
        MainRectTransform.LocalPosition = m_basicPosition;
        SetNumber(digit);
    }

    float Rise(LayoutRect rect) => rect.LocalPosition.Y - m_basicPosition.Y;

    void Raise(LayoutRect rect, Image image)
    {
        rect.LocalPosition += m_totalDistance * Time.Delta * Vector3.UnitY;
        if (Rise(rect) < m_betweenHeight)
            return;
        // Two heights down from one above the place is one below it. Subtracting, instead of
        // setting the position, keeps any overshoot and with it the gap between the images.
        rect.LocalPosition -= 2 * m_betweenHeight * Vector3.UnitY;
        ShowNextDigit(image);
    }

    void ShowNextDigit(Image image) => Show(image, Number = (Number + 1) % 10);

    void Show(Image image, int index) => (image.Sprite, image.IsEnabled) = (PanelNumber.spriteArray[index], true);
}
