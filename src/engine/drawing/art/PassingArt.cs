namespace VornZededoz.Engine;

/// <summary>Marks large pictures that only this object shows: their pixels come with it and are freed after it.</summary>
public sealed class PassingArt : Component
{
    Sprite[] sprites = [];

    protected override void Started()
    {
        var images = SceneObject.GetAllInChildren<Image>(includeInactive: true).Select(image => image.Sprite);
        var drawn = SceneObject.GetAllInChildren<SpriteRenderer>().Select(renderer => renderer.Sprite);
        Sprite.Preload(sprites = [.. images.Concat(drawn).OfType<Sprite>()]);
    }

    protected override void Destroyed() => Sprite.Release(sprites);
}
