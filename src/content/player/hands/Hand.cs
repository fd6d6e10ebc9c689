namespace Vorn.Content;

/// <summary>One jointed arm: a sleeve, a palm, four fingers and a thumb.</summary>
public sealed class Hand
{
    public const int FingerCount = 4;

    /// <summary>The middle of a fist, from its palm.</summary>
    public static readonly Vector3 InFist = new(0, -0.033f, 0.086f);

    const float KnuckleSpacing = 0.0235f;

    /// <summary>Where a right forearm points back to.</summary>
    static readonly Vector3 Elbow = new(0.42f, -0.4f, 0.1f);

    readonly float side;
    readonly Transform wrist, forearm;
    readonly AnimatedFloat index, fingers, thumb;

    /// <param name="parent">An object at the eyes.</param>
    /// <param name="side">1 for the right hand, -1 for the left.</param>
    public Hand(SceneObject parent, float side)
    {
        this.side = side;
        wrist = parent.Child(side > 0 ? "Right hand" : "Left hand").Transform;
        forearm = wrist.Object.Piece("Sleeve", GloveModels.Sleeve).Transform;
        Palm = wrist.Object.Piece("Palm", side > 0 ? GloveModels.RightPalm : GloveModels.LeftPalm).Object;

        var bends = Enumerable.Range(0, FingerCount).Select(Finger).ToArray();
        index = new(0, bends[0]);
        fingers = new(0, bends[1] + bends[2] + bends[3]);
        thumb = new(0, Thumb());
    }

    /// <summary>What is held goes under this.</summary>
    public SceneObject Palm { get; }

    /// <summary>Where a finger leaves the palm, counting from the index.</summary>
    public static Vector3 KnuckleOf(int finger, float side) =>
        new(side * (finger - 1.5f) * KnuckleSpacing, 0, 0.094f - 0.003f * (finger - 1) * (finger - 1));

    /// <summary>Has a clip take the hand through some poses.</summary>
    public void Act(AnimationClip clip, params (float Time, HandPose Pose)[] keys)
    {
        var mirror = new Vector3(1, side, side);
        clip.Move(wrist, Track(pose => pose.Wrist * new Vector3(side, 1, 1)))
            .Turn(Palm.Transform, Track(pose => pose.Angles * mirror))
            .Turn(forearm, Track(pose => Heading(pose.Wrist - Elbow) * mirror))
            .Drive(index, Curl(grip => grip.Index))
            .Drive(fingers, Curl(grip => grip.Fingers))
            .Drive(thumb, Curl(grip => grip.Thumb));

        VectorKey[] Track(Func<HandPose, Vector3> value) => [.. keys.Select(key => new VectorKey(key.Time, value(key.Pose)))];

        AnimationKey<float>[] Curl(Func<Grip, float> value) =>
            [.. keys.Select(key => new AnimationKey<float>(key.Time, value(key.Pose.Grip)))];
    }

    static Vector3 Heading(Vector3 direction) => new(-MathF.Asin(direction.Normalized.Y) * Maths.RadToDeg, direction.Yaw, 0);

    (Transform Root, Transform Tip) Digit(string name, Vector3 at, Vector3 scale)
    {
        var root = Palm.Piece(name, GloveModels.Phalanx, at).Transform;
        root.LocalScale = scale;
        return (root, root.Object.Piece("Tip", GloveModels.Fingertip, Vector3.Forward * GloveModels.PhalanxLength).Transform);
    }

    Action<float> Finger(int finger)
    {
        var (root, tip) = Digit("Finger", KnuckleOf(finger, side), new(1.03f - 0.04f * (finger - 1) * (finger - 1)));
        return curl =>
        {
            // Open fingers fan out, and in a slack hand each is curled a little more than the one before.
            var bend = curl + finger * 0.3f * curl * (1 - curl);
            root.LocalEulerAngles = new(66 * bend, side * (finger - 1.3f) * 8 * (1 - curl), 0);
            tip.LocalEulerAngles = new(88 * bend, 0, 0);
        };
    }

    Action<float> Thumb()
    {
        var (root, tip) = Digit("Thumb", new(side * -0.036f, -0.014f, 0.036f), new(1.14f, 1.14f, 0.92f));
        return curl =>
        {
            root.LocalEulerAngles = new(float.Lerp(4, 58, curl * curl), side * float.Lerp(-54, -6, curl * curl), side * 50);
            tip.LocalEulerAngles = new(float.Lerp(-6, 30, curl), 0, 0);
        };
    }
}
