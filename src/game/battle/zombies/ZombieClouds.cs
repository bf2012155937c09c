namespace VornZededoz.Battle;

/// <summary>The dust that a zombie rises through and the puff that it dies in. The zombie sets their pace.</summary>
public sealed class ZombieClouds : Component
{
    /// <summary>A boss is larger than its scale says, and the puff must swallow it.</summary>
    const float BossPuffScale = 1.7f;

    public static readonly SpriteClip Dust = Numbered("dust", count: 5);
    public static readonly SpriteClip Puff = Numbered("death_puff", count: 6);

    internal SpriteRenderer dust = null!;
    internal SpriteRenderer puff = null!;

    /// <summary>Covers the line at which the ground cuts the body off.</summary>
    public void ShowRise(float progress, Vector2 cut)
    {
        dust.Sprite = Dust.FrameAt(progress);
        dust.Transform.Position = cut.WithZ();
    }

    public void ShowDeath(float progress, bool isBoss)
    {
        puff.Sprite = Puff.FrameAt(progress);
        puff.SceneObject.Scaled((isBoss ? BossPuffScale : 1) / ZombieManager.BaseScale);
    }

    public void Hide() => dust.Sprite = puff.Sprite = null;

    static SpriteClip Numbered(string name, int count) =>
        new(0.4f, [.. Enumerable.Range(0, count).Select(frame => Sprite.Load($"{name}_{frame}"))]);
}
