/*
 * Each creation method names a template and a popup type, gets the popup through Reuse or Make,
 * and then fills it with the caller's texts, pictures and actions. Reuse looks in Remembered<T>
 * for a popup of that type and falls back on Make, storing the result; Make alone remembers
 * nothing. Filling has to come after Reuse, which resets a popup that it finds. A second call for
 * a reused kind rewrites the popup even if it is still open, and both callers then hold the same
 * object.
 */
namespace VornZededoz.UI;

/// <summary>
/// Shows popups, at once and on top of whatever is open. The five generic kinds are made once in each scene and
/// reused; the others are made afresh. Texts arrive translated.
/// </summary>
public static class UIPopupManager
{
    /// <summary>
    /// Serves two popup types: the plain one-button popup, and the failure popup of
    /// CreateErrorPopup, which is built afresh and so leaves the remembered one alone.
    /// </summary>
    const string OneButtonTemplate = "UIOneButtonPopup";

    /// <summary>
    /// Null until CreateNotiPopup has run, and again once that popup is no longer alive; reading it
    /// makes nothing.
    /// </summary>
    public static UIPopupNoti? notiPopup => Remembered<UIPopupNoti>.Popup;

    public static UIPopupOneButton? oneButtonPopup => Remembered<UIPopupOneButton>.Popup;

    public static UIPopupTwoButton? twoButtonPopup => Remembered<UIPopupTwoButton>.Popup;

    public static UIPopupImageOneButton? oneButtonImagePopup => Remembered<UIPopupImageOneButton>.Popup;

    public static UIPopupImageTwoButton? twoButtonImagePopup => Remembered<UIPopupImageTwoButton>.Popup;

    public static UIPopupNoti CreateNotiPopup(string titleText, string context)
    {
        var popup = Reuse<UIPopupNoti>("UIPopupNoti");
        popup.Initialize(titleText, context);
        return popup;
    }

    /// <summary>
    /// The close button is set on each call, so leaving out needCloseBtn hides one that an earlier
    /// call had shown.
    /// </summary>
    public static UIPopupOneButton CreateOneButtonPopup(
        string titleText,
        string context,
        string buttonText,
        Action? onButtonClick = null,
        bool needCloseBtn = false
    )
    {
        var popup = Reuse<UIPopupOneButton>(OneButtonTemplate);
        popup.Initialize(titleText, context, buttonText, onButtonClick, needCloseBtn);
        return popup;
    }

    public static UIPopupTwoButton CreateTwoButtonPopup(
        string titleText,
        string context,
        string leftButtonText,
        string rightButtonText,
        Action? leftOnClick = null,
        Action? rightOnClick = null
    )
    {
        var popup = Reuse<UIPopupTwoButton>("UITwoButtonPopup");
        popup.Initialize(titleText, context, leftButtonText, rightButtonText, leftOnClick, rightOnClick);
        return popup;
    }

    public static UIPopupImageOneButton CreateOneButtonImagePopup(
        string titleText,
        Sprite? contextImage,
        string buttonText,
        Action? onButtonClick = null
    )
    {
        var popup = Reuse<UIPopupImageOneButton>("UIOneButtonBigPopup");
        popup.Initialize(titleText, contextImage, buttonText, onButtonClick);
        return popup;
    }

    public static UIPopupImageTwoButton CreateTwoButtonImagePopup(
        string titleText,
        Sprite? contextImage,
        string leftButtonText,
        string rightButtonText,
        Action? leftOnClick = null,
        Action? rightOnClick = null
    )
    {
        var popup = Reuse<UIPopupImageTwoButton>("UITwoButtonBigPopup");
        popup.Initialize(titleText, contextImage, leftButtonText, rightButtonText, leftOnClick, rightOnClick);
        return popup;
    }

    /// <summary>
    /// Two calls give two popups, and the caller gets no reference to either.
    /// </summary>
    public static void CreateRewardPopup(DroneAdRewardType rewardType, double rewardTotalAmount) =>
        Make<UIPopupDrone>("UIPopupDrone").InitializeDrone(rewardType, rewardTotalAmount);

    public static void CreateGetRewardPopup(DroneAdRewardType rewardType, double rewardTotalAmount) =>
        Make<UIPopupDroneReward>("UIPopupDroneReward").InitializeDrone(rewardType, rewardTotalAmount);

    public static void CreateErrorPopup(string errorMsg) =>
        Make<UIPopupDroneFailure>(OneButtonTemplate).InitializeDrone(errorMsg);

    public static void CreateOfflineReward(double EnzymeNum, double GoldNum) =>
        Make<UIPopupOfflineReward>("UIPopupOfflineReward").InitializeOffline(EnzymeNum, GoldNum);

    /// <summary>Shows the month card, whatever the type.</summary>
    public static void CreateDailyReward(UIDailyEvent.DailyEventType type) =>
        Make<UIPopupDaily>("UIPopupDaily").InitializeDaily();

    public static void CreateLoginReward() => CreateLoginReward(UIDailyEvent.DailyEventType.DailyReward);

    public static void CreateDailyADReward() => CreateLoginReward(UIDailyEvent.DailyEventType.DailyAD);

    public static void CreateUpvotePopup() => Make<UIPopupUpvote>("UIPopupUpvote").SetPopUpContextText();

    static void CreateLoginReward(UIDailyEvent.DailyEventType type)
    {
        var popup = Make<UIPopupLoginReward>("UIPopupLoginReward");
        // Set before the text call, which takes no argument, so that the type is in place when it
        // runs.
        popup.m_type = type;
        popup.SetPopUpContextText();
    }

    /// <summary>A template that serves several kinds carries no popup of its own, and gets it here.</summary>
    static T Make<T>(string template)
        where T : UIPopup, new()
    {
        var made = Templates.Get(template).Instantiate();
        return made.Get<T>() ?? made.Add<T>();
    }

    /// <summary>
    /// Callers go on to Initialize, which uses parts that OnAwake looks up, so OnAwake must have
    /// run by the time this returns.
    /// </summary>
    static T Reuse<T>(string template)
        where T : UIPopup, new()
    {
        // A new popup is returned as made; the steps below are for one that has been used before.
        if (Remembered<T>.Popup is not { } popup)
            return Remembered<T>.Popup = Make<T>(template);
        popup.Reset();
        popup.SceneObject.SetActive(true);
        // Stopping comes before Open, so that routines left from the last use end without cutting
        // off any that Open starts.
        popup.StopAllRoutines();
        popup.Open();
        return popup;
    }

    /// <summary>
    /// A generic static class has its own field for each T, which gives every popup type a slot of
    /// its own.
    /// </summary>
    static class Remembered<T>
        where T : UIPopup
    {
        static readonly PerWorld<T?> popup = new();

        public static T? Popup
        {
            // A popup that is no longer alive may still be stored; it reads as null, which makes
            // Reuse build another.
            get => popup.Value.IsAlive() ? popup.Value : null;
            set => popup.Value = value;
        }
    }
}
