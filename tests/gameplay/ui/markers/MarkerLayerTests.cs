/*
 * Checks the layer that places interface markers over points of the world, lends them from a pool
 * and passes taps on. Layer builds a canvas with a camera, Marker is the template from which the
 * pool makes its markers, and Behind turns a wanted screen position into a world point. A test
 * pops a marker, shows it at such a point and reads where it stands, whether it is active or who
 * heard the tap.
 */
namespace Vorn.Gameplay.Tests;

public sealed class MarkerLayerTests : IDisposable
{
    const float MarkerSize = 40;

    readonly PanelBench run = new();
    /// <summary>
    /// One separate sprite for each mode, so that Assert.Same can tell which mode a marker shows.
    /// </summary>
    readonly Dictionary<MarkerMode, Sprite> sprites =
        Enum.GetValues<MarkerMode>().ToDictionary(m => m, _ => Dummy.Sprite());

    public void Dispose() => run.Dispose();

    /// <summary>The point ten metres before the camera that appears at a position of the screen.</summary>
    static Vector3 Behind(float x, float y) =>
        new((new Vector2(x, y) - Screen.Center) / Screen.Center.Y * 10 * MathF.Tan(30 * Maths.DegToRad), 10);

    MarkersInterface Layer(Edges margin = default, float frame = 0)
    {
        var canvas = run.Layer();
        var layer = canvas.Add(new MarkersInterface
        {
            markerTemplate = Template.Asset(Marker),
            markersParent = canvas.Child("Markers").Stretch(margin),
            canvasRect = canvas,
            frameValue = frame,
        });
        layer.Init(run.Add(new Camera { FieldOfView = 60 }));
        return layer;
    }

    UIMarker Marker()
    {
        var rect = UiRect.Create("Marker").Pin(Alignment.Center, new(MarkerSize));
        rect.Add(new Image());
        rect.Add(new Button());
        return rect.Add(new UIMarker
        {
            markerImage = sprites[MarkerMode.ICON],
            buttonImage = sprites[MarkerMode.BUTTON],
            highlightImage = sprites[MarkerMode.HIGHLIGHT],
            lootboxImage = sprites[MarkerMode.LOOTBOX],
            shelterImage = sprites[MarkerMode.SHELTER],
            switcherImage = sprites[MarkerMode.SWITCHER],
        });
    }

    /// <summary>The area starts 100 from the left and 50 from the bottom, and ends 80 under the top.</summary>
    [Theory]
    [InlineData(120.1f, 300, 120.1f, 300)]
    [InlineData(119.9f, 300, 120, 300)]
    [InlineData(1259.9f, 300, 1259.9f, 300)]
    [InlineData(1270, 300, 1260, 300)]
    [InlineData(600, 70.1f, 600, 70.1f)]
    [InlineData(600, 55, 600, 70)]
    [InlineData(600, 669.9f, 600, 669.9f)]
    [InlineData(600, 685, 600, 670)]
    public void A_marker_stands_over_its_point_or_at_the_edge_of_the_area_that_it_fits_in(
        float x, float y, float expectedX, float expectedY)
    {
        var layer = Layer(new Edges(Left: 100, Bottom: 50, Right: 0, Top: 0), frame: 80);
        var marker = layer.PopMarker();
        // Shown in the middle first, so the position checked below can only come from the second
        // call, on a marker already in use.
        layer.TryShowMarker(marker, Behind(640, 360), visible: null);

        // The marker is 40 wide, so its centre keeps 20 from each edge of the area. A point at x =
        // 119.9 is inside the area, which starts at 100, but the marker is held at 120; likewise y
        // = 685 is held at 670, as the area ends at 690.
        layer.TryShowMarker(marker, Behind(x, y), visible: null);

        Assert.True(marker.Object.IsActive);
        Assert.True(Vector2.Distance(new(expectedX, expectedY), marker.Rect.ScreenBounds.Center) < 0.01f);
    }

    [Theory]
    [InlineData(99.9f, 300)]
    [InlineData(600, 49.9f)]
    [InlineData(600, 690.1f)]
    public void A_marker_hides_while_its_point_is_out_of_the_area(float x, float y)
    {
        var layer = Layer(new Edges(Left: 100, Bottom: 50, Right: 0, Top: 0), frame: 80);
        var marker = layer.PopMarker();
        // The marker must be visible beforehand, or the check could pass without anything having
        // hidden it. Each point then lies just 0.1 beyond an edge: 100, 50 or 690.
        layer.TryShowMarker(marker, Behind(640, 360), visible: null);

        layer.TryShowMarker(marker, Behind(x, y), visible: null);

        Assert.False(marker.Object.IsActive);
    }

    [Fact]
    public void The_pool_grows_only_while_every_marker_is_lent_out()
    {
        var layer = Layer();
        var (first, second) = (layer.PopMarker(), layer.PopMarker());
        layer.TryShowMarker(first, Behind(640, 360), visible: null);

        // Hiding does not give a marker back, whereas pushing does both. The next pop therefore
        // returns first, and the one after it has to make a new marker, because second is still
        // lent out.
        layer.HideMarker(second);
        layer.PushMarker(first);

        Assert.False(first.Object.IsActive);
        Assert.Same(first, layer.PopMarker());
        Assert.DoesNotContain(layer.PopMarker(), (UIMarker[])[first, second]);
    }

    [Theory]
    [InlineData(MarkerMode.ICON, "pad")]
    [InlineData(MarkerMode.BUTTON, "marker")]
    [InlineData(MarkerMode.HIGHLIGHT, "pad")]
    [InlineData(MarkerMode.LOOTBOX, "pad")]
    [InlineData(MarkerMode.SHELTER, "marker")]
    [InlineData(MarkerMode.SWITCHER, "pad")]
    public void A_tap_runs_the_latest_handler_of_a_button_and_falls_through_any_other_marker(MarkerMode mode, string taker)
    {
        // The pad lies on an earlier layer, under the markers, and hears a tap only if the marker
        // lets it through.
        var pad = run.Layer().Add(new Image()).Rect.Add(new Button());
        pad.Clicked += run.Note("pad");
        var layer = Layer();
        var marker = layer.PopMarker();
        marker.SetButtonClickHandler(run.Note("earlier object"));
        marker.SetButtonClickHandler(run.Note("marker"));
        marker.SetMode(mode);
        // An undefined mode must change neither the sprite nor who takes the tap.
        marker.SetMode((MarkerMode)99);
        layer.TryShowMarker(marker, Behind(300, 200), visible: null);

        run.Click(new Vector2(300, 200));

        // Exactly one entry is allowed, which also proves that the second handler replaced the
        // first.
        Assert.Equal([taker], run.Heard);
        Assert.Same(sprites[mode], marker.selfImage.Sprite);
    }
}
