namespace VornZededoz.Heroes;

// Taps, real and automatic.
public sealed partial class HeroManager
{
    const int MaxHeroCount = 5;

    /// <summary>Above the first hero's feet, in the hero camera's world.</summary>
    const float FireEffectHeight = 0.075f;

    /// <summary>The side of the square that the development aid draws on each hero, in world units.</summary>
    const float TouchRectSide = 0.7f;

    float autoAttackPlayTime;
    float itemAutoAttackPlayTime;
    Vector3? firePos;
    CvCanvasPainterController[] painterControllerArray = [];

    /// <summary>Seconds after a tap during which the heroes keep to their faster rate of fire.</summary>
    public float tapAttackTimeDuration { get; init; } = 1;

    /// <summary>Rings each new touch that is not on the battle's interface, and tells whether there was one.</summary>
    public bool ProcessTouchInput()
    {
        var tapped = false;
        foreach (var touch in NewTouches.All)
        {
            if (scenePlayManager.TouchInputBlockedByBattleUI(touch.RecordCurrent.positionPixel))
                continue;
            ShowTapEffect(TapEffectController.Type.Ring, touch.RecordCurrent.PositionWorldCoordinate.WithZ());
            tapped = true;
        }
        return tapped;
    }

    public void SendHeroesFireSignal()
    {
        foreach (var hero in heroControllerList)
            hero.Weapon_ProcessUserInput(tapAttackTimeDuration);
        if (heroControllerList is not [var first, ..])
            return;
        firePos ??= first.ToMainCamera(first.modelTransform.Position + new Vector3(0, FireEffectHeight, 0));
        ShowTapEffect(TapEffectController.Type.Fire, firePos.Value);
    }

    public void ProcessAutoAttack() => AutoTap(HeroSkill.Type.AttackAutoTapping, ref autoAttackPlayTime);

    public void ProcessAutoAttackItem() => AutoTap(HeroSkill.Type.Item_AutoTapping, ref itemAutoAttackPlayTime);

    /// <summary>A development aid: tells whether the wheel has turned, and shows it.</summary>
    public bool ProcessMouseWheelAttackSignal()
    {
        if (Input.Wheel == 0)
            return false;
        ShowTapEffect(TapEffectController.Type.FireAndRing, Vector3.Zero);
        return true;
    }

    /// <summary>A development aid: marks the heroes' places on the canvas.</summary>
    public void RenderTouchRect()
    {
        if (painterControllerArray.Length > 0)
            return;
        painterControllerArray = new CvCanvasPainterController[MaxHeroCount];
        var size = CvScreenCoordinate2D.WorldToScreenCoordinateSize(new(TouchRectSide));
        foreach (var (index, hero) in heroControllerList.Index())
        {
            painterControllerArray[index] = CvCanvasPainterController.Create();
            painterControllerArray[index].SetRect(hero.PositionInMainCamera().XY.ToScreenCoordinatePosition(), size);
        }
    }

    static void ShowTapEffect(TapEffectController.Type type, Vector3 position) =>
        TapEffectManager.Instance.Request(type).Transform.Position = position;

    /// <summary>At most one signal a frame: a long frame is made up for in those that follow.</summary>
    void AutoTap(HeroSkill.Type effect, ref float elapsed)
    {
        if (HeroSkillEffectBoard.Instance.Get(effect) is not { value: var interval })
            return;
        elapsed += CvBehaviourObjectManager.deltaTime;
        if (elapsed < interval)
            return;
        elapsed -= (float)interval;
        SendHeroesFireSignal();
    }
}
