/*
 * Builds the whole map page once, in the constructor, and leaves the later work to events and
 * components. The zoom slider is the shared control: the picture refits its pins when it changes,
 * and the lens and the zoom component hold the same slider. Rooms are uncovered as the controller
 * reports zones, while gate signs and the hint's sign are brought up to date only when the panel
 * opens. Pointer and creature icons lie on the same sheet as the picture, so that one set of
 * coordinates serves them and the room names.
 */
namespace Vorn.Content;

/// <summary>The map: the floor plan in a window that zooms and pans, beside a legend.</summary>
public sealed class MapScreen
{
    const float Top = 28, Left = 96, SideWidth = 280, Gutter = 40;

    /// <summary>
    /// The order matters: the gates and the hint subscribe to Panel's opening event, so Panel must
    /// be assigned before them, and the component that moves names takes its icons from Viewer.
    /// </summary>
    public MapScreen(MiniMapController record, AbilityManager abilities)
    {
        var canvas = Canvas.Create("Map", ScreenOrder.Pages).Rect;
        var screen = canvas.Child("Screen");
        screen.Add(new Image { Color = Theme.Night });
        screen.Add(new Modal());

        var window = screen.Child("Window").At(Left, Top, MapPicture.Size.X, MapPicture.Size.Y);
        var content = window.Child("Content").Pin(Alignment.Center, MapPicture.Size);
        var sheet = content.Child("Picture").Pin(Alignment.Center, MapPicture.Size);
        var picture = new MapPicture(sheet);
        window.Add(new ScrollView { Content = content, Horizontal = true });
        screen.Child("Frame").At(Left, Top, MapPicture.Size.X, MapPicture.Size.Y).Picture(Plates.PanelRim, Theme.Line);
        // A zone number beyond the floor plan uncovers the nearest end of the list instead of
        // throwing: with 10 rooms, 12 uncovers room 9 and -1 uncovers room 0.
        record.OpenZoneEvent += room => picture.Uncover(FloorPlan.Rooms[Math.Clamp(room, 0, FloorPlan.Rooms.Count - 1)]);

        var side = screen.Child("Side").At(Left + MapPicture.Size.X + Gutter, Top, SideWidth, MapPicture.Size.Y);
        Legend(side.Child("Legend").Column(spacing: 5));
        side.Child("Help").Pin(Alignment.Bottom, new(SideWidth, 20), new(0, 96)).Label(Texts.Game("Map_help"), Theme.Small);
        Zoom = side.Child("Zoom").Pin(Alignment.Bottom, new(SideWidth, 32), new(0, 62)).Slider();
        Zoom.ValueChanged += picture.FitPinsTo;
        content.Add(new MapLens(Zoom));
        screen.Add(new MiniMapZoom { m_Map = sheet, m_MapContainer = content, m_ZoomSlider = Zoom });

        var close = side.Child("Close").Pin(Alignment.Bottom, new(SideWidth, Widgets.ButtonHeight));
        Panel = canvas.Add(new MinimapPanel
        {
            panel = screen.Object,
            closeButton = close.Button(Texts.Game("Map_close"), ButtonStyle.Main, HudKeys.CloseMap, Icons.Back),
        });
        ShowGates(picture);
        ShowHint(picture, abilities);
        Viewer = canvas.Add(Pointers(picture, sheet));
        sheet.Add(new NamesClearOfPointer
        {
            Pointer = Viewer.m_PlayerIcon,
            Creatures = Viewer.EnemyIcons,
            Names = picture.Names,
        });
        // The limits are handed over as transforms, so each corner of the floor plan's bounds gets
        // an empty scene object to carry its position.
        Positions = canvas.Add(new MiniMap
        {
            m_MiniMapController = record,
            clampCamLeftBottom =
                new SceneObject("Map's south-west corner") { Transform = { Position = FloorPlan.Bounds.Min } }.Transform,
            clampCamRightTop =
                new SceneObject("Map's north-east corner") { Transform = { Position = FloorPlan.Bounds.Max } }.Transform,
        });
    }

    public MinimapPanel Panel { get; }
    public MapViewer Viewer { get; }
    public MiniMap Positions { get; }
    public Slider Zoom { get; }

    static MapViewer Pointers(MapPicture picture, UiRect sheet)
    {
        // An empty pin of no size, there only for its scale: the picture refits it with its other
        // pins, and each creature icon copies it.
        var creatures = picture.Pin("Creatures", Vector3.Zero, Vector2.Zero);
        var template = Template.Place(sheet, () =>
        {
            var icon = UiRect.Create("Creature").Pin(Alignment.BottomLeft, MapSigns.Creature.Sprite.Size);
            // Anchored at the sheet's bottom left but pivoted on its middle, so the icon's
            // anchored position is its centre, which is how the names' component reads it.
            icon.Pivot = Alignment.Center.Fraction;
            icon.Add(new SizedLike(creatures));
            return icon.Picture(MapSigns.Creature).Object;
        });
        return new()
        {
            m_MapRect = sheet,
            m_IconTemplate = (UiRect)template.Transform,
            m_PlayerIcon = picture.Pin("Wenda", Vector3.Zero, MapSigns.Player.Sprite.Size).Picture(MapSigns.Player).Rect,
        };
    }

