/*
 * Fixes the stored layout of the save and statistics files, byte by byte, for new games, older
 * versions and upgrades. A test usually writes a file built with GoldenFiles, lets the managers
 * load it, saves and compares the bytes on disk. The file must be written before Save or
 * Statistics is first used, since that is when it is loaded. PlayedRecords lists its records in
 * the same order as FreshRecords, so one index means the same record in both, and the tests mix
 * them freely.
 */
using static VornZededoz.Tests.GoldenFiles;

namespace VornZededoz.Tests;

public sealed class SaveFormatTests : StoreFixture
{
    /// <summary>
    /// Differs from the test clock's time, so a stored date can be told from one that the game
    /// filled in.
    /// </summary>
    static readonly DateTime then = new(2029, 5, 6, 7, 8, 9, DateTimeKind.Utc);
    static readonly DateTime earlier = then.AddDays(-40);

    [Fact]
    public void AFirstStartWritesTheGoldenFilesAndNoBackup()
    {
        // These reads come before the disk is examined, because using the managers is what loads
        // them and writes the first files.
        Assert.Equal(3, Save.gnb_itemShop.freeTicket.GetTicketCount());
        Assert.Equal(1, Statistics.battleSceneStatistics.totalMaxReachedTier);

        Assert.Equal(SaveFile(108, FreshRecords(Now)), Disk.Read(SaveFileName));
        Assert.Equal(Bytes([2, .. FreshStatistics()]), Disk.Read(StatisticsFileName));
        Assert.False(Disk.FileExists(SaveBackupName) || Disk.FileExists(StatisticsBackupName));
    }

    /// <summary>
    /// Each version is paired with the number of records that its file holds. Version 101 has 15,
    /// so the rewritten file must carry those 15 as they were and the last 6 as in a new game.
    /// </summary>
    [Theory]
    [InlineData(101, 15)]
    [InlineData(102, 16)]
    [InlineData(103, 16)]
    [InlineData(104, 17)]
    [InlineData(105, 18)]
    [InlineData(106, 19)]
    [InlineData(107, 20)]
    [InlineData(108, 21)]
    public void EveryBlockVersionLoadsItsRecordsAndIsRewrittenAsTheLatest(int version, int recordCount)
    {
        var played = PlayedRecords();
        Disk.Write(SaveFileName, SaveFile(version, played[..recordCount]));

        Save.FileSave();

        Assert.Equal(
            SaveFile(108, [.. played[..recordCount], .. FreshRecords(Now)[recordCount..]]),
            Disk.Read(SaveFileName)
        );
    }

    [Fact]
    public void StoredFieldsReachTheirOwnProperties()
    {
        Disk.Write(SaveFileName, SaveFile(108, PlayedRecords()));

        // The crystals are stored as two amounts of 30, which the balance adds up to 60. The
        // stored 2.5 lies between enzyme and ammo, so a reader that slipped by one field would
        // show it here.
        Assert.Equal(
            (1.5, 3.5, 4.5, 60),
            (Save.resource.enzyme, Save.resource.ammo, Save.resource.gold, Save.resource.crystal.Get())
        );
        Assert.Equal(
            (42, 7, 5, 3),
            (Save.stage.currentTier, Save.stage.currentWave, Save.stage.bossFleeWave, Save.stage.bossStageClearTryCount)
        );
        Assert.Equal(
            (9, 2),
            (
                Save.gnb_heroes.HeroLevel(HeroScriptData.Identifier.Ed),
                Save.gnb_heroes.HeroSkillLevel(HeroScriptData.Identifier.Ed)
            )
        );
        var system = Save.systemInfo;
        Assert.Equal(
            (then, earlier, 12, 99),
            (system.lastPlayTime, system.firstSaveTime, system.leftDiamondDays, system.totalCost)
        );
        Assert.Equal((true, false, false), (system.hasDailyChallenge, system.hasLoginReward, system.hasDailyDiamond));
        Assert.Equal(
            (false, true),
            (CvSoundManager.Instance.IsEnableEffectPlay, CvSoundManager.Instance.IsEnableBGMPlay)
        );
        Assert.Equal("ChineseTraditional", Driver.World.Preferences.GetString("language"));
        Assert.True(Save.estimate.bShowLarryReview);
        // The stored code is "Ab", and the second half proves that upper and lower case are told
        // apart.
        Assert.True(Save.eventReward.CheckEventCode("Ab") && !Save.eventReward.CheckEventCode("ab"));
    }

