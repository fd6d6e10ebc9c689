namespace Vorn.Content;

/// <summary>Trigger volumes that notice the player.</summary>
static class Volumes
{
    /// <summary>A trigger that fills a box, under a parent that stands at the world's origin.</summary>
    public static SceneObject Add(SceneObject parent, string name, Bounds box)
    {
        var volume = parent.Child(name, box.Center);
        volume.Add(new BoxCollider { Size = box.Size, IsTrigger = true });
        return volume;
    }

    public static ObjectDetector Detector(SceneObject parent, string name, Bounds box) =>
        Add(parent, name, box).Add(new ObjectDetector { isTriggered = true });
}
