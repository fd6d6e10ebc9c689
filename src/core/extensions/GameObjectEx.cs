using MyTools.Extensions.Transforms;
using MyTools.Helpers;

namespace MyTools.Extensions.GameObjects;

/// <summary>Bulk switches, paths and component look-ups for scene objects.</summary>
public static class GameObjectEx
{
    extension<TList>(TList? objects) where TList : class, IReadOnlyList<SceneObject>
    {
        public TList? SetActive(bool state) => BulkSwitch.All<TList, SceneObject, bool>(objects, Switch, state);

        /// <summary>Gives one object the state and all the others its opposite.</summary>
        public TList? SetActiveOne(int index, bool state) => BulkSwitch.One<TList, SceneObject>(objects, Switch, index, state);

        /// <summary>Re-parents the objects, keeping their world poses.</summary>
        public TList? SetParent(Transform? parent) =>
            BulkSwitch.All(objects, static (SceneObject obj, Transform? to) => obj.Transform.SetParent(to), parent);
    }

    public static string GetPath(this SceneObject obj) => obj.Transform.GetPath();

    public static string GetPathWithSiblingIndex(this SceneObject obj) => obj.Transform.GetPathWithSiblingIndex();

    /// <summary>Fills an empty field, or any if forced, from the object, and answers whether it is then set.</summary>
    public static bool ValidateGetComponent<T>(this SceneObject? obj, ref T? field, bool forced = false) where T : class =>
        obj.IsLive && MonoValidate.Fill(ref field, forced, obj, static self => self.Get<T>());

    /// <summary>The same from the object or its descendants, as far as they are active.</summary>
    public static bool ValidateGetComponentInChildren<T>(this SceneObject? obj, ref T? field, bool forced = false)
        where T : class =>
        obj.IsLive && MonoValidate.Fill(ref field, forced, obj, static self => self.IsActive ? self.GetInChildren<T>() : null);

    /// <summary>The same from the object or its ancestors, as far as they are active.</summary>
    public static bool ValidateGetComponentInParent<T>(this SceneObject? obj, ref T? field, bool forced = false)
        where T : class =>
        obj.IsLive && MonoValidate.Fill(ref field, forced, obj, static self => NearestActive(self)?.GetInParent<T>());

    static void Switch(SceneObject obj, bool state) => obj.SetActive(state);

    static SceneObject? NearestActive(SceneObject? obj) =>
        obj is { IsActive: false } ? NearestActive(obj.Transform.Parent?.Object) : obj;
}
