using Source = VornZededoz.Heroes.WeaponNewControllerAttackInfo.Source;

namespace VornZededoz.Heroes;

// The figures that rise from a zombie when it is hit.
public abstract partial class WeaponNewController
{
    const int PreparedPanels = 100;
    const int NumberOrder = 50;
    const int MarkOrder = 60;
    const float DriftScatterDegrees = 5;
    const float FirstOpacity = 0.9f;
    const float LastOpacity = 0.1f;

    /// <summary>In units of the panel's own scale: neighbours' outlines overlap.</summary>
    static readonly Vector2 GlyphInterval = new(-0.1f, 0);

    /// <summary>The word of a critical or piercing hit starts this much larger than its number, and lasts this much longer.</summary>
    const float MarkEnlargement = 2,
        MarkProlongation = 3;

    /// <summary>Kept with the drift, though the drift does not follow the zombie.</summary>
    static readonly Vector2 DriftOffset = new(0, 0.5f);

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
            pool.GenerateEmptyObject();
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

    /// <summary>Stands the number and any word on the health bar, to drift away from the hero as they fade.</summary>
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
        var barTop = target.HPBar_Position().Y + target.HPBar_Height() / 2;

        var number = ExpMarkDataTable.Instance.ValueToStringWithExponent(shot.damage);
        Raise(TakePanel(number, look.Color, NumberOrder), playTime, look.BeginScale);
        if (!shot.IsCritical && !shot.penetration)
            return;

        var mark = CvUISpriteStringPanel.GetSpecialChar(
            shot.IsCritical
                ? CvUISpriteStringPanel.SpeicalCharEnum.BAOJI
                : CvUISpriteStringPanel.SpeicalCharEnum.CHUANTOU
        );
        Raise(
            TakePanel(mark.ToString(), shot.penetration ? Color.White : look.Color, MarkOrder),
            playTime * MarkProlongation,
            look.BeginScale * MarkEnlargement
        );

        void Raise(CvUISpriteStringPanel panel, float time, float firstScale)
        {
            var transform = panel.panelTransform;
            transform.LocalScale = new(look.BeginScale, look.BeginScale, 0);
            transform.Position = new(position.X, barTop + panel.Height / 2, 0);

            capsule
                .CommandGenerator_Add<EffectCapsuleActionMoveWithVelocity>(groupIndex)
                .Initialize(time, transform, direction * look.Speed, target.Transform, DriftOffset);
            capsule
                .CommandGenerator_Add<EffectCapsuleActionChangeOpacity>(groupIndex)
                .Initialize(time, transform, FirstOpacity, LastOpacity);
            capsule
                .CommandGenerator_Add<EffectCapsuleActionScaleTo>(groupIndex)
                .Initialize(time, transform, new(firstScale), new(look.EndScale));
        }
    }

    CvUISpriteStringPanel TakePanel(string text, Color color, int sortingOrder)
    {
        InitializeMemoryPool();
        var panel = Pools
            .Request(WeaponTemplates.NumberPanel)!
            .Tagged(EffectObjectTag())
            .Require<CvUISpriteStringPanel>();
        panel.color = color;
        panel.spriteSortingLayer = EffectLayerName();
        panel.spriteSortingOrder = sortingOrder;
        panel.intervalBetweenSprites = GlyphInterval;
        panel.alignmentHorizontal = CvUISpriteStringPanel.AlignmentHorizontal.Center;
        panel.data = text;
        return panel;
    }

    /// <param name="Speed">World units a second.</param>
    readonly record struct NumberLook(Color Color, float BeginScale, float EndScale, float Speed);
}
