/*
 * Shows the sprite at idx on enabling and after each advance, and can switch its whole object off
 * once the list has played through.
 */
namespace EM.AnimationHelpers;

/// <summary>Plays a list of sprites on its sprite renderer. An empty entry holds the frame before it.</summary>
public sealed class SpritesAnimation4SpriteRenderer : FlipBook
{
    SpriteRenderer spriteRenderer = null!;

    public bool disableAfterOneLoop { get; set; }
    public Sprite?[] sprites { get; set; } = [];

    protected override int FrameCount => sprites.Length;

    protected override void Created()
    {
        spriteRenderer = SceneObject.Require<SpriteRenderer>();
        if (sprites is [])
            this.Withdraw(NoSpriteError);
    }

    protected override void Enabled()
    {
        base.Enabled();
        // Each enabling restarts the list, so an object switched off after its loop plays again
        // from the first sprite.
        idx = 0;
        Show();
    }

    protected override void Advanced()
    {
        Show();
        // Index 0 is reached here only by wrapping round, so the first sprite is already back when
        // the object goes inactive.
        if (idx == 0 && disableAfterOneLoop)
            SceneObject.SetActive(false);
    }

    void Show() => spriteRenderer.Sprite = sprites.ElementAtOrDefault(idx) ?? spriteRenderer.Sprite;
}
