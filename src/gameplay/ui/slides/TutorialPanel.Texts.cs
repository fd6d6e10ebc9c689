/*
 * Writes the tutorial's texts into the labels of its slides. FillTexts hands each slide's labels
 * to Fill, which makes the key from the slide's number and the label's place in the argument list,
 * not from the label's name. The skip text and the repeated text of the fifth slide are written
 * separately.
 */
namespace Vorn.Gameplay;

// The labels of the seven slides. A slide may leave out those that it has no use for.
public sealed partial class TutorialPanel
{
    public static readonly TextKey SkipText = new(LocalizedArea.tutorial, "tap_to_skip");

    public Label? skipText { get; init; }

    public Label? screen_1_text_1 { get; init; }
    public Label? screen_1_text_2 { get; init; }
    public Label? screen_1_text_3 { get; init; }
    public Label? screen_1_text_4 { get; init; }
    public Label? screen_1_text_5 { get; init; }

    public Label? screen_2_text_1 { get; init; }

    public Label? screen_3_text_1 { get; init; }
    public Label? screen_3_text_2 { get; init; }
    public Label? screen_3_text_3 { get; init; }

    public Label? screen_4_text_1 { get; init; }
    public Label? screen_4_text_2 { get; init; }

    public Label? screen_5_text_1 { get; init; }
    public Label? screen_5_text_2 { get; init; }
    public Label? screen_5_text_3 { get; init; }
    public Label? screen_5_text_4 { get; init; }
    public Label? screen_5_text_5 { get; init; }
    public Label? screen_5_text_6 { get; init; }
    public Label? screen_5_text_7 { get; init; }
    public Label? screen_5_text_8 { get; init; }

    public Label? screen_6_text_1 { get; init; }
    public Label? screen_6_text_2 { get; init; }
    public Label? screen_6_text_3 { get; init; }

    public Label? screen_7_text_1 { get; init; }
    public Label? screen_7_text_2 { get; init; }
    public Label? screen_7_text_3 { get; init; }

    /// <summary>The key of a slide's text; slides and their texts are both counted from one.</summary>
    public static TextKey SlideText(int screen, int text) => new(LocalizedArea.tutorial, $"Screen_{screen}_text_{text}");

    void FillTexts()
    {
        skipText?.Text = SkipText.Text;
        Fill(1, screen_1_text_1, screen_1_text_2, screen_1_text_3, screen_1_text_4, screen_1_text_5);
        Fill(2, screen_2_text_1);
        Fill(3, screen_3_text_1, screen_3_text_2, screen_3_text_3);
        Fill(4, screen_4_text_1, screen_4_text_2);
        // Labels three and four are left out here, so the later ones move up two places:
        // screen_5_text_5 gets the key Screen_5_text_3, and screen_5_text_8 gets Screen_5_text_6.
        // Adding the two to this list would shift those keys.
        Fill(5, screen_5_text_1, screen_5_text_2, screen_5_text_5, screen_5_text_6, screen_5_text_7, screen_5_text_8);
        Fill(6, screen_6_text_1, screen_6_text_2, screen_6_text_3);
        Fill(7, screen_7_text_1, screen_7_text_2, screen_7_text_3);

        // The fifth slide shows its second text three times.
        screen_5_text_3?.Text = SlideText(5, 2).Text;
        screen_5_text_4?.Text = SlideText(5, 2).Text;
    }

    /// <summary>
    /// A missing label is skipped but keeps its place, so the labels after it still get their own
    /// texts: if screen_4_text_1 is null, screen_4_text_2 still shows Screen_4_text_2. Reordering
    /// the arguments changes which text a label shows.
    /// </summary>
    static void Fill(int screen, params ReadOnlySpan<Label?> labels)
    {
        for (var i = 0; i < labels.Length; i++)
            labels[i]?.Text = SlideText(screen, i + 1).Text;
    }
}
