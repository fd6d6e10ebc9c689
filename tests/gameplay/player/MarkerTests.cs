/*
 * Tests the on-screen marker of an object as the player moves around it, and the ObjectDetector
 * that notices arrivals and departures. The constructor sets up a marker layer and an activated
 * crate at z = 9, whose taps are counted in the taps field. Tests move the player with ModesAt or
 * StandAt, read the visible marker through Shown and Look, and press it with Tap, which requires a
 * marker to be showing.
 */
namespace Vorn.Gameplay.Tests.Player;

public sealed class MarkerTests : IDisposable
{
    // The object stands at 9, so these are outside both rings, in the outer one and in the inner one.
    const float Far = 0, Near = 4, Beside = 7.5f;

    readonly PlayerRun run = new();
    readonly MarkersInterface layer;
    readonly PickedObject picked;
    readonly PlayableObject crate;
    int taps;

    public MarkerTests()
    {
        layer = run.AddMarkerLayer();
        crate = run.Add(new PlayableObject { itemInfo = new() { id = "crate" } });
        picked = PlayerRun.AddMarker(crate.Object, z: 9);
        Activate();
    }

    /// <summary>
    /// SingleOrDefault throws if two markers run at once, so each read also checks that the crate
    /// has no more than one.
    /// </summary>
    UIMarker? Shown => layer.Markers.SingleOrDefault(marker => marker.IsRunning);

    /// <summary>Whether the marker that shows is hollow, and how much of it shows.</summary>
    (bool IsHollow, float Alpha) Look() => Shown is { } marker
        ? (marker.selfImage.Sprite == marker.unseenImages[MarkerMode.LOOTBOX], marker.selfImage.Alpha)
        : throw new InvalidOperationException("No marker shows.");

    public void Dispose() => run.Dispose();

    [Fact]
    public void Walking_up_brings_an_icon_and_then_a_button_and_walking_off_takes_them_away()
    {
        Assert.Equal([null, MarkerMode.ICON, MarkerMode.BUTTON], ModesAt(Far, Near, Beside));
        Tap();
        Assert.Equal([MarkerMode.ICON, null, MarkerMode.BUTTON, null], ModesAt(Near, Far, Beside, Far));
        Assert.Equal(1, taps);
        // Single shows that the layer served all these visits with one marker, which is free again
        // once the player has left.
        Assert.False(layer.Markers.Single().isBusy);
    }

    /// <summary>
    /// The blocker at 6 stands between the player at 4 and the crate at 9. Location blocks an unlit
    /// marker and Default does not. An Interactive thing blocks only when its id differs from the
    /// marker's, so the crate's own collider cannot hide it.
    /// </summary>
    [Theory]
    [InlineData(GameLayers.Location, null, false, false)]
    [InlineData(GameLayers.Location, null, true, true)]
    [InlineData(GameLayers.Default, null, false, true)]
    [InlineData(GameLayers.Interactive, "barrel", false, false)]
    [InlineData(GameLayers.Interactive, "crate", false, true)]
    public void Walls_and_other_things_hide_an_unlit_marker(int blockerLayer, string? blockerId, bool lit, bool shown)
    {
        var blocker = run.Add(new BoxCollider(), at: PlayerRun.Standing with { Z = 6 }).Object;
        blocker.Layer = blockerLayer;
        if (blockerId is not null)
            blocker.Add(new PlayableObject { itemInfo = new() { id = blockerId } });
        picked.ShowHighlight(lit, MarkerMode.HIGHLIGHT);

        run.StandAt(Near);
        Assert.Equal(shown, Shown is not null);

        run.Turn(180);
        run.Step(2);
        Assert.Null(Shown);
    }

    [Fact]
    public void A_tap_counts_only_from_the_inner_ring_and_with_the_controls_on()
    {
        picked.ShowHighlight(true, MarkerMode.SHELTER);
        run.StandAt(Near);
        Tap();
        run.StandAt(Beside);
        PlayerBehaviour.ActivatePlayerControls(false);
        Tap();
        Assert.Equal(0, taps);

        PlayerBehaviour.ActivatePlayerControls(true);
        Tap();
        Assert.Equal(1, taps);
    }

    /// <summary>
    /// Null activates a second time without deactivating, 0 does both within one frame, and 10 lets
    /// frames pass in between. The player crosses no ring afterwards, so they must be noticed where
    /// they stand. The single tap must count once, although the constructor had already activated
    /// the object.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(0)]
    [InlineData(10)]
    public void An_object_activated_beside_the_player_shows_its_button_and_still_notices_them_leave(int? framesDeactivated)
    {
        run.StandAt(Beside);
        if (framesDeactivated is { } frames)
        {
            picked.Deactivate();
            run.Step(frames);
            Assert.Null(Shown);
        }

        Activate();
        run.Step(2);
        Tap();

        Assert.Equal(1, taps);
        Assert.Equal([null], ModesAt(Far));
    }

    [Fact]
    public void A_highlight_neither_replaces_the_button_nor_takes_the_icon_with_it()
    {
        run.StandAt(Beside);
        picked.ShowHighlight(true, MarkerMode.LOOTBOX);
        // Reaching the button uses up the highlight, so stepping back to the outer ring shows the
        // plain icon. Lit again from there, the marker keeps its highlight in the outer ring and
        // beyond it.
        Assert.Equal([MarkerMode.BUTTON, MarkerMode.ICON], ModesAt(Beside, Near));

        picked.ShowHighlight(true, MarkerMode.LOOTBOX);
        Assert.Equal([MarkerMode.LOOTBOX, MarkerMode.LOOTBOX], ModesAt(Far, Near));

        picked.ShowHighlight(false, MarkerMode.HIGHLIGHT);
        Assert.Equal([MarkerMode.ICON], ModesAt(Near));
    }

