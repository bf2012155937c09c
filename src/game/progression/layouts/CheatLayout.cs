/*
 * Builds the scrolling list of developer tools, one row for each cheat component. Panel creates
 * the components, and Tool turns each into a row with a name, optional choice buttons and one
 * action button. Choice and the out arguments store the changing labels in the component's fields,
 * so a click handler and the label it concerns meet in the same object. Dump adds a last, taller
 * entry with three columns of statistics. Captions are literal text, not keys.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Progression;

/// <summary>The developer panel. It is in English whatever the language.</summary>
static class CheatLayout
{
    /// <summary>
    /// A choice 170 wide centred here covers -15 to 155. The small extra buttons at -48 are 52 wide
    /// and end at -22, just left of it.
    /// </summary>
    const float ChoiceX = 70;
    /// <summary>
    /// The action button is 110 wide, so it starts at 165, 10 past the end of a choice.
    /// </summary>
    const float ActionX = 220;

    /// <summary>
    /// A new tool needs a component made up front and a Tool call in the list. The component must
    /// exist before its row, since the row binds its methods and fills its fields.
    /// </summary>
    public static SceneObject Panel()
    {
        // These three tools each carry a choice that raises the amount and a button that grants
        // it. Only the currency tool can also lower its exponent.
        var (crystal, biochip, currency) = (new UICheatCrystal(), new UICheatBiochip(), new UICheatCurrency());
        // Tickets have two settings, a type and a count, so that row uses both the wide and the
        // small button. The enzyme row shows its amount in a chip, which takes no click.
        var (waveEnzyme, ticket, drone) = (
            new UICheatInfiniteWaveEnzyme(),
            new UICheatItemTicket(),
            new UICheatDronePopup()
        );
        // The cache tool is the one row without any choice: its button acts at once.
        var (stage, wave, reset, cache) = (
            new UICheatStage(),
            new UICheatWave(),
            new UICheatDataReset(),
            new UICheatClearCash()
        );
        // SettingsLayout.ListSize sets the size of the list and, through Tool and Dump, the width
        // of its entries, so a change there reaches this panel as well.
        return ScrollingColumn(
            "List",
            SettingsLayout.ListSize,
            new UIScrollLayer(),
            Tool(
                "Crystals",
                crystal,
                "Get",
                crystal.OnGetCrystal,
                Choice(crystal.OnIncreaseCrystal, out crystal.crystalText)
            ),
            Tool(
                "Biochips",
                biochip,
                "Get",
                biochip.OnGetBiochip,
                Choice(biochip.OnIncreaseBiochip, out biochip.biochipText)
            ),
            Tool(
                "Enzyme and gold",
                currency,
                "Get",
                currency.OnGetCurrency,
                Choice(currency.OnIncreaseExponentCount, out currency.exponentText),
                TextButton(
                    "Less",
                    Skins.Blue,
                    at: (-48, 2),
                    size: (52, 52),
                    currency.OnDecreaseExponentCount,
                    text: "-"
                )
            ),
            Tool(
                "Ten waves' enzyme",
                waveEnzyme,
                "Get",
                waveEnzyme.OnGetTenTimesClearEnzyme,
                Chip("Amount", at: (ChoiceX, 2), width: 170).Into(out waveEnzyme.tenTimesClearWaveText)
            ),
            Tool(
                "Tickets",
                ticket,
                "Get",
                ticket.OnGetTicket,
                Choice(ticket.OnTypeButton, out ticket.itemText),
                TextButton("Count", Skins.Blue, at: (-48, 2), size: (52, 52), ticket.OnCountButton)
                    .Into(out ticket.ticketCountText)
            ),
            Tool("Skip tiers", stage, "Go", stage.OnMoveTier, Choice(stage.OnIncreaseTier, out stage.stageText)),
            Tool("Skip waves", wave, "Go", wave.OnMoveWave, Choice(wave.OnIncreaseWave, out wave.waveText)),
            Tool(
                "Drone offer",
                drone,
                "Open",
                drone.OnPopup,
                Choice(drone.OnRewardTypeChange, out drone.rewardTypeText)
            ),
            Tool("Cache and preferences", cache, "Clear", cache.OnClearCach),
            Tool(
                "Wipe save, keeping cloud id",
                reset,
                "Wipe",
                reset.OnDataReset,
                Choice(reset.OnRefreshSaveTime, out reset.refreshOnOffText)
            ),
            Dump()
        );
    }

    /// <summary>
    /// The name serves both as the object's name and as the visible label. That label starts at
    /// -272: with width 250 it ends at -22, before a choice at -15, and with two choices it shrinks
    /// to 190 and ends at -82, clear of the small button that starts at -74. Red is chosen by the
    /// component's type, so another tool that should have a red button must be added to that test.
    /// </summary>
    static SceneObject Tool(
        string name,
        UICheatCell tool,
        string verb,
        Action act,
        params ReadOnlySpan<SceneObject> choices
    ) =>
        Row(name, (SettingsLayout.ListSize.X, 68), choices)
            .Containing(
                Label(
                    "Name",
                    TextStyle.Body,
                    at: (-272, 2),
                    width: choices.Length > 1 ? 190 : 250,
                    TextAlignment.Left,
                    text: name
                ),
                TextButton(
                    "Act",
                    tool is UICheatDataReset or UICheatClearCash ? Skins.Red : Skins.Green,
                    at: (ActionX, 2),
                    size: (110, 52),
                    act,
                    text: verb
                )
            )
            .With(tool);

    /// <summary>
    /// The place is fixed, so a row has room for one of these; a second button needs its own
    /// position, as Less and Count have. No text is passed: the caption is reached through the
    /// label that the caller stores in the tool.
    /// </summary>
    static SceneObject Choice(Action step, out Text label) =>
        TextButton("Choice", Skins.Blue, at: (ChoiceX, 2), size: (170, 52), step).Into(out label);

    /// <summary>
    /// The three texts share one style and the same top inset of -8, which keeps their lines level
    /// with each other. Entries hangs from the left edge, the two number columns from the right
    /// edge, 122 apart.
    /// </summary>
    static SceneObject Dump()
    {
        // Made before the group so that the three columns can be stored in its fields, then
        // attached to the group that holds them.
        var dump = new UICheatStatistics();
        return Group(
                "Statistics",
                (SettingsLayout.ListSize.X, 100),
                SettingsLayout
                    .Column("Entries", TextStyle.Body, inset: (16, -8), TextAlignment.TopLeft)
                    .Into(out dump.m_entryText),
                SettingsLayout
                    .Column("Current", TextStyle.Body, inset: (-138, -8), TextAlignment.TopRight)
                    .Into(out dump.m_currentText),
                SettingsLayout
                    .Column("Total", TextStyle.Body, inset: (-16, -8), TextAlignment.TopRight)
                    .Into(out dump.m_accumulateText)
            )
            .With(dump);
    }
}
