namespace Vorn.Engine;

/// <summary>
/// The text-entry box, fed by the real keyboard: Enter confirms, Escape cancels. While it is open, no key reaches the
/// game. The game draws it.
/// </summary>
public sealed class TextKeyboard
{
    const float RepeatDelay = 0.4f;
    const float RepeatPeriod = 0.04f;

    static readonly PerRun<TextKeyboard> current = new(() => new());

    double nextErase;

    TextKeyboard() { }

    public event Action<TextEntry>? Opened;

    public static TextKeyboard Current => current.Value;

    /// <summary>The entry being edited, if any.</summary>
    public TextEntry? Entry
    {
        get => field?.Status is TextEntryStatus.Editing ? field : null;
        private set;
    }

    public bool IsOpen => Entry is not null;

    /// <summary>Opens the box on one line of text. An entry that was still open loses the focus.</summary>
    public TextEntry Open(string text, int maxLength)
    {
        Entry?.Close(TextEntryStatus.LostFocus);
        var entry = Entry = new TextEntry(text, maxLength);
        Opened?.Invoke(entry);
        return entry;
    }

    internal void Step()
    {
        if (Entry is not { } entry)
            return;

        var pressed = Input.WasPressed(Key.Backspace);
        if (pressed || (Input.IsHeld(Key.Backspace) && Time.Real >= nextErase))
        {
            entry.EraseLast();
            nextErase = Time.Real + (pressed ? RepeatDelay : RepeatPeriod);
        }

        entry.Append(Input.TypedText);
        if (Input.WasPressed(Key.Enter))
            entry.Confirm();
        else if (Input.WasPressed(Key.Escape))
            entry.Cancel();
        Input.SwallowKeys(stillHeld: Key.Backspace);
    }
}
