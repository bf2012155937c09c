/*
 * Animates the laboratory picture with small pieces laid over it, each moved by its own looping
 * Animator. Their alpha tracks start and end at 0, which hides the jump back to the start of a
 * loop.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Screens;

/// <summary>The laboratory's picture: the specimen's tank glows and bubbles, and the monitor follows its pulse.</summary>
static class LaboratoryPictureLayout
{
    public static SceneObject Laboratory() =>
        Picture("Picture", Sprite.Load("picture_laboratory"))
            .Containing(
                Picture("TankGlow", Faces.Glow, size: (250, 170), tint: Palette.Enzyme)
                    .Looping(3, Track.Alpha("", [(0, 0), (0.5f, 0.22f), (1, 0)])),
                Bubble(x: -44, size: 12, seconds: 2.3f),
                Bubble(x: -30, size: 8, seconds: 1.7f),
                Bubble(x: -8, size: 7, seconds: 3.1f),
                Bubble(x: 28, size: 9, seconds: 1.9f),
                Bubble(x: 43, size: 13, seconds: 2.7f),
                Picture("Pulse", Faces.Glow, at: (0, 8), size: (30, 30), Palette.Points)
                    .Looping(
                        1.6f,
                        Track.X("", [(0, -246), (1, -182)]),
                        Track.Y("", [(0, 8), (0.25f, 8), (0.38f, 28), (0.52f, -8), (0.66f, 12), (0.75f, 8), (1, 8)]),
                        Track.Alpha("", [(0, 0), (0.1f, 1), (0.9f, 1), (1, 0)])
                    )
            );

    /// <summary>
    /// A bubble rises from -50 to 54 while swaying 3 to either side of x. The callers pass unequal
    /// loop lengths, which keeps the bubbles from rising in step.
    /// </summary>
    static SceneObject Bubble(float x, float size, float seconds) =>
        Icon("picture_laboratory_bubble", size: size, name: "Bubble")
            .Looping(
                seconds,
                Track.X("", [(0, x), (0.3f, x + 3), (0.7f, x - 3), (1, x)]),
                Track.Y("", [(0, -50), (1, 54)]),
                Track.Alpha("", [(0, 0), (0.15f, 1), (0.85f, 1), (1, 0)])
            );

    /// <summary>
    /// The keys run from 0 to 1, so seconds alone sets the pace: a key at 0.25 in a loop of 1.6
    /// falls at 0.4 seconds.
    /// </summary>
    static SceneObject Looping(this SceneObject piece, float seconds, params Track[] tracks) =>
        piece.With(new Animator { States = new KeyframeClip(seconds, tracks) { Loops = true } });
}
