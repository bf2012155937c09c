/*
 * Damages the save, the statistics and their backups in many ways, starts the game on them, and
 * checks what was loaded, what was reported and what is still on disk. WriteGoodFiles puts 30 in
 * the main files and 20 in the backups, so the number that comes back tells which file was read,
 * and a tier of 1 or 0 crystals tells of a fresh start. The first use of Save loads the files, so
 * they must be written and damaged before it. AssertReportedAndNeverDestroyed then plays on
 * through restarts and looks for the damaged bytes in the kept copies.
 */
using static VornZededoz.Tests.GoldenFiles;

namespace VornZededoz.Tests;

public sealed class SaveRecoveryTests : StoreFixture
{
    const int Newest = 30;
    const int BackedUp = 20;

    /// <summary>A file offset whose cipher block, and the next, hold nothing but implant levels.</summary>
    const int ImplantLevelsAt = 400;

    /// <summary>
    /// The order counts: StatisticsDamage takes the values up to NewerBlock, so a kind that
    /// statistics can suffer too must not come after it.
    /// </summary>
    public enum Damage
    {
        Missing,
        Empty,
        ZeroFilled,
        ZeroedTail,
        CutShort,
        Noise,
        NewerBlock,

        // Only a save can have these.
        CutAtGoodPadding,
        /// <summary>
        /// Has the first nine records in a sound cipher, so that it is the lack of further records
        /// that must give it away.
        /// </summary>
        WrongKey,
        TooOld,
        /// <summary>
        /// Puts records of the 108 layout under block version 104, so the number and the contents
        /// disagree.
        /// </summary>
        LoweredBlockVersion,
        NewerRecord,
        BadCount,
        /// <summary>
        /// Inverts one cipher byte where the spoilt blocks hold levels, so the counts and dates
        /// elsewhere stay as they were.
        /// </summary>
        GarbledLevels,
        BadDate,
    }

    [Flags]
    public enum Where
    {
        Main = 1,
        Backup = 2,
        Both = Main | Backup,
    }

    public static MatrixTheoryData<Damage, Where> SaveDamage => new(Enum.GetValues<Damage>(), Enum.GetValues<Where>());

    public static MatrixTheoryData<Damage, Where> StatisticsDamage =>
        new(Enum.GetValues<Damage>().Where(damage => damage <= Damage.NewerBlock), Enum.GetValues<Where>());

    [Theory]
    [MemberData(nameof(SaveDamage))]
    public void ADamagedSaveGivesWayToTheNewestThatReads(Damage damage, Where where)
    {
        WriteGoodFiles();
        var statistics = Disk.Read(StatisticsFileName)!;
        var damaged = Inflict(damage, where, SaveFileName, SaveBackupName);
        var tier = where switch
        {
            Where.Backup => Newest,
            Where.Main => BackedUp,
            _ => 1,
        };

        // This first use of Save does the loading. One bad file leaves the other, 30 or 20; two
        // leave a new save at tier 1.
        Assert.Equal(tier, Save.stage.currentTier);
        // The statistics go back together with the save: tier 20 from the backup comes with 20
        // crystals, although the main statistics are unharmed.
        if (where != Where.Both)
            Assert.Equal(tier, Statistics.itemStatistics.totalAcquiredCrystal);
        // With no save to go on but a backup that was there, the statistics take their own backup.
        else
            Assert.Equal(damage == Damage.Missing ? Newest : BackedUp, Statistics.itemStatistics.totalAcquiredCrystal);

        AssertReportedAndNeverDestroyed(damaged);
        Assert.Equal(tier, Save.stage.currentTier);
        // The main statistics may have been passed over, but their bytes must survive in some
        // file, whatever its name.
        Assert.Contains(Disk.Files(), file => Disk.Read(file)!.SequenceEqual(statistics));
    }

    /// <summary>Each way of failing that the reader tells apart: missing, undecipherable twice, and refused.</summary>
    static readonly Damage[] failures = [Damage.Missing, Damage.Noise, Damage.WrongKey, Damage.NewerBlock];

    /// <summary>
    /// Gives twelve pairs, four failures with three others each. Pairs of the same failure are left
    /// to SaveDamage with Where.Both.
    /// </summary>
    public static TheoryData<Damage, Damage> UnlikeFailures =>
        new(from main in failures from backup in failures where main != backup select (main, backup));

