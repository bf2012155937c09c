/*
 * Builds the tap effect's template, a fire word and a ring under one controller, and makes the
 * word's sprite for a given language. The ring has its picture from the start, but the Fire
 * renderer is given none here.
 */
using static VornZededoz.Battle.BattleLayers;

namespace VornZededoz.Battle;

/// <summary>The tap effect and its lettered word.</summary>
public static class TapLayouts
{
    public const string Template = "TapEffect";

    static readonly Lettering Letters = new(
        22,
        new(Palette.Sunlight, TextStyle.Heading.Outlines) { BottomColor = Palette.Ember, Style = FontStyle.Italic }
    );

    /// <summary>
    /// Matches the language name exactly, case included. Any other value, null among them, falls
    /// through to the English word. The traditional form names its own font.
    /// </summary>
    public static Sprite FireWord(string language) =>
        language switch
        {
            "ChineseSimplified" => Letters.Sprite("开火!"),
            "ChineseTraditional" => Letters.Sprite("開火!", Font.Traditional),
            _ => Letters.Sprite("FIRE!"),
        };

    [Template(Template)]
    static SceneObject TapEffect()
    {
        var effect = new TapEffectController();
        return Layout
            .Node(
                Template,
                // Behind the muzzle flashes, which a stream of taps would otherwise hide.
                Drawn("Fire", BattleLayers.Hero, order: 20).Into(out effect.spriteFireRenderer),
                Drawn("Ring", BattleLayers.Text, Sprite.Load("tap_ring")).Into(out effect.spriteRingRenderer)
            )
            .With(effect);
    }
}
