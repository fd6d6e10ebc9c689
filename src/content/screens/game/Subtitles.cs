namespace Vorn.Content;

/// <summary>Shows the words of whichever voice line is playing, a phrase at a time, above the foot of the screen.</summary>
public sealed class Subtitles : Component
{
    /// <summary>Just above the counters.</summary>
    const float Lift = 92;

    const float Height = 40, Margin = 16, Gap = 12;

    static readonly Typography Words = new(Font.Medium, 19, Theme.Ink);

    readonly UiRect plate;
    readonly Label speaker, words;
    Routine? showing;

    public Subtitles()
    {
        plate = Canvas.Create(nameof(Subtitles), ScreenOrder.Pages - 1).Rect.Child("Plate");
        plate.Picture(Plates.Panel, Theme.Panel);
        speaker = plate.Child("Speaker").Stretch(new(Margin, 0, Margin, 0)).Label("", Theme.Overline);
        words = plate.Child("Words").Stretch(new(Margin, 0, Margin, 0)).Label("", Words, Alignment.Right);
        words.Wrap = false;
        plate.Object.SetActive(false);
    }

    public bool IsSpeaking => plate.Object.IsSwitchedOn;

    /// <summary>The words on the screen, if any.</summary>
    public string? Shown => IsSpeaking ? words.Text : null;

    protected override void OnCreate() => SoundEvents.Started += Follow;

    protected override void OnDestroy() => SoundEvents.Started -= Follow;

    static float WidthOf(string text, Typography type) => (type.Font.Measure(text) + type.Spacing * text.Length) * type.Size;

    void Follow(SoundInstance sound)
    {
        if (!Speech.Lines.TryGetValue(sound.Path, out var line))
            return;
        showing?.Stop();
        showing = StartRoutine(Show(line, sound));
    }

    IEnumerator Show(SpokenLine line, SoundInstance sound)
    {
        speaker.Text = line.Speaker.ToUpperInvariant();
        speaker.Color = sound.Path == DialogManager.playerDialogHash ? Theme.Ink : Theme.Accent;
        plate.Object.SetActive(true);

        var began = Time.Real;
        foreach (var phrase in line.Phrases)
        {
            words.Text = phrase.Words;
            var width = WidthOf(speaker.Text, Theme.Overline) + Gap + WidthOf(phrase.Words, Words) + 2 * Margin;
            plate.Pin(Alignment.Bottom, new(MathF.Ceiling(width), Height), new(0, Lift));

            // The last phrase stays for as long as the sound, so that the plate never blinks between two lines.
            while (sound.IsPlaying && (Time.Real - began < phrase.Ends || phrase == line.Phrases[^1]))
                yield return null;
        }

        plate.Object.SetActive(false);
    }
}
