/*
 * Covers how tables take in their sheets: bad rows, repeated loading and reloading from an
 * address. Files are written before the load, and expected errors are announced before it too.
 */
namespace VornZededoz.Tests;

public sealed class TableLoadingTests : TableFixture
{
    [Fact]
    public void BadRowsAreLoggedWithFileAndRowAndTheRestStay()
    {
        // Row numbers leave out the header. Row 2 has a word for a number and row 3 is too short.
        Write("NewZombie/NormalPattern", "1,0.1,0.2", "2,fast,0.2", "3,0.1", "4,0.3,0.4");
        // The second row repeats identifier 1, so it is reported and "street" stays. Three stages
        // remain with two different backdrops.
        Write("Stage/Stage", "1,street", "1,sewer", "2,lab", "3,street");
        Write("Trophy/Trophy", "1,5,0,10,6,0,10");
        foreach (
            var place in new[]
            {
                "NormalPattern.csv, row 2",
                "NormalPattern.csv, row 3",
                "Stage.csv, row 2",
                "Trophy.csv, row 1",
            }
        )
            Driver.ExpectError(place);

        Load();

        Assert.Equal([1, 4], ZombieDataTablePatternNormal.Instance.recordList.Select(row => row.patternIdentifier));
        Assert.Equal(
            ("street", 3, 2),
            (
                StageDataTable.Instance.Get(1).fileName,
                StageDataTable.Instance.Count(),
                StageDataTable.Instance.BackdropCount
            )
        );
        Assert.Empty(GNBDataTableTrophy.Instance.Group(0));
    }

    [Fact]
    public void ATableWithASetUpOfItsOwnStartsDoneThenIsDoneOnlyAfterItsLastSheetAndLoadsOnce()
    {
        Write("Heroes/SurJason", "1,5,0,10,0");
        Write("Heroes/SurLarry", "1,1.25,2,10,0");
        var table = HeroDataTableCharacters.Instance;
        // This table reports done before anything is loaded, so waiting on the flag makes sense
        // only once Init has started and cleared it.
        Assert.Equal((true, false), (table.isDoneParsing, SystemDataTable.Instance.isDoneParsing));

        table.StartRoutine(table.Init(DesignTables.NewestVersion));
        Assert.False(table.isDoneParsing);
        Driver.RunUntil(() => table.isDoneParsing);
        // The damage is 1.25 * 10^2.
        Assert.Equal(125, table.Get(HeroScriptData.Identifier.Larry, 1).AttackDamage());

        Load();
        // A second load must not add the rows again, and heroes without a sheet simply have none.
        Assert.Equal([1, 0, 0, 0, 1], Enumerable.Range(0, 5).Select(table.Count));
    }

    [Fact]
    public void AReloadFromAnAddressReplacesTheRowsUnlessItFails()
    {
        Write("System/AdControl", "9,10", "9,11");
        Load();
        var table = AdvertisementDataTable.Instance;
        var download = Path.Combine(Driver.DataFolder, "priorities.csv");

        // The download does not exist yet, so this reload fails and the old rows stay.
        Assert.Equal(11, Reloaded());
        File.WriteAllText(download, "header\n1,20\n2,21\n");
        Assert.Equal(21, Reloaded());

        // Reload only starts the work, so the rows are read after Initialized is set, which
        // happens after a failure too. In both files the second row supplies the priority: 11,
        // then 21.
        int Reloaded()
        {
            table.Reload(new Uri(download).AbsoluteUri);
            Driver.RunUntil(() => table.Initialized);
            return table.Get(AdvertisementDataTableRecord.Type.EngineAds).priority;
        }
    }
}
