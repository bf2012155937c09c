/*
 * Checks the hero screen, where heroes are recruited and their weapons and skills levelled for
 * enzyme, along with the side tags that lead to it. One main button serves for recruiting, weapon
 * levels and skill levels, and its caption tells which is due. Tests prepare a save, often with
 * exactly the price of one purchase, open the screen through its icon, click, and compare levels,
 * balance and text. Expected prices come from the game's own tables, so they follow the content.
 */
using System.Text;
using static VornZededoz.Heroes.HeroScriptData;

namespace VornZededoz.Tests;

public class HeroScreenTests
{
    const string MainButton = "HeroDataView/LevelUpButton";
    const string WeaponBlock = "HeroDataView/Weapon/Stats/Text";
    const string SkillBlock = "HeroDataView/Skill/Stats/Text";

    static HeroDataTableCharacters Weapons => HeroDataTableCharacters.Instance;

    static HeroDataTableSkill Skills => HeroDataTableSkill.Instance;

    [Fact]
    public void AllFiveHeroesAreRecruitedAndLevelledByClicks()
    {
        using var game = GameDriver.Start(new PreparedSave { WeaponLevel = 1, Enzyme = 1e14 });
        var (screen, squad) = (Open(game), game.Save.gnb_heroes);
        // Jason is raised to the highest level that any hero waits for, so that from here on just
        // the order of recruiting matters. Skill levels are bought by the same button on the way,
        // as the next check shows.
        while (squad.HeroLevel(Identifier.Jason) < GNBDataManager.Instance.heroUnlockRequireLevel.Max())
            game.Click(screen, MainButton);
        Assert.True(squad.HeroSkillLevel(Identifier.Jason) > 1);

        for (var hero = Identifier.Amy; hero < Identifier.Max; hero++)
        {
            // The report must be missing before each recruitment and present after the last one.
            Assert.False(game.HasReported("all-heroes"));
            var before = game.Save.resource.enzyme;
            game.SelectHero(hero);
            Assert.Equal("RECRUIT", screen.Reads($"{MainButton}/Text"));
            game.Click(screen, MainButton);
            // The first click recruits at the price of level 1 and the second buys level 2, which
            // is why both prices are taken off below.
            game.Click(screen, MainButton);

            Assert.Equal(before - Weapons.Get(hero, 1).Price - Weapons.Get(hero, 2).Price, game.Save.resource.enzyme);
            Assert.Equal("Lv. 2", screen.Reads($"HeroTabs/{hero}/Button/LevelWell/Level"));
            // The identifiers count up from Jason at 1, so a hero's number equals the squad's size
            // once that hero has joined.
            Assert.Equal((int)hero, game.Director.HeroManager_Get().HeroCount());
        }
        Assert.True(game.HasReported("all-heroes"));

        game.Choose("IconHero");
        game.FightUntil(() => game.Position.Wave > 1);
        game.Restart();
        Assert.Equal(5, game.EnterBattle().Director.HeroManager_Get().HeroCount());
    }

    [Theory]
    [InlineData("Button10", 1, 11, 10)]
    [InlineData("Button50", 2, 52, 50)]
    [InlineData("Button10", 2996, 3000, 10)]
    public void ABulkButtonChargesForTheLevelsThatItGives(string button, int from, int to, int counted)
    {
        using var game = GameDriver.Start(new PreparedSave { WeaponLevel = from });
        // Sums the prices of the levels above the starting one. From 2996 just four are left up to
        // 3000, so four are paid for, although the statistics still count the button's full 10.
        var price = Enumerable.Range(from + 1, to - from).Sum(level => Weapons.Get(Identifier.Jason, level).Price);
        game.Save.resource.enzyme = price;
        var screen = Open(game);
        // Holding the main button comes before clicking a bulk button, and must not buy a level
        // itself.
        game.Hold($"UIHero/{MainButton}");
        Assert.Equal(price, game.Save.resource.enzyme);
        game.Click(screen, button);

        Assert.Equal((to, 0), (game.Save.gnb_heroes.HeroLevel(Identifier.Jason), game.Save.resource.enzyme));
        Assert.Equal(counted, StatisticsDataManager.Instance.heroStatistics.totalHeroesWeaponCount);
        Assert.False(screen.Offers(MainButton));
    }

