namespace Vorn.Content;

/// <summary>
/// Hangs under the marker that the use key would press, and says what that would do. A press with only icons in sight asks the
/// player to come closer to the one nearest the crosshair, so that the key is never pressed for nothing.
/// </summary>
public sealed class UsePrompt : Component
{
    const float CloserSeconds = 2;

    static readonly Usage Closer = new("Use_come_closer", IsPossible: false);

    /// <summary>Any lower and it would run into the counters, so it goes above the marker instead.</summary>
    const float Lowest = 136;

    public required PickableManager Lender { get; init; }
    public required UiRect Plate { get; init; }
    public required SceneObject KeyCap { get; init; }
    public required Label Text { get; init; }
    public required Image PriceSymbol { get; init; }
    public required Label Price { get; init; }

    /// <summary>What the prompt must leave uncovered on the screen, measured in the prompt's parent.</summary>
    public ScreenReadings? Readings { get; set; }

    /// <summary>Of the markers within reach, the one nearest the crosshair.</summary>
    public UIMarker? Focus { get; private set; }

    public Usage Shown { get; private set; }

    /// <summary>The icon that the player has been asked to come closer to, while the request shows.</summary>
    public UIMarker? FarOff { get; private set; }

    double closerUntil;

    /// <summary>The energy price that the multitool projects for the prompt, or 0.</summary>
    int projected;

    public static UsePrompt Build(UiRect parent, PickableManager lender)
    {
        var root = parent.Child("Use prompt");
        var plate = root.Child("Plate").Pin(Alignment.BottomLeft, new(0, 38)).Chip().Hidden();
        plate.Pivot = Alignment.Top.Fraction;
        return root.Add(new UsePrompt
        {
            Lender = lender,
            Plate = plate,
            KeyCap = plate.KeyCap(HudKeys.Use.Name).Object,
            Text = plate.Phrase("", HudWidgets.Words),
            PriceSymbol = plate.Symbol(Icons.Bolt, Theme.Energy, size: 16),
            Price = plate.Phrase("", HudWidgets.Words.In(Theme.Energy)),
        });
    }

    /// <summary>The use key was pressed with no button to press.</summary>
    public void AskToComeCloser()
    {
        FarOff = Nearest(inReach: false);
        closerUntil = Time.Real + CloserSeconds;
    }

    protected override void LateUpdate()
    {
        Focus = PlayerBehaviour.AreControlsOff ? null : Nearest(inReach: true);
        if (Focus is not null || Time.Real > closerUntil || FarOff is not { IsRunning: true, Mode: not MarkerMode.BUTTON })
            FarOff = null;

        var marker = Focus ?? FarOff;
        var target = marker is null ? null : (Lender.OwnerOf(marker) as Component)?.Object.Get<PlayableObject>();
        if (marker is null || target is not { IsBusy: false } || !target.IsActive())
        {
            Plate.Object.SetActive(false);
            Project(0);
            return;
        }

        if ((Focus is null ? Closer : Usage.Of(target)) is var usage && usage != Shown)
            Show(usage);
        Plate.Object.SetActive(true);
        PlaceBy(marker.Rect.AnchoredPosition, isAbove: Focus is null);
        Project(Focus is null ? 0 : usage.Energy);
    }

    // The tool's hologram repeats the price of what the use key would press, and only that: a price seen while something
    // free is in focus would seem to be charged for it. In a fight the hologram shows the fight's price instead.
    void Project(int price)
    {
        if (PlayerBehaviour.IsInBattle)
            projected = 0;
        if (price == projected || PlayerBehaviour.IsInBattle)
            return;

        projected = price;
        var tool = GameStateBody.Current.toolManager;
        if (price > 0)
            tool.ShowInfo(price);
        else
            tool.HideInfo();
    }

    void PlaceBy(Vector2 marker, bool isAbove) => Plate.AnchoredPosition = PromptLayout.Place(
        marker, Plate.Size, Screen.Size, Lowest, prefersAbove: isAbove, Readings is { } readings ? readings.Shown : []);

    /// <summary>Of the markers on screen, the one nearest the crosshair that is a button, or that is not.</summary>
    UIMarker? Nearest(bool inReach)
    {
        var (nearest, least) = (default(UIMarker), float.PositiveInfinity);
        var markers = Lender.markersInterface.Markers;
        for (var i = 0; i < markers.Count; i++)
        {
            if (markers[i] is { IsRunning: true } marker && marker.Mode == MarkerMode.BUTTON == inReach
                && Vector2.DistanceSquared(marker.Rect.AnchoredPosition, Screen.Center) is var distance && distance < least)
            {
                (nearest, least) = (marker, distance);
            }
        }

        return nearest;
    }

    void Show(Usage usage)
    {
        Shown = usage;
        (Text.Text, Text.Color) = (usage.Text, usage.IsPossible ? Theme.Ink : Theme.Body.Color);
        Price.Text = TextFormat.Number(usage.Energy);
        KeyCap.SetActive(usage.IsPossible);
        PriceSymbol.Object.SetActive(usage.Energy > 0);
        Price.Object.SetActive(usage.Energy > 0);
    }
}