    [Fact]
    public void ASaveWithFewerGuidesThanTheGamePlaysOnWithTheNewOnesAhead()
    {
        // This game runs on a real folder, so the test makes one of its own and removes it even
        // when an assertion fails. The game is declared inside the try block and so is disposed
        // before the folder is deleted.
        var folder = Directory.CreateTempSubdirectory("vorn-zededoz-guides-");
        try
        {
            var records = FreshRecords(Now);
            // Only 12 flags are stored where the game has 18. The 12 must stay true, and the 6 new
            // ones must start as not done.
            records[15] = Bytes(3, List(12, true));
            File.WriteAllBytes(Path.Combine(folder.FullName, SaveFileName), SaveFile(108, records));

            using var game = GameDriver.Start(new() { DataFolder = folder.FullName }).EnterBattle();
            game.Run(5);

            Assert.Equal([.. Enumerable.Repeat(true, 12), .. new bool[6]], game.Save.tutorial.completeFlagArray);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    [Fact]
    public void OldRecordLayoutsAreReadWholeAndUpgraded()
    {
        // Slices of fresh records stand for the parts that an upgrade leaves at their defaults,
        // and the offsets are counted in bytes. Index 5 skips a version and a flag, and 12 skips a
        // version and a date; 4 to 30 covers a date, a double, a flag, another date and another
        // flag.
        var fresh = FreshRecords(Now);
        var system = fresh[10];
        (CvMemoryStreamHandler Record, byte[] Old, byte[] Upgraded)[] layouts =
        [
            (Save.stage, Bytes(1, 9, 4, 1, 5), Bytes(3, 9, 4, 1, 5, 0, 0)),
            (Save.stage, Bytes(2, 9, 4, 1, 5, 7), Bytes(3, 9, 4, 1, 5, 7, 0)),
            (Save.stage, Bytes(0), fresh[1]),
            (Save.gnb_factory, Bytes(1, true, 0, 0.0, 0), Bytes(2, true, 1, 0.0, 0)),
            (
                Save.hero,
                Bytes(1, Times(5, 1, false, 8f, 2f, true, true, 3f)),
                Bytes(2, Times(5, 2, false, 8f, 2f, true, true, 3f, 0), Now)
            ),
            (
                Save.gnb_implant,
                Bytes(0, true, List(22, true), List(22, 3)),
                Bytes(1, true, List(22, true), List(22, 3), 0, 0)
            ),
            (Save.gnb_itemShop, Bytes(1, true), Bytes(3, true, fresh[7][5..])),
            (Save.gnb_itemShop, Bytes(2, false, 1, Now, 0, 1, 0), fresh[7]),
            (
                Save.gnb_itemShop.usingItem,
                Bytes(1, then, 1, 1, 9, false, 1.0, 2.0, 3.0),
                Bytes(1, Now, 1, 2, 9, false, 1.0, 2.0, 3.0, false)
            ),
            (Save.gnb_itemShop.freeTicket, Bytes(2, 1, 1, 8, 2, 77), Bytes(3, 1, 1, 8, 2, 2, false)),
            (Save.systemInfo, Bytes(1, then), Bytes(8, then, system[12..])),
            (Save.systemInfo, Bytes(5, system[4..30], 6, 7, true), system),
            (Save.gnb_setting, Bytes(1, false, true), Bytes(3, false, true, "English", false)),
            (Save.gnb_setting, Bytes(2, true, true, "Klingon"), fresh[11]),
            (Save.drone, Bytes(1, 5L), Bytes(3, 5L, 0.0, 1, 0)),
            (Save.drone, Bytes(2, 5L, 6.0), Bytes(3, 5L, 6.0, 1, 0)),
            (Save.tutorial, Bytes(1, List(12, false)), Bytes(4, 18, Times(12, false), Times(6, true), 0)),
            (Save.tutorial, Bytes(2, List(13, false)), Bytes(4, 18, Times(13, false), Times(5, true), 0)),
            (Save.tutorial, Bytes(3, List(18, false)), fresh[15]),
            (Save.estimate, Bytes(1, Times(6, true)), Bytes(3, Times(6, true), Now, false)),
            (Save.estimate, Bytes(2, Times(6, true), then), Bytes(3, Times(6, true), then, false)),
            (Statistics.userInfoStatistics, Bytes(1, 1.0, 2.0), Bytes(3, 1.0, 2.0, 0.0, 0.0)),
            (Statistics.userInfoStatistics, Bytes(2, 1.0, 2.0, 3.0), Bytes(3, 1.0, 2.0, 3.0, 0.0)),
            (Statistics.battleSceneStatistics, Bytes(1, Times(17, 4.0)), Bytes(2, Times(17, 4.0), 0.0, 0.0)),
            (Statistics.npcInfoStatistics, Bytes(1, Times(5, 4.0)), Bytes(2, Times(5, 4.0), 0, 0)),
            (Statistics.analyticsData, Bytes(0), FreshStatistics()[8]),
            (
                Statistics.analyticsData,
                Bytes(1, Times(4, 5.0), 0, Times(29, 1, 5.0, 5.0), Times(14, 5.0)),
                Bytes(1, Times(4, 5.0), 1, 0.0, 0.0, Times(29, 1, 5.0, 5.0), Times(14, 5.0))
            ),
        ];

        // The rows run in order on the same live records, so each read must also overwrite what an
        // earlier row left behind. Some stored values are not kept: the 77 in the ticket row comes
        // back as 2, and an unknown language becomes English.
        Assert.All(
            layouts,
            layout =>
            {
                var stream = Stream(layout.Old);
                Assert.True(layout.Record.ReadFrom(stream));
                // The position must reach the end exactly without running past it. In a whole file
                // the records follow each other with no gaps, so one field too many or too few
                // would spoil all that come after.
                Assert.Equal((stream.Length, false), (stream.Position, stream.RanPastEnd));
                Assert.Equal(layout.Upgraded, Written(layout.Record));
            }
        );
    }

    [Fact]
    public void AStatisticsFileOfNineRecordsGainsTheTenth()
    {
        var records = FreshStatistics();
        // A value unlike a new game's shows that the nine records were really read and not
        // replaced by defaults. The second number, 30, is the total of used crystals.
        records[6] = Bytes(1, 80.0, 30.0);
        Disk.Write(StatisticsFileName, Bytes([1, .. records[..9]]));

        Statistics.FileSave();

        Assert.Equal(30, Statistics.itemStatistics.totalUsedCrystal);
        Assert.Equal(Bytes([2, .. records]), Disk.Read(StatisticsFileName));
    }

    [Fact]
    public void AStatisticsRecordOfVersionZeroStartsAfreshAndTheOthersAreKept()
    {
        var records = FreshStatistics();
        records[6] = Bytes(1, 80.0, 30.0);
        // The ninth record shrinks to a bare version of 0, four bytes long. The tenth must still
        // be read from the right place after it, and the whole file must not be set aside as
        // unreadable.
        Disk.Write(StatisticsFileName, Bytes([2, .. records[..8], Bytes(0), records[9]]));

        Statistics.FileSave();

        Assert.Equal(30, Statistics.itemStatistics.totalUsedCrystal);
        Assert.Equal(Bytes([2, .. records]), Disk.Read(StatisticsFileName));
        Assert.DoesNotContain(Disk.Files(), file => file.EndsWith(".kept"));
    }

    [Fact]
    public void AnAwakeningResetsTheRunAndNothingElse()
    {
        var expected = PlayedRecords();
        Disk.Write(SaveFileName, SaveFile(108, expected));
        var fresh = FreshRecords(Now);
        // These records go back to a new game's state in full. Records 0, 7 and 12 are reset only
        // in part and are put together below; the rest must keep their played values.
        foreach (var record in (int[])[1, 2, 3, 4, 5, 19])
            expected[record] = fresh[record];
        // The first 36 bytes are the version and four doubles, 4 + 4 × 8. They hold enzyme, ammo
        // and gold, which are reset; the crystals follow and are kept.
        expected[0] = Bytes(fresh[0][..36], expected[0][36..]);
        // Of the two items in use, only the one marked to last through an awakening remains, so
        // the count falls from 2 to 1. The tickets and the rest of the shop stay.
        expected[7] = Shop(Bytes(1, ItemInUse(19, lastsThroughAwakening: true)));
        // The drone's time restarts at the present and its double returns to zero, while the list
        // at the end keeps its 6.
        expected[12] = Bytes(3, Now.Ticks, 0.0, 1, List(1, 6));

        Save.AwakenFileInitialize();
        Save.FileSave();

        Assert.Equal(SaveFile(108, expected), Disk.Read(SaveFileName));
    }

    /// <summary>
    /// The last flag decides whether the item outlives an awakening; the other numbers are the same
    /// for each kind, so two items differ only in kind and in that flag.
    /// </summary>
    static byte[] ItemInUse(int kind, bool lastsThroughAwakening) =>
        Bytes(2, kind, false, 1.5, 30.0, 60.0, lastsThroughAwakening);

    /// <summary>
    /// Not static, because the items carry the test clock's present time. The caller passes the
    /// count together with the items, as the bytes that follow it are copied unchecked.
    /// </summary>
    byte[] Shop(byte[] items) => Bytes(3, true, Bytes(1, Now, items), Bytes(3, 1, 1, 8, 2, 2, true), List(10, 1));

    /// <summary>A save in which no field holds its default.</summary>
    byte[][] PlayedRecords() =>
        [
            Bytes(1, 1.5, 2.5, 3.5, 4.5, 1, List(2, 30), List(1, 10), List(1, 6), List(1, 4)),
            Bytes(3, 42, 7, 1, 5, 11, 3),
            Bytes(1, true, 5, 1, 2, 3, 4, 5),
            Bytes(2, true, 8, 1.5, 2),
            Bytes(1, List(6, true), List(6, 9), List(6, 2)),
            Bytes(2, Times(5, 2, false, 60f, 10f, true, false, 7f, 3), Now),
            Bytes(1, true, List(22, true), List(22, 2), 55, List(1, 4)),
            Shop(Bytes(2, ItemInUse(9, lastsThroughAwakening: false), ItemInUse(19, lastsThroughAwakening: true))),
            Bytes(1, List(15, 3), List(15, 2), Times(15, 1, 6.5)),
            Bytes(1, 0.0),
            Bytes(
                8,
                then,
                5.0,
                true,
                earlier,
                true,
                0,
                0,
                false,
                "user",
                0,
                then.Ticks | long.MinValue,
                12,
                99,
                true,
                false,
                false,
                true
            ),
            Bytes(3, false, true, "ChineseTraditional", true),
            Bytes(3, 5L, 6.0, 1, List(1, 6)),
            Bytes(1, true),
            Bytes(1, false),
            Bytes(4, List(18, true), List(1, 7)),
            Bytes(3, false, false, true, false, true, true, then, true),
            Bytes(1, 2),
            Bytes(1, List(1, "Ab")),
            Bytes(1, List(1, "friend")),
            Bytes(321),
        ];
}