    [Fact]
    public void ADueSkillLevelComesBeforeTheNextWeaponLevel()
    {
        using var game = GameDriver.Start(new PreparedSave { Edit = ReachSecondSkillLevel });
        var screen = Open(game);
        Assert.Equal("SKILL UP", screen.Reads($"{MainButton}/Text"));
        game.Click(screen, MainButton);

        Assert.Equal((2, 0), (game.Save.gnb_heroes.HeroSkillLevel(Identifier.Jason), game.Save.resource.enzyme));
        Assert.Equal("Lv.2 Bullet Storm", screen.Reads("HeroDataView/Skill/Stats/Name"));
        Assert.Equal("LEVEL UP", screen.Reads($"{MainButton}/Text"));

        static void ReachSecondSkillLevel(GameSaveDataManager save)
        {
            // Jason gets exactly the level that skill level 2 requires and exactly its price, so
            // the purchase must leave a balance of 0.
            var skill = Skills.Get(Identifier.Jason, 2);
            save.gnb_heroes.HeroLevel(Identifier.Jason, skill.requiredHeroLevel);
            save.resource.enzyme = skill.Price;
        }
    }

    [Theory]
    [InlineData(Identifier.Amy, 1, true)]
    [InlineData(Identifier.Kurt, 500, false)]
    public void AHeroWaitsForJasonsLevelAndForTheHeroBefore(Identifier hero, int jasonLevel, bool namesJason)
    {
        // Amy is held back by Jason's level, so the text names him. For Kurt, Jason's 500 is
        // enough and the missing Amy is the obstacle. Enzyme is plentiful in both cases, so it
        // cannot be the reason for the refusal.
        using var game = GameDriver.Start(new PreparedSave { WeaponLevel = jasonLevel, Enzyme = 1e14 });
        var screen = Open(game);
        game.SelectHero(hero);
        game.Click(screen, MainButton);

        Assert.Equal((1, 1e14), (game.Save.gnb_heroes.gnb_heroes_openedCount, game.Save.resource.enzyme));
        Assert.False(screen.Offers("HeroDataView/Bulk/Button10"));
        Assert.Equal(namesJason, screen.Reads(SkillBlock).Contains("Joins once Jason"));
    }

    [Fact]
    public void AFinishedHeroHasNothingToBuyAndNoNextLevel()
    {
        // Both levels are at their top, and the enormous balance rules out the price as the reason
        // that nothing is offered.
        using var game = GameDriver.Start(
            new PreparedSave
            {
                WeaponLevel = 3000,
                SkillLevel = 20,
                Enzyme = 1e300,
            }
        );
        var screen = Open(game);

        Assert.False(screen.Offers(MainButton) || screen.Offers("HeroDataView/Bulk/Button50"));
        Assert.Equal("0", screen.Reads($"{MainButton}/Price"));
        Assert.DoesNotContain("Next level", screen.Reads(WeaponBlock) + screen.Reads(SkillBlock));
    }

    [Fact]
    public void JasonsSkillTellsOfHisAwakenings()
    {
        using var game = GameDriver.Start(new PreparedSave());
        // Each awakening adds a shot to the first one, up to 20: after 18 there are 19 and the
        // next brings 20, while after 25 there are still 20 and no next line is shown.
        var screen = Open(game);
        (int Awakenings, string[] Lines)[] cases =
        [
            (0, []),
            (1, ["Awakened: 2 shots at a time", "Next awakening: 3 shots"]),
            (18, ["Awakened: 19 shots at a time", "Next awakening: 20 shots"]),
            (25, ["Awakened: 20 shots at a time"]),
        ];
        foreach (var (awakenings, lines) in cases)
        {
            StatisticsDataManager.Instance.implantStatistics.totalAwakenCount = awakenings;
            // Selecting Jason again makes the screen write his text anew from the changed count.
            game.SelectHero(Identifier.Jason);
            var block = screen.Reads(SkillBlock);
            Assert.EndsWith("\n", block);
            // Skips the three lines before the awakening ones and the empty piece that the final
            // line break leaves, which is why that break is checked first.
            Assert.Equal(lines, block.Split('\n')[3..^1]);
        }
    }

