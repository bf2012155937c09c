/*
 * Handles the box from loading to its return with the drone. Entering DropBox calls ReleaseBox,
 * then StepDrop lowers the box, lets it go and opens it, and StepOpening sends the drone away and
 * hands over the present. FadeBox runs during the exit, and CollectBox reunites the parts before
 * the drone goes back to its pool. The timings rest on playTime, which State_Set puts back to zero
 * at each change of state.
 */
namespace VornZededoz.Heroes;

// The box: carried, dropped, opened, and left to fade where it fell.
public partial class DroneController
{
    // In seconds.
    const float boxDropPlayTime = 0.5f;
    const float boxOpenPlayTime = 0.3f;
    const float BoxFadeTime = 1.5f;

    const float DropHeight = 0.8f;
    const float LandedScale = 0.7f;
    const int ExtraDustPuffs = 8;

    SceneObject? dustObject;

    public SpriteRenderer rendererBody = null!;
    public SpriteRenderer rendererBox = null!;
    public SpriteRenderer rendererBoxLight = null!;
    public SpriteRenderer rendererShadow = null!;

    /// <summary>Holding the box, and empty.</summary>
    public Sprite[] spriteBody { get; set; } = [];

    /// <summary>Closed, and open.</summary>
    public Sprite[] spriteBox { get; set; } = [];

    Transform boxTransform => rendererBox.Transform;
    Transform boxLightTransform => rendererBoxLight.Transform;

    static void SetAlpha(SpriteRenderer part, float alpha) => part.Color = Color.White.WithAlpha(alpha);

    void LoadBox()
    {
        (rendererBody.Sprite, rendererBox.Sprite) = (spriteBody[0], spriteBox[0]);
        // A pooled drone comes back with its box lowered and shrunk, so both are undone here.
        LowerBox(0);
        SetAlpha(rendererBox, 1);
        SetAlpha(rendererBoxLight, 0);
        SetAlpha(rendererShadow, 1);
    }

    void ReleaseBox()
    {
        DronePresents.Announce(source, present, presentAdditionalInfoArray);
        rendererBody.Sprite = spriteBody[1];
        // From now on taps are ignored, and DeliverAtOnce knows that the drop has already been
        // announced.
        hasPresent = false;
    }

    /// <summary>
    /// A progress of 0 is the carried pose and 1 the landed one; 0.5 gives an offset of -0.4 and a
    /// scale of 0.85.
    /// </summary>
    void LowerBox(float progress)
    {
        boxTransform.LocalPosition = boxLightTransform.LocalPosition = new(0, -DropHeight * progress, 0);
        rendererBox.SceneObject.Scaled(float.Lerp(1, LandedScale, progress));
    }

    void StepDrop()
    {
        LowerBox(Progress(boxDropPlayTime));
        if (playTime < boxDropPlayTime)
            return;
        // Without a parent the box stays where it landed while the drone flies off.
        HangBoxFrom(null);
        rendererBox.Sprite = spriteBox[1];
        dustObject = DroneManager.Instance.DustRequest();
        dustObject.SetParent(rendererBox.SceneObject);
        dustObject.Transform.LocalPosition = Vector3.Zero;
        var dust = dustObject.Require<ParticleSystem>();
        dust.Play();
        dust.Emit(ExtraDustPuffs);
        State_Set(State.OpenBox);
    }

    void StepOpening()
    {
        SetAlpha(rendererBoxLight, CvMath.ProgressWithSin(180, Progress(boxOpenPlayTime)));
        SetAlpha(rendererShadow, 0.3f + 0.5f * playTime / boxDropPlayTime);
        if (playTime < boxOpenPlayTime)
            return;
        SetAlpha(rendererBoxLight, 0);
        // Leaving comes first, so Owes no longer counts this drone once its present is handed
        // over.
        Disappear();
        SendPresent();
        DroneManager.Instance.ResetDroneAppearTime();
    }

    /// <summary>
    /// The box is gone after 1.5 seconds, halfway through the 3 second exit.
    /// </summary>
    void FadeBox() => SetAlpha(rendererBox, 1 - Progress(BoxFadeTime));

    void CollectBox()
    {
        // The box must hang from the drone again before pooling, since LowerBox places it relative
        // to its parent.
        HangBoxFrom(SceneObject);
        if (dustObject is not null)
            DroneManager.Instance.DustReturn(dustObject);
        dustObject = null;
    }

    void HangBoxFrom(SceneObject? parent)
    {
        rendererBox.SceneObject.SetParent(parent, keepWorldPose: true);
        rendererBoxLight.SceneObject.SetParent(parent, keepWorldPose: true);
    }
}
