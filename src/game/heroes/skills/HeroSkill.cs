namespace VornZededoz.Heroes;

/// <summary>
/// A hero's skill: ready, in use after a touch on the hero, then cooling down. Its timers live in the save, so they
/// outlast the game. A subclass supplies the effect.
/// </summary>
public abstract partial class HeroSkill
{
    public const float TouchAreaWidth = 0.7f;

    /// <summary>From the hero's feet, in world units.</summary>
    static readonly CvRect2D TouchArea = new(-TouchAreaWidth / 2, -0.35f, TouchAreaWidth, 1.2f);

    bool stopUpdateBackupedCoolTime;

    public HeroController heroController { get; private set; } = null!;
    public State state { get; private set; }

    /// <summary>The row of the skill's level when it was last used.</summary>
    public HeroDataTableSkillRecord record { get; private set; } = null!;

    public GameSaveDataHeroRecord Saved => GameSaveDataManager.Instance.hero.Data(Hero);

    protected HeroScriptData.Identifier Hero => heroController.scriptData.identifier;

    public static float CoolTimeTotal(HeroScriptData.Identifier hero)
    {
        var implant = GNBDataTableImplant.Category.CoolTime_Jason + (hero - HeroScriptData.Identifier.Jason);
        return HeroScriptData.DefinitionOf(hero).skillCoolTime * ImplantFactor(implant);
    }

    public static float SkillPlayTime(HeroScriptData.Identifier hero) =>
        HeroScriptData.DefinitionOf(hero).skillDuration;

    public float CoolTimeTotal() => CoolTimeTotal(Hero);

    public float SkillPlayTime() => SkillPlayTime(Hero);

    /// <summary>Whether the time left shows at the hero's feet.</summary>
    public abstract bool ShowRemainingSkillTime();

    public abstract float RemainingSkillTime();

    public abstract Type SkillType();

    public virtual float EffectValue() => record.value;

    public virtual int EffectValueExponent() => 0;

    /// <summary>An effect that was running when the game stopped is not resumed.</summary>
    public void Initialize(HeroController hero)
    {
        heroController = hero;
        ReadRecord();
        MakeDisplays();
        // The plain rule keeps a forced use's backup past a quit, and the next use ends with it, not a cool-down.
        RestoreBackedUpCoolTime();
        state = State.WaitingCoolTime;
        if (Saved.skillRemainingInfoReady)
            State_Set(State.Ready);
        else
            Saved.skillRemainingPlayTime = 0;
    }

    public void State_Set(State newState)
    {
        if (state == State.Ready)
            HideIndicator();
        coolTimePanel.Hide();
        state = newState;
        switch (state)
        {
            case State.WaitingCoolTime:
                RestoreBackedUpCoolTime();
                // The plain rule shows the panel still reading the last cool-down's digits for a frame.
                coolTimePanel.ShowCoolTime(Saved.skillRemainingCoolTime);
                break;
            case State.Ready:
                EnableSkillCursor();
                Saved.skillRemainingInfoReady = true;
                break;
            case State.UsingSkill:
                RemoveResetEffect();
                StatisticsDataManager.Instance.battleSceneStatistics.SetUsedSkillCount(1);
                ReadRecord();
                OnSkillInitialize();
                if (ShowRemainingSkillTime())
                {
                    coolTimePanel.Tint(SkillTimerPanel.PlayTimeColor);
                    coolTimePanel.ShowPlayTime(RemainingSkillTime());
                }
                Saved.skillRemainingPlayTime = RemainingSkillTime();
                break;
            case State.ShowSkillResetEffect:
                Saved.skillResetReserved = false;
                Saved.skillRemainingCoolTime = CoolTimeTotal();
                ShowResetEffect();
                break;
        }
    }

