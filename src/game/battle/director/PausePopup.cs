namespace VornZededoz.Battle;

/// <summary>Holds the battle until a player who was away is ready.</summary>
static class PausePopup
{
    public static void Show() =>
        UIPopupManager.CreateOneButtonPopup(Texts.Get("gamePause"), Texts.Get("gamePauseTip"), Texts.Get("continue"));
}
