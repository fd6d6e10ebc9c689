namespace Vorn.Engine;

/// <summary>Something that cameras draw. An <see cref="IVisibilityListener"/> beside it hears when it comes into view.</summary>
public abstract class Renderer : Visual
{
    /// <summary>Multiplies this renderer's colour and alpha, leaving its shared materials alone.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>The lowest <see cref="Video.QualityLevel"/> that draws it: a slow machine can spare the finery.</summary>
    public int LeastQuality { get; init; } = int.MinValue;

    /// <summary>A box in world space round all that is drawn.</summary>
    public abstract Bounds Bounds { get; }

    /// <summary>Whether the bounds lie in some camera's view, walls or no walls. The same with and without a window.</summary>
    public bool IsVisible => IsRunning && Stage.Current.IsInView(this);

    internal bool IsWatched { get; set; }
    internal bool WasReportedVisible { get; set; }

    private protected override void Enter(Stage stage)
    {
        stage.Renderers.Add(this);
        stage.Visibility.Watch(this);
    }

    private protected override void Leave(Stage stage)
    {
        stage.Renderers.Remove(this);
        stage.Visibility.Forget(this);
    }
}
