/*
 * Names the sorting layers as constants and lists them in drawing order in All. Drawn builds a
 * node whose SpriteRenderer uses one of these names, with the order settling ties within a layer.
 * The constants are not declared in drawing order, so depth is to be read from All alone.
 */
namespace VornZededoz.Battle;

/// <summary>The battlefield's sorting layers.</summary>
public static class BattleLayers
{
    public const string Background = "Background";
    public const string Shadow = "Shadow";
    /// <summary>
    /// Declared third but sixth in All, so coins are drawn in front of zombies and the barricade.
    /// </summary>
    public const string Coin = "Coin";
    public const string Zombie = "Zombie";
    public const string Default = "Default";
    public const string Barricade = "Background Barricade";
    public const string Hero = "Hero";
    public const string Effect = "Effect";
    public const string Bar = "Bar";
    public const string HeroEffect = "Hero Effect";
    public const string Drone = "Drone";
    public const string CoinEffect = "Coin Effect";
    public const string Text = "Text";

    /// <summary>Back to front.</summary>
    public static string[] All =>
        [Background, Shadow, Zombie, Default, Barricade, Coin, Hero, Effect, Bar, HeroEffect, Drone, CoinEffect, Text];

    /// <summary>An object that draws a sprite, or none yet, on one of the layers.</summary>
    public static SceneObject Drawn(string name, string layer, Sprite? sprite = null, int order = 0) =>
        Layout
            .Node(name)
            .With(
                new SpriteRenderer
                {
                    Sprite = sprite,
                    SortingLayer = layer,
                    SortingOrder = order,
                }
            );
}
