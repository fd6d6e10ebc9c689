namespace Vorn.Content;

/// <summary>Where a door stands in its doorway, and how it closes it to the player and to the creature.</summary>
static class DoorwayParts
{
    /// <summary>An object in the middle of the threshold, facing the doorway's first room.</summary>
    public static SceneObject In(this FacilityView view, Doorway doorway, string name) =>
        doorway.Pose.Child(view.RootOf(doorway), name);

    /// <summary>An object on the wall at the doorway's first mouth, facing into that room.</summary>
    public static SceneObject Before(this FacilityView view, Doorway doorway, string name) =>
        doorway.MouthIn(doorway.From).Child(view.RootOf(doorway.From), name);

    /// <summary>A collider right across the doorway in which the object stands.</summary>
    public static SceneObject Bar(this SceneObject door, Doorway doorway, float z, float thickness) =>
        new Solid(new(new(0, doorway.Height / 2, z), Quaternion.Identity), new(Doorway.Width, doorway.Height, thickness))
            .AddTo(door, "Barrier");

    /// <summary>Closes a doorway to the creature.</summary>
    public static NavObstacle KeepOut(this SceneObject parent, Doorway doorway)
    {
        var obj = parent.Child("Obstacle");
        (obj.Transform.Position, obj.Transform.Rotation) = (doorway.Bounds.Center, Quaternion.Identity);
        return obj.Add(new NavObstacle { Size = doorway.Bounds.Size });
    }
}
