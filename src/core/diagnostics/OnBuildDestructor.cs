/*
 * Runs once from OnCreate and tears down the listed components first, then the listed objects,
 * each array from its end. Each entry is described before it is destroyed, since its scene and
 * path are read from the live object.
 */
using System.Text;
using MyTools.Extensions.GameObjects;

namespace MyTools.Misc;

/// <summary>Clears away things that served only to build the scene, logs what went, and then removes itself.</summary>
public sealed class OnBuildDestructor : Component
{
    public SceneObject?[] m_Objects { get; init; } = [];
    public Component?[] m_Components { get; init; } = [];

    protected override void OnCreate()
    {
        var report = new StringBuilder($"Some objects was destroyed by {nameof(OnBuildDestructor)}:");
        foreach (var component in Enumerable.Reverse(m_Components))
        {
            if (!component.IsLive)
                continue;
            var owner = component.Object;
            report.Append($"\nComponent: {component.GetType().Name} [{owner.Scene.Name}/{owner.GetPath()}]");
            component.Destroy();
        }

        foreach (var obj in Enumerable.Reverse(m_Objects))
        {
            if (!obj.IsLive)
                continue;
            report.Append($"\nGameObject: {obj.Scene.Name}/{obj.GetPath()}");
            obj.Destroy();
        }

        // The paths end in a slash, as in Main/Level/Door/. The heading is logged even when every
        // entry was skipped.
        Log.Info(report.ToString());
        Destroy();
    }
}
