/*
 * Draws a random implant that the player does not own yet and charges biochips for it. GetData
 * stores the price for a given number of owned implants, and the affordability check, the payment
 * and the caption read that stored price, so it must run again whenever the number changes.
 */
using static VornZededoz.Data.GNBDataTableImplant;

namespace VornZededoz.Progression;

// Drawing a new implant at random.
public sealed partial class UIImplantLayer
{
    const int TestBioChips = 90_000_000;

    internal UIDoubleTextButton m_pullUpButton = null!;

    int m_requireBioChip;

    static GameSaveDataGNBImplant Implants => GameSaveDataManager.Instance.gnb_implant;

    static bool OwnsEveryKind => Implants.openCount >= (int)Category.Max;

    /// <summary>A developer's aid.</summary>
    public static void AddTestBioChip() => Implants.AddBioChips(TestBioChips);

    public void GetData(int ownedCount) => m_requireBioChip = ImplantRules.DrawPrice(ownedCount);

    public bool CheckRequireCurrency() => Implants.bioChip >= m_requireBioChip;

    public void OnPullUpImplantClick()
    {
        // A sale since the last refresh may have changed the count, so the price is looked up
        // again before it is checked.
        GetData(Implants.openCount);
        if (!CheckRequireCurrency())
            return;
        MenuSounds.Touch();

        int kind;
        // Repeats until the kind is a new one, so it needs at least one kind still to be had.
        // CheckPullUpButtonState turns the button off once all are owned.
        do kind = Chance.Range(0, (int)Category.Max);
        while (Implants.openImplant.Contains(kind));

        Implants.bioChip -= m_requireBioChip;
        // Level 1 puts the kind on the owned list, so the counts read below include it.
        ImplantRules.SetLevel((Category)kind, 1);
        StatisticsDataManager.Instance.implantStatistics.SetAcquiredImplant(Implants.openCount);

        GetData(Implants.openCount);
        m_table.UpdateCellList();
        GameSaveDataManager.SaveWithStatistics();

        RefreshRequireBioChip();
        CheckPullUpButtonState();
        m_explantObject.CheckImplantExplain();
    }

    void RefreshRequireBioChip() =>
        m_pullUpButton.ButtonText.Content = FontSizeType.Mid_B.Wrap($"{(OwnsEveryKind ? 0 : m_requireBioChip)}");

    void CheckPullUpButtonState() =>
        m_pullUpButton.SetButtonInteractable(CheckRequireCurrency() && !OwnsEveryKind && !m_table.IsAnimation);
}
