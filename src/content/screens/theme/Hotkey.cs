namespace Vorn.Content;

/// <summary>The keys that work a control, and the name on the key cap that tells the player so.</summary>
public sealed record Shortcut(string Name, params IReadOnlyList<Key> Keys)
{
    /// <summary>For a window's main button.</summary>
    public static readonly Shortcut Confirm = new("Space", Key.Space, Key.Enter);

    /// <summary>For whatever closes a window or goes back.</summary>
    public static readonly Shortcut Back = new("Esc", Key.Escape);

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

/// <summary>
/// Lets keys tap the control on this object, whenever a finger could. A press that taps it is used up, so it never goes on
/// to work what the tap has uncovered.
/// </summary>
public sealed class Hotkey : Component
{
    int shownInFrame;

    public required Shortcut Shortcut { get; init; }

    /// <summary>What is tapped, where that is not a control on this object.</summary>
    public Component? Target { get; init; }

    protected override void OnEnable() => shownInFrame = Time.FrameCount;

    protected override void Update()
    {
        // The key that opened a window must not also answer it.
        if (shownInFrame != Time.FrameCount)
            Shortcut.Tap(Target ?? Object.Get<Control>());
    }
}

/// <summary>Marks a screen that needs the pointer while it is shown: a menu, a popup, a slide, the map.</summary>
public sealed class Modal : Component
{
    static readonly PerRun<int> shown = new();

    public static bool IsAnyUp => shown.Value > 0;

    protected override void OnEnable() => shown.Value++;

    protected override void OnDisable() => shown.Value--;
}
