using static Vorn.Content.Synthesis.Foley;
using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>
/// The air of each place. A room tone holds nothing that could be recognised when it comes round again; what happens in a room
/// is a separate sound, played now and then.
/// </summary>
static class RoomRecipes
{
    public const float ToneSeconds = 6;

    const float Length = ToneSeconds + Envelopes.LoopOverlap;

    /// <summary>Each ear gets noise of its own, which puts the sound all round the head.</summary>
    public static Wave Tone(Area area, int ear) => (area switch
    {
        // Clean ventilation and electronics.
        Area.Lobby => Hiss(Length, ear).Below(900, q: 0.5f) * 0.6f + Rumble(Length, 140, ear + 2) * 0.7f
            + Sine(Length, 147) * 0.06f + Sine(Length, 440 + ear / 3f) * 0.012f,

        // A slow fan, and old lamps buzzing.
        Area.Depot => Rumble(Length, 210, ear).Pulse(2.5f, 0.3f)
            + Hiss(Length, ear + 2).Around(520, q: 3).Pulse(2.5f, 0.5f) * 0.2f
            + Saw(Length, 110 + ear / 6f).Through(4, 330, 1320) * 0.08f,

        // Compressors, and cold air singing in the pipes.
        Area.Labs => Rumble(Length, 120, ear) * 0.7f + Saw(Length, 49).Around(196, q: 3).Pulse(6, 0.4f) * 0.12f
            + Hiss(Length, ear + 2).Through(45, 880, 1320, 2349) * 0.22f + Hiss(Length, ear + 4).Around(4500, q: 0.8f) * 0.05f,

        // The weight of the ice, and a draught across a tunnel's mouth.
        Area.Excavation => Rumble(Length, 75, ear) + Hiss(Length, ear + 2).Through(18, 147, 156, 311) * 0.4f
            + Grit(Length, 30, ear).Around(2200, q: 6) * 0.015f,

        // Open wind.
        _ => Hiss(Length, ear).Around(Glide(380, 620, 450, 800, 520, 400, 380, 620) * (1 + 0.1f * ear), q: 2.5f)
            + Hiss(Length, ear + 2).Around(Glide(1100, 1250, 1500, 1180, 1350, 1000, 1100, 1250), q: 22) * 0.2f
            + Rumble(Length, 150, ear + 4) * 0.6f,
    }).Sustained();

    public static Wave Stirring(Area area, int take) => (area, take) switch
    {
        // A relay and its console.
        (Area.Lobby, 0) =>
            (Clack(1300) + Beep("D6", 0.06f).At(0.3f) * 0.2f + Beep("D6", 0.06f).At(0.45f) * 0.2f).InRoom(1.2f, 0.7f),

        // A valve.
        (Area.Lobby, _) => Vent(1.4f).Below(2500).Swell(0.3f).InRoom(1, 0.6f),

        // A pipe knocking.
        (Area.Depot, 0) => Wave.Series(3, 0.23f, i => Clank(170, 0.5f) * (1 - 0.3f * i)).Below(1300).InRoom(1.8f, 1),

        // A rack settling.
        (Area.Depot, _) => Creak(1.1f, Glide(24, 58, 35), 300).InRoom(1.5f, 0.8f),

        // The ice cracking, far off.
        (Area.Labs, 0) => (Tick(3000) + Sine(0.5f, Glide(3400, 700, 330, 220)).Decay() * 0.6f).InRoom(1.8f, 0.9f),

        // Icicles.
        (Area.Labs, _) =>
            Wave.Series(5, 0.09f, i => Strike(Glass, 1900 + i * 610 % 1300, 0.5f, hardness: 0.4f)).InRoom(1.5f, 0.8f),

        // Drips.
        (Area.Excavation, 0) =>
            Wave.Series(2, 0.55f, i => Sine(0.09f, Glide(800, 1900) * (1 - 0.2f * i)).Decay()).InRoom(1.8f, 1),

        // A trickle of stones.
        (Area.Excavation, _) =>
            (Rumble(1.4f, 130).Swell(0.2f) + Grit(1.4f, 70).Around(1500, q: 4).Swell(0.3f) * 0.7f).InRoom(1.4f, 0.7f),

        // A gust.
        (_, 0) => Hiss(1.8f).Around(Glide(600, 1150, 700), q: 9).Swell(),

        // Blown snow.
        _ => Grit(1.8f, 2500).Around(Glide(2500, 4800, 3000)).Swell(),
    };
}
