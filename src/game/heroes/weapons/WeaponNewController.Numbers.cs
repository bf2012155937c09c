using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

// The figures that rise from a zombie when it is hit.
public abstract partial class WeaponNewController
{
    const int PreparedPanels = 100;

    /// <summary>A panel that has shown this has every glyph it will need.</summary>
    const string LongestNumber = "000.00aa";
    const int NumberOrder = 50;
    const int MarkOrder = 60;
    const float DriftScatterDegrees = 5;
    const float FirstOpacity = 0.9f;
    const float LastOpacity = 0.1f;

    /// <summary>The word of a critical or piercing hit starts this much larger than its number, and lasts this much longer.</summary>
    const float MarkEnlargement = 2,
        MarkProlongation = 3;

    /// <summary>The word stands on this share of its number's height: their margins overlap.</summary>
    const float MarkNesting = 0.65f;

    /// <summary>For automatic shots, tapped shots and critical hits.</summary>
    public static IReadOnlyList<Color> NumberColors { get; } = [Color.Hex(0xFFD2A0), Color.White, Palette.Gold];

    public IReadOnlyList<Color> numberPanelColorArray { get; set; } = NumberColors;

    /// <summary>Makes the panels ahead of the battle. They last as long as the game runs.</summary>
    public static void InitializeMemoryPool()
    {
        if (Pools.Exists(WeaponTemplates.NumberPanel))
            return;
        var pool = Pools.GrowLocked(WeaponTemplates.NumberPanel, Templates.Get(WeaponTemplates.NumberPanel), count: 0);
        for (var i = 0; i < PreparedPanels; i++)
            pool.GenerateEmptyObject().Require<CvUISpriteStringPanel>().data = LongestNumber;
    }

    public void GenerateDamageNumberEffect(
        EffectCapsule capsule,
        int groupIndex,
        float playTime,
        ZombieController target,
        WeaponNewControllerAttackInfo shot
    )
    {
        NumberLook look = shot switch
        {
            { IsCritical: true } => new(numberPanelColorArray[2], BeginScale: 0.6f, EndScale: 0.6f, Speed: 4),
            { attackSource: Source.Tapping } => new(numberPanelColorArray[1], 0.5f, 0.5f, 3),
            { attackSource: Source.Auto } => new(numberPanelColorArray[0], 0.4f, 0.4f, 2),
            _ => new(new(1, 0, 0), 1, 0.3f, 2),
        };
        GenerateNumberPanel(capsule, groupIndex, playTime, target, shot, look);
    }

    /// <summary>Puts the number above the health bar, to drift away from the hero, and above it any word.</summary>
    void GenerateNumberPanel(
        EffectCapsule capsule,
        int groupIndex,
        float playTime,
        ZombieController target,
        WeaponNewControllerAttackInfo shot,
        NumberLook look
    )
    {
        var position = target.Transform.Position.XY;
        var direction = CvMath.RotatedDirectionVector(
            position - heroController.PositionInMainCamera().XY,
            Chance.Range(-DriftScatterDegrees, DriftScatterDegrees)
        );
        var floor = target.HPBar_Position().Y + target.HPBar_Height() / 2;
        var velocity = direction * look.Speed;

        var text = ExpMarkDataTable.Instance.ValueToStringWithExponent(shot.damage);
        var number = Stack(TakePanel(text, look.Color, NumberOrder), look.BeginScale, playTime);
        if (!shot.IsCritical && !shot.penetration)
        {
            DamageNumberFlight.Launch(number);
            Animate(number.Transform, playTime, LastOpacity, FadeLate);
            return;
        }

        var word = CvUISpriteStringPanel.GetSpecialChar(
            shot.IsCritical
                ? CvUISpriteStringPanel.SpeicalCharEnum.BAOJI
                : CvUISpriteStringPanel.SpeicalCharEnum.CHUANTOU
        );
        var mark = Stack(
            TakePanel(word.ToString(), shot.penetration ? Color.White : look.Color, MarkOrder),
            look.BeginScale * MarkEnlargement,
            playTime * MarkProlongation
        );
        DamageNumberFlight.Launch(number, mark);
        // Both panels go back together, so a number with a word must vanish by itself.
        Animate(number.Transform, playTime, lastOpacity: 0, FadeLate);
        Animate(mark.Transform, playTime * MarkProlongation, LastOpacity, Ease.In);

        DamageNumberFlight Stack(DamageNumberFlight flight, float scale, float time)
        {
            flight.Transform.LocalScale = new(scale, scale, 0);
            flight.Transform.Position = new(position.X, floor + flight.Panel.Height / 2, 0);
            floor += flight.Panel.Height * MarkNesting;
            flight.Plan(velocity, time);
            return flight;
        }

        void Animate(Transform panel, float time, float lastOpacity, Func<float, float> fade)
        {
            capsule
                .CommandGenerator_Add<EffectCapsuleActionMoveWithVelocity>(groupIndex)
                .Initialize(time, panel, velocity, target.Transform);
            capsule
                .CommandGenerator_Add<EffectCapsuleActionChangeOpacity>(groupIndex)
                .Initialize(time, panel, FirstOpacity, lastOpacity, fade);
            capsule
                .CommandGenerator_Add<EffectCapsuleActionScaleTo>(groupIndex)
                .Initialize(time, panel, new(panel.LocalScale.X), new(look.EndScale));
        }
    }

    /// <summary>A figure that is half faded cannot be read against a crowd.</summary>
    static float FadeLate(float progress) => MathF.Pow(progress, 5);

    DamageNumberFlight TakePanel(string text, Color color, int sortingOrder)
    {
        InitializeMemoryPool();
        var panel = Pools
            .Request(WeaponTemplates.NumberPanel)!
            .Tagged(EffectObjectTag())
            .Require<CvUISpriteStringPanel>();
        panel.color = color;
        panel.spriteSortingLayer = EffectLayerName();
        panel.spriteSortingOrder = sortingOrder;
        panel.hidden = false;
        panel.data = text;
        return panel.SceneObject.Require<DamageNumberFlight>();
    }

    /// <param name="Speed">World units a second.</param>
    readonly record struct NumberLook(Color Color, float BeginScale, float EndScale, float Speed);
}
