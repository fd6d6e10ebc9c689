namespace Vorn.Content;

/// <summary>The signs on the map and in its legend.</summary>
static class MapSigns
{
    /// <summary>
    /// Of an arrow's square, the width of the circle that its point and tail sweep as it turns: its farthest corner lies 11.7
    /// of 18 from the middle. The player's and the creatures' arrows are one drawing.
    /// </summary>
    public const float ArrowSpan = 0.65f;

    public static readonly Drawing Player = Pointer(Color.White);
    public static readonly Drawing Creature = Pointer(Theme.Danger);
    public static readonly Drawing Reactor = Badge(HudIcons.Reactor, Accents.Reactor, size: 28);
    public static readonly Drawing ChargeStation = Badge(Icons.Bolt, Accents.Charge, size: 20);
    public static readonly Drawing Locker = Badge(HudIcons.KeyCard, Accents.Key, size: 20);
    public static readonly Drawing ShutGate = Badge(Icons.Lock, Theme.Danger, size: 22);
    public static readonly Drawing ReadyGate = Badge(Icons.Gate, Theme.Energy, size: 22);
    public static readonly Drawing OpenGate = Badge(Icons.Check, Accents.Battery, size: 22);
    public static readonly Drawing Hinted = Badge(HudIcons.Target, Accents.Battery, size: 26);

    public static Drawing? Of(SpotKind kind) => kind switch
    {
        SpotKind.Reactor => Reactor,
        SpotKind.ChargeStation => ChargeStation,
        SpotKind.KeyCardLocker => Locker,
        _ => null,
    };

    public static Drawing Of(GateState? state) => state switch
    {
        GateState.OPENED => OpenGate,
        GateState.AVAILABLE => ReadyGate,
        _ => ShutGate,
    };

    static Drawing Badge(Icon icon, Color color, float size) => Fine(size, sketch =>
    {
        var disc = Sketch.Circle(size / 2, size / 2, size / 2 - 1);
        sketch.Fill(disc, Theme.Night).Stroke(disc, color, width: 1.2f);
        icon.DrawOn(sketch, size / 2, size / 2, size * 0.62f, color);
    });

    static Drawing Pointer(Color color) => Fine(36, sketch =>
    {
        const string Arrow = "M29 18L10 26.5L14.5 18L10 9.5Z";
        sketch.Glow(18, 18, 18, color.WithAlpha(0.8f)).Stroke(Arrow, Theme.Night, width: 3).Fill(Arrow, color);
    });

    /// <summary>With pixels to spare for the zoom.</summary>
    static Drawing Fine(float size, Action<Sketch> draw) => new(() => Sketch.Paint(size, size, draw, pixelsPerUnit: 4));
}
