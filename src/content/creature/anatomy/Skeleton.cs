namespace Vorn.Content;

/// <summary>The vorn's parts, jointed together on an object that stands on the floor, and the way a stance bends them.</summary>
sealed class Skeleton
{
    const int LegPairs = 3;
    const int TailLinks = 4;
    const float TailTaper = 0.85f;
    const float ArmSize = 1.12f;

    /// <summary>Each pair of legs points this many degrees further back than the one before it.</summary>
    const float LegFan = 33;

    /// <summary>How far, in radians, each limb and link follows the one before it, so that waves run down the body.</summary>
    const float WaveLag = 1.1f;

    readonly List<MeshRenderer> renderers = [];
    readonly List<Limb> limbs = [];
    readonly List<(float Side, Transform Jaw, Transform Frill)> cheeks = [];
    readonly List<Transform> tail = [];
    readonly Transform eyes;

    public Skeleton(SceneObject root)
    {
        Trunk = Part(root.Transform, "Trunk", BodyModels.Trunk, default);
        Head = Part(Trunk, "Head", HeadModels.Skull, new(0, 0.1f, 0.62f));
        eyes = Part(Head, "Eyes", HeadModels.Eyes, Vector3.Up * HeadModels.Eye.Y);
        for (var half = 0; half < 2; half++)
        {
            var side = ModelBuilder.Sides[half];
            cheeks.Add((
                side,
                Part(Head, "Jaw", HeadModels.Jaws[half], HeadModels.JawHinge * new Vector3(side, 1, 1)),
                Part(Head, "Frill", HeadModels.Frills[half], new(0.04f * side, 0.02f, -0.08f))));
            for (var pair = 0; pair <= LegPairs; pair++)
            {
                var hip = Part(Trunk, "Thigh", BodyModels.Thigh, new(0.25f * side, -0.1f, 0.36f - 0.24f * pair));
                hip.LocalScale = new(pair == 0 ? ArmSize : 1);
                var shin = pair == 0 ? BodyModels.Scythe : BodyModels.Shin;
                limbs.Add(new(side, pair, hip, Part(hip, "Shin", shin, Vector3.Forward * BodyModels.ThighLength)));
            }
        }

        tail.Add(Part(Trunk, "Tail", BodyModels.TailLink, new(0, 0, -0.6f)));
        while (tail.Count < TailLinks)
        {
            var model = tail.Count == TailLinks - 1 ? BodyModels.TailTip : BodyModels.TailLink;
            tail.Add(Part(tail[^1], "Tail", model, Vector3.Back * BodyModels.TailLinkLength));
            tail[^1].LocalScale = new(TailTaper);
        }
    }

    public Transform Trunk { get; }

    public Transform Head { get; }

    /// <param name="stance">The pose.</param>
    /// <param name="beat">The phase of its swimming stroke, in radians.</param>
    /// <param name="swerve">Degrees by which a turn banks the trunk and swings the tail out.</param>
    public void Pose(in Stance stance, float beat, float swerve)
    {
        var stroke = stance.Stroke;
        Trunk.LocalPosition = new(0, stance.Height + MathF.Sin(beat) * stroke * 0.005f, stance.Lunge);
        Trunk.LocalScale = new(stance.Size);
        Trunk.LocalEulerAngles = stance.Lean + new Vector3(MathF.Cos(beat) * stroke * 0.2f, 0, -swerve);

        foreach (var (side, pair, hip, knee) in limbs)
        {
            var (lift, splay, bend) = pair > 0 ? stance.Legs : side < 0 ? stance.LeftArm : stance.RightArm;
            var (sin, cos) = MathF.SinCos(beat - pair * WaveLag + side * 0.4f);
            hip.LocalEulerAngles = new(sin * stroke - lift, side * (splay + LegFan * Math.Max(0, pair - 1)), 0);
            knee.LocalEulerAngles = new(bend - cos * stroke, 0, 0);
        }

        eyes.LocalScale = new(1, stance.Alertness, 1);
        foreach (var (side, jaw, frill) in cheeks)
        {
            jaw.LocalEulerAngles = new Vector3(8, 42 * side, 18 * side) * stance.Gape;
            frill.LocalEulerAngles = new(0, side * (80 * (1 - stance.Frill) + MathF.Sin(2 * beat) * stroke * 0.3f), 0);
            frill.LocalScale = new(float.Lerp(0.55f, 1, stance.Frill));
        }

        for (var link = 0; link < tail.Count; link++)
        {
            var (sin, cos) = MathF.SinCos(beat - link * WaveLag);
            tail[link].LocalEulerAngles = new(stance.Tail + new Vector2(0.4f * cos * stroke, 0.6f * sin * stroke - swerve), 0);
        }
    }

    public void Shine(Color color, float strength)
    {
        foreach (var renderer in renderers)
            (renderer.GlowTint, renderer.GlowStrength) = (color, strength);
    }

    Transform Part(Transform parent, string name, Model model, Vector3 at)
    {
        renderers.Add(parent.Object.Piece(name, model, at));
        return renderers[^1].Transform;
    }

    /// <summary>Pair 0 is the arms.</summary>
    readonly record struct Limb(float Side, int Pair, Transform Hip, Transform Knee);
}
