/*
 * Loads four sets of hero sprites in one shared order (jason, amy, kurt, ed, larry), so that one
 * index picks the same hero in each.
 */
namespace VornZededoz.Progression;

/// <summary>Each hero's pictures, Jason's first.</summary>
static class HeroArt
{
    public static readonly Sprite[] Portraits = OfEach("portrait_");
    public static readonly Sprite[] Weapons = OfEach("icon_weapon_");
    public static readonly Sprite[] Skills = OfEach("skill_");
    public static readonly Sprite[] Glows = OfEach("level_glow_");

    static Sprite[] OfEach(string prefix) =>
        Array.ConvertAll(["jason", "amy", "kurt", "ed", "larry"], hero => Sprite.Load(prefix + hero));
}
