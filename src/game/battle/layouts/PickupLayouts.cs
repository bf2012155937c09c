/*
 * Builds the pickup's template and the manager that receives the three pickup pictures. The
 * template pairs a picture with a particle tail and keeps both scripts on the root. The loading
 * scene reads Template and Sprites too, so a change to either reaches it as well.
 */
using static VornZededoz.Engine.Layout;

namespace VornZededoz.Battle;

/// <summary>The pickup and its spawner.</summary>
public static class PickupLayouts
{
    public const string Template = "DynamicCoin";

    /// <summary>
    /// PlaysWhenShown is false, so showing a pickup does not start its tail; something has to play
    /// it.
    /// </summary>
    static readonly ParticleEffect Tail = new()
    {
        Sprite = Sprite.Load("particle_glow"),
        PlaysWhenShown = false,
        Additive = true,
        SizeOverLife = [(0, 0.85f), (0.6f, 0.1f)],
        ColorOverLife = [(0, Palette.Gold), (1, Palette.Ember)],
    };

    /// <summary>By <see cref="DynamicCoinController.CoinType"/>.</summary>
    public static Sprite[] Sprites =>
        [Sprite.Load("pickup_enzyme"), Sprite.Load("pickup_gold"), Sprite.Load("pickup_crystal")];

    /// <summary>
    /// Each read of Sprites builds a new array, so this manager does not share its array with the
    /// loading scene.
    /// </summary>
    public static SceneObject Manager() =>
        Node("DynamicCoinManager").With(new DynamicCoinManager { coinSpriteArray = Sprites });

    /// <summary>
    /// With the root at half scale, the picture's 1.55 comes to about 0.78 of its own size.
    /// </summary>
    [Template(Template)]
    static SceneObject Pickup() =>
        Node(
                Template,
                // A pickup rests at half scale.
                BattleLayers.Drawn("Picture", BattleLayers.Coin, order: 1).Scaled(1.55f),
                Node("Tail").With(new ParticleSystem { Effect = Tail, SortingLayer = BattleLayers.CoinEffect })
            )
            .With(new DynamicCoinScript { idleTime = 1, flyingTime = 0.8f }, new DynamicCoinController());
}
