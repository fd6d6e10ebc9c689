using static Vorn.Content.Synthesis.Foley;
using static Vorn.Content.Synthesis.Sources;

namespace Vorn.Content.Synthesis;

/// <summary>What the screens and the rewards say. They keep to the music's key, and only good news is in the major.</summary>
static class SignalRecipes
{
    public static Wave Click() =>
        Tick(2800, 0.015f) * 0.5f + Strike(Tine, Score.Pitch("A5"), 0.07f, hardness: 0.3f) + Thud(220, 0.04f) * 0.4f;

    public static Wave Popup() => (Whoosh(0.2f, Glide(500, 2200)) * 0.4f + Chimes("D4 A4", 0.06f, 0.5f).At(0.06f)).InRoom(0.5f);

    public static Wave Refused() =>
        Wave.Series(2, 0.13f, i => Saw(0.11f, Score.Pitch(i == 0 ? "Eb3" : "D3")).Below(1100, q: 2).Fade(0.006f, 0.04f));

    public static Wave ItemTaken() => (Clank(560, 0.12f) * 0.5f + Chimes("A4 D5 A5", 0.07f, 0.8f).At(0.04f)).InRoom(0.7f);

    /// <summary>A charge that builds, and rings out.</summary>
    public static Wave BatteryEarned() =>
        (Whoosh(0.5f, Glide(300, 4000)) * 0.5f + Sparks(0.5f).Decay() * 0.3f + Chimes("D5 F#5 A5 D6", 0.07f, 1).At(0.35f))
        .InRoom(1.1f);

    public static Wave Energy() =>
        (Sine(0.3f, Glide(440, 880, 880, 880)).Driven(2).Decay(0.02f) + Sparks(0.25f).Decay() * 0.3f).InRoom(0.4f);

    public static Wave Tokens() =>
        Wave.Series(4, 0.055f, coin => Strike(Glass, 2100 + coin * 370 % 900, 0.25f, hardness: 0.5f)).InRoom(0.4f);

    public static Wave Points() => Chimes("D6 A6", 0.06f, 0.45f).InRoom(0.5f);

    /// <summary>The music's motif, for once going up at the end.</summary>
    public static Wave QuestDone() =>
        (Chimes("D5 A5 G5 A5 D6", 0.12f, 1.3f) + Chimes("D4 A4 F#5", 0.01f, 1.5f).At(0.48f) * 0.7f).InRoom(1.3f);

    public static Wave Ability() =>
        (Whoosh(0.45f, Glide(800, 5000)) * 0.5f + Chimes("A5 C6 E6 A6", 0.045f, 0.7f)).InRoom(0.9f, 0.5f);

    /// <summary>The motif in the major at last.</summary>
    public static Wave Escaped() =>
        (Chimes("D5 A5 G5 F#5 D6", 0.33f, 2.5f) + Chord("D3 A3 F#4 A4", 2.2f) * 0.5f).InRoom(2.5f, 0.5f);

    /// <summary>The motif, sunk on to the vorn's note.</summary>
    public static Wave Lost() => (Chimes("D4 Ab4 G4 Eb4", 0.4f, 2.2f) * 0.7f + Chord("D2 A2 Eb3", 1.8f)).InRoom(2.5f, 0.5f);

    public static Wave BattleWon() => (Thud(73, 0.5f) + Chimes("A4 D5 F#5 A5", 0.08f, 1.2f).At(0.1f)).InRoom(1.2f);

    static Wave Chord(string notes, float seconds) =>
        Wave.Sum([.. notes.Split(' ').Select(note => Instruments.Strings(Score.Pitch(note), seconds))]).Peaking(1);
}
