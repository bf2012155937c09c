namespace VornZededoz.UI;

/// <summary>A bar whose value is its foreground's fill amount.</summary>
public class ImageSlider : BarParts
{
    public delegate void ImageSliderEvent(float value);

    public event ImageSliderEvent? onValueChanged;

    public Image Slider => Foreground;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Foreground.FillAmount;
        set
        {
            var oldValue = Value;
            Foreground.FillAmount = value;
            if (Value != oldValue)
                onValueChanged?.Invoke(Value);
        }
    }

    public FillMethod SliderDirection
    {
        get => Foreground.FillMethod;
        set => Foreground.FillMethod = value;
    }
}

/// <inheritdoc/>
public sealed class CvImageSlider : ImageSlider;
