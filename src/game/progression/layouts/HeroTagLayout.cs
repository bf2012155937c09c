using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The heroes' tags at the battle's left edge.</summary>
static class HeroTagLayout
{
    /// <summary>Its place is the middle of the first tag's top edge.</summary>
    public static SceneObject Column() =>
        Group("HeroTags", default, [.. HeroArt.Portraits.Select(Tag)]).With(new UIHeroNotiManager());

    // The plate's left end stays off the screen.
    static SceneObject Tag(Sprite portrait)
    {
        var tag = new UIHeroNotiTag { m_spriteAnimator = new() };
        return Plate(
                "HeroTag",
                (96, 54),
                Icon(portrait, at: (-5, 1), size: 44, "Portrait"),
                Picture("Icon", sprite: null, at: (30, 0), size: (34, 34))
                    .Switching(
                        out tag.m_upgradeTypeImageList,
                        Sprite.Load("icon_upgrade_level"),
                        Sprite.Load("icon_upgrade_unlock"),
                        Sprite.Load("icon_upgrade_skill")
                    )
            )
            .Clickable(tag.OnButtonClicked)
            .With(tag.m_spriteAnimator, tag);
    }
}
