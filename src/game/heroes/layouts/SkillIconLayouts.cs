/*
 * Builds the strip that shows running effects as icons. Strip loads the sprites in the order of
 * IconNames and gives the manager one slot template, made of a picture, a dark mask and a glow. An
 * icon's index is its place in that list, so reordering the names changes which picture an effect
 * shows.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Heroes;

/// <summary>The strip of effect icons.</summary>
static class SkillIconLayouts
{
    /// <summary>By icon index: the five skills, and then the items.</summary>
    static readonly string[] IconNames =
    [
        "skill_jason",
        "skill_amy",
        "skill_kurt",
        "skill_ed",
        "skill_larry",
        "effect_magazine_1",
        "effect_magazine_2",
        "effect_magazine_3",
        "effect_auto_tap",
        "effect_reload",
        "effect_offline_enzyme",
        "effect_gold_mining",
        "effect_attack",
        "effect_warp_1",
        "effect_warp_2",
        "effect_warp_3",
        "effect_warp_4",
        "effect_warp_5",
        "effect_enzyme",
    ];

    /// <summary>
    /// Hero numbers start at 1, so hero 1 takes entry 0; a number of 0 would throw.
    /// </summary>
    public static Sprite IconOf(HeroScriptData.Identifier hero) => Sprite.Load(IconNames[(int)hero - 1]);

    public static SceneObject Strip() =>
        Layout
            .Node("SkillIconManager")
            .With(new SkillIconManager { iconTemplate = Slot(), iconSpriteArray = [.. IconNames.Select(Sprite.Load)] });

    static SceneObject Slot()
    {
        Xy size = (SkillIconController.Size, SkillIconController.Size);
        var slot = Picture("SkillIcon", null, size: size)
            .Into(out Image picture)
            .Containing(
                Picture("Mask", null, size: size, tint: Palette.Night.WithAlpha(0.7f)).Into(out Image mask),
                Picture("Effect", Sprite.Load("effect_glow"), size: size).Into(out Image glow)
            );
        // A radial fill lets the dark mask cover the icon as a sweep round its centre.
        mask.FillMethod = FillMethod.Radial;
        return slot.With(
            new SkillIconController
            {
                image = picture,
                imageMask = mask,
                imageEffect = glow,
            }
        );
    }
}