    static void Legend(UiRect column)
    {
        column.Item("Overline", height: 18).Label(Texts.Game("Map_overline"), Theme.Overline);
        column.Item("Title", height: 46).Label(Texts.Game("Map_title"), Theme.Title, Alignment.TopLeft);
        (Drawing Sign, string Key)[] signs =
        [
            (MapSigns.Player, "Map_you"), (MapSigns.Creature, "Map_creature"), (MapSigns.Reactor, "Map_reactor"),
            (MapSigns.ChargeStation, "Map_charger"), (MapSigns.Locker, "Map_locker"), (MapSigns.ShutGate, "Map_gate_shut"),
            (MapSigns.ReadyGate, "Map_gate_ready"), (MapSigns.OpenGate, "Map_gate_open"), (MapSigns.Hinted, "Map_hint"),
        ];
        foreach (var (sign, key) in signs)
            Entry(key, sign, Color.White, size: 24);
        column.Item("Gap", height: 6);
        // A new Area value gets a row here by itself, but needs a text under its "Area_" key and a
        // colour from the picture.
        foreach (var area in Enum.GetValues<Area>())
            Entry($"Area_{area}", Plates.Rounded, MapPicture.ColorOf(area), size: 14);

        void Entry(string key, Sprite sign, Color color, float size)
        {
            var row = column.Item(key, height: 28);
            // The offset keeps signs of different sizes centred 12 from the row's left: a size of
            // 24 starts at 0, and 14 starts at 5.
            row.Child("Sign").Pin(Alignment.Left, new(size), new(12 - size / 2, 0)).Picture(sign, color);
            row.Child("Text").Stretch(new(36, 0, 0, 0)).Label(Texts.Game(key), Theme.Body.At(16));
        }
    }

    void ShowGates(MapPicture picture)
    {
        foreach (var door in Enum.GetValues<DoorKind>())
        {
            // A door with neither gate gets no sign; one with both counts as its main gate.
            if ((door.MainGate ?? door.MinorGate) is not { } zone)
                continue;

            var isMain = door.MainGate is not null;
            var sign = picture.Pin(door.ToString(), FloorPlan.Doorway(door).Center, new(isMain ? MapPicture.GateSignSize : 16))
                .Picture(null);
            if (isMain)
            {
                var name = sign.Rect.Child("Name").Pin(Alignment.Bottom, new(0, 17), new(0, -16))
                    .Add(new FitToContent { Width = true }).Rect;
                name.Picture(Plates.Rounded, Theme.Night);
                // Zones count from zero and the player's gate names from one, so zone 0 reads as
                // gate 1.
                name.Label(Texts.Fill(Texts.Game("Map_gate"), zone + 1), HudWidgets.Words.At(13), Alignment.Center).Wrap = false;
            }

            // Runs at each opening, with this door's own sign and zone captured, so a gate that
            // changes while the map is open keeps its old sign until the next opening.
            Panel.OpenPanelEvent += () =>
            {
                var state = GameStateBody.Current.gatesManager.gatesObjectState.Find(gate => gate.zoneIndex == zone)?.state;
                // A minor gate shows only open or shut, so an AVAILABLE one is drawn as CLOSED. A
                // zone with no gate object gives a null state, which also draws as shut.
                sign.Sprite = MapSigns.Of(isMain || state == GateState.OPENED ? state : GateState.CLOSED);
            };
        }
    }

    /// <summary>Marks what the smart hint has lit, wherever it is, since its light shows through walls.</summary>
    void ShowHint(MapPicture picture, AbilityManager abilities)
    {
        var sign = picture.Pin("Hint", Vector3.Zero, MapSigns.Hinted.Sprite.Size).Picture(MapSigns.Hinted).Rect;
        sign.Object.SetActive(false);
        Panel.OpenPanelEvent += () =>
        {
            // The target is read afresh at each opening, and the sign stays hidden when there is
            // none. It does not follow a target that moves while the map is open.
            sign.Object.SetActive(abilities.HintTarget is not null);
            if (abilities.HintTarget is { } target)
                MapPicture.Move(sign, target.Transform.Position);
        };
    }

    /// <summary>For icons that come and go, which the picture cannot keep among its pins.</summary>
    sealed class SizedLike(Transform pin) : Component
    {
        protected override void LateUpdate() => Transform.LocalScale = pin.LocalScale;
    }
}
