/*
 * Forwards range, value and direction to a slider component on the same object, which holds all of
 * that state. The inherited parts only affect how the bar looks.
 */
namespace VornZededoz.UI;

/// <summary>A bar whose value is that of the slider on its object.</summary>
public class SlideBar : BarParts
{
    /// <summary>
    /// Handlers are attached to the slider itself, so they also hear changes that bypass this
    /// class.
    /// </summary>
    public event Action<float> onValueChange
    {
        add => SliderBar.ValueChanged += value;
        remove => SliderBar.ValueChanged -= value;
    }

    public Slider SliderBar => SceneObject.Require<Slider>();

    public float MinValue
    {
        get => SliderBar.MinValue;
        set => SliderBar.MinValue = value;
    }

    public float MaxValue
    {
        get => SliderBar.MaxValue;
        set => SliderBar.MaxValue = value;
    }

    public float Value
    {
        get => SliderBar.Value;
        set => SliderBar.Value = value;
    }

    public SliderDirection SliderDirection
    {
        get => SliderBar.Direction;
        set => SliderBar.Direction = value;
    }
}

/// <inheritdoc/>
public sealed class CvSlideBar : SlideBar;
