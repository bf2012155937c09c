/*
 * Keeps the hero tabs in line with the save and moves two shared images among them, the selection
 * frame and the unlock glow. Initialize fills in the tabs; at each selection UIHeroLayer calls
 * SetSelectImage and then CheckUnlockableHeroes. The selected tab goes without the glow, so both
 * methods compare m_selectHero with m_unlockableHero.
 */
using static VornZededoz.Heroes.HeroScriptData;

namespace VornZededoz.Progression;

/// <summary>The five hero tabs, with the selection frame and the glow that travel among them.</summary>
public sealed class UIHeroSelectController : Component
{
    static readonly Vector3 glowEffectPosition = new(0, 7, 0);

    internal Image selectImage = null!;
    internal Image unlockGlowImage = null!;
    internal UIHeroSelectTap[] m_heroSelectTaps = [];

    Identifier m_selectHero;
    /// <summary>
    /// The hero last passed to SetLockImage, remembered so that selecting that hero can put out the
    /// glow.
    /// </summary>
    Identifier m_unlockableHero;

    public IReadOnlyList<UIHeroSelectTap> heroSelectTaps => m_heroSelectTaps;

    public void Initialize()
    {
        for (var hero = Identifier.Jason; hero < Identifier.Max; hero++)
        {
            UpdateLevelText(hero);
            UpdateHeroTapButtonState(hero);
        }
    }

    public void SetSelectImage(Identifier hero)
    {
        m_selectHero = hero;
        Tab(hero).SetSelectImage(selectImage, glowEffectPosition);
        if (hero == m_unlockableHero)
            unlockGlowImage.SceneObject.SetActive(false);
    }

    /// <summary>Marks the hero who is next to join.</summary>
    public void CheckUnlockableHeroes()
    {
        // Starts after Jason, who has no hero before him. The first locked hero behind an open one
        // ends the search.
        for (var hero = Identifier.Amy; hero < Identifier.Max; hero++)
        {
            if (new HeroOffer(hero) is { IsPreviousUnlocked: true, IsUnlocked: false } next)
            {
                SetLockImage(hero, next.IsDue);
                return;
            }
        }
        // Reached when no hero is left to join.
        unlockGlowImage.SceneObject.SetActive(false);
    }

    public void SetLockImage(Identifier hero, bool isUnlock)
    {
        m_unlockableHero = hero;
        Tab(hero).SetLockImage(isUnlock);
        // The selected tab still gets its lock picture above; only the glow is withheld.
        if (hero == m_selectHero)
            return;
        unlockGlowImage.SceneObject.SetActive(isUnlock);
        Tab(hero).SetSelectImage(unlockGlowImage, Vector3.Zero);
    }

    public void UpdateLevelText(Identifier hero) =>
        Tab(hero).SetLevelText(GameSaveDataManager.Instance.gnb_heroes.HeroLevel(hero));

    public void UpdateHeroTapButtonState(Identifier hero) =>
        Tab(hero).SetHeroTapButtonState(new HeroOffer(hero).IsUnlocked);

    public void AttachNotificationTag(Identifier hero) => Tab(hero).AttachNotificationTag();

    public void DetachNotificationTag(Identifier hero) => Tab(hero).DetachNotificationTag();

    /// <summary>
    /// The tabs have to stand in identifier order, with Jason at 0.
    /// </summary>
    UIHeroSelectTap Tab(Identifier hero) => m_heroSelectTaps[hero - Identifier.Jason];
}
