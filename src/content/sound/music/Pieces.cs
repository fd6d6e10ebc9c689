using static Vorn.Content.Synthesis.Instruments;

namespace Vorn.Content.Synthesis;

/// <summary>
/// The music, all in D minor and all grown from one motif: a leap of a fifth that sinks back step by step (D, A, G, F).
/// The note E flat belongs to the vorn.
/// </summary>
public static class Pieces
{
    public static readonly AudioClip
        Menu = Piece("Lullaby for an egg", tempo: 88, beatsPerBar: 3, bars: 24, Loudness.Loud, Lullaby),
        Exploration = Piece("Under the ice", tempo: 60, beatsPerBar: 4, bars: 16, Loudness.Plain, UnderTheIce),
        Chase = Piece("Run", tempo: 144, beatsPerBar: 4, bars: 8, Loudness.Loud, Run);

    static AudioClip Piece(string name, float tempo, int beatsPerBar, int bars, Loudness loudness, Func<Score, Wave[]> write) =>
        Mastering.WideLoop(name, bars * beatsPerBar * 60 / tempo, loudness, () => write(new Score(tempo, beatsPerBar)));

    /// <summary>A slow waltz: the tune on a music box, its climb through the major, and its return on a cello.</summary>
    static Wave[] Lullaby(Score score) => score
        .Play(MusicBox, bar: 1, gain: 0.55f, pan: 0.2f, """
            D5 A5:1.5 G5:.5 | F5:2 D5 | E5 F5:.5 E5:.5 D5 | D5 C#5:2
            D5 A5:1.5 G5:.5 | C6:2 A5 | Bb5 A5:.5 G5:.5 F5 | E5:3
            F5 C6:1.5 Bb5:.5 | A5:2 F5 | G5 D6:1.5 C6:.5 | A5:3
            G5 Bb5:1.5 A5:.5 | F5:2 D5 | E5 Bb5:1.5 G5:.5 | E5:2 C#5
            """)
        .Play(Cello, bar: 9, gain: 0.13f, pan: -0.3f, "D4:3 | C4:3 | Bb3:2 D4 | F4:3 | Eb4:3 | D4:2 F4 | G4:3 | A4:2 G4")
        .Play(Cello, bar: 17, gain: 0.26f, pan: -0.2f, """
            D4 A4:1.5 G4:.5 | F4:2 D4 | E4 F4:.5 E4:.5 D4 | D4 C#4:2
            D4 A4:1.5 G4:.5 | G4:2 Eb4 | E4:2 C#4 | D4:3
            """)
        // The music box answers a bar behind.
        .Play(MusicBox, bar: 18, gain: 0.34f, pan: 0.5f, """
            D5 A5:1.5 G5:.5 | Bb5:3 | A5:2 E5 | F5:3 | Eb5 Bb5:1.5 G5:.5 | A5:3 | -:3
            """)
        .Play(Harp, bar: 1, gain: 0.24f, pan: -0.45f, """
            D3 A3 F4 | Bb2 F3 D4 | G2 D3 Bb3 | A2 E3 A3 | D3 A3 F4 | C3 A3 F4 | Bb2 G3 D4 | A2 E3 C#4
            Bb2:.5 F3:.5 Bb3:.5 D4:.5 F4 | A2:.5 F3:.5 A3:.5 C4:.5 F4
            G2:.5 D3:.5 G3:.5 Bb3:.5 D4 | F2:.5 D3:.5 A3:.5 D4:.5 F4
            Eb3:.5 G3:.5 Bb3:.5 Eb4:.5 G4 | D3:.5 F3:.5 Bb3:.5 D4:.5 F4
            E3:.5 G3:.5 Bb3:.5 D4:.5 G4 | A2:.5 E3:.5 G3:.5 C#4:.5 E4
            D3 A3 F4 | Bb2 F3 D4 | G2 D3 Bb3 | A2 E3 A3 | D3 A3 F4 | Eb3 G3 Bb3 | A2 E3 G3 | D3 A3 E4
            """)
        .Play(Strings, bar: 5, gain: 0.075f, pan: 0.35f, """
            F3+A3:6 | G3+Bb3:3 | E3+A3:3
            F3+Bb3:3 | F3+A3:3 | G3+Bb3:3 | F3+A3:3 | G3+Bb3:3 | F3+Bb3:3 | G3+Bb3:3 | G3+C#4:3
            F3+A3:3 | F3+Bb3:3 | G3+Bb3:3 | E3+A3:3 | F3+A3:3 | G3+Bb3:3 | E3+A3:3 | F3+A3:3
            """)
        .Play(Bass, bar: 9, gain: 0.11f, pan: 0, """
            Bb1:3 | A1:3 | G1:3 | F1:3 | Eb2:3 | D2:3 | E2:3 | A1:3 | D2:3 | Bb1:3 | G1:3 | A1:3 | D2:3 | Eb2:3 | A1:3 | D2:3
            """)
        .Perform(hallSeconds: 3.5f, wet: 0.45f);

