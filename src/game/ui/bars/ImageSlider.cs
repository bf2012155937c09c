/*
 * Keeps the value in the foreground image itself and raises an event when a write changes it. The
 * fill last reported is held apart, so that writing the same value again stays silent.
 */
namespace VornZededoz.UI;

/// <summary>A bar whose value is its foreground's fill amount.</summary>
public class ImageSlider : BarParts
{
    public delegate void ImageSliderEvent(float value);

    public event ImageSliderEvent? onValueChanged;

    /// <summary>The fill last reported.</summary>
    float m_OldValue;

    public Image Slider => m_foreGroundImage;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => m_foreGroundImage.FillAmount;
        set
        {
            m_foreGroundImage.FillAmount = value;
            // Compares what the image now holds, not what was passed in.
            if (Value == m_OldValue)
                return;
            m_OldValue = Value;
            onValueChanged?.Invoke(Value);
        }
    }

    public FillMethod SliderDirection
    {
        get => m_foreGroundImage.FillMethod;
        set => m_foreGroundImage.FillMethod = value;
    }

    /// <summary>
    /// Starts from the layout's fill, so that only a departure from it is reported.
    /// </summary>
    protected override void Created() => m_OldValue = Value;
}

/// <inheritdoc/>
public sealed class CvImageSlider : ImageSlider;
