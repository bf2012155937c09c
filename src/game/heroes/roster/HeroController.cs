using System.Diagnostics.CodeAnalysis;

namespace VornZededoz.Heroes;

/// <summary>One hero on the battlefield, with a weapon and a skill.</summary>
public sealed partial class HeroController : CvBehaviourObject
{
    public const string ModelName = "_3DData";
    public const string IdleAnimation = "idle";
    public const string AttackAnimation = "Take 001";
    public const string ReloadAnimation = "reload";

    /// <summary>How far to each side of the muzzle the gatling's barrels throw their shots, in world units.</summary>
    const float GatlingScatter = 0.2f;

    /// <summary>Each hero's muzzle from the model, in hundredths of a unit of the hero camera's world.</summary>
    static readonly Vector3[] weaponPositionArray =
    [
        new(0.888f, 3.621f, 5.246f),
        new(0.512f, 4.052f, 4.756f),
        new(0.899f, 4.427f, 4.947f),
        new(0.919f, 3.428f, 3.572f),
        new(-0.8f, 1.771f, 5.353f),
    ];

    HeroSkill? heroSkill;

    public required HeroScriptData scriptData { get; init; }
    public required HeroFigure figure { get; init; }
    public required Animator animator { get; init; }

    /// <summary>Null until the hero has started.</summary>
    public WeaponNewController? weaponNew { get; private set; }
    public SceneObject? shadowObject { get; set; }

    /// <summary>The model's yaw: degrees clockwise from straight up the screen.</summary>
    public float rotationAngle { get; private set; }

    [MemberNotNullWhen(true, nameof(weaponNew))]
    public bool initialized => weaponNew is not null;

    public HeroSkill skill => heroSkill ?? InitSkillSet();
    public HeroManager heroManager => KPSceneHelper.Director.HeroManager_Get();
    public ZombieManager zombieManager => KPSceneHelper.Director.ZombieManager_Get();

    /// <summary>Stands between the hero's feet, in the hero camera's world.</summary>
    public Transform modelTransform => field ??= SceneObject.FindChild(ModelName)!.Transform;
    public Camera heroCamera => field ??= HeroCamera.Find();

    HeroTraits Traits => field ??= HeroTraits.Of(scriptData.identifier);

    public HeroSkill InitSkillSet()
    {
        heroSkill = Traits.MakeSkill();
        heroSkill.Initialize(this);
        if (!UpdateValid())
            heroSkill.OnUpdatePause();
        return heroSkill;
    }

    public void WeaponPrepare()
    {
        weaponNew = Traits.MakeWeapon(this, zombieManager);
        weaponNew.numberPanelColorArray = heroManager.weaponDamageNumberColorList;
        weaponNew.BulletReload();
    }

    /// <summary>Ceases fire and takes the weapon's effects off the field.</summary>
    public void Prepare()
    {
        Weapon.firing = false;
        Weapon.StopTappingAttack();
        Weapon.ReturnEffect();
    }

    public void LookAt(Vector2 target)
    {
        rotationAngle =
            90 - CvMath.AngleDegreeWithPosition(PositionInMainCamera().XY, target) + RelativeRotationValue();
        modelTransform.LocalEulerAngles = new(0, rotationAngle, 0);
        figure.Aim(target);
    }

    public float RelativeRotationValue() => Traits.YawOffset;

    public Vector3 PositionInMainCamera() => ToMainCamera(modelTransform.Position);

    public Vector3 ShadowPositionInMainCamera() => ToMainCamera(modelTransform.Position - new Vector3(0, 0, 0.03f));

    /// <summary>Where shots leave the weapon, on the battlefield: the hero's muzzle, turned with the model.</summary>
    public Vector3 WeaponPosition()
    {
        var model = modelTransform.Position;
        var offset = weaponPositionArray[(int)scriptData.identifier - 1] * 0.01f;
        var muzzle = ToMainCamera((model + offset).RotateAroundPivot(model, new Vector3(0, rotationAngle, 0))).XY;
        if (scriptData.identifier == HeroScriptData.Identifier.Larry)
            muzzle += CvRandomHelper.Random(new Vector2(2 * GatlingScatter)) - new Vector2(GatlingScatter);
        return muzzle.WithZ();
    }

    /// <summary>The point of the battlefield's plane that covers a point of the hero camera's world.</summary>
    public Vector3 ToMainCamera(Vector3 point) =>
        CvScreenCoordinate2D.WorldToWorldCoordinatePosition(Camera.Main, heroCamera, point).XY.WithZ();

    public void PositionUpdated() => heroSkill?.PositionUpdated();

    // A hero keeps nothing of its own in the save, and leaves shots and their events to the weapon.
    public void WriteTo(CvMemoryStream stream) { }

    public bool ReadFrom(CvMemoryStream stream) => true;

    public void Fire() { }

    public void EffectCapsuleEventHandler(EffectCapsule sender, int eventIdentifier, object[] data) { }

    protected override void OnStart()
    {
        Weapon_ResetTriggerTime();
        WeaponPrepare();
        Weapon_Release();
        heroSkill ??= InitSkillSet();
    }

    protected override void OnFixedUpdate()
    {
        StepFireCycle();
        if (!TutorialExtensionGuideBattle.Instance.Valid())
            skill.Update();
    }

    /// <summary>A guide pauses the battle while it waits for the player to use a skill.</summary>
    protected override void OnTouch()
    {
        if (!UpdateValid() && TutorialManager.Instance.Activated())
            skill.CheckTouch();
    }

    protected override void OnUpdatePause() => heroSkill?.OnUpdatePause();

    protected override void OnUpdateResume() => heroSkill?.OnUpdateResume();
}
