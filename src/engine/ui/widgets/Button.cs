namespace Vorn.Engine;

/// <summary>A control that reports its clicks. Code presses it with <see cref="Ui.Press"/>.</summary>
public sealed class Button : ClickControl
{
    public event Action? Clicked;

    public void ClearClicked() => Clicked = null;

    protected override void Activate() => Clicked?.Invoke();
}
