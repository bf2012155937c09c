namespace VornZededoz.Tutorial;

/// <summary>The player's actions that one step of a guide waits for.</summary>
public sealed class TutorialSubStepUserAction
{
    /// <summary>What a control reports to the gate before it acts.</summary>
    public enum Type
    {
        /// <summary>With the pressed button of the navigation bar.</summary>
        GNB_Select,
        SubMenu_Upgrade,

        /// <summary>With the hero.</summary>
        ActivateHeroSkill,

        /// <summary>Never reported: the guide's popup closing fulfils it.</summary>
        ClosePopup,

        /// <summary>With the item.</summary>
        SelectShopTableItem,

        /// <summary>With the research line.</summary>
        SelectLabUpgradeItem,
        Battle_Select_RetryButton,

        /// <summary>Any other control that must not disturb a guide.</summary>
        Etc,
    }

    public sealed record Entry(Type type, Enum[] values);

    public List<Entry> userActionList { get; } = [];

    public bool enteredValidUserAction { get; private set; }

    public void AddUserAction(Type type, params Enum[] values) => userActionList.Add(new(type, values));

    public Entry? Get(Type type) => userActionList.Find(entry => entry.type == type);

    /// <summary>
    /// Tells whether this is the awaited action, and if so remembers that it came. Arguments are compared by their
    /// numbers, whatever enumeration carries them.
    /// </summary>
    public bool Valid(Type type, params ReadOnlySpan<Enum> values)
    {
        var matches =
            Get(type) is { } awaited
            && type switch
            {
                Type.SubMenu_Upgrade or Type.Battle_Select_RetryButton => true,
                Type.GNB_Select or Type.ActivateHeroSkill or Type.SelectShopTableItem or Type.SelectLabUpgradeItem =>
                    awaited.values is [var expected, ..]
                        && values is [var given, ..]
                        && Convert.ToInt64(expected) == Convert.ToInt64(given),
                _ => false,
            };
        enteredValidUserAction |= matches;
        return matches;
    }

    /// <param name="shown">The popup that the step showed, if any.</param>
    public void OnUpdate(UIPopup? shown)
    {
        // The plain rule waits for the popup shown last: a later guide's notice over this one's locks both guides.
        if (shown.IsAlive() && shown.IsOpening)
            return;
        foreach (var entry in userActionList)
            enteredValidUserAction |= entry.type == Type.ClosePopup;
    }

    public bool EnteredValiedUserAction() => enteredValidUserAction || userActionList.Count == 0;
}
