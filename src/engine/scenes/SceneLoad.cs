namespace Vorn.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The <see cref="Progress"/> of a scene that is built and waits only to be opened.</summary>
    public const float Built = 0.9f;

    readonly SceneDefinition definition;
    readonly bool inBackground;
    IEnumerator<float>? steps;

    internal SceneLoad(SceneDefinition definition, bool inBackground)
    {
        this.definition = definition;
        this.inBackground = inBackground;
        Scene = new(definition.Name);
    }

    public float Progress { get; private set; }

    /// <summary>Switch this off to keep the built scene waiting.</summary>
    public bool MayOpen { get; set; } = true;

    public bool IsDone { get; private set; }

    internal Scene Scene { get; }

    internal bool IsBuilt { get; private set; }

    /// <summary>Builds on: by one step in the background, otherwise to the end.</summary>
    internal void Build()
    {
        steps ??= definition.Build().GetEnumerator();
        while (!IsBuilt)
        {
            IsBuilt = !steps.MoveNext();
            Progress = Built * (IsBuilt ? 1 : Maths.Clamp01(steps.Current));
            if (inBackground)
                return;
        }
    }

    internal void Finish() => (Progress, IsDone) = (1, true);
}
