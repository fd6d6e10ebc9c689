namespace Vorn.Content;

/// <summary>Hangs under the marker that the use key would press, and says what that would do.</summary>
public sealed class UsePrompt : Component
{
    const float Drop = 28;

    /// <summary>Any lower and it would run into the counters, so it goes above the marker instead.</summary>
    const float Lowest = 136;

    public required PickableManager Lender { get; init; }
    public required UiRect Plate { get; init; }
    public required SceneObject KeyCap { get; init; }
    public required Label Text { get; init; }
    public required Image PriceSymbol { get; init; }
    public required Label Price { get; init; }

    /// <summary>Of the markers within reach, the one nearest the crosshair.</summary>
    public UIMarker? Focus { get; private set; }

    public Usage Shown { get; private set; }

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

    protected override void LateUpdate()
    {
        Focus = PlayerBehaviour.AreControlsOff ? null : NearestInReach();
        var target = Focus is null ? null : (Lender.OwnerOf(Focus) as Component)?.Object.Get<PlayableObject>();
        if (Focus is null || target is not { IsBusy: false } || !target.IsActive())
        {
            Plate.Object.SetActive(false);
            return;
        }

        if (Usage.Of(target) is var usage && usage != Shown)
            Show(usage);
        Plate.Object.SetActive(true);
        PlaceBy(Focus.Rect.AnchoredPosition);
    }

    void PlaceBy(Vector2 marker)
    {
        var half = Plate.Size.X / 2;
        Plate.AnchoredPosition = new(
            Math.Clamp(marker.X, half, Screen.Width - half),
            marker.Y - Drop >= Lowest ? marker.Y - Drop : MathF.Max(marker.Y + Drop + Plate.Size.Y, Lowest));
    }

    UIMarker? NearestInReach()
    {
        var (nearest, least) = (default(UIMarker), float.PositiveInfinity);
        var markers = Lender.markersInterface.Markers;
        for (var i = 0; i < markers.Count; i++)
        {
            if (markers[i] is { Mode: MarkerMode.BUTTON, IsRunning: true } marker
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
