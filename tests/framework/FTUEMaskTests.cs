/*
 * A tutorial mask that dims the screen around a hole is tested here by its pixels and by who hears
 * a click. The constructor puts a button under the mask on one canvas, and both the button and the
 * mask's outside callback write to one list, whose order the tests read. SetCurrentMask must come
 * first, since it sets the hole, the hint over it and what may be clicked.
 */
using EM;

namespace VornZededoz.Tests;

public sealed class FTUEMaskTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();
    readonly FTUEMask mask = new() { ImageColor = new(0, 0, 1) };
    readonly SceneObject target;
    readonly List<string> heard = [];

    public FTUEMaskTests()
    {
        var button = new Button();
        button.Clicked += () => heard.Add("button");
        // Centred on (320 - 270, 480 + 100) = (50, 580), the target covers x from 0 to 100 and y
        // from 530 to 630.
        target = SceneObject
            .Dormant("Target", new LayoutRect { AnchoredPosition = new(-270, 100) })
            .With(new Image(), button);
        var cover = SceneObject.Dormant("Mask", new LayoutRect { Size = Screen.Size }).With(mask);
        // The mask comes after the target, so it is drawn over it and is the first to meet a
        // click.
        SceneObject.Dormant("Canvas", new LayoutRect()).With(new Canvas()).Containing(target, cover).Wake();
        mask.SetOutSideCallback(() => heard.Add("outside"));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void EverythingButTheHoleIsDimmed()
    {
        mask.SetCurrentMask(null, target.Rect, clickThrough: true, null);

        using var shot = Screenshot.Of(game.World);

        Assert.Equal(640 * 960 - 100 * 100, shot.ToArgb().Count(pixel => pixel == 0xFF0000FF));
        Assert.Equal([Color.White, Color.White], [shot[0, 530], shot[99, 629]]);
        // The hole touches the screen's left edge, so one of the four strips around it would have
        // no width, and its image is off.
        Assert.Equal([false, true, true, true], mask.MaskImages.Select(image => image.SceneObject.IsActive));
    }

    [Fact]
    public void AHintCoversTheHoleAndOnlyAClickTargetHearsThroughIt()
    {
        var hint = new SceneObject("Hint", new LayoutRect { Size = Vector2.One }).With(new Image());

        mask.SetCurrentMask(hint.Rect, target.Rect, clickThrough: true, null);
        game.Click(hint);
        // The hint began with a size of one and has been stretched over the hole.
        Assert.Equal(target.Rect.ScreenBounds, hint.Rect.ScreenBounds);
        Assert.Empty(heard);

        // clickThrough is true in both calls; what lets the button hear through the hint is the
        // click target given here.
        mask.SetCurrentMask(hint.Rect, target.Rect, clickThrough: true, target);
        game.Click(hint);
        Assert.Equal(["button"], heard);
    }

    [Theory]
    [InlineData(true, "button outside button")]
    [InlineData(false, "outside outside button")]
    public void ClicksPassOnlyThroughAnOpenHoleOrADisabledMask(bool clickThrough, string expected)
    {
        var inHole = new Vector2(50, 580);
        mask.SetCurrentMask(null, target.Rect, clickThrough, null);
        game.Click(inHole);
        game.Click(new Vector2(400, 580));
        mask.DisableMask();
        game.Click(inHole);

        Assert.Equal(expected, string.Join(' ', heard));
    }
}
