namespace Vorn.Engine;

/// <summary>A component of the interface: one whose object was made by <see cref="UiRect.Create"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"{this} needs an object with a UiRect.");
}

/// <summary>Cuts its descendants off at the edges of its rectangle, for the eye and for the pointer.</summary>
public class UiClip : Widget;