    /// <summary>
    /// The tier is 1 in all cases; the tickets and crystals tell them apart. A missing main save
    /// counts as a first start, with 3 tickets and 30 crystals, even if a damaged backup lies
    /// there. Two damaged saves give no tickets and the statistics backup, 20. With the backup
    /// missing, a main save of a newer block keeps the main statistics, 30, whereas noise or a
    /// wrong key starts them at 0.
    /// </summary>
    [Theory]
    [MemberData(nameof(UnlikeFailures))]
    public void WhenNeitherSaveReadsTheStatisticsFollowTheSaveThatWasThere(Damage main, Damage backup)
    {
        WriteGoodFiles();
        var damaged = Inflict(main, Where.Main, SaveFileName, SaveBackupName);
        foreach (var (name, bytes) in Inflict(backup, Where.Backup, SaveFileName, SaveBackupName))
            damaged[name] = bytes;
        // A missing save is a first start, which leaves the statistics alone; else they go where the save went.
        var (tickets, crystals) = (main, backup) switch
        {
            (Damage.Missing, _) => (3, Newest),
            (_, not Damage.Missing) => (0, BackedUp),
            (Damage.NewerBlock, _) => (0, Newest),
            _ => (0, 0),
        };

        Assert.Equal((1, tickets, crystals), Started());
        // Written at once, so that a crash before the next save meets the same start.
        Assert.True(Disk.FileExists(SaveFileName));

        AssertReportedAndNeverDestroyed(damaged);
        Assert.Equal((1, tickets, crystals), Started());
        // No statistics are lost, but for a backup that a clean start replaces with the figures of the main file.
        Assert.Contains(Disk.Files(), file => Disk.Read(file)!.SequenceEqual(StatisticsWith(Newest)));
        // Where 30 was loaded, a clean start may have written it over the backup, so the backup's
        // 20 is looked for just in the other cases.
        if (crystals != Newest)
            Assert.Contains(Disk.Files(), file => Disk.Read(file)!.SequenceEqual(StatisticsWith(BackedUp)));
    }

    [Fact]
    public void ACrashAfterNeitherSaveReadGivesNoFirstRunGift()
    {
        WriteGoodFiles();
        Inflict(Damage.Noise, Where.Both, SaveFileName, SaveBackupName);
        Assert.Equal((1, 0, BackedUp), Started());
        Driver.Host.Errors.Clear();

        // Had the first start left no save behind, this one could pass for a first run and give 3
        // tickets instead of 0.
        Driver.Restart(crash: true);
        Assert.Equal((1, 0, BackedUp), Started());
        Driver.Host.Errors.Clear();
    }

    [Theory]
    [MemberData(nameof(StatisticsDamage))]
    public void DamagedStatisticsGiveWayToTheNewestThatRead(Damage damage, Where where)
    {
        WriteGoodFiles();
        var damaged = Inflict(damage, where, StatisticsFileName, StatisticsBackupName);
        // Statistics are read more leniently than a save. A block version raised from 2 to 3 still
        // loads the main file, even beside a good backup. A main file 99 bytes short gives way to
        // a whole backup, 20, but if both are short the main one still yields its 30. Other damage
        // to both leaves 0.
        var crystals = (damage, where) switch
        {
            (_, Where.Backup) or (Damage.NewerBlock, _) or (Damage.CutShort, Where.Both) => Newest,
            (_, Where.Main) => BackedUp,
            _ => 0,
        };

        Assert.Equal(Newest, Save.stage.currentTier);
        // A start reads the main file, or the backup that it gave way to: each holds what was loaded.
        Assert.Equal(StatisticsWith(crystals), Disk.Read(StatisticsBackupName));
        Assert.Equal(StatisticsWith(crystals), Disk.Read(StatisticsFileName) ?? Disk.Read(StatisticsBackupName));

        AssertReportedAndNeverDestroyed(damaged, crashFirst: true);
        Assert.Equal(crystals, Statistics.itemStatistics.totalAcquiredCrystal);
    }

    [Fact]
    public void StatisticsWhoseRecordVersionsAreNegativeGiveWayToTheBackup()
    {
        WriteGoodFiles();
        // The block version, 2, is an accepted one, so the file has to be refused for the -1s that
        // follow it.
        Dictionary<string, byte[]> damaged = new() { [StatisticsFileName] = Bytes(2, Times(10, -1)) };
        Disk.Write(StatisticsFileName, damaged[StatisticsFileName]);

        Assert.Equal(Newest, Save.stage.currentTier);
        Assert.Equal(BackedUp, Statistics.itemStatistics.totalAcquiredCrystal);
        AssertReportedAndNeverDestroyed(damaged);
    }

