/*
 * Carries out what a step does on starting: popups, grants, and switches on the battle, the shop
 * and the skills. AddResult collects kinds with their values, and Activate performs them in the
 * order they were added. Grants pass through TakeGrant, which records the guide in the save, while
 * popups are owned by TutorialPopupManager under the guide's identifier, which is how ClosePopup
 * finds them.
 */
using static VornZededoz.Tutorial.Guided;
using Event = VornZededoz.Tutorial.TutorialExtensionGuideEtcUnit_EventBoard.Event;

namespace VornZededoz.Tutorial;

/// <summary>What a step does when it starts.</summary>
public sealed class TutorialSubStepResult(TutorialIdentifier tutorialIdentifier)
{
    public enum Type
    {
        CreatePopup,

        // The three grants. A guide is paid one of them, once in its life.
        GetItemFreeTicket,
        /// <summary>
        /// Takes a function, called when the grant is paid, so the amount fits the game at that
        /// moment. A plain number would match no case.
        /// </summary>
        GetEnzyme,
        GetGold,

        HideRetryButton,
        ShowRetryButton,
        CloseSubMenu,
        /// <summary>
        /// Closes the layer that is open now, and does nothing when there is none.
        /// </summary>
        DisableGNBSelection,
        SetActiveSubMenuShopScroll,
        SetSubMenuShopScrollOffset,
        CompleteTutorial,
        SetBattleUpdate,
        GNBHeroFocusSomeone,
        DisableSkillCooldown,
        EnableSkillCooldown,
    }

    public List<(Type type, object[] values)> resultList { get; } = [];

    /// <summary>The popup that it showed.</summary>
    public UIPopup? Popup { get; private set; }

    /// <summary>
    /// The values are checked no earlier than in Perform, so a wrong type or count shows up as a
    /// result that does nothing.
    /// </summary>
    public void AddResult(Type type, params object[] values) => resultList.Add((type, values));

    public bool Valid(Type type) => resultList.Exists(result => result.type == type);

    public void Activate() => resultList.ForEach(Perform);

    /// <summary>Closes its popup, unless another step has taken that over since.</summary>
    public void ClosePopup() => TutorialPopupManager.Instance.ClosePopup(tutorialIdentifier);

    /// <summary>
    /// The board entry mirrors the button's visibility, so both must change together. Code that
    /// toggles the button alone would leave the event out of step.
    /// </summary>
    static void ShowRetryButton(bool shown)
    {
        Director.zombieHealthBarController.uiRetryButtonObject.SetActive(shown);
        if (shown)
            Board.Unregister(Event.HideRetryButton);
        else
            Board.Register(Event.HideRetryButton);
    }

    /// <summary>The kind decides the form; after the texts come the button's text and its click action.</summary>
    UIPopup? ShowPopup(TutorialPopupManager.Type kind, string title, string text, object[] rest) =>
        TutorialPopupManager.HasButton(kind) switch
        {
            false => TutorialPopupManager.Instance.CreateNotiPopup(tutorialIdentifier, title, text),
            true => TutorialPopupManager.Instance.CreateOneButtonPopup(
                tutorialIdentifier,
                title,
                text,
                (string)rest[0],
                rest.ElementAtOrDefault(1) as Action,
                needCloseBtn: kind == TutorialPopupManager.Type.LabStep3
            ),
            _ => null,
        };

    /// <summary>
    /// Matches the kind together with the number and boxed types of its values. There is no default
    /// case, so whatever does not match is skipped silently.
    /// </summary>
    void Perform((Type, object[]) result)
    {
        switch (result)
        {
            // The slice takes whatever follows the two texts. It may be empty for a notice, but a
            // popup with a button needs its text key there, as ShowPopup reads rest[0].
            case (Type.CreatePopup, [TutorialPopupManager.Type kind, string title, string text, .. var rest]):
                Popup = ShowPopup(kind, title, text, rest);
                break;
            // The guard runs after the pattern has matched, so malformed values do not use up the
            // guide's grant. When it refuses, no other case fits and nothing is paid.
            case (Type.GetItemFreeTicket, [ItemShopType item, int count]) when TakeGrant():
                Save.gnb_itemShop.freeTicket.Add((int)item, count);
                break;
            // The plain rule prices it when built; a level bought as the tier changed leaves it short: the mine locks.
            case (Type.GetEnzyme, [Func<double> amount]) when TakeGrant():
                Save.resource.enzyme += amount();
                break;
            case (Type.GetGold, [double amount]) when TakeGrant():
                // Gold stops at the mine's maximum: 950 plus 100 with a maximum of 1000 leaves
                // 1000, and the rest is lost.
                Save.resource.gold = Math.Min(Save.resource.gold + amount, UIMineManager.Instance.maxGoldNum);
                break;
            case (Type.HideRetryButton or Type.ShowRetryButton, _):
                ShowRetryButton(result.Item1 == Type.ShowRetryButton);
                break;
            case (Type.DisableGNBSelection, _):
                Layers.CurrentLayer?.Close();
                break;
            case (Type.SetActiveSubMenuShopScroll, [bool scrolls]):
                Shop.SceneObject.GetInChildren<CvTable>()!.SetScrollEnable(scrolls);
                break;
            case (Type.SetSubMenuShopScrollOffset, [int cell]):
                Shop.SetForceOffsetPosition(cell);
                break;
            case (Type.CompleteTutorial, [TutorialIdentifier guide]):
                // The guide named here need not be the step's own. It is also marked complete in
                // the save, provided it is registered.
                TutorialManager.Instance.SetState(guide, TutorialItem.State.Finished);
                break;
            // The plain rule resumes the battle under a screen or popup opened meanwhile, which then runs behind it.
            case (Type.SetBattleUpdate, [bool runs]):
                CvBehaviourObjectManager.Instance.UpdateValid(runs && !Layers.IsLayerOpened);
                break;
            case (Type.GNBHeroFocusSomeone, [HeroScriptData.Identifier hero]):
                ((UIHeroLayer)Layers.GetLayer(UILayerController.GNBLayer.Heroes)!).SelectHero(hero);
                break;
            case (Type.DisableSkillCooldown or Type.EnableSkillCooldown, _):
                // One flag for the whole hero save, with no hero named, so a guide that disables
                // the cooldown count needs a later result to enable it again.
                Save.hero.enableCountSkillCooldown = result.Item1 == Type.EnableSkillCooldown;
                break;
        }
    }

    /// <summary>
    /// Call it just when about to pay, because asking also records the guide as paid. The record is
    /// per guide, not per kind: after a gold grant, an enzyme grant of the same guide is refused.
    /// </summary>
    bool TakeGrant()
    {
        if (Save.tutorial.RewardRecrivedTutorialIdentifierList_Received((int)tutorialIdentifier))
            return false;
        Save.tutorial.RewardRecrivedTutorialIdentifierList_Add((int)tutorialIdentifier);
        return true;
    }
}