    /// <summary>The motif at half speed, upside down, and at last bent by the vorn's note, with silences to listen in.</summary>
    static Wave[] UnderTheIce(Score score) => score
        .Play(Piano, bar: 1, gain: 0.5f, pan: -0.15f, """
            -:2 D4 A4 | -:1.5 G4:.5 F4:2 | -:3 D4 | E4:4
            -:2 D5 G4 | -:1.5 A4:.5 Bb4:2 | A4:2 E4:2 | -:4
            - D4 A4 G4 | F4 A4 E5:2 | -:2 Eb4 Bb4 | -:1.5 A4:.5 G4:2
            -:2 D5:1.5 Bb4:.5 | G4:2 Eb4:2 | D4:2 C#4:2 | -:4
            """)
        .Play(Piano, bar: 1, gain: 0.34f, pan: -0.3f, """
            D2+A2:8 | Bb1+F3:8 | G2+D3:8 | A2+E3:8 | D2+A2:8 | Eb2+Bb2:8 | G2+D3:8 | A2:8
            """)
        .Play(Strings, bar: 1, gain: 0.075f, pan: 0.3f, """
            F3+A3:8 | F3+A3+D4:8 | G3+Bb3:8 | -:8 | F3+A3+E4:8 | G3+Bb3+D4:8 | G3+Bb3:8 | E3+A3:4 -:4
            """)
        .Play(GlassRim, bar: 4, gain: 0.05f, pan: 0.6f, "A5:4 | -:12 | E5:2 A5:2 | -:12 | A5:4 | Bb5:4 | -:8 | E5:4")
        .Play(MusicBox, bar: 8, gain: 0.1f, pan: -0.6f, "- D6:.5 A6:.75 G6:.25 E6:1.5")
        .Perform(hallSeconds: 5, wet: 0.6f);

    /// <summary>Three, three and two on the drums, and the motif with its fifth crushed to a tritone.</summary>
    static Wave[] Run(Score score) => score
        .Play(Drum, bar: 1, gain: 0.55f, pan: 0, "D2:1.5 D2:1.5 A2 | D2:1.5 D2:1.5 A2:.5 F2:.5", times: 4)
        .Play(Drum, bar: 8, gain: 0.4f, pan: 0.3f, "-:2 D3:.25 D3:.25 D3:.25 D3:.25 A2:.25 A2:.25 A2:.25 A2:.25")
        .Play(Anvil, bar: 1, gain: 0.1f, pan: 0.6f, "-:.5 A5:.5 D5 A5:.5 A5:.5 D5:.5 A5:.25 A5:.25", times: 8)
        .Play(Stab, bar: 1, gain: 0.55f, pan: -0.35f, "D3:.5 D2:.5 D2:.5 Eb3:.5 D2:.5 D2:.5 D3:.5 C#3:.5", times: 4)
        .Play(Stab, bar: 5, gain: 0.55f, pan: -0.35f, "F3:.5 F2:.5 F2:.5 Gb3:.5 F2:.5 F2:.5 F3:.5 E3:.5", times: 2)
        .Play(Stab, bar: 7, gain: 0.6f, pan: -0.35f, "A3:.5 A2:.5 A2:.5 Bb3:.5 A2:.5 A2:.5 G3:.5 Eb3:.5", times: 2)
        .Play(Shiver, bar: 1, gain: 0.32f, pan: 0.4f, """
            D4 Ab4:2 G4 | F4:4 | D4 Ab4:2 G4 | Eb4:4 | F4 B4:2 Bb4 | Ab4:4 | A4 Eb5:2 D5 | C#5+G5:4
            """)
        .Play(Bass, bar: 1, gain: 0.07f, pan: 0, "D2:16 | F2:8 | A1:8")
        .Perform(hallSeconds: 1.4f, wet: 0.3f);
}