    /// <summary>
    /// A save that runs on its backup would take the statistics backup, 20, if that were whole.
    /// Here both copies are short, so the main one's 30 wins, and must win again after the crash.
    /// </summary>
    [Fact]
    public void StatisticsCutShortTwiceOutliveACrashWhileTheSaveRunsOnItsBackup()
    {
        WriteGoodFiles();
        Inflict(Damage.Noise, Where.Main, SaveFileName, SaveBackupName);
        Inflict(Damage.CutShort, Where.Both, StatisticsFileName, StatisticsBackupName);
        Assert.Equal(BackedUp, Save.stage.currentTier);
        Assert.Equal(Newest, Statistics.itemStatistics.totalAcquiredCrystal);
        Driver.Host.Errors.Clear();

        Driver.Restart(crash: true);
        Assert.Equal(BackedUp, Save.stage.currentTier);
        Assert.Equal(Newest, Statistics.itemStatistics.totalAcquiredCrystal);
        Driver.Host.Errors.Clear();
    }

    /// <summary>
    /// Going back with the save needs a statistics backup to go to. Without one the main statistics
    /// stay, since the alternative is to lose them.
    /// </summary>
    [Fact]
    public void AnUndecipherableSaveGivingWayToItsBackupKeepsStatisticsThatHaveNone()
    {
        WriteGoodFiles();
        Disk.Delete(StatisticsBackupName);
        Disk.Write(SaveFileName, Damaged(Damage.WrongKey, Disk.Read(SaveFileName)!));

        Assert.Equal(BackedUp, Save.stage.currentTier);
        Assert.Equal(Newest, Statistics.itemStatistics.totalAcquiredCrystal);
        Assert.Contains(Driver.Host.Errors, error => error.Contains(SaveFileName));
        Driver.Host.Errors.Clear();
    }

    [Fact]
    public void OnlyACleanStartWritesTheBackup()
    {
        WriteGoodFiles();

        // Reading the tier loads the good main files, and that clean start replaces the 20 in both
        // backups with 30. The save that follows puts tier 31 in the main file alone.
        Save.stage.currentTier++;
        Save.FileSave();

        Assert.Equal(SaveFile(108, RecordsAt(Newest)), Disk.Read(SaveBackupName));
        Assert.Equal(StatisticsWith(Newest), Disk.Read(StatisticsBackupName));
    }

