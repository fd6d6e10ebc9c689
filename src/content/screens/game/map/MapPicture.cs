namespace Vorn.Content;

/// <summary>
/// The floor plan as a picture. It is made of rectangles, not of a texture, and so stays sharp at any zoom. A room is a dim
/// outline until the player has been in it; then it gets its colour, its furniture, its name and its landmarks.
/// </summary>
sealed class MapPicture
{
    public const float GateSignSize = 24;

    const float UnitsPerMetre = 6.5f;
    const float WallMetres = 0.3f;
    const float SmallestName = 12;

    /// <summary>Anything whose underside is higher than this is no obstacle on the floor.</summary>
    const float HeadroomMetres = 1.5f;

    static readonly Color Paper = Color.Hex(0x08131A), UnseenFloor = Color.Hex(0x0C1B23), UnseenWall = Color.Hex(0x26434F);
    static readonly Typography RoomName = HudWidgets.Words.At(15);

    readonly Dictionary<Space, (Patches Walls, Patches Floor, SceneObject Details)> spaces = [];
    readonly List<UiRect> pins = [];
    readonly List<(Label Name, Vector2 Home)> names = [];
    readonly UiRect picture;

    public MapPicture(UiRect picture)
    {
        this.picture = picture;
        picture.Add(new Image { Color = Paper });
        var (walls, floors, details) = (picture.Child("Walls"), picture.Child("Floors"), picture.Child("Details"));
        foreach (var section in Facility.Whole.Sections)
        {
            var boxes = Tile.Cover(section.Space.Tiles, 0, 0).ToArray();
            spaces[section.Space] = (
                walls.Add(new Patches(boxes.Select(box => Footprint(box, WallMetres))) { Color = UnseenWall }),
                floors.Add(new Patches(boxes.Select(box => Footprint(box))) { Color = UnseenFloor }),
                Details(details.Child(section.Space.Name).Hidden(), section));
        }
    }

    public static Vector2 Size => FloorPlan.Bounds.Size.XZ * UnitsPerMetre;

    /// <summary>The rooms' names, each where it stands when nothing is in its way.</summary>
    public IReadOnlyList<(Label Name, Vector2 Home)> Names => names;

    public static Color ColorOf(Area area) => area switch
    {
        Area.Lobby => Theme.Accent,
        Area.Depot => Color.Hex(0xF0AE5A),
        Area.Labs => Color.Hex(0x8CC4FF),
        Area.Excavation => Theme.Creature,
        _ => Theme.Ink,
    };

    public void Uncover(Room room)
    {
        var color = ColorOf(room.Area);
        foreach (var space in room.Doorways.Append<Space>(room))
        {
            var (walls, floor, details) = spaces[space];
            (walls.Color, floor.Color) = (Color.Lerp(Paper, color, 0.75f), Color.Lerp(Paper, color, 0.2f));
            details.SetActive(true);
        }
    }

    /// <summary>
    /// Makes a child that stands over a point of the world and grows less than the picture when that is zoomed.
    /// </summary>
    public UiRect Pin(string name, Vector3 at, Vector2 size, UiRect? parent = null)
    {
        var pin = (parent ?? picture).Child(name).Pin(Alignment.BottomLeft, size, at.XZ * UnitsPerMetre);
        pin.Pivot = Alignment.Center.Fraction;
        pins.Add(pin);
        return pin;
    }

    /// <summary>Stands a pin over another point of the world.</summary>
    public static void Move(UiRect pin, Vector3 to) => pin.AnchoredPosition = to.XZ * UnitsPerMetre;

    public void FitPinsTo(float zoom)
    {
        foreach (var pin in pins)
            pin.LocalScale = new(1 / MathF.Sqrt(zoom));
    }

    static Rect Footprint(Bounds box, float rim = 0) =>
        Rect.Between((box.Min.XZ - new Vector2(rim)) * UnitsPerMetre, (box.Max.XZ + new Vector2(rim)) * UnitsPerMetre);

    static Bounds Around(Solid solid) => new Bounds(-solid.Size / 2, solid.Size / 2)
        .Transformed(Matrix4x4.CreateFromQuaternion(solid.Pose.Rotation) * Matrix4x4.CreateTranslation(solid.Pose.Position));

    SceneObject Details(UiRect layer, Section section)
    {
        if (section.Space is not Room room)
            return layer.Object;

        var furniture =
            section.Model.Solids.Select(Around).Where(box => box.Min.Y < HeadroomMetres).Select(box => Footprint(box));
        layer.Add(new Patches(furniture) { Color = Color.Lerp(Paper, ColorOf(room.Area), 0.32f) });
        foreach (var spot in section.Spots)
        {
            if (MapSigns.Of(spot.Kind) is { } sign)
                Pin(spot.Kind.ToString(), spot.Position, sign.Sprite.Size, layer).Picture(sign);
        }

        // The reactor's sign stands in the middle of its hall.
        var middle = room.Center + Vector3.Forward * (section.Spots.Any(spot => spot.Kind == SpotKind.Reactor) ? -6 : 0);
        var hasGate = room.Doorways.Any(doorway => doorway.Kind.MainGate is not null);
        var width = room.Bounds.Size.X * UnitsPerMetre - (hasGate ? GateSignSize : 0);
        var size = MathF.Min(RoomName.Size, MathF.Floor(width / room.Name.Split(' ').Max(word => RoomName.Font.Measure(word))));
        if (size >= SmallestName)
        {
            var name = Pin("Name", middle, new(width, 40), layer).Label(room.Name, RoomName.At(size), Alignment.Center);
            name.Shadow = TextShadow.Soft;
            names.Add((name, name.Rect.AnchoredPosition));
        }

        return layer.Object;
    }

    /// <summary>Plain rectangles of one colour, measured from the picture's bottom left corner.</summary>
    sealed class Patches(IEnumerable<Rect> patches) : Graphic
    {
        readonly Rect[] patches = [.. patches];

        protected override void Paint(in UiPainter painter, Rect area)
        {
            foreach (var patch in patches)
                painter.Quad(null, Engine.Rect.Between(area.Min + patch.Min, area.Min + patch.Max), WholeTexture, Color);
        }
    }
}
