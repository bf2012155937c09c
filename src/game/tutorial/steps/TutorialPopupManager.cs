namespace VornZededoz.Tutorial;

/// <summary>Shows the guides' popups. Each kind of popup exists once, so it belongs to the guide that asked for it last.</summary>
public sealed class TutorialPopupManager : CvSingleton<TutorialPopupManager>
{
    readonly Dictionary<UIPopup, TutorialIdentifier> owners = [];

    public enum Type
    {
        SurvivorsLevelUpStep1,
        SurvivorsLevelUpStep2,
        SurvivorsSkillStep1,
        SurvivorsSkillStep2,
        GoldMineStep1,
        GoldMineStep2,
        ItemShopStep1,
        ItemShopStep2,
        LabStep1,
        LabStep2,
        LabStep3,
        BossStep1,
        BossSuccessStep1,
        BossRetryStep1,
        BossRetryStep2,
        BossRetryFailStep1,
        BossRetrySuccessStep1,
        ImplantStep1,
        ImplantStep2,
        ImplantStep3,
    }

    /// <summary>False for the notices, true for the kinds with a button, none for a kind that is not listed.</summary>
    public static bool? HasButton(Type kind) =>
        kind switch
        {
            Type.SurvivorsLevelUpStep1
            or Type.SurvivorsSkillStep1
            or Type.GoldMineStep1
            or Type.ItemShopStep1
            or Type.LabStep1
            or Type.ImplantStep1 => false,
            >= Type.SurvivorsLevelUpStep1 and <= Type.ImplantStep3 => true,
            _ => null,
        };

    public UIPopup CreateNotiPopup(TutorialIdentifier guide, string titleKey, string textKey) =>
        Own(guide, UIPopupManager.CreateNotiPopup(Texts.Get(titleKey), Texts.Get(textKey)));

    public UIPopup CreateOneButtonPopup(
        TutorialIdentifier guide,
        string titleKey,
        string textKey,
        string buttonKey,
        Action? onClick,
        bool needCloseBtn
    ) =>
        Own(
            guide,
            UIPopupManager.CreateOneButtonPopup(
                Texts.Get(titleKey),
                Texts.Get(textKey),
                Texts.Get(buttonKey),
                onClick,
                needCloseBtn
            )
        );

    public void ClosePopup(TutorialIdentifier guide)
    {
        // The plain rule closes the last one shown: two guides begun together close each other's; a notice stays.
        foreach (var (popup, _) in owners.Where(owned => owned.Value == guide).ToList())
        {
            owners.Remove(popup);
            if (!popup.IsAlive())
                continue;
            popup.Close();
            popup.Reset();
        }
    }

    UIPopup Own(TutorialIdentifier guide, UIPopup popup)
    {
        owners[popup] = guide;
        return popup;
    }
}
