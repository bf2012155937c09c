/*
 * Lists the timed reminders that KPNotification_Manager schedules. A row holds the names of
 * constants, not their values, and the manager looks up the delay and the text indexes in
 * SystemDataTable when it schedules. The two tables are separate because the first has an amount
 * formatted into its texts, while the second's are used as they stand.
 */
using static VornZededoz.Data.SystemDataTableRecord.Type;

namespace VornZededoz.State;

using Constant = VornZededoz.Data.SystemDataTableRecord.Type;

/// <summary>The constants that give one timed reminder its delay and its three possible texts.</summary>
sealed record ReminderRows(int Id, Constant Delay, Constant[] Texts)
{
    /// <summary>Their texts name the enzyme earned by then.</summary>
    public static readonly ReminderRows[] OfflineEnzyme =
    [
        new(1, LocalNoti2_Time, [LocalNoti2_StringIndex1, LocalNoti2_StringIndex2, LocalNoti2_StringIndex3]),
        new(2, LocalNoti4_Time, [LocalNoti4_StringIndex1, LocalNoti4_StringIndex2, LocalNoti4_StringIndex3]),
    ];

    /// <summary>
    /// Ids continue from the table above and do not always match the constants: 3 uses LocalNoti1
    /// and 4 uses LocalNoti3. An id must stay unique across both tables.
    /// </summary>
    public static readonly ReminderRows[] General =
    [
        new(3, LocalNoti1_Time, [LocalNoti1_StringIndex1, LocalNoti1_StringIndex2, LocalNoti1_StringIndex3]),
        new(4, LocalNoti3_Time, [LocalNoti3_StringIndex1, LocalNoti3_StringIndex2, LocalNoti3_StringIndex3]),
        new(5, LocalNoti5_Time, [LocalNoti5_StringIndex1, LocalNoti5_StringIndex2, LocalNoti5_StringIndex3]),
        new(6, LocalNoti6_Time, [LocalNoti6_StringIndex1, LocalNoti6_StringIndex2, LocalNoti6_StringIndex3]),
        new(7, LocalNoti7_Time, [LocalNoti7_StringIndex1, LocalNoti7_StringIndex2, LocalNoti7_StringIndex3]),
        new(8, LocalNoti8_Time, [LocalNoti8_StringIndex1, LocalNoti8_StringIndex2, LocalNoti8_StringIndex3]),
        new(9, LocalNoti9_Time, [LocalNoti9_StringIndex1, LocalNoti9_StringIndex2, LocalNoti9_StringIndex3]),
        new(10, LocalNoti10_Time, [LocalNoti10_StringIndex1, LocalNoti10_StringIndex2, LocalNoti10_StringIndex3]),
    ];
}
