namespace Vorn.Gameplay;

/// <summary>Something in the world that can hold an on-screen marker.</summary>
public interface IPickedObject
{
    /// <summary>Where the marker stands: the middle of what is seen of the object.</summary>
    Vector3 GetMarkerPosition();

    /// <summary>The box that the object's body fills, over which its marker may move to stay in view.</summary>
    Bounds? GetVisibleBounds();

    /// <summary>Whether the player is near and the object is on screen.</summary>
    bool IsActiveAndShowed();

    /// <summary>Whether an ability has lit the marker and the object is on screen.</summary>
    bool IsLighted();

    /// <summary>The point that the camera must have a clear line to.</summary>
    Vector3 GetObjectPosition();

    /// <summary>The item id of the object that the marker stands for.</summary>
    string GetTag();

    /// <summary>What a tap on the marker runs.</summary>
    Action GetCallback();

    void Activate(Action? callback, string objectTag);

    void Deactivate();

    /// <summary>The rendered object, if there is one.</summary>
    SceneObject? GetObject();

    /// <summary>Whether the object is on screen with a clear line to it, as the marker manager finds after each frame's movement.</summary>
    void HandleSight(bool inSight);
}
