using System.Diagnostics.CodeAnalysis;

namespace Vorn.Engine;

/// <summary>
/// Objects that can be copied. A template remembers the recipe that built it, and a copy is that recipe run again:
/// its inner references, event handlers and animation tracks point at the copy with no cloning or remapping.
/// A recipe makes one parentless root and returns it, or a component on it; nothing wakes until it has returned.
/// </summary>
public static class Template
{
    /// <summary>A template that stands in no scene and never wakes.</summary>
    public static SceneObject Asset(Func<SceneObject> recipe)
    {
        var workshop = new Scene("template");
        Scenes.BuildIn(workshop, () => recipe().Recipe = recipe);
        return workshop.Roots is [{ Recipe: not null } root]
            ? root
            : throw new InvalidOperationException("A recipe must make exactly one root object, and return it.");
    }

    /// <inheritdoc cref="Asset(Func{SceneObject})"/>
    public static T Asset<T>(Func<T> recipe) where T : Component => Asset(() => recipe().Object).Require<T>();

    /// <summary>A template that is itself part of the scene, under <paramref name="parent"/>.</summary>
    public static SceneObject Place(Transform? parent, Func<SceneObject> recipe) => Adopt(Asset(recipe), parent);

    /// <inheritdoc cref="Place(Transform?, Func{SceneObject})"/>
    public static T Place<T>(Transform? parent, Func<T> recipe) where T : Component =>
        Place(parent, () => recipe().Object).Require<T>();

    extension([NotNullWhen(true)] SceneObject? obj)
    {
        /// <summary>Whether the object is a live template, and not an ordinary object or a part of one.</summary>
        public bool CanBeCopied => obj is { IsDestroyed: false, Recipe: not null };
    }

    /// <summary>A new object with the template's name and active switch, and all else as the recipe makes it.</summary>
    public static SceneObject Copy(this SceneObject template, Transform? parent = null) => Adopt(Rebuild(template), parent);

    /// <summary>A copy that stands at a world pose by the time it wakes.</summary>
    public static SceneObject Copy(this SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = Rebuild(template);
        copy.Transform.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.Transform.LocalRotation = Quaternion.Conjugate(parent?.Rotation ?? Quaternion.Identity) * rotation;
        return Adopt(copy, parent);
    }

    /// <summary>Copies the component's object and returns the copy's component.</summary>
    public static T Copy<T>(this T template, Transform? parent = null) where T : Component =>
        template.Object.Copy(parent).Require<T>();

    /// <inheritdoc cref="Copy{T}(T, Transform?)"/>
    public static T Copy<T>(this T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => template.Object.Copy(position, rotation, parent).Require<T>();

    static SceneObject Rebuild(SceneObject template)
    {
        var copy = Asset(template.Recipe ?? throw new InvalidOperationException($"{template} was not built as a template."));
        copy.Name = template.Name;
        copy.SetActive(template.IsSwitchedOn);
        return copy;
    }

    static SceneObject Adopt(SceneObject root, Transform? parent)
    {
        if (parent is null)
            root.MoveTo(Scenes.Target);
        else
            root.Transform.SetParent(parent, keepWorldPose: false);
        return root;
    }
}
