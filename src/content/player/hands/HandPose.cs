namespace Vorn.Content;

/// <summary>How far the digits are curled, from 0 for straight to 1 for a fist.</summary>
public readonly record struct Grip(float Index, float Fingers, float Thumb)
{
    public static readonly Grip Open = new(0.03f, 0.05f, 0);
    public static readonly Grip Slack = new(0.24f, 0.3f, 0.4f);
    public static readonly Grip Cupped = new(0.5f, 0.42f, 0.62f);
    public static readonly Grip Fist = new(1, 1, 1);
    public static readonly Grip OnTrigger = new(0.62f, 0.95f, 0.85f);
}

/// <summary>A right hand as seen from the eyes, in metres and Euler degrees. The left takes the same poses in a mirror.</summary>
public readonly record struct HandPose(Vector3 Wrist, Vector3 Angles, Grip Grip)
{
    public static readonly HandPose Resting = new(new(0.27f, -0.295f, 0.52f), new(-26, -2, -20), Grip.Slack);
    public static readonly HandPose Lowered = new(new(0.28f, -0.52f, 0.36f), new(20, -14, -60), Grip.OnTrigger);
    public static readonly HandPose Carrying = new(new(0.265f, -0.236f, 0.5f), new(-8, -24, -90), Grip.Fist);
    public static readonly HandPose Offering = new(new(0.27f, -0.26f, 0.5f), new(-4, -30, -180), Grip.Cupped);
    public static readonly HandPose HoldingTool = new(new(0.275f, -0.268f, 0.5f), new(-3, -12, -86), Grip.OnTrigger);
    public static readonly HandPose Aiming = new(new(0.18f, -0.22f, 0.53f), new(-6, -12, -90), Grip.OnTrigger);
    public static readonly HandPose Reaching = new(new(0.12f, -0.17f, 0.6f), new(-38, -2, -16), Grip.Open);
    public static readonly HandPose Pushing = new(new(0.17f, -0.19f, 0.54f), new(-68, 4, -8), Grip.Open);
    public static readonly HandPose Lifting = new(new(0.13f, -0.26f, 0.58f), new(-6, -6, -160), Grip.Slack);
    public static readonly HandPose Pulling = new(new(0.12f, -0.15f, 0.6f), new(-14, -12, -80), Grip.Open);

    /// <summary>The same pose, shifted and tilted upwards.</summary>
    public HandPose Moved(float outwards, float up, float ahead, float tilt = 0) =>
        this with { Wrist = Wrist + new Vector3(outwards, up, ahead), Angles = Angles - Vector3.UnitX * tilt };

    public HandPose With(Grip grip) => this with { Grip = grip };
}
