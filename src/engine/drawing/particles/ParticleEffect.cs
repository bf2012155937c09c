namespace VornZededoz.Engine;

/// <summary>What a particle system emits and how it moves. Lengths are in world units, times in seconds, angles in degrees.</summary>
public sealed record ParticleEffect
{
    static readonly Sprite SoftDot = Sprite.FromSvg(
        nameof(SoftDot),
        """
        <svg xmlns="http://www.w3.org/2000/svg" width="32" height="32">
          <radialGradient id="glow">
            <stop offset="0.3" stop-color="#fff"/>
            <stop offset="1" stop-color="#fff" stop-opacity="0"/>
          </radialGradient>
          <circle cx="16" cy="16" r="16" fill="url(#glow)"/>
        </svg>
        """
    );

    /// <summary>A soft white dot unless set.</summary>
    public Sprite Sprite { get; init; } = SoftDot;
    public bool Additive { get; init; }

    /// <summary>How long it emits.</summary>
    public float Duration { get; init; } = 0.1f;
    public bool Loops { get; init; }

    /// <summary>Starts over whenever its object is shown.</summary>
    public bool PlaysWhenShown { get; init; } = true;

    /// <summary>Particles at the start, and again with each loop.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles are born within a box of this size around the object.</summary>
    public Vector2 Area { get; init; }

    /// <summary>And this far out along their way, which makes a ring.</summary>
    public FloatRange Radius { get; init; }

    /// <summary>Anticlockwise from the object's x axis.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The whole width of the fan around the direction.</summary>
    public float Spread { get; init; } = 360;
    public FloatRange Speed { get; init; } = 1;
    public Vector2 Gravity { get; init; }

    /// <summary>The launch speed falls to about a third in 1 / Drag seconds.</summary>
    public float Drag { get; init; }

    public FloatRange Lifetime { get; init; } = 0.5f;

    /// <summary>The sprite's width.</summary>
    public FloatRange Size { get; init; } = 0.2f;
    public FloatRange Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Points the sprite's top along its flight, before <see cref="Angle"/> is added.</summary>
    public bool FacesMotion { get; init; }

    public Color Color { get; init; } = Color.White;

    /// <summary>When set, each particle gets a colour between the two.</summary>
    public Color? OtherColor { get; init; }

    public Curve SizeOverLife { get; init; } = [(0, 1)];
    public Curve AlphaOverLife { get; init; } = [(0.5f, 1), (1, 0)];
    public Gradient ColorOverLife { get; init; } = [(0, Color.White)];
}
