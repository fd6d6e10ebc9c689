namespace Vorn.Content;

/// <summary>Trigger volumes that notice the player.</summary>
static class Volumes
{
    const float ThresholdDepth = 1.6f;

    /// <summary>A trigger that fills a box, under a parent that stands at the world's origin.</summary>
    public static SceneObject Add(SceneObject parent, string name, Bounds box)
    {
        var volume = parent.Child(name, box.Center);
        volume.Add(new BoxCollider { Size = box.Size, IsTrigger = true });
        return volume;
    }

    /// <summary>A trigger across one end of a doorway, which cannot be touched through a door in its middle.</summary>
    public static SceneObject Threshold(SceneObject parent, Doorway doorway, Room side)
    {
        var volume = doorway.MouthIn(side).Child(parent, $"Threshold of {side}");
        volume.Add(new BoxCollider
        {
            Center = Vector3.Up * (doorway.Height / 2),
            Size = new(Doorway.Width, doorway.Height, ThresholdDepth),
            IsTrigger = true,
        });
        return volume;
    }

    public static ObjectDetector Detector(SceneObject parent, string name, Bounds box) =>
        parent.Child(name, box.Center).Sense(new BoxCollider { Size = box.Size });

    /// <summary>Makes an object notice whoever enters a shape.</summary>
    public static ObjectDetector Sense(this SceneObject obj, Collider shape)
    {
        obj.Add(shape).IsTrigger = true;
        return obj.Add(new ObjectDetector { isTriggered = true });
    }
}
