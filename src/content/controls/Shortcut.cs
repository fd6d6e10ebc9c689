namespace Vorn.Content;

/// <summary>The keys that work a control, and the name on the key cap that tells the player so.</summary>
public sealed record Shortcut(string Name, params IReadOnlyList<Key> Keys)
{
    /// <summary>For a window's main button.</summary>
    public static readonly Shortcut Confirm = new("Space", Key.Space, Key.Enter);

    /// <summary>For whatever closes a window or goes back.</summary>
    public static readonly Shortcut Back = new("Esc", Key.Escape);

    /// <summary>Whether one of the keys was pressed in this frame, and the press has not been used up.</summary>
    public bool WasPressed()
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (Input.WasPressed(Keys[i]))
                return true;
        }

        return false;
    }

    /// <summary>Taps a control if one of the keys was pressed in this frame and a finger could, and uses that press up.</summary>
    public void Tap(Component? control)
    {
        for (var i = 0; i < Keys.Count; i++)
        {
            if (Input.WasPressed(Keys[i]) && Ui.Press(control))
                Input.UseUp(Keys[i]);
        }
    }
}
