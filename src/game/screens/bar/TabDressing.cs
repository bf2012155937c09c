namespace VornZededoz.Screens;

/// <summary>Makes the icon and the word on a button of the bar follow its face: raised while open, dark while locked.</summary>
public sealed class TabDressing : Component
{
    const float OpenScale = 1.08f;

    /// <summary>The share of the way to its size that the icon goes in a tick.</summary>
    const float Easing = 0.3f;

    static readonly Color Shadow = Color.Hex(0x4A4A70);

    public UIImageList face = null!;
    public Image icon = null!;
    public Text word = null!;

    /// <summary>Goes with the third face: a padlock, or the Extra button's arrow back.</summary>
    public Image mark = null!;
    public bool canLock;

    protected override void LateStep()
    {
        var isMarked = face.currentImageIndex == GMBController.LockedPicture;
        mark.IsEnabled = isMarked;
        var isLocked = isMarked && canLock;
        icon.IsEnabled = isLocked || !isMarked;
        icon.Color = isLocked ? Shadow : Color.White;
        word.Alpha = isLocked ? 0.55f : 1;
        var size = new Vector3(face.currentImageIndex == GMBController.OpenPicture ? OpenScale : 1);
        icon.Transform.LocalScale = Vector3.Lerp(icon.Transform.LocalScale, size, Easing);
    }
}
