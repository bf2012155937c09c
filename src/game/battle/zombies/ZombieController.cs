namespace VornZededoz.Battle;

/// <summary>
/// One pooled zombie: it rises from the ground, walks at a hero, takes hits, drops its reward and fades. Its position
/// is its belly, one local unit above its feet.
/// </summary>
public sealed partial class ZombieController
    : CvBehaviourObject,
        CvObjectMemoryPoolInterface,
        EffectCapsuleActionWatchParticleSystemPlayStateEventHandler
{
    public const string WalkAnimation = "ZombieAnimation_MoveToHero";
    public const string HitAnimation = "ZombieAnimation_Attacked";

    /// <summary>World units a fixed step, at move speed 1.</summary>
    public const float StepLength = 0.018f;

    State state = State.MoveToHero;
    SpriteRenderer shadowSpriteRenderer = null!;
    RigidBody rigidBody2D = null!;
    CircleCollider _collider2D = null!;
    Animator animator = null!;

    [NotCopied]
    HeroManager? heroManager;
    Vector2 targetHeroPositionInMainCamera;

    /// <param name="healthChange">Negative for <see cref="Event.HealthChanged"/>, otherwise 0.</param>
    public delegate void EventHandler(ZombieController sender, Event zombieEvent, double healthChange);

    public event EventHandler? Delegator;

    public enum Event
    {
        HealthChanged,
        ReleaseMe,
    }

    public enum State
    {
        None,
        Generation,
        MoveToHero,
        Attacked,
        Dead,
    }

    public double health { get; set; }
    public ZombieAttribute attribute { get; set; } = null!;
    public ZombieControllerFactoryInfo? factoryInfo { get; private set; }
    public HeroController? targetHeroController { get; private set; }
    public SpriteRenderer spriteRenderer { get; private set; } = null!;

    /// <summary>From <see cref="Initialize"/> until its death or release.</summary>
    public bool initialized { get; set; }
    public Transform zombieTransform => Transform;

    /// <summary>The world y of its feet, below the ground while it rises.</summary>
    public float FootLine => Transform.Position.Y - Transform.LocalScale.Y;

    public Delegate[] DelegatorList() => Delegator?.GetInvocationList() ?? [];

    public void AwakeFromObjectMemoryPool()
    {
        Delegator = null;
        heroManager = KPSceneHelper.Scene()?.HeroManager_Get();
        Transform.LocalScale = Vector3.One;
        (damageReservedTotal, hasReward) = (0, true);
    }

    /// <summary>Takes on a look: its clips, its size, its shadow and its health bar. The attribute must be set.</summary>
    public void WearLook(ZombieControllerFactoryInfo look)
    {
        factoryInfo = look;
        animator.States = look.animatorController;
        spriteRenderer.Transform.LocalScale = look.bodyLocalScale.WithZ(1);
        spriteRenderer.SortingOrder = 0;
        (_collider2D.Radius, _collider2D.Offset) = (look.circleColliderRadius, look.circleColliderOffset);
        Shadow_Initialize();
        HPBar_Initialize();
    }

    public void RemoveLook() => (animator.States, factoryInfo, spriteRenderer.Sprite) = (null, null, null);

    public void Shadow_Initialize() =>
        Place(shadowSpriteRenderer.Transform, factoryInfo!.shadowLocalPosition, factoryInfo.shadowLocalScale);

    /// <summary>Starts its life where it has been placed.</summary>
    public void Initialize()
    {
        initialized = true;
        var heroIndex = attribute.IsBoss ? 0 : CvRandomHelper.RollDice(heroManager!.HeroCount());
        targetHeroController = heroManager!.Hero(HeroScriptData.Identifier.Jason + heroIndex)!;
        targetHeroPositionInMainCamera = targetHeroController.PositionInMainCamera().XY;
        PlayAnimation(WalkAnimation, speed: 0);
        state = State.None;
        State_Set(State.Generation);
    }

    public void EffectCapsuleActionWatchParticleSystemPlayStateEventHandler_StateChanged(
        EffectCapsule sender,
        SceneObject rootObject,
        ParticleSystem particleSystem
    ) => CvObjectMemoryPoolManager.Instance.Return(rootObject);

    protected override void OnAwake()
    {
        spriteRenderer = SceneObject.GetInChildren<SpriteRenderer>()!;
        shadowSpriteRenderer = SceneObject.FindChild("Shadow")!.Require<SpriteRenderer>();
        animator = SceneObject.GetInChildren<Animator>()!;
        rigidBody2D = SceneObject.Require<RigidBody>();
        _collider2D = SceneObject.Require<CircleCollider>();
        HPBar_Find();
        AwakeFromObjectMemoryPool();
    }

    protected override void OnStart()
    {
        Initialize();
    }

    static void Place(Transform part, Vector2 localPosition, Vector2 localScale) =>
        (part.LocalPosition, part.LocalScale) = (localPosition.WithZ(), localScale.WithZ(1));
}
