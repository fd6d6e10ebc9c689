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

    static readonly (Drawing Seen, Drawing Unseen) Hinted = Badge(HudIcons.Target, Accents.Battery),
        LootBox = Badge(HudIcons.Crate, Accents.Loot),
        Shelter = Badge(HudIcons.Cupboard, Accents.Shelter),
        Switch = Badge(HudIcons.Lever, Theme.Ink);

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

    /// <summary>
    /// A lit thing's badge: a glowing disc while the thing is in sight, and a dashed ring with nothing inside but the icon
    /// while a wall stands in front of it, so that the badge does not seem to stand on the wall.
    /// </summary>
    static (Drawing Seen, Drawing Unseen) Badge(Icon icon, Color color)
    {
        var disc = Sketch.Circle(Middle, Middle, 17);
        return (new(Size, Size, sketch =>
        {
            sketch.Blur(disc, color.WithAlpha(0.5f), spread: 2.5f).Fill(disc, Theme.Night.WithAlpha(0.9f))
                .Stroke(disc, color, width: 1.8f);
            icon.DrawOn(sketch, Middle, Middle, size: 21, color);
        }), new(Size, Size, sketch =>
        {
            sketch.Stroke(disc, Theme.Night.WithAlpha(0.6f), width: 4).Stroke(disc, color, width: 1.8f, dash: 4);
            icon.DrawOn(sketch, Middle, Middle, size: 17, color);
        }));
    }

    static UIMarker Marker()
    {
        var rect = UiRect.Create("Marker").Pin(Alignment.Center, new(Size));
        rect.Add(new Image { Sprite = Near });
        rect.Add(new Button { Silent = true });
        return rect.Add(new UIMarker
        {
            markerImage = Near,
            buttonImage = InReach,
            highlightImage = Hinted.Seen,
            lootboxImage = LootBox.Seen,
            shelterImage = Shelter.Seen,
            switcherImage = Switch.Seen,
            unseenImages = new Dictionary<MarkerMode, Sprite>
            {
                [MarkerMode.HIGHLIGHT] = Hinted.Unseen,
                [MarkerMode.LOOTBOX] = LootBox.Unseen,
                [MarkerMode.SHELTER] = Shelter.Unseen,
                [MarkerMode.SWITCHER] = Switch.Unseen,
            },
        });
    }
}
