/*
 * Cheat cells that grant crystals, biochips, enzyme, gold or shop tickets straight into the save.
 * In most of them one button changes a chosen amount, ShowChoice prints it and another button adds
 * it. The wave cell offers no choice and computes its amount when it is enabled.
 */
namespace VornZededoz.Progression;

/// <summary>
/// Steps the crystals by factors of ten, and books them as earned in play.
/// </summary>
public sealed class UICheatCrystal : CheatChoiceCell
{
    public Text crystalText = null!;

    int crystal = 1;

    public void OnIncreaseCrystal() => Choose(ref crystal, Wrap(crystal * 10, 1, 1_000_000));

    public void OnGetCrystal() => Save.resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InPlay, crystal);

    protected override void ShowChoice() => crystalText.Content = Figures.Plain(crystal);
}

/// <summary>
/// Steps the biochips by factors of ten and adds them to the implant save.
/// </summary>
public sealed class UICheatBiochip : CheatChoiceCell
{
    public Text biochipText = null!;

    int biochip = 1;

    /// <summary>
    /// Even the largest choice times ten is 1,000,000,000, which still fits an int before it is
    /// wrapped.
    /// </summary>
    public void OnIncreaseBiochip() => Choose(ref biochip, Wrap(biochip * 10, 1, 100_000_000));

    public void OnGetBiochip() => Save.gnb_implant.AddBioChips(biochip);

    protected override void ShowChoice() => biochipText.Content = Figures.Plain(biochip);
}

/// <summary>Grants a power of ten of both enzyme and gold.</summary>
public sealed class UICheatCurrency : CheatChoiceCell
{
    const int Step = 3;
    const int LargestExponent = 201;

    public Text exponentText = null!;

    int exponent = Step;

    public void OnIncreaseExponentCount() => Choose(ref exponent, Wrap(exponent + Step, Step, LargestExponent));

    /// <summary>
    /// Going below the smallest exponent jumps to the largest. As 201 is a multiple of 3, stepping
    /// either way keeps to multiples of 3.
    /// </summary>
    public void OnDecreaseExponentCount() => Choose(ref exponent, exponent > Step ? exponent - Step : LargestExponent);

    /// <summary>
    /// An exponent of 3 adds 1,000 to each currency.
    /// </summary>
    public void OnGetCurrency()
    {
        Save.resource.enzyme += Math.Pow(10, exponent);
        Save.resource.gold += Math.Pow(10, exponent);
    }

    /// <summary>
    /// Shows the mark from the exponent table, so the table needs a record for each exponent that
    /// can be chosen.
    /// </summary>
    protected override void ShowChoice() => exponentText.Content = ExpMarkDataTable.Instance.Get(exponent).markString;
}

/// <summary>Grants what the present wave pays, ten times over.</summary>
public sealed class UICheatInfiniteWaveEnzyme : UICheatCell
{
    public Text tenTimesClearWaveText = null!;

    /// <summary>
    /// Fixed when the cell is enabled: the button grants the figure on show, even if the battle has
    /// since reached another wave.
    /// </summary>
    double tenTimesClearWaveEnzyme;

    public void OnGetTenTimesClearEnzyme() => Save.resource.enzyme += tenTimesClearWaveEnzyme;

    protected override void Enabled()
    {
        tenTimesClearWaveEnzyme =
            10 * ZombieWaveManagerController.TotalRewardEnzyme(Save.stage.currentTier, Save.stage.currentWave);
        tenTimesClearWaveText.Content = CurrencyHelper.PrintExponentString(tenTimesClearWaveEnzyme);
    }
}

/// <summary>
/// Grants free tickets for one kind of shop item, in small numbers.
/// </summary>
public sealed class UICheatItemTicket : CheatChoiceCell
{
    public Text itemText = null!;
    public Text ticketCountText = null!;

    int type;
    int ticketCount = 1;

    /// <summary>
    /// The kind is kept as a number because the ticket store takes it that way; the name is
    /// recovered only for display. Kinds numbered above AwakenWarpLv1 lie outside the bounds.
    /// </summary>
    public void OnTypeButton() => Choose(ref type, Wrap(type + 1, 0, (int)ItemShopType.AwakenWarpLv1));

    public void OnCountButton() => Choose(ref ticketCount, Wrap(ticketCount + 1, 1, 5));

    public void OnGetTicket() => Save.gnb_itemShop.freeTicket.Add(type, ticketCount);

    protected override void ShowChoice()
    {
        itemText.Content = ((ItemShopType)type).ToString();
        ticketCountText.Content = Figures.Plain(ticketCount);
    }
}
