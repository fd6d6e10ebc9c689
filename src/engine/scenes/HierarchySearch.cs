namespace Vorn.Engine;

/// <summary>Finds components by type or interface, depth first, passing over objects that are switched off.</summary>
public static class HierarchySearch
{
    extension(SceneObject obj)
    {
        /// <summary>The component that this object cannot work without.</summary>
        public T Require<T>() where T : class =>
            obj.Get<T>() ?? throw new InvalidOperationException($"{obj} has no {typeof(T).Name}.");

        /// <summary>The first on this object or below it.</summary>
        public T? GetInChildren<T>(bool includeInactive = false) where T : class
        {
            var found = obj.Get<T>();
            var children = obj.Transform.Children;
            for (var i = 0; found is null && i < children.Count; i++)
            {
                if (includeInactive || children[i].Object.IsSwitchedOn)
                    found = children[i].Object.GetInChildren<T>(includeInactive);
            }

            return found;
        }

        /// <summary>The first on this object or its ancestors, nearest first.</summary>
        public T? GetInParent<T>() where T : class => obj.Get<T>() ?? obj.Transform.Parent?.Object.GetInParent<T>();

        /// <summary>All on this object and below it.</summary>
        public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class =>
            [.. obj.SelfAndDescendants(includeInactive).SelectMany(each => each.Components).OfType<T>()];

        public List<SceneObject> SelfAndDescendants(bool includeInactive = false)
        {
            List<SceneObject> found = [];
            Collect(obj, includeInactive, found);
            return found;
        }
    }

    static void Collect(SceneObject obj, bool includeInactive, List<SceneObject> found)
    {
        found.Add(obj);
        foreach (var child in obj.Transform.Children)
        {
            if (includeInactive || child.Object.IsSwitchedOn)
                Collect(child.Object, includeInactive, found);
        }
    }
}
