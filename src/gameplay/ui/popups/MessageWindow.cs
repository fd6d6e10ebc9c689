namespace Vorn.Gameplay;

/// <summary>A notice with nothing to answer. Give it a close button.</summary>
public sealed class MessageWindow() : TextPopupWindow(WindowType.message_window)
{
    protected override bool RegistersWhenCreated => true;
}
