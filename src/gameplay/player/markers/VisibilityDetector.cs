namespace Vorn.Gameplay;

/// <summary>Reports when the renderer on this object comes into a camera's view and leaves it.</summary>
public sealed class VisibilityDetector : Component, IVisibilityListener
{
    public event Action? OnObjectVisible;
    public event Action? OnObjectInvisible;

    public bool isVisible { get; private set; }

    public void SetDefault() => isVisible = false;

    public void OnVisibilityChanged(bool visible)
    {
        isVisible = visible;
        (visible ? OnObjectVisible : OnObjectInvisible)?.Invoke();
    }
}
