/*
 * Checks drawing helpers by reading back what they set: material values, screen rectangles and
 * outline reach. The sprite test sets up two renderers alike and changes only one; the other two
 * tests build a canvas before they create their elements.
 */
namespace VornZededoz.Tests;

public sealed class DrawingHelperTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Clipping_and_blending_change_one_sprite_and_not_the_shared_material()
    {
        var (changed, other) = (new SceneObject().Add<SpriteRenderer>(), new SceneObject().Add<SpriteRenderer>());
        CvShaderClipRectangle.SetMaterial(changed);
        CvShaderClipRectangle.SetMaterial(other);
        // The arguments are left, bottom, width and height, so right is 0.25 + 0.5 = 0.75; the
        // height of -1 counts as 0 and leaves top at 0.5.
        CvShaderClipRectangle.SetClipRectangle(changed, 0.25f, 0.5f, 0.5f, -1);
        // An alpha of 0.25 leaves the sprite a weight of 1 - 0.25 = 0.75.
        CvShaderTextureColorBlender.SetBlendingColor(changed, new Color(1, 0, 0, 0.25f));

        Assert.Equal("0.25 0.5 0.75 0.5 0.75 0.25", Describe(changed.Material));
        Assert.Equal("0 0 1 1 1 0", Describe(other.Material));

        static string Describe(Material material) =>
            string.Join(
                ' ',
                new[]
                {
                    Material.ClipLeft,
                    Material.ClipBottom,
                    Material.ClipRight,
                    Material.ClipTop,
                    Material.SpriteWeight,
                    Material.AddedColor,
                }.Select(name => FormattableString.Invariant($"{material.GetFloat(name)}"))
            );
    }

    [Fact]
    public void A_canvas_element_covers_the_screen_pixels_that_it_is_given_until_released()
    {
        Assert.Throws<InvalidOperationException>(CvCanvasPainterController.Create);
        var canvas = new SceneObject("Canvas", new LayoutRect()).Add<Canvas>();
        var panel = CvCanvasPainterController.Create();
        panel.SetRect(center: new(100, 200), size: new(40, 60));
        // The result holds the corner with the smallest coordinates and then the size: 100 - 40 /
        // 2 = 80 and 200 - 60 / 2 = 170.
        Assert.Equal(new(80, 170, 40, 60), panel.image.Rect.RectScreenCoordinate());

        panel.Release();
        Assert.Empty(canvas.SceneObject.Children);
    }

    [Fact]
    public void An_outline_keeps_its_width_in_pixels_when_the_font_size_changes()
    {
        new SceneObject("Canvas", new LayoutRect()).Add<Canvas>();
        var label = CvCanvasTextController.Create();
        label.AddOutline(Color.Black, new(3, -3));
        label.SetFontSize(60);
        // Reach is relative to the font size, so it has to be worked out again when the size
        // changes for the product to stay at 3 pixels.
        Assert.Equal(3, label.text.Outlines.Single().Reach * label.text.FontSize, 1e-4);
    }
}
