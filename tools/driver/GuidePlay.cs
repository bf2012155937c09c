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
