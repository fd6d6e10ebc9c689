namespace Vorn.Engine;

/// <summary>A perspective view along the object's forward axis. The screen shows <see cref="Main"/>.</summary>
public sealed class Camera : Component
{
    public const int LayerCount = 32;

    /// <summary>Of the enabled cameras without a target, the one of highest priority; of equals, the first enabled.</summary>
    public static Camera? Main => Stage.Current.MainCamera;

    public int Priority { get; set; }

    /// <summary>From the bottom of the picture to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearPlane { get; set; } = 0.08f;
    public float FarPlane { get; set; } = 200;

    /// <summary>One bit for each layer that is drawn.</summary>
    public int Layers { get; set; } = ~0;

    /// <summary>For each layer, how far away its renderers are still drawn; 0 stands for the far plane.</summary>
    public float[] LayerCullDistances { get; } = new float[LayerCount];

    /// <summary>A camera with a target never draws to the screen, and into its target only on <see cref="Render"/>.</summary>
    public RenderTexture? Target { get; set; }

    public Viewpoint Viewpoint => new(this, Target is null ? Screen.Size : new(Target.Width, Target.Height));

    /// <summary>X and Y in screen pixels from the bottom left; Z is the distance ahead, negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => Viewpoint.Project(point) * new Vector3(Screen.Size, 1);

    /// <summary>
    /// Draws the view into <see cref="Target"/> now, if there is one. Without a window the picture stays black.
    /// </summary>
    /// <param name="only">Draws only the surfaces that blend in this way.</param>
    public void Render(Blend? only = null)
    {
        if (Target is null)
            return;
        Runtime.Current.Host.PaintCamera?.Invoke(this, Target, only);
        Target.MarkRedrawn();
    }

    internal bool Draws(int layer) => (Layers & 1 << layer) != 0;

    internal float CullDistance(int layer) =>
        LayerCullDistances[layer] is > 0 and var limit ? Math.Min(limit, FarPlane) : FarPlane;

    protected override void OnEnable() => Stage.Current.Cameras.Add(this);

    protected override void OnDisable() => Stage.Current.Cameras.Remove(this);
}
