namespace MyTools.Extensions.Transforms;

/// <summary>Bulk switches and hierarchy paths for transforms.</summary>
public static class TransformEx
{
    extension<TList>(TList? transforms) where TList : class, IReadOnlyList<Transform>
    {
        public TList? SetActive(bool state) => BulkSwitch.All<TList, Transform, bool>(transforms, Switch, state);

        /// <summary>Gives one object the state and all the others its opposite.</summary>
        public TList? SetActiveOne(int index, bool state) => BulkSwitch.One<TList, Transform>(transforms, Switch, index, state);

        /// <summary>Re-parents the transforms, keeping their world poses.</summary>
        public TList? SetParent(Transform? parent) =>
            BulkSwitch.All(transforms, static (Transform tr, Transform? to) => tr.SetParent(to), parent);
    }

    extension(Transform tr)
    {
        public Transform SetActive(bool state)
        {
            Switch(tr, state);
            return tr;
        }

        /// <summary>The names from the root down, each followed by a slash: <c>Level/Door/</c>.</summary>
        public string GetPath() => $"{tr.Parent?.GetPath()}{tr.Object.Name}/";

        /// <summary>The path, with an index wherever siblings share a name: <c>Level/Door [3]/</c>.</summary>
        public string GetPathWithSiblingIndex()
        {
            var hasNamesake = tr.Parent?.Children.Any(other => other != tr && other.Object.Name == tr.Object.Name) ?? false;
            return $"{tr.Parent?.GetPathWithSiblingIndex()}{tr.Object.Name}{(hasNamesake ? $" [{tr.SiblingIndex}]" : "")}/";
        }

        /// <summary>Re-parents the transform and puts it right on its new parent.</summary>
        public void MoveUnderParent(Transform? parent)
        {
            tr.SetParent(parent);
            tr.LocalPosition = Vector3.Zero;
            tr.LocalRotation = Quaternion.Identity;
        }
    }

    static void Switch(Transform tr, bool state) => tr.Object.SetActive(state);
}
