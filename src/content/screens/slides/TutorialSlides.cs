using static Vorn.Content.SlidePictures;

namespace Vorn.Content;

/// <summary>
/// The tutorial's slides. Each has a title, three pictures with a few words under them, and a last line that says what to do
/// now: its texts 1 to 5.
/// </summary>
public static class TutorialSlides
{
    const float CardHeight = 560, Gap = 16, PicturesTop = 96, FooterTop = 476;

    static readonly Drawing[][] Slides =
    [
        [Walk, Look, Map],                      // The lift has arrived.
        [TakeBattery, FeedReactor, Workbench],  // The first battery is in sight.
        [Charge, Pulse, Quests],                // The multitool is in hand.
        [FiveBatteries, Search, KeyCard],       // It is charged, and the lobby is about to open.
        [Hint, DoubleScore, Converter],         // The lobby door has opened, and the objective offers a hint.
        [OpenGate, WayHome, Stronger],          // A gate has opened.
        [Flee, TakeCover, Stun],                // The vorn has noticed Wenda.
    ];

    public static TutorialPanel Build()
    {
        var layer = Canvas.Create("Slides", ScreenOrder.Slides).Rect;
        var tint = layer.Tint();
        tint.Object.Add(new Hotkey { Shortcut = Shortcut.Confirm, Target = tint });
        tint.Object.Add(new Hotkey { Shortcut = Shortcut.Back, Target = tint });

        // It is a tap on the tint that closes a slide, so the pointer has to pass through.
        var content = layer.Child("Content");
        content.Add(new UiGroup { BlocksPointer = false });
        SceneObject[] slides = [.. Slides.Select((pictures, index) => Slide(content, index + 1, pictures))];
        var skip = content.Child("Skip").Hidden().Pin(Alignment.Center, new(Frames.PageWidth, CardHeight));
        Entrance.AddTo(skip);
        var prompt = skip.Child("Prompt").At(Frames.PageWidth - Frames.Margin - 190, FooterTop + 16, 190, Widgets.ButtonHeight);
        prompt.Picture(Plates.Control, ButtonStyle.Main.Face.Normal);
        prompt.KeyCap(Shortcut.Confirm.Name, Alignment.Right, new(-12, 0));
        return layer.Add(new TutorialPanel
        {
            stepObjects = slides,
            back = tint,
            skipLabel = skip.Object,
            skipText = prompt.Child("Caption").Stretch(new(20, 0)).Label("", Theme.Action.In(Theme.Night)),
        });
    }

    static SceneObject Slide(UiRect parent, int number, Drawing[] pictures)
    {
        const float Inner = Frames.PageWidth - 2 * Frames.Margin;
        // The pointer is the game's again as soon as the slide is closed, while its tint still fades.
        var slide = parent.Child($"Slide {number}").Hidden();
        slide.Add(new Modal());
        Entrance.AddTo(slide);
        var card = slide.Card(Frames.PageWidth, CardHeight);
        card.Child("Title").At(Frames.Margin, 28, Inner, 48).Label(Text(1), Theme.Title);
        foreach (var (index, picture) in pictures.Index())
        {
            var x = Frames.Margin + index * (Width + Gap);
            card.Child("Picture").At(x, PicturesTop, Width, Height)
                .Add(new Illustration { Drawing = picture, IsShownOnce = true });
            card.Child("Heading").At(x, PicturesTop + Height + 14, Width, 28)
                .Label(Texts.Tutorial($"Screen_{number}_heading_{index + 1}"), Theme.Heading.At(20));
            card.Child("Words").At(x, PicturesTop + Height + 46, Width - 10, 100)
                .Label(Text(index + 2), Theme.Body.At(17), Alignment.TopLeft);
        }

        card.Child("Rule").At(Frames.Margin, FooterTop, Inner, 1).Picture(null, Theme.Line);
        card.Child("Flag").At(Frames.Margin, FooterTop + 28, 24, 24).Icon(Icons.Flag, Theme.Accent);
        card.Child("Next").At(Frames.Margin + 36, FooterTop + 14, Inner - 250, 52).Label(Text(5), Theme.Action.In(Theme.Accent));
        return slide.Object;

        string Text(int text) => WithFigures(TutorialPanel.SlideText(number, text).Text);
    }

    /// <summary>An ability's id in braces stands for its price; the other figures are those of a new multitool.</summary>
    static string WithFigures(string text)
    {
        var wave = AbilityTable.Row(GameData.shockWaveId).Level(0);
        return GameData.Abilities
            .Aggregate(text, (filled, ability) => filled.Replace($"{{{ability.id}}}", $"{ability.DefaultLevel.cost}"))
            .Replace("{seconds}", $"{AbilityTable.Row(GameData.doubleScoreId).DefaultLevel.Seconds:0}")
            .Replace("{yield}", $"{AbilityTable.Row(GameData.converterId).DefaultLevel.Yield}")
            .Replace("{reach}", $"{wave.Reach:0}")
            .Replace("{stun}", $"{wave.Seconds:0}")
            .Replace("{shelter}", $"{Economy.ShelterCost}")
            .Replace("{fight}", $"{BattleScreen.Sparks}");
    }
}
