/*
 * Composes the boss music from three passages of eight bars, each set on the shared accompaniment
 * of Onslaught. Compose adds a different tune and snare part to each, so the drive stays the same
 * while the melody climbs. Tunes, chords and rhythms are text divided by |, and their bars must
 * line up.
 */
using static Velmora.Game.Instruments;

namespace Velmora.Game;

/// <summary>A fast piece in C minor that leans on the flattened second, driven by war drums in threes and twos.</summary>
internal static class BossTheme
{
    public const float Tempo = 150f;
    /// <summary>
    /// Three passages of eight bars; keep it equal to the chords written in Compose.
    /// </summary>
    public const int Bars = 24;

    private const string Cm = "C2 G3 C4 Eb4|";
    /// <summary>
    /// The chord on the flattened second, a half step above C, which pulls back to C minor.
    /// </summary>
    private const string Db = "Db2 Ab3 Db4 F4|";
    private const string Ab = "Ab1 Ab3 C4 Eb4|";
    private const string Fm = "F2 Ab3 C4 F4|";
    private const string Bb = "Bb1 Bb3 D4 F4|";
    private const string G = "G1 G3 B3 D4|";

    /// <summary>
    /// Bars of 3 + 3 + 2 eighths, the same grouping as the kick's X..X..X. in Onslaught, so tune
    /// and drum push together.
    /// </summary>
    private const string Threat =
        "C4:3 C4:3 G4:2 | Eb4:3 D4 C4:4 | Db4:3 F4:3 Ab4:2 | G4:6 -:2 |"
        + "C5:3 G4:3 Eb4:2 | Ab4:3 G4 Eb4:4 | F4:3 Ab4:3 Db5:2 | B4:4 G4:2 -:2";

    private const string Defiance =
        "C5:2 Eb5:2 Ab5:3 G5 | F5:3 D5:3 Bb4:2 | Eb5:2 D5 Eb5 G5:4 | G5 F5 Eb5 D5 C5:4 |"
        + "C5:2 F5:2 Ab5:3 G5 | Ab5:3 F5:3 Db5:2 | D5:3 G5:3 F5:2 | D5:2 B4:2 G4:2 -:2";

    private const string Climb = "F4:6 G4:2 | Ab4:6 F4:2 | G4:6 Ab4 Bb4 | C5:8 | C5:6 Eb5:2 | Db5:6 F5:2 | D5:4 F5:4 | G5:6 -:2";

    /// <summary>
    /// The last snare part grows denser over its eight bars: one stroke a bar, then two, then
    /// eight, then sixteen, which builds up to the end of the piece. The other two use shorter
    /// patterns that repeat.
    /// </summary>
    public static SoundPatch Compose() => Passage.Join(
        Onslaught(Cm + Cm + Db + Cm + Cm + Ab + Db + G)
            .Melody(Horn, 0.44f, Threat)
            .Melody(Horn, 0.3f, Threat, octave: -1)
            .Drum(Snare, 0.34f, "....X...|....X...|....X...|........X..xX.XX"),
        Onslaught(Ab + Bb + Cm + Cm + Fm + Db + G + G)
            .Melody(Horn, 0.42f, Defiance)
            .Melody(Horn, 0.28f, Defiance, octave: -1)
            .Drum(Snare, 0.36f, "..X...X.|..X...Xx"),
        Onslaught(Fm + Db + Cm + Cm + Ab + Db + G + G)
            .Melody(Horn, 0.42f, Climb)
            .Figure(Celesta, 0.1f, "76576576", pan: -0.5f)
            .Drum(Snare, 0.34f, "....X...|....X...|....X...|....X..x|..X...X.|..X...X.|XxXxXxXx|xxxxxxxxXxXxXXXX"));

    /// <summary>
    /// Holds what the three passages share. The snare is left out because each passage brings its
    /// own, and a second one here would sound on top of it.
    /// </summary>
    private static Passage Onslaught(string progression) => new Passage(Tempo, progression)
        .Figure(HardBass, 0.34f, "00400404")
        .Figure(Staccato, 0.15f, "2212321222123253", pan: 0.4f)
        .Harmony(Strings, 0.08f)
        .Drum(Kick, 0.58f, "X..X..X.")
        .Drum(Tom.Panned(-0.3f), 0.38f, "X..x..X.|X.....x.x...X.xx")
        .Drum(Shaker, 0.1f, "XxXxXxXx")
        .Drum(Cymbal, 0.15f, "X|.|.|.");
}
