/*
 * Builds the settings page and hands its controls to a SettingsPanel, which does the work behind
 * them. Volume makes the two slider rows, and ListControls draws the table of keys, which is for
 * reading only. The screen looks after two things itself: the percentage beside each slider, and
 * the marking of the chosen quality, which follows the panel's event.
 */
namespace Vorn.Content;

/// <summary>The volumes and the graphics quality on the left, and every control of the game on the right.</summary>
static class SettingsScreen
{
    /// <summary>
    /// The left column ends at Left + 380 and has to stay short of Right. Twelve rows of 35 take
    /// 420, so the list of controls ends 454 below Top.
    /// </summary>
    const float Left = Frames.Margin, Top = Frames.PageTop + 6, LeftWidth = 380, Right = 490, RowPitch = 35;

    /// <summary>
    /// Does names the row and picks its text, as "Walk" reads Control_Walk; the keys are printed as
    /// written. Editing this table changes what is shown, not what a key does.
    /// </summary>
    static readonly (string Does, string[] Keys)[] Controls =
    [
        ("Walk", ["W", "A", "S", "D"]),
        ("Look", ["Mouse", "←", "→"]),
        ("Use", ["E", "Click"]),
        ("Abilities", ["1", "2", "3", "4"]),
        ("Map", ["M"]),
        ("Zoom", ["Wheel"]),
        ("Quests", ["Tab"]),
        ("Pause", ["Esc"]),
        ("Confirm", ["Space", "Enter"]),
        ("Pointer", ["Left Ctrl"]),
        ("Full_screen", ["F11"]),
        ("Tuning", ["F1"]),
    ];

    public static SettingsPanel Build(UiRect layer, float shade = 0)
    {
        var screen = layer.ModalLayer("Settings").Hidden().Dimmed(shade);
        var page = screen.Page(Texts.Common("Settings"), out var back);
        var sound = Volume(page, Top + 34, "Sound", Icons.Speaker);
        var music = Volume(page, Top + 94, "Music", Icons.Note);
        var choices = page.Child("Quality").At(Left, Top + 216, LeftWidth, Widgets.ButtonHeight).Row(spacing: 10);
        // A button's position is its quality level, so the panel's three quality constants must
        // lie within 0 to 2. Three buttons of 120 with two gaps of 10 fill LeftWidth exactly.
        Button[] levels =
            [.. Enumerable.Range(0, 3).Select(level => choices.Item($"Level {level}", 120, choices.Size.Y).Button(""))];
        var note = page.Child("Note").At(Left, Top + 278, LeftWidth, 64).Label("", Theme.Small, Alignment.TopLeft);
        ListControls(page);

        var panel = screen.Add(new SettingsPanel
        {
            closeSettingsButton = back,
            volumeHeaderText = Heading(page, Left, Top),
            soundButton = sound.Mute,
            soundSlider = sound.Slider,
            soundAudioSource = screen.Object.Add(new AudioSource { Clip = SoundCatalogue.Bank[Sounds.ItemTaken].Clips[0] }),
            musicButton = music.Mute,
            musicSlider = music.Slider,
            graphicsHeaderText = Heading(page, Left, Top + 182),
            lowQualityButton = levels[SettingsPanel.LowQuality],
            lowGraphicsText = levels[SettingsPanel.LowQuality].Caption,
            middleQualityButton = levels[SettingsPanel.MiddleQuality],
            middleGraphicsText = levels[SettingsPanel.MiddleQuality].Caption,
            highQualityButton = levels[SettingsPanel.HighQuality],
            highGraphicsText = levels[SettingsPanel.HighQuality].Caption,
        });
        panel.QualitySettingsEvent += MarkQuality;
        // The event reports later choices, so the stored one is marked by hand. Clamping keeps a
        // stray stored number on a level that has a button and a note: anything above HighQuality
        // counts as HighQuality.
        MarkQuality(Math.Clamp(Prefs.GetInt(QualitySettingsController.QualityKey), 0, SettingsPanel.HighQuality));
        return panel;

        // Restyles all the buttons, not just the new choice, so the previous one goes back to
        // Plain. It uses note and levels, which must be set before the first call.
        void MarkQuality(int chosen)
        {
            note.Text = Texts.Settings($"Graphics_note_{chosen}");
            foreach (var (level, button) in levels.Index())
            {
                var style = level == chosen ? ButtonStyle.Main : ButtonStyle.Plain;
                (button.Look, button.Caption.Color) = (style.Face, style.Ink);
            }
        }
    }

    /// <summary>
    /// Comes back blank: the panel receives two of these to fill, and ListControls writes its own.
    /// </summary>
    static Label Heading(UiRect page, float x, float y) =>
        page.Child("Heading").At(x, y, LeftWidth, 20).Label("", Theme.Overline);

    static (Button Mute, Slider Slider) Volume(UiRect page, float y, string key, Icon icon)
    {
        const float Size = Widgets.ButtonHeight, Indent = Size + 16;
        var row = page.Child(key).At(Left, y, LeftWidth, Size);
        row.Child("Name").At(Indent + 8, 0, 200, 22).Label(Texts.Settings(key), Theme.Body);
        var share = row.Child("Share").At(LeftWidth - 108, 0, 100, 22).Label(Percent(0), Theme.Small, Alignment.Right);
        var slider = row.Child("Slider").At(Indent, 22, LeftWidth - Indent, 26).Slider();
        // The share is written only when the slider reports a change; until then it shows the text
        // for 0.
        slider.ValueChanged += volume => share.Text = Percent(volume);
        return (row.Child("Mute").At(0, 0, Size, Size).IconButton(icon), slider);

        // Rounds up so that a faint volume does not read as 0%: 0.001 gives 1%, 0.5 gives 50%, and
        // only 0 or less reads as off.
        static string Percent(float volume) => volume > 0 ? $"{(int)MathF.Ceiling(volume * 100)}%" : Texts.Settings("Off");
    }

    static void ListControls(UiRect page)
    {
        const float Width = Frames.PageWidth - Frames.Margin - Right;
        Heading(page, Right, Top).Text = Texts.Settings("Controls");
        foreach (var (index, (does, keys)) in Controls.Index())
        {
            var row = page.Child(does).At(Right, Top + 34 + index * RowPitch, Width, RowPitch);
            // Every other row, from the first, gets a faint plate, to lead the eye across to the
            // keys.
            if (index % 2 == 0)
                row.Picture(Plates.Rounded, Theme.Line.WithAlpha(0.05f));

            row.Child("Does").Stretch(new(12, 0)).Label(Texts.Settings($"Control_{does}"), Theme.Body.At(16));
            // Both children stretch over the whole row, the words from the left and the caps from
            // the right, so a long text and many keys compete for the same width.
            var caps = row.Child("Keys").Stretch(new(8, 0)).Row(spacing: 5, Alignment.Right);
            foreach (var key in keys)
                caps.KeyCap(key);
        }
    }
}
