/*
 * Holds what the friend-list popups share: the picked user IDs, a finish callback and a helper
 * that shows a one-button message. Subclasses supply the type, the texts, the loading of friends
 * and the sending, and may override the hooks for further pages and for the end of the closing
 * animation.
 */
namespace VornZededoz.Progression;

public enum UISocialContextType
{
    Gift,
    Invite,
    Return,
    Max,
}

/// <summary>What a friend-list popup is for, and which friends have been picked in it.</summary>
public abstract class UIPopupSocialContext
{
    const int MaxSelected = 50;

    public bool selectAll;

    protected Action? m_finishCallback;
    protected string m_nextPage = "";

    public Action? finishCallback
    {
        set => m_finishCallback = value;
    }

    /// <summary>
    /// Add through AddSelectList, which keeps the limit and rejects duplicates; the list itself
    /// checks neither.
    /// </summary>
    public List<string> selectedUser { get; } = [];

    public abstract UISocialContextType type { get; }

    public abstract string titleName { get; }

    public abstract string buttonName { get; }

    public abstract string explainText { get; }

    public abstract void LoadFriendList();

    public virtual void LoadNextFriendList() { }

    public abstract void OnSendButtonClicked();

    public virtual void OnFinishClosedAnimation() { }

    /// <summary>False when the selection is full.</summary>
    public bool AddSelectList(string userID)
    {
        // The limit is tested before the duplicate check, so at 50 even an ID already picked
        // returns false. Below 50 a duplicate returns true and is not added again.
        if (selectedUser.Count >= MaxSelected)
            return false;
        if (!selectedUser.Contains(userID))
            selectedUser.Add(userID);
        return true;
    }

    public void RemoveSelectList(string userID) => selectedUser.Remove(userID);

    public void ClearFriendList() => selectedUser.Clear();

    public void ClearSendList() => selectedUser.Clear();

    public void OnSendPopup(string text, Action? callback) =>
        UIPopupManager.CreateOneButtonPopup(Texts.Get("Fcb009"), text, Texts.Get("bat007"), callback);
}
