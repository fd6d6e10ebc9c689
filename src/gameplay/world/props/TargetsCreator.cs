namespace VornGame.Controllers;

/// <summary>Hangs one tap target over each object that it is given.</summary>
public sealed class TargetsCreator : Component
{
    const float TargetHeight = 0.5f;

    readonly Dictionary<Transform, Transform> createdTargetsDictionary = [];

    /// <summary>The template of a target, which may contain a button.</summary>
    public required Transform targetPrefab { get; init; }

    /// <summary>An object that has a target gets the same one shown again, with its first callback.</summary>
    public void CreateTarget(Transform objectTransform, Action? tapToButton)
    {
        if (createdTargetsDictionary.TryGetValue(objectTransform, out var target))
        {
            target.SetActive(true);
            return;
        }

        target = targetPrefab.Object.Copy(objectTransform).Transform;
        target.Position = objectTransform.Position + Vector3.UnitY * TargetHeight;
        target.Rotation = Quaternion.Identity;
        createdTargetsDictionary.Add(objectTransform, target);
        target.Object.GetInChildren<Button>()?.Clicked += tapToButton;
    }

    public void DeactivateTarget(Transform objectTransform) =>
        createdTargetsDictionary.GetValueOrDefault(objectTransform)?.SetActive(false);
}
