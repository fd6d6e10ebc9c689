namespace Common.UI;

/// <summary>A group that gets the back key while it is shown.</summary>
public class UIEscapeableCanvasGroup : UICanvasGroup, IEscapeable
{
    bool isShown;

    /// <summary>Read at the start of each showing.</summary>
    public virtual Action? OnEscape { get; set; }

    /// <summary>Answers every press of the back key, not only the first of each showing.</summary>
    public bool IsEscapeRepeatable { get; set; }

    public EscapeHandler Escape => field ??= Object.Get<EscapeHandler>() ?? Object.Add<EscapeHandler>();

    public void ReconnectToEscape()
    {
        if (!Escape.IsConnected)
            Escape.Connect();
    }

    protected override void CustomReactions(ShowHideEvent moment)
    {
        if (moment == ShowHideEvent.BeforeShow)
        {
            isShown = true;
            Escape.Connect();
            Escape.OnEscape = OnEscape + EscapeMethodAttribute.CallEscapeMethods(this) + AwaitNextPress;
        }
        else if (moment == ShowHideEvent.BeforeHide)
        {
            isShown = false;
            Escape.Disconnect();
        }
    }

    void AwaitNextPress()
    {
        // The press has taken the handler off the stack. If it also hid the group, the handler must stay off.
        if (IsEscapeRepeatable && isShown)
            Escape.Connect();
    }
}
