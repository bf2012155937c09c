/*
 * Gives its implementers a common switch, readable and writable.
 */
namespace VornZededoz.Screens;

// TODO(screens)
public interface UIItemData
{
    bool IsEnable { get; set; }
}
