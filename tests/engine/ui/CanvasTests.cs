/*
 * Checks how canvas elements are laid out, filled, masked, faded and skinned. Tests build a small
 * tree of elements, wake its canvas, and then read either screen rectangles or pixels of a
 * screenshot. Sample points are offsets from the middle of the screen, (320, 480), where elements
 * sit unless moved, and y grows upwards.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Tests;

public sealed class CanvasTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnchorsFollowTheParentAndPositionsAreScreenPixels()
    {
        var corner = Group("Corner", (20, 10)).Anchored((1, 1)).Pivoted((1, 1));
        var lining = Group("Lining", default).Stretched(margin: 5);
        var parent = Group("Parent", (100, 100), corner, lining).Pivoted((0, 0));
        ScreenCanvas("Canvas", parent).Wake();

        // Size and position change after waking, so the children must follow. The parent's top
        // right is then (210, 70), which puts the 20 by 10 corner at (190, 60), and the margin of
        // 5 puts the lining at (15, 25).
        parent.Rect.Size = new(200, 50);
        parent.Transform.Position = new(10, 20, 0);

        Assert.Equal(new Rect(190, 60, 20, 10), corner.Rect.ScreenBounds);
        Assert.Equal(new Rect(15, 25, 190, 40), lining.Rect.ScreenBounds);
    }

    // The quarters run clockwise from the top right.
    [Theory]
    [InlineData(FillMethod.Horizontal, false, 0.5f, "..##")]
    [InlineData(FillMethod.Vertical, true, 0.5f, "#..#")]
    [InlineData(FillMethod.Radial, false, 0.75f, "###.")]
    [InlineData(FillMethod.Radial, true, 0.25f, "...#")]
    [InlineData(FillMethod.Radial, false, float.NaN, "....")]
    public void AFillCoversItsShare(FillMethod method, bool backwards, float amount, string quarters)
    {
        var image = new Image
        {
            Sprite = Sprite.White,
            FillMethod = method,
            FillsBackwards = backwards,
            FillAmount = amount,
        };
        ScreenCanvas("Canvas", Group("Fill", (100, 100)).With(image)).Wake();

        using var shot = Screenshot.Of(game.World);
        // Points 45 pixels from the middle on both axes, just inside the corners of the 100 by 100
        // image.
        Color[] seen = [shot[365, 525], shot[365, 435], shot[275, 435], shot[275, 525]];
        Assert.Equal(quarters, string.Concat(seen.Select(pixel => pixel == Color.White ? '#' : '.')));
    }

    [Fact]
    public void AMaskClipsAndAGroupFadesOnlyItsOwnChildren()
    {
        var window = Group("Window", (100, 100), Picture("Wide", null, size: (400, 20)))
            .With(new Image(), new Mask { ShowsGraphic = false }, new CanvasGroup { Alpha = 0.5f });
        ScreenCanvas("Canvas", window, Picture("After", null, at: (0, 200), size: (20, 20))).Wake();

        using var shot = Screenshot.Of(game.World);
        Assert.Equal(0.5, shot[320, 480].R, tolerance: 0.01);
        // The first point is on the wide picture but 80 pixels out, beyond the mask's 50. The
        // second is inside the mask but off the picture, so the hidden graphic would show there.
        // The third is on the later sibling, which is neither clipped nor faded.
        Assert.Equal([Color.Black, Color.Black, Color.White], [shot[400, 480], shot[320, 510], shot[320, 680]]);
    }

    [Fact]
    public void AButtonHasFourLooks()
    {
        ScreenCanvas("Canvas", BlankButton("Button", Skins.Green, (100, 60)).Into(out Button button)).Wake();
        // The steps build on each other: at rest, under the pointer, pressed, then disabled while
        // still pressed.
        Action[] steps =
        [
            () => game.Tick(),
            () => game.MoveTo(Screen.Size / 2),
            () => game.Press(Screen.Size / 2),
            () => button.IsInteractable = false,
        ];

        var looks = steps.Select(step =>
        {
            step();
            using var shot = Screenshot.Of(game.World);
            return shot[320, 495];
        });

        // Select is lazy, so ToList is what runs the steps, once and in order. Going through looks
        // a second time would run them again.
        Assert.Distinct(looks.ToList());
    }
}
