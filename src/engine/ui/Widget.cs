namespace Vorn.Engine;

/// <summary>A component of the interface: one whose object was made by <see cref="UiRect.Create"/>.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Transform as UiRect ?? throw new InvalidOperationException($"{this} needs an object with a UiRect.");
}

/// <summary>Fades or locks everything on and under its object.</summary>
public sealed class UiGroup : Widget
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Whether the controls in the group answer. Those that do not still stop the pointer.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When off, the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;

    internal static bool AllowInteraction(Transform? node) =>
        node is null || node.FindEnabled<UiGroup>() is not { Interactable: false } && AllowInteraction(node.Parent);

    internal static bool LeaveVisible(Transform? node) =>
        node is null || node.FindEnabled<UiGroup>() is not { Alpha: 0 } && LeaveVisible(node.Parent);
}

/// <summary>Cuts its descendants off at the edges of its rectangle, for the eye and for the pointer.</summary>
public class UiClip : Widget;
