/*
 * Keeps three of the mine's gold figures in one shared instance.
 */
namespace VornZededoz.Screens;

// TODO(screens)
public sealed class UIMineManager : CvSingletonNoneObject<UIMineManager>
{
    public double maxGoldNum { get; set; }
    public double generateTotalGoldPerSecond { get; set; }
    public double generateTotalGoldPerTap { get; set; }
}
