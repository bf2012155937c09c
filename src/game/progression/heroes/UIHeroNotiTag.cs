/*
 * Opens the hero screen at this tag's hero when the tutorial permits the click. UIHeroNotiManager
 * assigns HeroType and uses the other properties to place the tag, set its picture and slide it.
 * The screen is opened first and then told which hero to show.
 */
namespace VornZededoz.Progression;

/// <summary>A tag at the battle's edge that leads to a hero whose next purchase is affordable.</summary>
public sealed class UIHeroNotiTag : Component
{
    internal UISpriteAnimator m_spriteAnimator = null!;
    internal UIImageList m_upgradeTypeImageList = null!;

    public HeroScriptData.Identifier HeroType { get; set; }
    public LayoutRect rectTransform => SceneObject.Rect;
    public UISpriteAnimator SpriteAnimator => m_spriteAnimator;
    public UIImageList UpgradeTypeImageList => m_upgradeTypeImageList;

    public void OnButtonClicked()
    {
        if (!TutorialExtensionGuideEtc.Instance.UserActionValid(TutorialSubStepUserAction.Type.Etc))
            return;
        var screens = UILayerController.Instance;
        screens.GNBController.OnHeroClicked();
        ((UIHeroLayer)screens.GetLayer(UILayerController.GNBLayer.Heroes)!).SelectHero(HeroType);
    }
}