    [Fact]
    public void ACooldownThatAnImplantShortensReadsInWholeSeconds()
    {
        using var game = GameDriver.Start(
            new PreparedSave { Edit = save => save.OwnImplant(GNBDataTableImplant.Category.CoolTime_Jason, 55) }
        );

        // The unit must follow 72 directly, so a fraction in the number would break the match.
        Assert.Contains($"{Texts.Get("her040")} 72 {Texts.Get("her041")}\n", Open(game).Reads(SkillBlock));
    }

    [Fact]
    public void TheMagazineLineCountsAnItem()
    {
        using var game = GameDriver.Start(new PreparedSave());
        var (amy, block) = (new UIHeroDataAmy(), new StringBuilder());
        // A value of 0.5 adds half to the magazine, hence the amount × 3 / 2 in whole numbers
        // below. The line is written straight into a builder, without opening the screen.
        ScreenFixture.Pin(SystemDataTableRecord.Type.Item_IncreaseMaxBullet_Level2_Value, 0.5);
        ItemManager.Instance.Activate(HeroSkill.Type.Item_IncreaseMaxBullet_Level2);
        amy.RefreshMagazineSizeText(block);

        Assert.Equal($"Magazine <color=#C2C5A6FF>{amy.Definition.bulletAmount * 3 / 2}</color>\n", block.ToString());
    }

    [Fact]
    public void SideTagsStackLeadToTheirHeroAndLeaveWithTheEnzyme()
    {
        using var game = GameDriver.Start(
            new PreparedSave
            {
                Heroes = 2,
                WeaponLevel = 200,
                SkillLevel = 20,
            }
        );
        game.HoldWave();
        var tags = game.Find("HeroTags").GetAllInChildren<UIHeroNotiTag>(includeInactive: true);
        // Filters the tags lazily, so each call reads their state at that moment. Inactive tags
        // are part of the collected list, which keeps a tag's index the same whether it is showing
        // or not.
        IEnumerable<(Identifier, Vector2)> Showing() =>
            tags.Where(tag => tag.SceneObject.IsActive).Select(tag => (tag.HeroType, tag.Transform.LocalPosition.XY));

        // Ed and Larry are affordable too, but must wait for Kurt.
        game.Save.resource.enzyme = 1e100;
        game.Run(2);
        Assert.Equal(
            [(Identifier.Jason, new(0, -27)), (Identifier.Amy, new(0, -91)), (Identifier.Kurt, new(0, -155))],
            Showing()
        );

        // Enough for recruiting Kurt but not for the next levels of Jason and Amy. Their tags
        // leave, and his moves up from the third place at -155 to the first at -27.
        game.Save.resource.enzyme = Weapons.Get(Identifier.Kurt, 1).Price + 1;
        game.Run(2);
        Assert.Equal([(Identifier.Kurt, new(0, -27))], Showing());
        game.Click(tags[2]);
        Assert.Equal(Identifier.Kurt, game.WaitFor<UIHeroLayer>().SelectedHero);
    }

    [Fact]
    public void TheBalanceCatchesUpWithAPurchaseAtTheNextSecond()
    {
        using var game = GameDriver.Start(new PreparedSave { WeaponLevel = 1, Enzyme = 1e14 });
        var screen = Open(game);
        var shown = screen.m_enzymeText.Content;
        game.Click(screen, MainButton);
        // The level is bought at once, but the shown balance is refreshed by the second, so the
        // old text is still expected here.
        Assert.Equal(shown, screen.m_enzymeText.Content);

        game.Run(1);
        Assert.NotEqual(shown, screen.m_enzymeText.Content);
    }

    static UIHeroLayer Open(GameDriver game)
    {
        game.Choose("IconHero");
        return game.Opened<UIHeroLayer>();
    }
}
