namespace Vorn.Engine.Tests;

/// <summary>A part that rests away from the origin, and a note of the cues that have run.</summary>
public abstract class AnimatedRig : IDisposable
{
    protected static readonly Vector3 Rest = new(1, 2, 3);

    protected AnimatedRig() => Part = new SceneObject("rig").Child("part", Rest).Transform;

    protected TestRun Run { get; } = new() { FrameSeconds = 0.05f };

    protected Transform Part { get; }

    protected List<string> Heard { get; } = [];

    protected float Lift => Part.LocalPosition.Y - Rest.Y;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Run.Dispose();
    }

    protected Animator Animate(AnimationGraph graph) => Run.Add(new Animator { Graph = graph });

    protected Animator Animate(AnimationClip clip) => Animate(new AnimationGraph().State("only", clip));

    protected Action Note(string cue) => () => Heard.Add(cue);

    /// <summary>Lifts the part at a steady rate for one second.</summary>
    protected AnimationClip Raise(float metres) => AnimationClip.Once(1).Move(Part, (1, (0, metres, 0), Ease.Linear));

    protected AnimationClip HoldAt(float metres) => AnimationClip.Loop(1).Move(Part, _ => Vector3.UnitY * metres);
}
