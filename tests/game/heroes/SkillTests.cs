using static VornZededoz.Heroes.HeroScriptData.Identifier;
using SkillState = VornZededoz.Heroes.HeroSkill.State;

namespace VornZededoz.Tests;

public sealed class SkillTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(PreparedSave.AtTier(1) with { Heroes = 5 });

    public SkillTests() => game.Tick(3);

    static readonly Color Cyan = Color.Bytes(150, 240, 240);

    static HeroSkillEffectBoard Board => HeroSkillEffectBoard.Instance;
    HeroSkill AmysSkill => game.Hero(Amy).skill;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Jason)]
    [InlineData(Amy)]
    [InlineData(Kurt)]
    [InlineData(Ed)]
    [InlineData(Larry)]
    public void ASkillIsUsedRunsOutAndCoolsDownAcrossARestart(HeroScriptData.Identifier hero)
    {
        var skill = game.Hero(hero).skill;
        var effect = (HeroSkill.Type)hero;
        var duration = HeroSkill.SkillPlayTime(hero) * (hero == Jason ? skill.record.value : 1);
        var coolTime = HeroSkill.CoolTimeTotal(hero);

        game.ClickHero(hero);
        Assert.Equal(skill, Assert.Single(game.Roster.heroControllerList, IsUsingSkill).skill);
        Assert.Equal(hero != Jason, game.Director.skillIconManager.Exists(effect));
        game.Run(duration - 0.2);
        Assert.True(Board.Exists(effect));
        game.Run(0.4);
        Assert.Equal((SkillState.WaitingCoolTime, false), (skill.state, Board.Exists(effect)));
        Assert.Null(SceneObject.Find(HeroSkill.AuraTemplate));
        game.ClickHero(hero);
        Assert.Equal(SkillState.WaitingCoolTime, skill.state);

        skill = Restart(TimeSpan.FromSeconds(coolTime - 20), hero);
        Assert.Equal(SkillState.WaitingCoolTime, skill.state);
        Assert.InRange(skill.Saved.skillRemainingCoolTime, 10, 20);
        game.RunUntil(() => skill.state == SkillState.Ready, withinSeconds: 20);
        Assert.Equal(SkillState.Ready, Restart(default, hero).state);
    }

    [Theory]
    [InlineData(0, 0.8f, true)]
    [InlineData(0.34f, -0.2f, true)]
    [InlineData(0.36f, 0.25f, false)]
    [InlineData(0, 0.9f, false)]
    public void OnlyAClickOnTheHeroUsesTheSkill(float right, float up, bool used)
    {
        game.ClickHero(Amy, right, up);

        Assert.Equal(used, IsUsingSkill(game.Hero(Amy)));
    }

    [Fact]
    public void AClickOnAMenuThatCoversAHeroSparesTheSkill()
    {
        game.Choose("IconShop", "IconCrystalMarket");

        Assert.DoesNotContain(game.Roster.heroControllerList, IsUsingSkill);
    }

    [Fact]
    public void AHiddenCursorKeepsTheSkillFromBeingUsed()
    {
        AmysSkill.DisableSkillCursor();
        game.ClickHero(Amy);
        Assert.Equal(SkillState.Ready, AmysSkill.state);

        AmysSkill.EnableSkillCursor();
        game.ClickHero(Amy);
        Assert.Equal(SkillState.UsingSkill, AmysSkill.state);
    }

    [Theory]
    [InlineData(125.7f, "2:05")]
    [InlineData(59.9f, "0:59")]
    public void TheCoolDownShowsWholeMinutesAndSeconds(float seconds, string shown)
    {
        CoolDown(seconds);
        game.Tick();

        Assert.Equal(shown, ShownDigits().data);
    }

    [Theory]
    [InlineData(Jason)]
    [InlineData(Amy)]
    public void AUseThatRunsOutWhileAwayShowsNoTimeBelowZero(HeroScriptData.Identifier hero)
    {
        var skill = game.Hero(hero).skill;
        game.ClickHero(hero);
        game.Minimise(TimeSpan.FromHours(1));
        game.Click(game.WaitFor<UIPopupOneButton>(), "Button");

        var shown = DigitsUntil(() => skill.state == SkillState.Ready, withinSeconds: 2);
        Assert.All(shown, digits => Assert.Matches(@"^(\d+(:[0-5]\d)?)?$", digits));
    }

    [Fact]
    public void ANewCoolDownCountsFromItsFullTime()
    {
        game.ClickHero(Amy);
        game.Run(AmysSkill.SkillPlayTime() + 10);
        game.Minimise(TimeSpan.FromSeconds(AmysSkill.CoolTimeTotal()));
        game.Continue();
        game.RunUntil(() => AmysSkill.state == SkillState.Ready, withinSeconds: 1);
        game.ClickHero(Amy);

        var total = AmysSkill.CoolTimeTotal();
        var shown = DigitsUntil(() => AmysSkill.Saved.skillRemainingCoolTime < total - 1, withinSeconds: 40);
        Assert.Equal([Clock(total), Clock(total - 1)], shown.Take(2));
    }

    [Theory]
    [InlineData(Jason, true)]
    [InlineData(Amy, false)]
    public void ATimeShownInUseLeavesItsBlueOnTheCoolDownTillTheNextStart(HeroScriptData.Identifier hero, bool blue)
    {
        var skill = game.Hero(hero).skill;
        game.ClickHero(hero);
        game.RunUntil(() => skill.state == SkillState.WaitingCoolTime, withinSeconds: 60);
        game.Tick();
        Assert.Equal(blue ? new Color(0, 0, 1) : Cyan, ShownDigits().color);

        Restart(default, hero);
        Assert.Equal(Cyan, ShownDigits().color);
    }

    [Fact]
    public void TheReadyGlowStandsStillWhileTheBattleIsPaused()
    {
        var glow = AmysSkill.activeIndicator!.Require<Animator>();
        CvBehaviourObjectManager.Instance.UpdateValid(false);
        var paused = glow.NormalizedTime;
        game.Run(0.5);
        Assert.Equal(paused, glow.NormalizedTime);

        CvBehaviourObjectManager.Instance.UpdateValid(true);
        game.Run(0.5);
        Assert.True(glow.NormalizedTime > paused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReadyGlowHiddenInAPauseMovesOnceShownAgain(bool shownBeforeTheResume)
    {
        var glow = AmysSkill.activeIndicator!.Require<Animator>();
        CvBehaviourObjectManager.Instance.UpdateValid(false);
        AmysSkill.DisableSkillCursor();
        if (shownBeforeTheResume)
            AmysSkill.EnableSkillCursor();
        CvBehaviourObjectManager.Instance.UpdateValid(true);
        AmysSkill.EnableSkillCursor();
        var shown = glow.NormalizedTime;

        game.Run(0.5);
        Assert.True(glow.NormalizedTime > shown);
    }

    [Fact]
    public void AResetWaitsForTheRunningEffectToEnd()
    {
        game.ClickHero(Amy);
        game.Roster.ResetAllHeroesSkillCoolTime();

        game.Run(AmysSkill.SkillPlayTime() - 1);
        Assert.Equal(SkillState.UsingSkill, AmysSkill.state);
        game.Run(1.1);
        Assert.Equal((SkillState.Ready, false), (AmysSkill.state, AmysSkill.Saved.skillResetReserved));
        Assert.Single(SceneObject.FindAll<Animator>(), shown => shown.SceneObject.Name == HeroSkill.ResetTemplate);
    }

    [Fact]
    public void AForcedUseCostsNothing()
    {
        var kurts = game.Hero(Kurt).skill;
        CoolDown(100);

        AmysSkill.Use();
        kurts.Use();
        game.Run(40);

        Assert.Equal(60, AmysSkill.Saved.skillRemainingCoolTime, 0.1f);
        Assert.Equal(SkillState.Ready, kurts.state);
    }

    [Fact]
    public void QuittingInAForcedUseDoesNotSpoilTheNextCoolDown()
    {
        DroneManager.Instance.RequestPlayDrone(DroneController.Present.IncreaseHeroAttackDamageMultiplier, 3, 2);
        game.Click(game.WaitForDrone());
        game.RunUntil(() => IsUsingSkill(game.Hero(Amy)), withinSeconds: 2);
        game.Run(1);

        var skill = Restart(default, Amy);
        Assert.Equal((SkillState.Ready, false), (skill.state, Board.Exists(skill.SkillType())));
        game.ClickHero(Amy);
        game.Run(skill.SkillPlayTime() + 1);

        Assert.Equal(skill.CoolTimeTotal() - 1, skill.Saved.skillRemainingCoolTime, 0.1f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAbsenceCountsOnceThoughThePlaySceneLoadsAgain(bool quits)
    {
        CoolDown(280);
        if (quits)
            Restart(TimeSpan.FromSeconds(100), Amy);
        else
        {
            game.Minimise(TimeSpan.FromSeconds(100));
            game.Continue();
        }
        var left = AmysSkill.Saved.skillRemainingCoolTime;
        Assert.InRange(left, 170, 180);

        game.ChangeLanguage("ChineseSimplified").EnterBattle().Run(1);

        Assert.InRange(AmysSkill.Saved.skillRemainingCoolTime, left - 5, left - 1);
    }

    [Fact]
    public void ClicksWhileTheBattleReloadsForALanguageInLarrysSkillPayNothingAndKeepItsEffect()
    {
        game.ClickHero(Larry);
        var enzyme = game.Save.resource.enzyme;

        game.ChangeLanguage("ChineseSimplified");
        while (Scenes.Current == SceneNames.ReloadData)
            game.Click(new Vector2(320, 700));
        game.EnterBattle();

        Assert.True(Board.Exists(HeroSkill.Type.GenerateEnzymesWhenTapping));
        Assert.Equal(enzyme, game.Save.resource.enzyme);
    }

    [Fact]
    public void TheBarrageHitsEveryZombieAndClearsAwayItsBombs()
    {
        foreach (var hero in game.Roster.heroControllerList)
            hero.UpdateValid(false);
        game.Run(8);
        var targets = game.Zombies.Select(zombie => (Zombie: zombie, Health: zombie.health)).ToList();
        var barrage = new HeroSkillTypeAttackAllTargetsInScreen();
        barrage.Initialize(game.Hero(Jason));

        barrage.UseInternal();
        game.Tick(5);
        Assert.NotEmpty(targets);
        Assert.All(targets, target => Assert.True(target.Zombie.health < target.Health));
        barrage.Update();
        Assert.NotNull(SceneObject.Find(HeroSkillTypeAttackAllTargetsInScreen.BombTemplate));
        while (barrage.state == SkillState.UsingSkill)
            barrage.Update();
        game.Tick();
        Assert.Null(SceneObject.Find(HeroSkillTypeAttackAllTargetsInScreen.BombTemplate));
    }

    static bool IsUsingSkill(HeroController hero) => hero.skill.state == SkillState.UsingSkill;

    static CvUISpriteStringPanel ShownDigits() => Assert.Single(SceneObject.FindAll<SkillTimerPanel>()).Digits;

    static string Clock(float seconds) => $"{(int)seconds / 60}:{(int)seconds % 60:00}";

    /// <summary>What the timers on show read, frame by frame, each change once, until the condition holds.</summary>
    List<string> DigitsUntil(Func<bool> condition, double withinSeconds)
    {
        var shown = new List<string>();
        game.RunUntil(
            () =>
            {
                foreach (var panel in SceneObject.FindAll<SkillTimerPanel>())
                    if (shown.Count == 0 || shown[^1] != panel.Digits.data)
                        shown.Add(panel.Digits.data);
                return condition();
            },
            withinSeconds
        );
        return shown;
    }

    void CoolDown(float seconds)
    {
        (AmysSkill.Saved.skillRemainingInfoReady, AmysSkill.Saved.skillRemainingCoolTime) = (false, seconds);
        AmysSkill.State_Set(SkillState.WaitingCoolTime);
    }

    HeroSkill Restart(TimeSpan away, HeroScriptData.Identifier hero)
    {
        game.Restart(away);
        game.EnterBattle().Tick(3);
        return game.Hero(hero).skill;
    }
}
