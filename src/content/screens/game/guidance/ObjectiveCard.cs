/*
 * Shows the guide's current advice and keeps the card's lights in step with the game. Build lays
 * out the card and hands its parts to the component. Each frame LateUpdate asks the guide for
 * advice, calls Show only if the advice or the room of the thing it names has changed, and then
 * refreshes the flash, the waiting bar and the battery slots. Show records what was shown, where
 * and when, which the next comparison and the flash rely on.
 */
namespace Vorn.Content;

/// <summary>The card in the top left corner that always says what to do next, and lights up when that changes.</summary>
public sealed class ObjectiveCard : Component
{
    const float FlashSeconds = 1.5f;

    double changedAt;
    Room? shownRoom;

    public required Guide Guide { get; init; }
    public required Label Heading { get; init; }
    public required Label Text { get; init; }

    /// <summary>Fills while the tutorial makes the player wait.</summary>
    public required Image WaitBar { get; init; }

    /// <summary>One for each slot of the reactor.</summary>
    public required Image[] Batteries { get; init; }

    public required Image Flash { get; init; }

    /// <summary>
    /// Starts as an empty Advice with a null key, which differs from whatever the guide returns, so
    /// the first frame fills the card.
    /// </summary>
    public Advice Shown { get; private set; }

    public static ObjectiveCard Build(UiRect column, Guide guide)
    {
        var card = column.Item("Objective").Sheet(spacing: 5);
        var heading = card.Item("Heading", height: 18);
        var slots = heading.Child("Batteries").Row(0, Alignment.Right);
        return card.Add(new ObjectiveCard
        {
            Guide = guide,
            Heading = heading.Label("", Theme.Overline.At(12)),
            Batteries = [.. Enumerable.Range(0, QuestTable.BatteriesPerQuest)
                .Select(_ => slots.Symbol(HudIcons.Battery, Theme.Line, 18))],
            Text = card.Item("Text").Add(new FitToContent { Height = true }).Rect
                .Label("", HudWidgets.Words with { Font = Font.Medium, Size = 17, Leading = 1.08f }),
            WaitBar = card.Item("Wait", height: 4).Bar(),
            Flash = card.Picture(Plates.ControlRim, Theme.Accent),
        });
    }

    protected override void LateUpdate()
    {
        // A thing that the advice names may be carried off and put down in another room.
        if (Guide.Next() is var advice && (advice != Shown || advice.About is { } about && HintWords.RoomOf(about) != shownRoom))
            Show(advice);

        // Stays at full strength for the first half of the time and then fades: 1 up to 0.75 s,
        // 0.5 at 1.125 s and 0 from 1.5 s on.
        Flash.Alpha = Maths.Clamp01(2 * (1 - (float)(Time.Real - changedAt) / FlashSeconds));
        WaitBar.Object.SetActive(Guide.Waiting is not null);
        WaitBar.FillAmount = Guide.Waiting ?? 0;

        // With 2 given, slots 0 and 1 are lit and the rest are dim. With null the symbols turn
        // clear but keep their places.
        var given = Guide.Batteries;
        for (var slot = 0; slot < Batteries.Length; slot++)
            Batteries[slot].Color = given is null ? Color.Clear : slot < given ? Accents.Battery : Theme.Muted.WithAlpha(0.35f);
    }

    void Show(Advice advice)
    {
        (Shown, changedAt) = (advice, Time.Real);
        shownRoom = advice.About is { } about ? HintWords.RoomOf(about) : null;
        var text = Texts.Game(advice.Key);
        text = advice.About is { } named ? HintWords.Fill(text, named) : text;
        // Key names are put in last, after the thing, its room and any figure have been filled in.
        Text.Text = HudWidgets.WithKeys(advice.Figure is { } figure ? Texts.Fill(text, figure) : text);
        Heading.Text = Texts.Game(advice.IsUrgent ? "Danger" : "Objective");
        Heading.Color = Flash.Color = advice.IsUrgent ? Theme.Danger : Theme.Accent;
    }
}
