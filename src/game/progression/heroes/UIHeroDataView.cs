/*
 * Shows the portrait, the prices and the state of the three purchase buttons for the hero screen.
 * It makes no decision about a purchase: UIHeroLayer compares prices with the balance and calls
 * the method for the outcome. A button's price and its caption are written separately, so either
 * can change without the other. The level-up effects use the hero stored by SetHeroType.
 */
using static VornZededoz.Heroes.HeroScriptData;
using static VornZededoz.Progression.UIHeroLayer;

namespace VornZededoz.Progression;

/// <summary>The hero screen's data panel: the portrait, the three buttons and the texts about the hero.</summary>
public sealed partial class UIHeroDataView : Component
{
    const float GlowSeconds = 0.5f;

    static readonly Color m_disableColor = new(0.3f, 0.3f, 0.3f);

    internal UIImageList m_heroImage = null!;
    internal UIDoubleTextButton m_levelUpButton = null!;
    internal UIDoubleTextButton m_10LevelUpButton = null!;
    internal UIDoubleTextButton m_50LevelUpButton = null!;
    internal UIHeroLevelUpEffect m_weaponLevelUpEffect = null!;
    internal UIHeroLevelUpEffect m_skillLevelUpEffect = null!;

    /// <summary>
    /// Set by SetHeroType alone. SetHeroImage takes a hero of its own and leaves this field as it
    /// is.
    /// </summary>
    Identifier m_heroType;

    public static Color PortraitTint(bool isUnlocked) => isUnlocked ? Color.White : m_disableColor;

    public static string GetStringCurrency(double total) =>
        FontSizeType.Small_A.Wrap(ExpMarkDataTable.Instance.ValueToStringWithExponent(total));

    public static string GetStringCurrency(double mantissa, int exponent) =>
        FontSizeType.Small_A.Wrap(ExpMarkDataTable.Instance.ValueToStringWithExponent(mantissa, exponent));

    /// <summary>
    /// The tint comes from the save at the time of the call, so after an unlock this has to run
    /// again, once the hero is marked as opened.
    /// </summary>
    public void SetHeroImage(Identifier hero)
    {
        m_heroImage._SetImage(hero - Identifier.Jason);
        m_heroImage.image.Color = PortraitTint(new HeroOffer(hero).IsUnlocked);
        m_weaponLevelUpEffect.StopEffect();
        m_skillLevelUpEffect.StopEffect();
    }

    public void SetButtonImage(UpgradeState state) => ShowMainButton(state, isInteractable: true);

    /// <summary>
    /// Leaves skin and caption as they were, unlike the two methods below.
    /// </summary>
    public void SetDisableButtonImage() => m_levelUpButton.UIButton.IsInteractable = false;

    public void SetDisableButtonImageWithText(UpgradeState state) => ShowMainButton(state, isInteractable: false);

    public void SetDisableButtonImageWithDoneUpgrade()
    {
        // A finished hero has nothing left to buy, so the main button takes the Upgrade look
        // whatever the cached state says.
        SetDisableButtonImageWithText(UpgradeState.Upgrade);
        SetDisable10UpgradeButtonImage();
        SetDisable50UpgradeButtonImage();
        // The zeros replace the prices that UIHeroLayer has just written, so this method has to
        // run after UpdateUpgradeRequireCurrency. In the reverse order the old prices would show
        // again.
        RefreshButtonCurrency(0);
        Refresh10LevelUpButtonCurrency(0);
        Refresh50LevelUpButtonCurrency(0);
    }

    public void Set10UpgradeButtonImage() => Show(m_10LevelUpButton, "itm054", isInteractable: true);

    public void Set50UpgradeButtonImage() => Show(m_50LevelUpButton, "itm055", isInteractable: true);

    public void SetDisable10UpgradeButtonImage() => Show(m_10LevelUpButton, "itm054", isInteractable: false);

    public void SetDisable50UpgradeButtonImage() => Show(m_50LevelUpButton, "itm055", isInteractable: false);

    public void RefreshButtonCurrency(double total) => m_levelUpButton.ButtonText.Content = GetStringCurrency(total);

    public void Refresh10LevelUpButtonCurrency(double total) =>
        m_10LevelUpButton.ButtonText.Content = GetStringCurrency(total);

    public void Refresh50LevelUpButtonCurrency(double total) =>
        m_50LevelUpButton.ButtonText.Content = GetStringCurrency(total);

    public void PlayWeaponLevelUpEffect() => m_weaponLevelUpEffect.PlayLevelUpEffect(m_heroType, GlowSeconds);

    public void PlaySkillLevelUpEffect() => m_skillLevelUpEffect.PlayLevelUpEffect(m_heroType, GlowSeconds);

    /// <summary>
    /// The caption goes into SecondText. ButtonText holds the price, so switching a button on or
    /// off does not disturb it.
    /// </summary>
    static void Show(UIDoubleTextButton button, string captionTextKey, bool isInteractable)
    {
        button.UIButton.IsInteractable = isInteractable;
        button.SecondText.Content = Texts.Sized(captionTextKey, FontSizeType.Mid_B);
    }

    void ShowMainButton(UpgradeState state, bool isInteractable)
    {
        // The last arm serves Upgrade and would also take a state added later, which would then
        // look like an upgrade.
        var (skin, captionTextKey) = state switch
        {
            UpgradeState.Unlock => (Skins.Amber, "her029"),
            UpgradeState.SkillUp => (Skins.Blue, "her030"),
            _ => (Skins.Green, "her028"),
        };
        m_levelUpButton.UIButton.Wear(skin);
        Show(m_levelUpButton, captionTextKey, isInteractable);
    }
}
