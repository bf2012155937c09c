/*
 * Checks the heroes' next purchases about once a second and shows a tag for each that is both due
 * and allowed. Created gives the child tags their heroes, in order from Jason, and hides them.
 * FrameStep then stacks the wanted tags and withdraws those no longer due. The active flag of a
 * tag's object serves as its state: Show slides in only an inactive tag, and a withdrawn one stays
 * active until its slide has ended.
 */
namespace VornZededoz.Progression;

/// <summary>Slides the heroes' side tags in and out, and stacks them from its own position downwards.</summary>
public sealed class UIHeroNotiManager : Component
{
    const float PassPeriod = 1;
    /// <summary>
    /// Has to stay below PassPeriod, or a second pass would meet a tag still sliding out and
    /// subscribe EventCallback again.
    /// </summary>
    const float SlideSeconds = 0.5f;
    const float Gap = 10;

    static readonly Vector3 m_outsidePosition = new(-100, 0, 0);

    List<UIHeroNotiTag> m_heroTagList = [];
    float m_updateTimer = PassPeriod;

    protected override void Created()
    {
        m_heroTagList = SceneObject.GetAllInChildren<UIHeroNotiTag>();
        foreach (var (index, tag) in m_heroTagList.Index())
        {
            tag.HeroType = HeroScriptData.Identifier.Jason + index;
            tag.SceneObject.SetActive(false);
        }
    }

    protected override void FrameStep()
    {
        m_updateTimer += Time.Delta;
        if (m_updateTimer <= PassPeriod)
            return;
        m_updateTimer = 0;

        var top = 0f;
        foreach (var tag in m_heroTagList)
        {
            var offer = new HeroOffer(tag.HeroType);
            if (!offer.IsDue)
            {
                Withdraw(tag);
            }
            else if (offer.IsAllowed)
            {
                // The position is the tag's centre: with tags 50 high, the first lies at -25 and,
                // after the gap of 10, the second at -85.
                Show(tag, offer.State, top - tag.rectTransform.Height / 2);
                top -= tag.rectTransform.Height + Gap;
            }
        }
    }

    static void Show(UIHeroNotiTag tag, UIHeroLayer.UpgradeState state, float y)
    {
        var place = new Vector3(0, y, 0);
        // Set for visible tags too, so they close up when one above them has gone.
        tag.Transform.LocalPosition = place;
        tag.UpgradeTypeImageList._SetImage((int)state);
        if (tag.SceneObject.IsActive)
            return;
        tag.SceneObject.SetActive(true);
        tag.SpriteAnimator.PlayImagePositionAnimation(SlideSeconds, m_outsidePosition with { Y = y }, place);
    }

    static void Withdraw(UIHeroNotiTag tag)
    {
        if (!tag.SceneObject.IsActive)
            return;
        var place = tag.Transform.LocalPosition;
        tag.SpriteAnimator.Callback += EventCallback;
        tag.SpriteAnimator.PlayImagePositionAnimation(SlideSeconds, place, m_outsidePosition with { Y = place.Y });
    }

    static void EventCallback(UISpriteAnimator animator, UISpriteAnimator.EventAnimation animationEvent)
    {
        if (animationEvent != UISpriteAnimator.EventAnimation.AnimationEnd)
            return;
        // Without this, the end of the next slide in would hide the tag again.
        animator.Callback -= EventCallback;
        animator.SceneObject.SetActive(false);
    }
}
