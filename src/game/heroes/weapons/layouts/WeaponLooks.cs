using static VornZededoz.Engine.Layout;

namespace VornZededoz.Heroes;

/// <summary>Each weapon's name in the art files, and the pieces that its effects are laid out from.</summary>
static class WeaponLooks
{
    public const string Machinegun = "machinegun";
    public const string Sniper = "sniper";
    public const string Crossbow = "crossbow";
    public const string Gatling = "gatling";

    const string Picture = nameof(Picture);

    /// <summary>Frames that play once and leave nothing behind.</summary>
    public static AnimationState Flicker(string state, string art, int frameCount, float seconds) =>
        new(
            state,
            new KeyframeClip(
                seconds,
                Track.Frames(
                    Picture,
                    [.. Enumerable.Range(0, frameCount).Select(frame => Sprite.Load($"{art}_{frame}"))]
                ),
                Track.Alpha(Picture, [(0.8f, 1), (1, 0)])
            )
        );

    /// <summary>An effect that plays the first of its states whenever it is shown.</summary>
    public static SceneObject Flipbook(string name, float scale, int order, params AnimationState[] states) =>
        Node(name, Node(Picture).Scaled(scale).With(new SpriteRenderer().Sorted(order)))
            .With(new Animator { States = new(states) });

    public static SceneObject Particles(string name, int order, ParticleEffect effect) =>
        Node(name).With(new ParticleSystem { Effect = effect }.Sorted(order));

    static Renderer Sorted(this Renderer renderer, int order)
    {
        (renderer.SortingLayer, renderer.SortingOrder) = (BattleLayers.HeroEffect, order);
        return renderer;
    }
}
