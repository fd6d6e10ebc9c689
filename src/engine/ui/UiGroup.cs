namespace Vorn.Engine;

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
