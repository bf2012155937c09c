namespace VornZededoz.Tools;

/// <summary>Doing as the guides say.</summary>
public static class GuidePlay
{
    extension(GameDriver game)
    {
        /// <summary>The first guide that is waiting for the player. It has the first say at the gate.</summary>
        public TutorialExtensionGuideEtcUnitBase? WaitingGuide =>
            TutorialManager.Instance.Activated()
                ? TutorialExtensionGuideEtc.Instance.tutorialList.Find(unit =>
                    unit.State() == TutorialItem.State.Processing
                )
                : null;

        /// <summary>Declines the top popup, or closes the open screen, unless a guide needs it. False if there is none.</summary>
        public bool ClearTheWay()
        {
            if (!UILayerController.Instance.IsLayerOpened)
                return false;
            game.Settle();
            var isGuided = game.WaitingGuide is not null;
            var popup = SceneObject
                .FindAll<UIPopup>()
                .FindLast(popup => popup is { IsOpening: true } and not UIPopupNoti);
            if (isGuided && popup is (null or UIPopupOneButton))
                return false;
            if (popup is not null)
            {
                var buttons = popup.SceneObject.GetAllInChildren<Button>();
                if (
                    (
                        buttons.Find(button => button.SceneObject.Name is "LeftButton" or "CloseButton")
                        ?? buttons.LastOrDefault()
                    ) is
                    { } wayOut
                )
                    game.Click(wayOut);
            }
            else if (UILayerController.Instance.CurrentLayer is not null)
            {
                game.PressBack();
            }
            game.Settle();
            return true;
        }

        /// <summary>Clicks a popup's button or else the finger's target. False if no guide is waiting.</summary>
        public bool FollowGuide()
        {
            if (game.WaitingGuide is null)
                return false;
            game.Settle();
            if (game.IsOpen<UIPopupOneButton>())
                game.Click(game.Opened<UIPopupOneButton>(), "Button");
            else if (game.WaitingGuide?.Target is { } target)
                game.Click(target);
            return true;
        }
    }
}
