namespace Vorn.Content;

/// <summary>Marks a screen that needs the pointer while it is shown: a menu, a popup, a slide, the map.</summary>
public sealed class Modal : Component
{
    static readonly PerRun<int> shown = new();

    public static bool IsAnyUp => shown.Value > 0;

    protected override void OnEnable() => shown.Value++;

    protected override void OnDisable() => shown.Value--;
}
