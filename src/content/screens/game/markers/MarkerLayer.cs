namespace Vorn.Content;

/// <summary>
/// The signs over usable things: a dot from afar, a ring within reach, and a badge for what an ability has lit.
/// </summary>
static class MarkerLayer
{
    const float Size = 48, Middle = Size / 2;

    /// <summary>The bottom of the view, where the hands hold the tool; the marker of a thing down there stands above them.</summary>
    const float HandsShare = 0.2f;

    /// <summary>Markers this close part, so that each ring can be told from the next and tapped.</summary>
    const float Gap = 36;

    static readonly Drawing Near = new(Size, Size, sketch => sketch
        .Blur(Sketch.Circle(Middle, Middle, 9), Theme.Night.WithAlpha(0.6f), spread: 2)
        .Stroke(Sketch.Circle(Middle, Middle, 7.5f), Theme.Ink.WithAlpha(0.85f), width: 1.5f)
        .Fill(Sketch.Circle(Middle, Middle, 3), Theme.Ink));

    static readonly Drawing InReach = new(Size, Size, sketch => sketch
        .Stroke(Sketch.Circle(Middle, Middle, 15), Theme.Night.WithAlpha(0.55f), width: 6)
        .Stroke(Sketch.Circle(Middle, Middle, 15), Theme.Accent, width: 2.5f)
        .Fill(Sketch.Circle(Middle, Middle, 5.5f), Theme.Night.WithAlpha(0.55f))
        .Fill(Sketch.Circle(Middle, Middle, 4), Theme.Ink));

    static readonly Drawing Hinted = Badge(HudIcons.Target, Accents.Battery);
    static readonly Drawing LootBox = Badge(HudIcons.Crate, Accents.Loot);
    static readonly Drawing Shelter = Badge(HudIcons.Cupboard, Accents.Shelter);
    static readonly Drawing Switch = Badge(HudIcons.Lever, Theme.Ink);

    public static UsePrompt Build(UiRect parent, UiRect canvas, Camera camera)
    {
        var markers = canvas.Add(new MarkersInterface
        {
            markerTemplate = Template.Asset(Marker),
            markersParent = parent.Child("Markers"),
            canvasRect = canvas,
            handsShare = HandsShare,
            markersGap = Gap,
        });
        var lender = canvas.Add(new PickableManager
        {
            markersInterface = markers,
            gameCamera = camera,
            gameCameraTransform = camera.Transform,
        });
        return UsePrompt.Build(parent, lender);
    }

    static Drawing Badge(Icon icon, Color color) => new(Size, Size, sketch =>
    {
        var disc = Sketch.Circle(Middle, Middle, 17);
        sketch.Blur(disc, color.WithAlpha(0.5f), spread: 2.5f).Fill(disc, Theme.Night.WithAlpha(0.9f))
            .Stroke(disc, color, width: 1.8f);
        icon.DrawOn(sketch, Middle, Middle, size: 21, color);
    });

    static UIMarker Marker()
    {
        var rect = UiRect.Create("Marker").Pin(Alignment.Center, new(Size));
        rect.Add(new Image { Sprite = Near });
        rect.Add(new Button { Silent = true });
        return rect.Add(new UIMarker
        {
            markerImage = Near,
            buttonImage = InReach,
            highlightImage = Hinted,
            lootboxImage = LootBox,
            shelterImage = Shelter,
            switcherImage = Switch,
        });
    }
}