    [Fact]
    public void Behind_a_wall_a_lit_marker_within_reach_keeps_its_light_and_takes_no_tap_until_it_is_seen()
    {
        // The wall covers 8.1 to 8.3, so it hides the crate even from a player standing beside it
        // at 7.5. While it stands, the highlight is not used up and no button appears.
        var wall = run.Add(new BoxCollider { Size = new(4, 4, 0.2f) }, at: PlayerRun.Standing with { Z = 8.2f }).Object;
        wall.Layer = GameLayers.Location;
        picked.ShowHighlight(true, MarkerMode.SHELTER);

        Assert.Equal([MarkerMode.SHELTER, MarkerMode.SHELTER, MarkerMode.SHELTER], ModesAt(Beside, Near, Beside));
        Tap();
        Assert.Equal(0, taps);

        wall.DestroyNow();
        run.Step(2);
        Assert.Equal(MarkerMode.BUTTON, Shown?.Mode);
        Tap();
        Assert.Equal(1, taps);
        Assert.Equal([MarkerMode.ICON], ModesAt(Near));
    }

    [Theory]
    [InlineData(Far, false)]
    [InlineData(Far, true)]
    [InlineData(Near, true)]
    [InlineData(Beside, true)]
    public void A_lit_marker_is_dimmed_and_hollow_while_a_wall_hides_its_thing_and_solid_once_it_comes_into_view(
        float at, bool isWalled)
    {
        // Without walling, the same box stands at -2 behind the player, where it hides nothing.
        // Look compares with the hollow LOOTBOX sprite, so the highlight has to use that mode.
        var wall = run.Add(new BoxCollider { Size = new(4, 4, 0.2f) }, at: PlayerRun.Standing with { Z = isWalled ? 8.2f : -2 });
        wall.Object.Layer = GameLayers.Location;
        picked.ShowHighlight(true, MarkerMode.LOOTBOX);

        run.StandAt(at);
        Assert.Equal(isWalled ? (true, UIMarker.UnseenAlpha) : (false, 1), Look());

        wall.Object.DestroyNow();
        run.Step(2);
        Assert.Equal((false, 1), Look());
    }

    [Fact]
    public void An_object_that_is_hidden_and_shown_again_does_not_remember_the_player()
    {
        run.StandAt(Beside);
        crate.Deactivate();
        // The player leaves while the crate is inactive, so a remembered arrival would wrongly
        // show a marker here after it is activated again.
        run.StandAt(Far);
        crate.Activate();

        Assert.Equal([null, MarkerMode.BUTTON], ModesAt(Far, Beside));
    }

    [Fact]
    public void Keeping_a_marker_in_place_allocates_nothing()
    {
        run.StandAt(Beside);
        // These frames let the marker settle, so that one-off allocations fall outside the
        // measured 30.
        run.Step(10);

        Assert.Equal(0, run.BytesAllocatedIn(frames: 30));
    }

    /// <summary>
    /// A once detector drops later arrivals but still reports each departure, which gives "in out
    /// out" for two visits. The stranger stands at the detector's centre for three frames without
    /// being heard.
    /// </summary>
    [Theory]
    [InlineData(false, "in out in out")]
    [InlineData(true, "in out out")]
    public void A_detector_hears_only_the_player_and_a_once_detector_only_the_first_arrival(bool isOnce, string expected)
    {
        var detector = run.Add(new SphereCollider { IsTrigger = true }, PlayerRun.Standing with { Z = Near }).Object
            .Add(new ObjectDetector { isOnce = isOnce });
        List<string> heard = [];
        detector.OnDetectedObject += () => heard.Add("in");
        detector.OnUnDetectedObject += () => heard.Add("out");
        var stranger = run.Add(new CharacterMotor(), detector.Transform.Position);
        run.Step(3);
        Assert.Empty(heard);
        stranger.Object.DestroyNow();

        ModesAt(Near, Far, Near, Far);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Theory]
    [InlineData(false, GameData.playerTag, "in out")]
    [InlineData(true, GameData.playerTag, "")]
    [InlineData(false, "crate", "")]
    public void A_solid_detector_feels_a_body_by_its_tag_unless_it_is_for_triggers_only(
        bool isTriggered, string tag, string expected)
    {
        var plate = run.Add(new BoxCollider(), at: new(20, 5, 0)).Object.Add(new ObjectDetector { isTriggered = isTriggered });
        List<string> heard = [];
        plate.OnDetectedObject += () => heard.Add("in");
        plate.OnUnDetectedObject += () => heard.Add("out");
        var body = run.Add(new RigidBody(), at: new(20, 7, 0));
        body.Object.Tag = tag;
        // The collider sits on an untagged child, so the detector has to take the tag from the
        // body and not from the shape that touched it.
        body.Object.Child("untagged shape").Add<BoxCollider>();

        run.Run(seconds: 1);
        body.Transform.Position += Vector3.Right * 5;
        run.Step(3);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    void Activate() => picked.Activate(() => taps++, "crate");

    void Tap() => run.Click(Assert.IsType<UIMarker>(Shown).selfButton);

    /// <summary>
    /// The spread runs the whole query during the call, so the player visits the places in the
    /// order given, with one read after each. The walk happens even if the caller ignores the list.
    /// </summary>
    List<MarkerMode?> ModesAt(params float[] places) =>
    [
        .. places.Select(z =>
        {
            run.StandAt(z);
            return Shown?.Mode;
        }),
    ];
}
