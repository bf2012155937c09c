/*
 * Builds the two update prompts. Show lays out the shared texts and buttons, while each subclass
 * supplies its advice and cancel keys and decides what cancelling does: the forced prompt quits,
 * the other lets the checker finish.
 */
namespace VornZededoz.Data;

/// <summary>A prompt whose right button leaves the game for its store page.</summary>
public abstract class UpdatePopup
{
    public void OnUpdateButtonClicked()
    {
        World.Current.Services.Links.Open(GameConstants.AppLink);
        World.Current.RequestQuit();
    }

    public abstract void OnCancelButtonClicked();

    /// <summary>
    /// The cancel pair comes before the update pair, in both the labels and the handlers; swapping
    /// one alone would mismatch them.
    /// </summary>
    protected void Show(string adviceKey, string cancelKey) =>
        UIPopupManager.CreateTwoButtonPopup(
            Texts.Get("upd001"),
            $"{Texts.Format("upd002", 0)}\n\n{Texts.Format(adviceKey, GameConstants.StoreName)}",
            Texts.Get(cancelKey),
            Texts.Get("upd005"),
            OnCancelButtonClicked,
            OnUpdateButtonClicked
        );
}

/// <summary>Update, or quit.</summary>
public sealed class UpdateForcePopup : UpdatePopup
{
    public void CreatePopup() => Show("upd003", "upd006");

    public override void OnCancelButtonClicked() => World.Current.RequestQuit();
}

/// <summary>Update now, or later.</summary>
public sealed class UpdateRecommandPopup : UpdatePopup
{
    UpdateChecker? m_updateCheckClass;

    public void CreatePopup(UpdateChecker? updateChecker)
    {
        Show("upd004", "upd007");
        m_updateCheckClass = updateChecker;
    }

    /// <summary>
    /// Ends a wait on the checker's m_processDone. Without a checker nothing happens.
    /// </summary>
    public override void OnCancelButtonClicked() => m_updateCheckClass?.SetUpdateDone();
}
