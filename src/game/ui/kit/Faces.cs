/*
 * Loads each sprite once, when the class is first used, and shares that instance with all who read
 * it. The Kit builders put a starting face on a row, tab or switch, and whoever changes its state
 * swaps the image for another from here.
 */
namespace VornZededoz.UI;

/// <summary>The kit's pictures that layouts choose among, or that code swaps while the game runs.</summary>
public static class Faces
{
    public static readonly Sprite Row = Sprite.Load("ui_row");
    public static readonly Sprite RowSelected = Sprite.Load("ui_row_selected");
    public static readonly Sprite RowLocked = Sprite.Load("ui_row_locked");
    public static readonly Sprite Tab = Sprite.Load("ui_tab");
    /// <summary>
    /// The chosen tab wears the amber button's face; Kit.Tab builds each tab unselected.
    /// </summary>
    public static readonly Sprite TabSelected = Sprite.Load("ui_button_amber");
    /// <summary>
    /// Kit.Toggle starts with this one, so a switch that is off needs its image swapped after it is
    /// built.
    /// </summary>
    public static readonly Sprite ToggleOn = Sprite.Load("ui_toggle_on");
    public static readonly Sprite ToggleOff = Sprite.Load("ui_toggle_off");

    public static readonly Sprite FramePurple = Sprite.Load("ui_frame_purple");
    public static readonly Sprite FrameBlue = Sprite.Load("ui_frame_blue");
    public static readonly Sprite FrameOrange = Sprite.Load("ui_frame_orange");
    public static readonly Sprite FrameTeal = Sprite.Load("ui_frame_teal");
    public static readonly Sprite FrameGreen = Sprite.Load("ui_frame_green");
    public static readonly Sprite FrameRed = Sprite.Load("ui_frame_red");
    public static readonly Sprite FrameGold = Sprite.Load("ui_frame_gold");
    public static readonly Sprite FrameGrey = Sprite.Load("ui_frame_grey");

    /// <summary>
    /// SliderTrack fills with amber, while Kit.Bar takes its fill from the caller and insets it by
    /// 3.
    /// </summary>
    public static readonly Sprite BarAmber = Sprite.Load("ui_bar_amber");
    public static readonly Sprite BarGreen = Sprite.Load("ui_bar_green");
    public static readonly Sprite BarRed = Sprite.Load("ui_bar_red");
    public static readonly Sprite BarBlue = Sprite.Load("ui_bar_blue");

    public static readonly Sprite Cross = Sprite.Load("ui_cross");
    public static readonly Sprite Tick = Sprite.Load("ui_tick");
    public static readonly Sprite Plus = Sprite.Load("ui_plus");
    public static readonly Sprite Arrow = Sprite.Load("ui_arrow");
    public static readonly Sprite Lock = Sprite.Load("ui_lock");
    /// <summary>
    /// CurrencyLook falls back to this when a currency sets no glow of its own, as with Biochip.
    /// </summary>
    public static readonly Sprite Glow = Sprite.Load("ui_glow");
    public static readonly Sprite Rays = Sprite.Load("ui_rays");
}
