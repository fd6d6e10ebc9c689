namespace Vorn.Engine;

/// <summary>Thin lines in the world, for finding faults.</summary>
public sealed class DebugLines
{
    /// <summary>About three pixels, as a share of the distance.</summary>
    const float Width = 0.005f;

    readonly List<DebugLine> lines = [];

    public IReadOnlyList<DebugLine> Lines => lines;

    /// <param name="seconds">Game time for which the line stays; 0 shows it for this frame only.</param>
    /// <param name="depthTest">Whether nearer things hide it.</param>
    public static void Draw(Vector3 from, Vector3 to, Color color, float seconds = 0, bool depthTest = true) =>
        Stage.Current.DebugLines.lines.Add(new DebugLine(from, to, color, Time.Now + seconds, depthTest));

    public void Sketch(QuadList quads, in Viewpoint view, bool depthTested)
    {
        foreach (var line in lines)
        {
            var width = Width * Vector3.Distance(view.Eye, (line.From + line.To) / 2);
            if (line.DepthTest == depthTested)
                quads.Line(view, line.From, line.To, width, line.Color.Premultiplied);
        }
    }

    internal void DropExpired() => lines.RemoveAll(static line => line.Until <= Time.Now);
}

public readonly record struct DebugLine(Vector3 From, Vector3 To, Color Color, double Until, bool DepthTest);
