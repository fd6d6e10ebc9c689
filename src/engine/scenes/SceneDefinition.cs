namespace Vorn.Engine;

/// <summary>How to build a scene.</summary>
/// <param name="Name">The name it is loaded by.</param>
/// <param name="Build">
/// Makes the scene's objects, which sleep until it opens. It yields how far it has come, from 0 to 1, wherever a
/// background load may stop for the frame.
/// </param>
public sealed record SceneDefinition(string Name, Func<IEnumerable<float>> Build)
{
    /// <summary>A scene that is built in one go.</summary>
    public static SceneDefinition Of(string name, Action build) => new(name, () =>
    {
        build();
        return [];
    });
}
