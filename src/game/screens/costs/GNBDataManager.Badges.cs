/*
 * Compares what the player can afford with the flags of the last check, about once a second, and
 * raises a section's badge only on a change from false to true. The enableUpgrade flags hold the
 * present state, while the enableNotification flags hold the badges. A badge cleared from outside
 * therefore stays down while the same upgrade remains affordable, and can rise again once that
 * upgrade has been out of reach in between.
 */
namespace VornZededoz.Screens;

// A section's badge rises when something in it newly becomes affordable. It falls when nothing is, or when the bar
// clears it because the player has looked.
public sealed partial class GNBDataManager
{
    const float m_updateLatency = 1;

    public bool enableNotificationGNBHero;
    public bool enableNotificationGNBLab;
    public bool enableNotificationGNBMine;
    public bool enableNotificationGNBItem;

    /// <summary>
    /// Starts full, so the first frame that adds any time runs the checks without waiting a second.
    /// </summary>
    float m_updateTimer = m_updateLatency;

    public bool[] enableUpgradeHero { get; } = new bool[HeroSlots];
    public bool[] enableUpgradeLab { get; } = new bool[LabSlots];
    public bool enableUpgradeMine { get; private set; }

    /// <summary>Whether each trophy can be claimed.</summary>
    public bool[] enableUpgradeTrophy { get; } = new bool[TrophyCount];

    public int ticketCountGNBItem { get; private set; }

    protected override void FrameStep()
    {
        m_updateTimer += Time.Delta;
        if (m_updateTimer <= m_updateLatency)
            return;
        m_updateTimer = 0;
        CheckHeroes();
        CheckLab();
        CheckMine();
        CheckTrophies();
        CheckTickets();
    }

    /// <summary>Stores a flag and tells whether that raised it.</summary>
    static bool Rises(ref bool flag, bool value)
    {
        // The old flag has to be read before it is overwritten.
        var rises = value && !flag;
        flag = value;
        return rises;
    }

    void ResetFlags()
    {
        Array.Clear(enableUpgradeHero);
        Array.Clear(enableUpgradeLab);
        enableUpgradeMine = enableNotificationGNBHero = enableNotificationGNBLab = enableNotificationGNBMine = false;
        // Trophies take their present state instead of false, so those already claimable send no
        // message at the next check. The trophy entries must be loaded before this runs.
        for (var trophy = 0; trophy < TrophyCount; trophy++)
            enableUpgradeTrophy[trophy] = IsClaimable(trophy);
    }

    void CheckHeroes()
    {
        var heroes = Save.gnb_heroes;
        var any = false;
        for (var hero = FirstHero; hero < HeroSlots; hero++)
        {
            if (!heroes.gnb_heroes_opened[hero])
                continue;
            // With nothing left to buy, the last price stands in currentHeroRequireCurrency, so a
            // finished hero has to be ruled out here or enough enzyme would keep its badge alive.
            var isComplete =
                heroDataWeapon[hero].IsMaxLevel(heroes.gnb_heroes_weaponLevel[hero])
                && heroDataSkill[hero].IsMaxLevel(heroes.gnb_heroes_skillLevel[hero]);
            var upgradable = !isComplete && Save.resource.enzyme > currentHeroRequireCurrency[hero];
            // The |= operator does not short-circuit, so Rises stores the hero's flag even when
            // the badge is already up.
            enableNotificationGNBHero |= Rises(ref enableUpgradeHero[hero], upgradable);
            any |= upgradable;
        }
        enableNotificationGNBHero &= any;
    }

    void CheckLab()
    {
        if (!Save.gnb_lab.gnb_lab_opened)
            return;
        // Only the lines on sale have entries in labData; the slots from GoldResearch on are null.
        for (var line = 0; line < LinesOnSale; line++)
        {
            var entry = labData[line];
            var upgradable = entry.CheckCurrency() && !entry.IsMaxLevel(Save.gnb_lab.GNB_Lab_UpgradeLevel[line]);
            enableNotificationGNBLab |= Rises(ref enableUpgradeLab[line], upgradable);
        }
        enableNotificationGNBLab &= enableUpgradeLab.Contains(true);
    }

    void CheckMine()
    {
        if (!Save.gnb_factory.Is_GNB_Factory_Open)
            return;
        var upgradable = mineData.CheckCurrency() && !mineData.IsMaxLevel(Save.gnb_factory.gnb_factory_goldLevel);
        // The badge stays up if it was up, or rises if the last check found no upgrade. This reads
        // enableUpgradeMine, so it must come before the next line.
        enableNotificationGNBMine = upgradable && (enableNotificationGNBMine || !enableUpgradeMine);
        enableUpgradeMine = upgradable;
    }

    void CheckTrophies()
    {
        for (var trophy = 0; trophy < TrophyCount; trophy++)
        {
            if (Rises(ref enableUpgradeTrophy[trophy], IsClaimable(trophy)))
                KPSceneHelper.Scene()?.dynamicMessageManager.SendEvent(DynamicMessageType.AchievementTrophy);
        }
    }

    void CheckTickets()
    {
        var tickets = Save.gnb_itemShop.freeTicket.GetTicketCount();
        // Only a growing count raises the badge: 2 to 3 does, 3 to 1 just stores 1. The count
        // starts at 0, so tickets already in the save raise it at the first check.
        enableNotificationGNBItem |= tickets > ticketCountGNBItem;
        ticketCountGNBItem = tickets;
    }

    /// <summary>
    /// The level limit is tested against the rewarded level, not against levelArray, from which the
    /// entry is loaded.
    /// </summary>
    bool IsClaimable(int trophy) =>
        trophyData[trophy].CheckCurrency()
        && !trophyData[trophy].IsMaxLevel(Save.gnb_trophy.rewardedLevelArray[trophy]);
}
