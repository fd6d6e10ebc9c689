namespace Vorn.Engine;

/// <summary>What the game asks of the screen. The host looks at it every frame.</summary>
public static class Video
{
    public const int LowQuality = 1;
    public const int MiddleQuality = 2;
    public const int HighQuality = 3;

    /// <summary>
    /// Several motions advance by the frame, so no setting and no monitor gives more frames a second than this.
    /// </summary>
    public const int MaxFrameRate = 60;

    static readonly PerRun<State> state = new(() => new());

    /// <summary>Anything below <see cref="LowQuality"/> draws as low, anything above <see cref="HighQuality"/> as high.</summary>
    public static ref int QualityLevel => ref state.Value.QualityLevel;

    /// <summary>False without a window. What is only for the eye may then be skipped, if no rule can tell.</summary>
    public static bool IsWatched => Runtime.Current.Host.PaintCamera is not null;

    public static ref bool VerticalSync => ref state.Value.VerticalSync;

    /// <summary>The frames a second to aim for, up to <see cref="MaxFrameRate"/>; 0 or less stands for that.</summary>
    public static ref int TargetFrameRate => ref state.Value.TargetFrameRate;

    /// <summary>Keeps the screen saver away.</summary>
    public static ref bool NeverSleep => ref state.Value.NeverSleep;

    /// <summary>Whether the window is wider or taller; the host keeps it up to date.</summary>
    public static ref ScreenOrientation Orientation => ref state.Value.Orientation;

    sealed class State
    {
        public int QualityLevel = LowQuality, TargetFrameRate = MaxFrameRate;
        public bool VerticalSync, NeverSleep;
        public ScreenOrientation Orientation;
    }
}

public enum ScreenOrientation { Landscape, Portrait }

/// <summary>The host's way to draw a camera's view into a texture; see <see cref="Camera.Render"/>.</summary>
public delegate void CameraPainter(Camera camera, RenderTexture target, Blend? only);
