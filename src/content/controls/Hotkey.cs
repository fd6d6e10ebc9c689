namespace Vorn.Content;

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