    public void Update()
    {
        var step = CvBehaviourObjectManager.deltaTime;
        if (state == State.WaitingCoolTime && Saved.skillResetReserved)
            State_Set(State.ShowSkillResetEffect);
        if (!stopUpdateBackupedCoolTime && Saved is { skillCoolTimeBackup: true, skillCoolTimeBackupTime: > 0 })
            Saved.skillCoolTimeBackupTime -= step;

        switch (state)
        {
            case State.WaitingCoolTime:
                CoolDown(step);
                break;
            case State.Ready when KPSceneHelper.Director.BattleInputValid():
                CheckTouch();
                break;
            case State.UsingSkill:
                OnSkillUpdate();
                if (ShowRemainingSkillTime())
                    coolTimePanel.ShowPlayTime(RemainingSkillTime());
                stopUpdateBackupedCoolTime &= state == State.UsingSkill;
                break;
            case State.ShowSkillResetEffect:
                State_Set(State.Ready);
                break;
        }
    }

    /// <summary>Uses the skill if the hero has just been touched. Hiding the ready indicator prevents that.</summary>
    public void CheckTouch()
    {
        if (
            activeIndicator is { IsActive: true }
            && WasTouched()
            && TutorialExtensionGuideEtc.Instance.UserActionValid(
                TutorialSubStepUserAction.Type.ActivateHeroSkill,
                Hero
            )
        )
            UseInternal();
    }

    /// <summary>The player's own use, which costs the cool-down.</summary>
    public void UseInternal()
    {
        Begin();
        Saved.skillRemainingCoolTime = CoolTimeTotal();
        stopUpdateBackupedCoolTime = true;
    }

    /// <summary>A drone's gift: afterwards the skill is as ready as it would have been without it.</summary>
    public void Use()
    {
        stopUpdateBackupedCoolTime |= state == State.Ready;
        Saved.BackupSkillCoolTime();
        Begin();
    }

    public void ActivatePassiveEffect(Type type, float playTime, double value) =>
        HeroSkillEffectBoard.Instance.Add(type, playTime, value);

    protected static float ImplantFactor(GNBDataTableImplant.Category implant) =>
        1 + (float)GameSaveDataManager.Instance.gnb_implant.Value(implant);

    protected static void PlaySound(string clip) =>
        KPSoundManager.Instance.Play(CvAudioSource.Type.Effect, KPSoundType.Skill, clip);

    protected abstract void OnSkillInitialize();

    /// <summary>Ends the use by entering <see cref="State.WaitingCoolTime"/>.</summary>
    protected abstract void OnSkillUpdate();

    void Begin()
    {
        State_Set(State.UsingSkill);
        if (Hero != HeroScriptData.Identifier.Jason)
            KPSceneHelper.Director.skillIconManager.Add(SkillType(), (int)Hero - 1, RemainingSkillTime(), false);
        Saved.skillRemainingInfoReady = false;
    }

    void CoolDown(float step)
    {
        Saved.skillRemainingCoolTime -= step;
        if (Saved.skillRemainingCoolTime >= 0)
        {
            coolTimePanel.ShowCoolTime(Saved.skillRemainingCoolTime);
            return;
        }
        Saved.skillRemainingCoolTime = 0;
        State_Set(State.Ready);
    }

    void RestoreBackedUpCoolTime()
    {
        if (Saved.RestoreSkillCoolTime() == State.Ready)
            Saved.skillRemainingCoolTime = 0;
    }

    void ReadRecord() =>
        record = HeroDataTableSkill.Instance.Get(Hero, GameSaveDataManager.Instance.gnb_heroes.HeroSkillLevel(Hero));

    bool WasTouched()
    {
        if (Input.Touches.IsEmpty)
            return Input.WasPressed(MouseButton.Left) && IsOnHero(Input.MousePosition);
        foreach (var touch in Input.Touches)
        {
            if (touch.Phase == TouchPhase.Began && IsOnHero(touch.Position))
                return true;
        }
        return false;
    }

    bool IsOnHero(Vector2 pixel) =>
        (TouchArea + heroController.PositionInMainCamera().XY).Include(pixel.ToWorldCoordinatePosition())
        // The plain rule takes a press on a button or menu over the hero for a touch, and spends the skill unasked.
        && !KPSceneHelper.Director.TouchInputBlockedByBattleUI(pixel);
}
