namespace Vorn.Content;

/// <summary>A limb's angles in degrees: up from level, out from straight ahead, and down at the knee.</summary>
public readonly record struct LimbPose(float Lift, float Splay, float Bend)
{
    public static LimbPose Lerp(LimbPose a, LimbPose b, float t) =>
        new(float.Lerp(a.Lift, b.Lift, t), float.Lerp(a.Splay, b.Splay, t), float.Lerp(a.Bend, b.Bend, t));
}

/// <summary>How the vorn holds itself and shines at one moment. The defaults are those of its patrol.</summary>
public readonly record struct Stance()
{
    /// <summary>Its light when nothing has roused it, and that of its eggs.</summary>
    public static readonly Color Violet = Color.Hex(0xA45CFF);

    /// <summary>Of the trunk's middle above the floor.</summary>
    public float Height { get; init; } = 1.6f;

    /// <summary>Metres by which the trunk is thrown forwards.</summary>
    public float Lunge { get; init; }

    public float Size { get; init; } = 1;

    /// <summary>The trunk's Euler angles.</summary>
    public Vector3 Lean { get; init; } = new(-28, 0, 0);

    /// <summary>The head's Euler angles, whatever the trunk's are.</summary>
    public Vector3 Look { get; init; } = new(8, 0, 0);

    /// <summary>From 0 to 1, how closely the head follows whoever stands in front of it.</summary>
    public float Stare { get; init; }

    /// <summary>How far the eyes are open, from 0 to 1.</summary>
    public float Alertness { get; init; } = 1;

    /// <summary>The same for the jaws.</summary>
    public float Gape { get; init; } = 0.1f;

    /// <summary>From 0 for folded back to 1 for spread.</summary>
    public float Frill { get; init; } = 0.45f;

    public LimbPose LeftArm { get; init; } = new(-25, 35, 100);

    public LimbPose RightArm { get; init; } = new(-25, 35, 100);

    public LimbPose Arms { init => LeftArm = RightArm = value; }

    public LimbPose Legs { get; init; } = new(8, 68, 88);

    /// <summary>Degrees up and sideways at each link.</summary>
    public Vector2 Tail { get; init; } = new(4, 0);

    /// <summary>The reach of the swimming stroke that runs through the whole body, in degrees.</summary>
    public float Stroke { get; init; } = 11;

    /// <summary>Strokes a second.</summary>
    public float Tempo { get; init; } = 0.45f;

    /// <summary>From 0 for tendrils that hang to 1 for tendrils that stand out all round.</summary>
    public float Bristle { get; init; } = 0.15f;

    public Color Color { get; init; } = Violet;

    public float Glow { get; init; } = 1;

    /// <summary>Metres that the trunk keeps from the camera, which must never get inside it.</summary>
    public float Berth { get; init; } = 1.85f;

    public static Stance Lerp(in Stance a, in Stance b, float t) => new()
    {
        Height = float.Lerp(a.Height, b.Height, t),
        Lunge = float.Lerp(a.Lunge, b.Lunge, t),
        Size = float.Lerp(a.Size, b.Size, t),
        Lean = Vector3.Lerp(a.Lean, b.Lean, t),
        Look = Vector3.Lerp(a.Look, b.Look, t),
        Stare = float.Lerp(a.Stare, b.Stare, t),
        Alertness = float.Lerp(a.Alertness, b.Alertness, t),
        Gape = float.Lerp(a.Gape, b.Gape, t),
        Frill = float.Lerp(a.Frill, b.Frill, t),
        LeftArm = LimbPose.Lerp(a.LeftArm, b.LeftArm, t),
        RightArm = LimbPose.Lerp(a.RightArm, b.RightArm, t),
        Legs = LimbPose.Lerp(a.Legs, b.Legs, t),
        Tail = Vector2.Lerp(a.Tail, b.Tail, t),
        Stroke = float.Lerp(a.Stroke, b.Stroke, t),
        Tempo = float.Lerp(a.Tempo, b.Tempo, t),
        Bristle = float.Lerp(a.Bristle, b.Bristle, t),
        Color = Color.Lerp(a.Color, b.Color, t),
        Glow = float.Lerp(a.Glow, b.Glow, t),
        Berth = float.Lerp(a.Berth, b.Berth, t),
    };
}
