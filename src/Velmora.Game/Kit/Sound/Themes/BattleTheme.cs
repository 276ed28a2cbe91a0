/*
 * Composes the battle music as one patch from four passages of eight bars, joined in order: march,
 * chorus, quiet middle, chorus. March lays down the accompaniment, Chorus adds to it, and Compose
 * puts the tunes on top. Everything is written as text with bars split by |, so a tune and its
 * chord progression must have the same number of bars.
 */
using static Velmora.Game.Instruments;

namespace Velmora.Game;

/// <summary>A march in A minor. It is heard the longest, so it thins out in the middle to rest the ear.</summary>
internal static class BattleTheme
{
    public const float Tempo = 120f;
    /// <summary>
    /// Four passages of eight chords each. Nothing computes this from the passages, so it has to
    /// follow any bar added or removed.
    /// </summary>
    public const int Bars = 32;

    /// <summary>
    /// The bass note comes first, then the three notes of the chord. The closing | lets the
    /// constants be strung together with +.
    /// </summary>
    private const string Am = "A1 A3 C4 E4|";
    private const string F = "F2 A3 C4 F4|";
    private const string G = "G2 G3 B3 D4|";
    private const string C = "C2 G3 C4 E4|";
    private const string Dm = "D2 A3 D4 F4|";
    private const string E = "E2 G#3 B3 E4|";

    /// <summary>
    /// The number after a colon is a length in eighths, and a note without one lasts a single
    /// eighth: 3 + 1 + 1 + 1 + 2 fills the first bar with 8. A dash is a rest.
    /// </summary>
    private const string Call =
        "A4:3 E4 A4 B4 C5:2 | B4 A4 G4:2 A4:4 | C5:3 A4 C5 D5 F5:2 | E5 D5 B4:2 D5:4 |"
        + "E5:3 C5 A4 C5 E5:2 | F5:3 E5 C5:2 A4:2 | D5:2 F5:2 E5 D5 C5 A4 | B4:4 G#4:2 -:2";

    private const string Answer =
        "A5:3 G5 F5:2 C5:2 | D5:3 E5 G5:4 | G5:3 F5 E5:2 C5:2 | E5:3 D5 C5:2 A4:2 |"
        + "D5:2 F5:2 A5:3 G5 | E5:2 C5:2 E5:3 A5 | A5:2 G5 F5 C5:2 D5:2 | E5:6 -:2";

    private const string Lull =
        "A5:2 F5:2 D5:4 | -:2 E5 G5 E5:2 C5:2 | F5:2 A5:2 D6:3 C6 | C6:2 B5 A5 E5:4 |"
        + "F5:2 A5:2 C6:4 | G5:2 E5:2 C5:4 | D5:2 E5:2 F5:2 A5:2 | G#5:4 B5:4";

    public static SoundPatch Compose() => Passage.Join(
        March(Am + Am + F + G + Am + F + Dm + E).Melody(Horn, 0.46f, Call),
        Chorus().Melody(Flute, 0.36f, Answer),
        new Passage(Tempo, Dm + Am + Dm + Am + F + C + Dm + E)
            .Melody(Celesta, 0.32f, Lull)
            .Figure(Harp, 0.25f, "41232132", pan: -0.4f)
            .Harmony(Strings, 0.08f)
            .Figure(SoftBass, 0.34f, "0--0--4-")
            .Drum(Tom, 0.36f, "X..x..x.")
            .Drum(Shaker, 0.08f, "x.Xxx.Xx")
            .Drum(Snare, 0.26f, ".|.|.|.|.|.|x.x.x.x.|x.x.x.xxxxxxXXXX"),
        Chorus().Melody(Horn, 0.36f, Answer).Melody(Horn, 0.26f, Answer, octave: -1));

    /// <summary>
    /// The cymbal pattern spans four bars and strikes only in the first, so it marks bars one and
    /// five of the chorus.
    /// </summary>
    private static Passage Chorus() => March(F + G + C + Am + Dm + Am + F + E)
        .Figure(Staccato, 0.13f, "1.11.12.3.33.21.", pan: 0.45f)
        .Drum(Cymbal, 0.13f, "X|.|.|.");

    /// <summary>
    /// Patterns differ in length and repeat under the eight chords: the kick takes two bars, the
    /// snare four. The tom's eight bars stay silent until a fill in the second half of the last,
    /// which leads into the next passage.
    /// </summary>
    private static Passage March(string progression) => new Passage(Tempo, progression)
        .Figure(HardBass, 0.3f, "0-00-040")
        .Figure(Lute, 0.24f, "1.213.215.213.23", pan: -0.45f)
        .Harmony(Strings, 0.06f)
        .Drum(Kick, 0.55f, "X..xX...|X..xX..x")
        .Drum(Snare, 0.3f, "..X...X.|..X...X.|..X...X.|....X..x....X.xx")
        .Drum(Tom, 0.36f, ".|.|.|.|.|.|.|........X.xX.xX.")
        .Drum(Shaker, 0.09f, "X.xxX.xxX.xxX.xx");
}
