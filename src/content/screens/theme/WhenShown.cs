namespace Vorn.Content;

/// <summary>Brings a screen up to date each time that it is shown.</summary>
public sealed class WhenShown(Action refresh) : Component
{
    protected override void OnEnable() => refresh();
}
