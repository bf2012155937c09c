/*
 * Builds the wave panel: a plate with the boss's health and time bars, the wave counter, two boss
 * buttons and a row of tier numbers. Panel creates the controller first, attaches it to the plate,
 * and fills its fields as the children are made. The time bar and wave counter share the lower
 * row, and the two buttons share one spot, so showing both of a pair would draw one over the
 * other. TierNumbers runs twice, placing the clone numbers exactly on the originals.
 */
using static VornZededoz.UI.Kit;

namespace VornZededoz.Battle;

/// <summary>The wave panel. Its lower row holds the wave counter or the boss timer.</summary>
static class WavePanelLayout
{
    const float RowY = -15;
    const float TierY = 46;
    const float TierStep = 92;

    /// <summary>Glyphs that overlap come out this far right of centre.</summary>
    const float TierNudge = 3.5f;
    const float SideTierScale = 0.5f;
    const float CurrentTierScale = 0.78f;

    public static SceneObject Panel()
    {
        var panel = new ZombieHealthBarController();
        // The assignments inside With store each new bar in the controller and attach that same
        // instance, so the field and the object cannot differ. The tier numbers are added last,
        // after the tier pictures, so that they lie over them.
        return Picture("ZombieWaveInfo", Sprite.Load("ui_plate"), size: (316, 70))
            .With(panel)
            .Containing(
                Icon("hud_skull", at: (-126, -2), size: 46),
                Bar("BossBarHealth", Faces.BarRed, (244, 24), at: (24, 10))
                    .With(panel.uiBarHealth = new())
                    .Containing(
                        Label("TextHP", TextStyle.Small with { Size = 16 }).Into(out panel.uiTextRemainingHealth)
                    ),
                Bar("BossBarTime", Faces.BarAmber, (186, 15), at: (7, RowY))
                    .With(panel.uiBarTime = new())
                    .Containing(
                        Icon("hud_clock", at: (-95, 0), size: 24),
                        Label("TextRemainingTime", TextStyle.Small.In(Palette.Sunlight), at: (117, 0), width: 44)
                            .Into(out panel.uiTextRemainingTime)
                    ),
                Group(
                        "WaveInfo",
                        size: default,
                        Label(
                            "Caption",
                            TextStyle.Caption with
                            {
                                Size = 17,
                            },
                            at: (-5, 0),
                            width: 90,
                            TextAlignment.Right,
                            key: "hudWave"
                        ),
                        SpriteText("Count", SpriteFont.Small, align: CvUISpriteStringPanel.AlignmentHorizontal.Left)
                            .Into(out panel.uiWaveCounter)
                    )
                    .At(24, RowY - 1)
                    .Into(out panel.uiWaveInfoObject),
                SideButton("BossFleeButton", Skins.Red, "hud_flee", panel.FleeButtonClicked, textKey: "hudFlee")
                    .Into(out panel.uiFleeButtonObject),
                SideButton("BossRetryButton", Skins.Amber, "hud_skull", panel.RetryButtonClicked, textKey: "hudRetry")
                    .Into(out panel.uiRetryButtonObject),
                Picture("PreviousTier", Sprite.Load("hud_tier_previous"), at: (0, TierY))
                    .Into(out panel.previousTierPlate),
                Picture("Tiers", Sprite.Load("hud_tiers"), at: (0, TierY))
            )
            .Containing([
                .. TierNumbers(panel.stageInfoAnimationUnitOriginalList, suffix: ""),
                .. TierNumbers(panel.stageInfoAnimationUnitCloneList, suffix: "_Clone"),
            ]);
    }

    /// <summary>
    /// Writes into the controller's array by slot, so the array must already exist with room for
    /// four; a shorter one throws. The order of the names must agree with StageInfo, whose Current
    /// value picks the slot drawn larger.
    /// </summary>
    static SceneObject[] TierNumbers(CvUISpriteStringPanel[] panels, string suffix)
    {
        string[] names = ["UI_Tier_Prev", "UI_Tier", "UI_Tier_Next", "UI_Tier_Insert"];
        // Slot 1 is the middle one, so x runs -95.5, -3.5, 88.5 and 180.5. The last lies beyond
        // the plate's edge at 158, where the inserted number waits. The spread runs the lazy
        // Select at once, so the array is filled by the time this returns.
        return
        [
            .. names.Select(
                (name, slot) =>
                    SpriteText(name + suffix, SpriteFont.Large, at: ((slot - 1) * TierStep - TierNudge, TierY + 2))
                        .Scaled(
                            slot == (int)ZombieHealthBarController.StageInfo.Current ? CurrentTierScale : SideTierScale
                        )
                        .Into(out panels[slot])
            ),
        ];
    }

    /// <summary>
    /// Centred at 197 and 70 wide, the button spans 162 to 232, which keeps it 4 clear of the
    /// plate's right edge at 158.
    /// </summary>
    static SceneObject SideButton(string name, ButtonSkin skin, string icon, Action onClick, string textKey) =>
        BlankButton(name, skin, (70, 68), at: (197, 0), onClick)
            .Containing(
                Icon(icon, at: (0, 13), size: 34),
                Label("Text", TextStyle.Small with { Size = 16 }, at: (0, -13), width: 60, key: textKey)
            );
}
