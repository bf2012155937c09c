/*
 * Tests the content checks from both sides: the shipped content must pass, and a copy with one
 * deliberate fault must be reported by the rule meant for it. The faults are made in a
 * `ContentCopy`, so the files of the checkout stay as they are. The last test feeds a piece of
 * sample code to the search for text keys, on which a check for missing texts depends.
 */
using System.Text.RegularExpressions;

namespace VornZededoz.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void TheShippedContentKeepsEveryRule()
    {
        var breaches = CheckVerb.Breaches(Repository.Content);
        // Joining the breaches into the message makes a failing run list all of them, not just the
        // first.
        Assert.True(breaches.Count == 0, string.Join('\n', breaches));
    }

    /// <summary>
    /// Each case gives a rule, a table without its extension, a pattern, its replacement and a part
    /// of the expected breach. A pattern ending in `.*\n` with an empty replacement removes whole
    /// lines, so `^5,.*\n` takes out the row with key 5. In `${1}0` the braces keep the group
    /// number apart from the digit 0 that follows it.
    /// </summary>
    [Theory]
    [InlineData("TablesLoadWithoutErrors", "HeroDefine", "^2,1", "2,x", "HeroDefine.csv, row 2")]
    [InlineData("RowsAreWellFormed", "English", "^lon001,", "lon001,Well, ", "3 cells under a header of 2")]
    [InlineData("IntegersArePlain", "CoolDownReset", "^3,", "3.0,", "row 1: 3.0 is no plain integer")]
    [InlineData("IntegersArePlain", "ItemTable_Google", @"^2,\d+", "2,12.5", "row 2: 12.5 is no plain integer")]
    [InlineData("ZeroAmounts", "GoldPack", "^7,.*", "7,0,3", "GoldPack.csv, row 7")]
    [InlineData("GeneratedFilesMatch", "SurAmy", "^7,", "7,1", "SurAmy.csv")]
    [InlineData("ConstantsStandInKeyOrder", "NewFrontier", "^5,.*\n", "", "row 5: CriticalDamageMultiplierMax")]
    [InlineData("KeysAreUnique", "English", "^lon002", "lon001", "lon001 is already in row")]
    [InlineData("SameKeys", "ChineseTraditional", "^lon002.*\n", "", "lon002 is missing from ChineseTraditional")]
    [InlineData("SamePlaceholders", "ChineseSimplified", @"^(lon007.*)\{0", "$1{1", "lon007 has [{1}]")]
    [InlineData("TextsAreWellFormed", "English", "^lon003,", "lon003,<size=9>", "lon003 has a tag")]
    [InlineData("TextsAreWellFormed", "ChineseSimplified", "「(.*?)」", "“$1”", "ntu009 holds a double quote")]
    [InlineData("HasAGlyph", "English", "^lon003,", "lon003,ж", "no glyph for ж")]
    [InlineData("KeysNamedInTables", "NewFrontier", @"^56,\d+", "56,77", "row 56")]
    [InlineData("EveryTierHasItsRows", "GoldPack", "^3000,.*\n", "", "GoldPack.csv: rows reach at least 3000")]
    [InlineData("LevelsRunFromOne", "SkEd", "^4,.*\n", "", "SkEd.csv, row 4")]
    [InlineData("EveryLevelGivesMore", "SurKurt", @"^9,\d+", "9,1", "SurKurt.csv, row 9")]
    [InlineData("MarksCover", "ExpMark", "^306,.*\n", "", "exponent 306")]
    [InlineData("AmountsStayFinite", "SurEd", @"^3000,\d+,\d+", "3000,1,290", "SurEd.csv")]
    [InlineData("LastBoss", "ZombieResearch", @"^\d{3},.*\n", "", "row 3000")]
    [InlineData("FitAnInteger", "CoolDownReset", "^3,.*", "3,9000000", "CoolDownReset.csv, row 1")]
    [InlineData("PrintedAmounts", "GunResearch", @"^2,\d+", "2,1.15", "GunResearch.csv, row 2")]
    [InlineData("WavesNameLooks", "ZombieGraphic", "^14,.*\n", "", "ZombieWaves.csv, row 2")]
    [InlineData("ZombiesWalk", "ZombieGraphic", @"^(3,.*,)\d+$", "${1}0", "row 3: the knock-back")]
    [InlineData("PatternsSpawn", "NormalPattern", "^2,.*", "2,1,2", "NormalPattern.csv, row 2")]
    [InlineData("HeroesCanFight", "SkJason", "^(2,[^,]+),[^,]+", "$1,6", "SkJason.csv, row 2")]
    [InlineData("DronesAlways", "NpcReward", @"^1,\d+", "1,0", "weight from tier 1")]
    [InlineData("ResearchFitsTheMine", "GoldMine", @"^\d{3,},.*\n", "", "fits the storage")]
    [InlineData("ImplantsStayInBounds", "Implant", ",-0.06,", ",0.06,", "row 1: CoolTime_Jason")]
    [InlineData("StepTables", "CoolDownReset", "^60,.*\n", "", "covers all cool-downs")]
    [InlineData("Warps", "NewFrontier", "^103,0", "103,5", "row 103")]
    [InlineData("ShopItems", "ItemTable_Google", "^19,.*", "19,0,0,0,0,2,0,0", "orders 1 to 13")]
    [InlineData("ScreensOpen", "NewFrontier", "^2,10", "2,11", "row 2: ContentsOpenMine")]
    [InlineData("FirstUpgrade", "SurJason", "^2,.*", "2,6,0,5,3", "SurJason.csv, row 2")]
    [InlineData("FirstResearch", "ZombieResearch", "^2,.*", "2,50,0,5,3", "ZombieResearch.csv, row 2")]
    public void ABrokenCopyIsCaught(string rule, string file, string pattern, string replacement, string breach)
    {
        using var copy = new ContentCopy("*.csv");
        var content = new Content(copy.Folder);
        // `Single` throws unless exactly one file has this name, so a renamed table fails here and
        // not as a missed breach.
        var path = content.List("", $"{file}.csv").Single();
        // `Multiline` lets `^` and `$` match at each line, and without it most patterns could only
        // hit the header. A pattern that matches nothing leaves the table as shipped, so the case
        // fails for want of a breach instead of passing unnoticed.
        copy.Write(path, Regex.Replace(content.ReadText(path)!, pattern, replacement, RegexOptions.Multiline));

        // One matching line is enough, because a single change may break the rule in several
        // places.
        Assert.Contains(CheckVerb.Breaches(copy.Folder, rule), line => line.Contains(breach));
    }

    [Theory]
    [InlineData("KeysNamedInCode", "there is no text for the key goldMinePush")]
    [InlineData("PicturesNamedInCode", "there is no picture")]
    [InlineData("LooksAndBackdrops", "ZombieGraphic.csv, row 1")]
    public void AMissingTextOrPictureIsCaught(string rule, string breach)
    {
        using var withoutArt = new ContentCopy("*.csv");
        // Every language keeps only its header line, so no key has a text. The pictures need no
        // such step, since the copy takes only CSV files.
        foreach (var language in StringDataTable.languageSet)
            withoutArt.Write(StringDataTable.FileOf(language), "key,text\n");

        Assert.Contains(CheckVerb.Breaches(withoutArt.Folder, rule), line => line.Contains(breach));
    }

    [Fact]
    public void KeysAreFoundWhereverCodeNamesThem()
    {
        // Both branches of a condition count as keys, as do a `textKey:` or `key:` argument and a
        // property whose name ends in `TextKey`. Object names such as "Shop", the sprite, the
        // "value" argument and the interpolated "imp" key must not be taken for keys.
        const string Code = """
            title.Content = Texts.Sized(paused ? "gamePause" : "continue", FontSizeType.Mid_B, "value");
            var line = GuideDataTable.Instance.Get("intro") + Texts.Get($"imp{kind:000}");
            string NameTextKey => "labName";
            Caption("Title", "itm054", textKey: "purchased", sprite: "bullet01");
            Window("Shop", (600, 700), "shopTitle", Label("Hint", TextStyle.Small, key: "tip"));
            """;
        // The keys are expected in the order in which they stand in the code.
        Assert.Equal(
            ["gamePause", "continue", "intro", "labName", "itm054", "purchased", "shopTitle", "tip"],
            TextRules.KeysIn(Code)
        );
    }
}
