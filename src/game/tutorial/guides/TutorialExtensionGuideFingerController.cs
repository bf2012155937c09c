/*
 * Draws a finger that moves 30 pixels the way it points over about a second, growing more opaque,
 * then starts again from its resting position. Create makes the picture and a separate scene
 * object for the controller, so Release has to remove both. The owner may move the resting
 * position while the finger shows, and the slide carries on from the new place.
 */
namespace VornZededoz.Tutorial;

/// <summary>The finger, which slides towards its target once a second.</summary>
public sealed class TutorialExtensionGuideFingerController : Component
{
    const float Scale = 0.6f;

    /// <summary>In pixels.</summary>
    const float Slide = 30;

    CvCanvasImageController imageController = null!;
    float playTime;

    /// <summary>Where the finger rests, in screen pixels, before it slides.</summary>
    public Vector2 originalPosition { get; private set; }
    public float rotationAngle { get; private set; }

    public static Vector2 SpriteSize => Finger.Size * Scale;

    public bool released { get; private set; }

    static Sprite Finger => TutorialManager.Instance.resources.spriteFinger;

    /// <summary>The way that a finger turned by so many degrees points.</summary>
    public static Vector2 Direction(float angle) => new(float.SinPi(angle / 180), -float.CosPi(angle / 180));

    public static TutorialExtensionGuideFingerController Create(Vector2 center, float angle, int siblingOrder)
    {
        var picture = CvCanvasImageController.Create();
        picture.image.Sprite = Finger;
        // Otherwise the picture could take clicks meant for the button beneath it.
        picture.image.CatchesPointer = false;
        picture.SetRect(center, SpriteSize);
        picture.SceneObject.Turned(angle).SiblingIndex = siblingOrder;
        return new SceneObject("Finger").Add(
            new TutorialExtensionGuideFingerController
            {
                imageController = picture,
                originalPosition = center,
                rotationAngle = angle,
            }
        );
    }

    public void UpdatePosition(Vector2 center) => originalPosition = center;

    public void Release()
    {
        imageController.Release();
        SceneObject.Destroy();
        released = true;
    }

    protected override void FrameStep()
    {
        if (released)
            return;
        // At playTime 0.25 the finger has moved 7.5 pixels and its opacity is 0.75; from 0.5 on,
        // the opacity passed is 1 or more.
        imageController.SetPosition(originalPosition + Direction(rotationAngle) * Slide * playTime);
        imageController.SetOpacity(playTime + 0.5f);
        playTime += CvBehaviourObjectManager.deltaTime;
        if (playTime > 1)
            playTime = 0;
    }
}
