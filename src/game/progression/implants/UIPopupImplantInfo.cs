/*
 * Sells the implant given to Initialize: it takes crystals, pays biochips back and sets the level
 * to 0, which removes the kind from the owned list. Initialize must run before the button is used,
 * as it stores the kind and level behind the refund. Cost and refund also depend on how many
 * implants are owned, so OnButtonClicked works them out again at the moment of sale.
 */
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.Progression;

/// <summary>Sells an implant: the player pays crystals and gets part of its biochips back.</summary>
public sealed class UIPopupImplantInfo : UIPopup
{
    internal UIDoubleTextButton m_button = null!;
    internal Text m_headContextText = null!;
    internal Text m_tailContextText = null!;
    internal Text m_implantNameText = null!;
    internal Text m_implantLevelText = null!;
    internal Text m_implantAbilityText = null!;
    internal Image m_implantIcon = null!;

    UIImplantTableUser? m_implantTableUser;
    int m_implantLevel;
    GNBDataTableImplant.Category m_implantType;

    /// <summary>The kind offered.</summary>
    public GNBDataTableImplant.Category Kind => m_implantType;

    static GameSaveDataManager Save => GameSaveDataManager.Instance;

    public static int GetCrystalCost()
    {
        var basis = (int)SystemDataTable.Value(SellImplantBasisCostCrystal);
        // Grows with each implant owned, the one on sale included: a basis of 100, an increase of
        // 20 and 3 owned give 160.
        var surcharge = (int)(
            (float)SystemDataTable.Value(SellImplantIncreaseCostCrystal) * Save.gnb_implant.openCount
        );
        return CvMath.RoundNumber(basis + surcharge, 1);
    }

    public void Initialize(
        UIImplantTableUser? tableUser,
        Sprite? icon,
        string nameText,
        string levelText,
        string abilityText,
        int level,
        GNBDataTableImplant.Category kind
    )
    {
        (m_implantTableUser, m_implantLevel, m_implantType) = (tableUser, level, kind);
        m_implantIcon.Sprite = icon;
        m_implantNameText.Content = nameText;
        m_implantLevelText.Content = levelText;
        m_implantAbilityText.Content = abilityText;
        // The refund quoted here reads the kind and level, so they have to be stored above.
        m_tailContextText.Content = Texts.Sized(
            "imp070",
            FontSizeType.Mid_A,
            StatText.Effect($"{GetReturnedBiochip()}")
        );
        m_button.ButtonText.Content = FontSizeType.Small_A.Wrap($"{GetCrystalCost()}");
        CheckButtonState(GetCrystalCost());
    }

    /// <summary>The price of the latest draw, and a share of what this implant's levels have cost.</summary>
    public int GetReturnedBiochip()
    {
        // The latest draw was priced by the count before it: with 5 owned, the row for 4 is read.
        // The floor of 0 keeps the lookup from going negative when none is owned.
        var draw = ImplantRules.DrawPrice(Math.Max(Save.gnb_implant.openCount - 1, 0));
        // Level 1 came with the draw, so paid levels start at 2: an implant at level 5 counts 4
        // levels, and one at level 1 counts none.
        var levels = GNBDataTableImplant.Instance.GetUpgradeRequrieCurrency(m_implantType, 2, m_implantLevel - 1);
        // The rate applies to the levels alone, and the fraction is dropped: 1001 at 0.5 adds 500
        // to the full draw price.
        return draw + (int)(levels * (float)SystemDataTable.Value(SellImplantRateOfReturnBiochip));
    }

    public bool CheckButtonState(int price)
    {
        // The result goes to the button and back to the caller, so a click is held to the same
        // test as the button.
        var canPay = Save.resource.crystal.Get() >= price;
        m_button.SetButtonInteractable(canPay);
        return canPay;
    }

    public void OnButtonClicked()
    {
        // Both amounts are taken before SetLevel lowers the owned count, or they would be worked
        // out for one implant fewer.
        var (price, refund) = (GetCrystalCost(), GetReturnedBiochip());
        // The plain rule sells on every call; once it shrinks only code can call, and would pay the refund twice.
        if (IsClosing || !CheckButtonState(price))
            return;
        ImplantRules.SetLevel(m_implantType, 0);
        Save.gnb_implant.AddBioChips(refund);
        Save.resource.crystal.Use(price);
        StatisticsDataManager.Instance.itemStatistics.SetUsedCrystal(price);
        // Removes the sold row from the list, if a table user was given.
        m_implantTableUser?.UpdateTableList();
        Close();
    }

    protected override AnimationType OpenAnimationType() => AnimationType.Scale;

    protected override AnimationType CloseAnimationType() => AnimationType.Scale;

    /// <summary>
    /// Waits for the shrinking to end, as hiding the popup sooner would cut it short.
    /// </summary>
    protected override void OnFinishClosedAnimation() => SceneObject.SetActive(false);

    protected override void OnStart()
    {
        SetTitleText(Texts.Get("imp067"));
        m_headContextText.Content = Texts.Sized("imp069", FontSizeType.Mid_A);
        m_button.SecondText.Content = Texts.Sized("imp068", FontSizeType.Mid_B);
    }

    protected override void FrameStep()
    {
        // Going back closes the popup without a sale.
        if (Input.BackPressed)
            Close();
    }
}
