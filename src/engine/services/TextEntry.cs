/*
 * Holds the text of one edit and how it ended; the starting text and later typing both pass
 * through Append, so one filter and limit cover them, and the first closing status stands.
 */
using System.Text;

namespace Vorn.Engine;

public enum TextEntryStatus { Editing, Done, Canceled, LostFocus }

/// <summary>One use of the <see cref="TextKeyboard"/>: its text, and how it ended.</summary>
public sealed class TextEntry
{
    internal TextEntry(string text, int maxLength)
    {
        MaxLength = maxLength;
        Append(text);
    }

    /// <summary>Raised when the text or the status has changed.</summary>
    public event Action? Changed;

    public string Text { get; private set; } = "";
    public int MaxLength { get; }
    public TextEntryStatus Status { get; private set; }

    public void Confirm() => Close(TextEntryStatus.Done);

    public void Cancel() => Close(TextEntryStatus.Canceled);

    internal void Close(TextEntryStatus status)
    {
        if (Status is not TextEntryStatus.Editing)
            return;

        Status = status;
        Changed?.Invoke();
    }

    internal void Append(string typed)
    {
        // Whole runes are added or skipped, so no surrogate pair is split. With one unit left, an
        // emoji of two is skipped but a following "a" still fits.
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                SetText(Text + letter);
        }
    }

    internal void EraseLast()
    {
        // On empty text the length is 0, so the text stays empty.
        Rune.DecodeLastFromUtf16(Text, out _, out var length);
        SetText(Text[..^length]);
    }

    void SetText(string text)
    {
        Text = text;
        Changed?.Invoke();
    }
}
