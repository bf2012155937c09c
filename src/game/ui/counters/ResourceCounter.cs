/*
 * Mirrors a saved amount in a string panel. Derived counters supply Amount and change the save in
 * Add; each frame PollAmount, unless overridden, rewrites the text if the amount has changed. A
 * pickup's arrival moves the state to GetCoin, the frame update then fades the glow, and the
 * return to Standby tells the listeners.
 */
namespace VornZededoz.UI;

/// <summary>Shows one stored amount on the play screen, credits what arrives, and glows when a pickup does.</summary>
public abstract class ResourceCounter : CvBehaviourObject
{
    /// <summary>Counters are laid out at twice their size.</summary>
    public const float RestingScale = 0.5f;

    const float getCoinAnimationTime = 0.5f;

    protected Image? glowEffectImage;
    protected CvUISpriteStringPanel? stringPanel;

    float runningTime;
    /// <summary>
    /// Differs from an empty balance, so a first amount of 0 is still written.
    /// </summary>
    double currentTextValue = -1;

    public delegate void EventHandler(ResourceCounter sender, Event counterEvent);

    /// <summary>Raised when a glow ends.</summary>
    public event EventHandler? Delegator;

    public enum _State
    {
        Standby,
        GetCoin,
    }

    public enum Event
    {
        Standby,
    }

    public _State state { get; private set; }

    /// <summary>The size of its own picture, in world units.</summary>
    public Vector2 IconSize => SceneObject.Get<Image>()?.Sprite?.Bounds.Size ?? default;

    protected static GameSaveDataResource Resource => GameSaveDataManager.Instance.resource;

    protected abstract double Amount { get; }

    SceneObject? glowEffectObject => glowEffectImage?.SceneObject;

    /// <summary>Credits an amount. The next save stores it.</summary>
    public abstract void Add(double amount);

    public void TextAmount_Update(bool forceUpdateWhenDataIsNotChanged = false)
    {
        if (!forceUpdateWhenDataIsNotChanged && Amount.Equals(currentTextValue))
            return;
        currentTextValue = Amount;
        stringPanel?.data = ExpMarkDataTable.Instance.ValueToStringWithExponent(currentTextValue);
    }

    public void DynamicCoinControllerEventHandler(DynamicCoinController sender, DynamicCoinController.Event pickupEvent)
    {
        // A glow in its first 0.25 s is not restarted. With arrivals at 0, 0.1 and 0.3 s, the
        // second is ignored and the third starts the glow anew.
        var isFreshlyLit = state == _State.GetCoin && runningTime < getCoinAnimationTime / 2;
        if (pickupEvent == DynamicCoinController.Event.ArrivedAtUI && !isFreshlyLit)
            State(_State.GetCoin);
    }

    public void State(_State newState)
    {
        glowEffectObject?.SetActive(newState == _State.GetCoin);
        if (newState == _State.GetCoin)
        {
            runningTime = 0;
            glowEffectImage?.Color = Color.White.WithAlpha(0);
        }
        else
        {
            Transform.LocalScale = new(RestingScale, RestingScale, 1);
            // Listeners are called before the state is assigned, so they still read the old one.
            Delegator?.Invoke(this, Event.Standby);
        }
        state = newState;
    }

    /// <summary>
    /// The frame's check for a changed amount; a counter overrides it to look less often.
    /// </summary>
    protected virtual void PollAmount() => TextAmount_Update();

    protected override void OnAwake()
    {
        // A counter without this child has no glow, but its states still run and end on time.
        glowEffectImage = SceneObject.FindChild("GlowEffect")?.Get<Image>();
        glowEffectObject?.SetActive(false);
        stringPanel = SceneObject.GetInChildren<CvUISpriteStringPanel>();
    }

    protected override void OnStart() => TextAmount_Update();

    protected override void OnUpdate()
    {
        PollAmount();
        if (state != _State.GetCoin)
            return;
        runningTime += CvBehaviourObjectManager.deltaTime;
        // The glow jumps to nearly full on the first frame and fades evenly: after 0.125 s its
        // alpha is 0.75.
        if (runningTime >= getCoinAnimationTime)
            State(_State.Standby);
        else
            glowEffectImage?.Color = Color.White.WithAlpha(1 - runningTime / getCoinAnimationTime);
    }
}
