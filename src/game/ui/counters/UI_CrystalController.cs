namespace VornZededoz.UI;

/// <summary>The crystal counter. It shows only around a reward, and saves the game when it has faded away again.</summary>
public sealed class UI_CrystalController : ResourceCounter
{
    const float FadeSeconds = 1;
    const float ShowSeconds = 5;

    Image bodyImage = null!;

    /// <summary>Our plate draws its crystal as a child picture, which fades with the plate.</summary>
    Image iconImage = null!;
    float opacityAnimationPlayTime;

    public delegate void OnChangeStateCallback(OpacityState state);

    public enum OpacityState
    {
        Hide,
        FadeIn,
        Show,
        FadeOut,
    }

    public OpacityState opacityState { get; private set; }

    public OnChangeStateCallback? changeStateCallback { get; set; }

    protected override double Amount => Resource.crystal.Get();

    /// <summary>Credits the whole part of an amount of at least 1.</summary>
    public override void Add(double amount)
    {
        if (amount >= 1)
        {
            StatisticsDataManager.Instance.itemStatistics.SetAcquiredCrystal(amount);
            Resource.crystal.Add(GameSaveDataCrystal.CrystalSource.InPlay, (int)amount);
        }
        TextAmount_Update(forceUpdateWhenDataIsNotChanged: true);
    }

    /// <summary>Brings the counter into view, or keeps it there for its full time again.</summary>
    public void FadeIn()
    {
        if (opacityState == OpacityState.Show)
            opacityAnimationPlayTime = 0;
        else if (opacityState != OpacityState.FadeIn)
            SetState(OpacityState.FadeIn);
    }

    public void FadeOut() => SetState(OpacityState.FadeOut);

    public void Show()
    {
        SetOpacity(1);
        SetState(OpacityState.Show);
    }

    public void Hide()
    {
        SetOpacity(0);
        SetState(OpacityState.Hide);
    }

    public void SetState(OpacityState newState)
    {
        (opacityState, opacityAnimationPlayTime) = (newState, 0);
        changeStateCallback?.Invoke(newState);
    }

    /// <summary>Fades the whole counter. Its colours are white: its pictures and glyphs carry the tint.</summary>
    public void SetOpacity(float opacity)
    {
        var color = Color.White.WithAlpha(opacity);
        bodyImage.Color = color;
        iconImage.Color = color;
        glowEffectImage!.Color = color;
        TextAmount_SetOpacity(opacity);
        TextAmount_Update(forceUpdateWhenDataIsNotChanged: true);
    }

    /// <summary>The glyphs take the new colour when the amount is next written.</summary>
    public void TextAmount_SetOpacity(float opacity) => stringPanel!.color = Color.White.WithAlpha(opacity);

    protected override void OnStart()
    {
        base.OnStart();
        bodyImage = SceneObject.Require<Image>();
        iconImage = SceneObject.FindChild("Icon")!.Require<Image>();
        Hide();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        var time = opacityAnimationPlayTime += CvBehaviourObjectManager.deltaTime;
        switch (opacityState)
        {
            case OpacityState.FadeIn when time < FadeSeconds:
                SetOpacity(time / FadeSeconds);
                break;
            case OpacityState.FadeIn:
                Show();
                break;
            case OpacityState.Show when time >= ShowSeconds:
                FadeOut();
                break;
            case OpacityState.FadeOut when time < FadeSeconds:
                SetOpacity(1 - time / FadeSeconds);
                break;
            case OpacityState.FadeOut:
                Hide();
                GameSaveDataManager.Instance.FileSave();
                StatisticsDataManager.Instance.FileSave();
                break;
        }
    }
}
