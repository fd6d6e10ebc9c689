namespace Vorn.Content;

/// <summary>Calls back each time that its object is shown, and perhaps when it is hidden again.</summary>
public sealed class WhenShown(Action shown, Action? hidden = null) : Component
{
    protected override void OnEnable() => shown();

    protected override void OnDisable() => hidden?.Invoke();
}
