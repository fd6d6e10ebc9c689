using MyTools;
using MyTools.Helpers;
using MyTools.Tween.Internal;

namespace Vorn.Core;

/// <summary>What a game definition takes from the toolkit.</summary>
public static class Toolkit
{
    /// <summary>The toolkit's own entries for <see cref="GameDefinition.Resources"/>.</summary>
    public static IReadOnlyDictionary<string, Func<object>> Resources =>
        new Dictionary<string, Func<object>> { [XYZGizmo.ResourcePath] = XYZGizmo.CreateModel };

    /// <summary>Runs all the toolkit's start-up hooks. List it in <see cref="GameDefinition.BeforeFirstScene"/>.</summary>
    public static void Init()
    {
        // First, so that its per-frame call comes before those of everything that reads it.
        TimeManager.Init();
        CorouWaiter.Init();
        MyTweenController.Init();
        XYZGizmo.Init();
    }

    /// <summary>A new component on an object of its own that is named after it and outlives every scene.</summary>
    internal static T CreateHost<T>() where T : Component, new()
    {
        var host = new SceneObject(typeof(T).Name);
        host.KeepAcrossScenes();
        return host.Add<T>();
    }
}