    [Fact]
    public void RandomBytesNeverCrashEitherReader()
    {
        var random = new Random(5);
        // The same two objects serve all 2000 rounds, so whatever a refused file leaves in them
        // must not upset the next read.
        var (save, statistics) = (new GameSaveDataBlock(), new StatisticsDataBlock());
        for (var round = 0; round < 2000; round++)
        {
            var noise = new byte[random.Next(1500)];
            random.NextBytes(noise);
            Assert.False(save.InitializeWithMemoryStream(Stream(108, noise)));
            Assert.NotEqual(StatisticsReadResult.Read, statistics.FileLoad(Stream(2, noise)));

            // Noise inside a good cipher gets as far as the counts and dates. What is accepted must save again.
            var plaintext = Bytes([.. RecordsAt(1)]);
            // Overwrites 1 to 8 bytes. The start is at most the length less 9, so the longest run
            // still ends inside the array.
            random.NextBytes(plaintext.AsSpan(random.Next(plaintext.Length - 8), random.Next(1, 9)));
            if (save.InitializeWithMemoryStream(Stream(SaveFile(108, [plaintext]))))
                Assert.True(save.InitializeWithMemoryStream(save.ToMemoryStream()));
        }
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheNextSaveTriesAgain()
    {
        Save.stage.currentTier = 5;
        var before = Disk.Read(SaveFileName);
        // A folder under the temporary file's name makes the write fail before the real file is
        // touched.
        Disk.CreateFolder(SaveFileName + ".tmp");
        Driver.ExpectError("Could not write");

        Save.FileSave();
        Assert.Equal(before, Disk.Read(SaveFileName));

        Disk.DeleteFolder(SaveFileName + ".tmp");
        Save.FileSave();
        Driver.Restart();
        Assert.Equal(5, Save.stage.currentTier);
    }

    [Theory]
    [InlineData(SaveFileName)]
    [InlineData(SaveBackupName)]
    [InlineData(StatisticsFileName)]
    public void AFileThatCannotBeOpenedStopsTheGameBeforeAnythingIsWritten(string name)
    {
        WriteGoodFiles();
        var before = Disk.Files().ToDictionary(file => file, Disk.Read);

        // The lock lasts for this one assertion. It must be gone before the files are compared, as
        // that reads the locked one too.
        using (new FileStream(Disk.PathOf(name), FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Contains(name, Assert.Throws<FatalException>(() => Save).Message);

        Assert.Equal(before, Disk.Files().ToDictionary(file => file, Disk.Read));
    }

    /// <summary>The tier, the free tickets and the crystals that the statistics count.</summary>
    static (int, int, double) Started() =>
        (
            Save.stage.currentTier,
            Save.gnb_itemShop.freeTicket.GetTicketCount(),
            Statistics.itemStatistics.totalAcquiredCrystal
        );

    static byte[] StatisticsWith(double crystals)
    {
        var records = FreshStatistics();
        // Index 6 is the record behind totalAcquiredCrystal: its version, 1, then the crystals and
        // one more number.
        records[6] = Bytes(1, crystals, 0.0);
        return Bytes([2, .. records]);
    }

    byte[][] RecordsAt(int tier)
    {
        // The records are stamped with the driver's clock, so two calls give equal bytes as long
        // as the clock stands still between them, which OnlyACleanStartWritesTheBackup relies on.
        var records = FreshRecords(Now);
        records[1] = Bytes(3, tier, 1, 0, 0, 0, 0);
        return records;
    }

    void WriteGoodFiles()
    {
        Disk.Write(SaveFileName, SaveFile(108, RecordsAt(Newest)));
        Disk.Write(SaveBackupName, SaveFile(108, RecordsAt(BackedUp)));
        Disk.Write(StatisticsFileName, StatisticsWith(Newest));
        Disk.Write(StatisticsBackupName, StatisticsWith(BackedUp));
    }

    /// <summary>
    /// Returns the damaged bytes by file name, for a later search among the kept copies. A deleted
    /// file has no entry, so no report or copy is asked for it.
    /// </summary>
    Dictionary<string, byte[]> Inflict(Damage damage, Where where, string main, string backup)
    {
        Dictionary<string, byte[]> damaged = [];
        foreach (
            var name in (string[])(
                where switch
                {
                    Where.Main => [main],
                    Where.Backup => [backup],
                    _ => [main, backup],
                }
            )
        )
        {
            if (damage == Damage.Missing)
                Disk.Delete(name);
            else
                Disk.Write(name, damaged[name] = Damaged(damage, Disk.Read(name)!));
        }
        return damaged;
    }

    byte[] Damaged(Damage damage, byte[] good)
    {
        // No good file has tier 99, so it would show up at once if a file that ought to be refused
        // were loaded.
        var records = RecordsAt(99);
        var noise = new byte[good.Length];
        new Random(7).NextBytes(noise);
        // The arms that slice good suit both kinds of file; those that call SaveFile build a save
        // with one thing wrong. The last arm is BadDate, since Inflict deletes the file for
        // Missing and does not come here.
        return damage switch
        {
            Damage.Empty => [],
            Damage.ZeroFilled => new byte[good.Length],
            Damage.ZeroedTail => [.. good[..100], .. new byte[good.Length - 100]],
            Damage.CutShort => good[..^99],
            Damage.Noise => noise,
            Damage.NewerBlock => [(byte)(good[0] + 1), .. good[1..]],
            Damage.CutAtGoodPadding => SaveFile(108, records[..9]),
            Damage.WrongKey => SaveFile(108, records, key: "AnotherKey"),
            Damage.TooOld => SaveFile(100, records),
            Damage.LoweredBlockVersion => SaveFile(104, records),
            Damage.NewerRecord => SaveFile(108, [.. records[..13], Bytes(2, false), .. records[14..]]),
            Damage.GarbledLevels =>
            [
                .. good[..ImplantLevelsAt],
                (byte)~good[ImplantLevelsAt],
                .. good[(ImplantLevelsAt + 1)..],
            ],
            Damage.BadCount => SaveFile(108, [.. records[..2], Bytes(1, false, int.MaxValue), .. records[3..]]),
            _ => SaveFile(108, [.. records[..10], Bytes(1, long.MaxValue), .. records[11..]]),
        };
    }

    /// <summary>
    /// Plays on through two restarts, which rewrite all four files; with <paramref name="crashFirst"/>, after a crash
    /// that comes before anything is saved.
    /// </summary>
    void AssertReportedAndNeverDestroyed(Dictionary<string, byte[]> damaged, bool crashFirst = false)
    {
        // The errors are there once the game has loaded, so the caller must have used Save before
        // this call.
        Assert.All(damaged.Keys, name => Assert.Contains(Driver.Host.Errors, error => error.Contains(name)));
        Driver.Host.Errors.Clear();
        if (crashFirst)
        {
            Driver.Restart(crash: true);
            // Using Save makes the restarted game load; without that the crash would be followed
            // by no start at all.
            Assert.NotNull(Save);
            Driver.Host.Errors.Clear();
        }
        // The first round rewrites the main files and the next start can then refresh the backups,
        // so two rounds give each of the four files its chance to be overwritten.
        for (var restart = 0; restart < 2; restart++)
        {
            GameSaveDataManager.SaveWithStatistics();
            Driver.Restart();
        }
        // A name may have several kept copies, and one with the same bytes is enough.
        Assert.All(
            damaged,
            pair =>
                Assert.Contains(
                    Disk.Files("", pair.Key + ".*.kept"),
                    file => Disk.Read(file)!.SequenceEqual(pair.Value)
                )
        );
    }
}
