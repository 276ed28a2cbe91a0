/*
 * Composes the menu music from two passages of eight bars, a verse and a fuller refrain. Each
 * passage starts from its chords and stacks a tune, a harp figure, strings, bass and light drums
 * on them. Tune and chords are separate strings tied only by their order, so a bar moved in one
 * must move in the other.
 */
using static Velmora.Game.Instruments;

namespace Velmora.Game;

/// <summary>A slow air in D minor for flute over a harp; the second half lifts towards F major.</summary>
internal static class MenuTheme
{
    public const float Tempo = 88f;
    /// <summary>
    /// Eight bars of verse and eight of refrain, counted by hand.
    /// </summary>
    public const int Bars = 16;

    private const string Dm = "D2 A3 D4 F4|";
    private const string Bb = "Bb1 Bb3 D4 F4|";
    private const string F = "F2 A3 C4 F4|";
    private const string C = "C2 G3 C4 E4|";
    private const string Gm = "G2 Bb3 D4 G4|";
    private const string A = "A1 A3 C#4 E4|";

    /// <summary>
    /// The first bar counts 2 + 3 + 1 + 2 = 8 eighths; the other bars must also reach 8 to stay on
    /// their chords.
    /// </summary>
    private const string Verse =
        "A4:2 D5:3 E5 F5:2 | F5:3 E5 D5:4 | C5:2 F5:3 G5 A5:2 | G5:3 F5 E5:4 |"
        + "A4:2 D5:3 E5 F5:2 | Bb5:3 A5 F5:2 D5:2 | G5:3 F5 E5:2 D5:2 | E5:6 -:2";

    private const string Refrain =
        "F5:2 Bb5:4 A5 G5 | G5:3 E5 C5:2 G5:2 | A5:3 Bb5 C6:2 A5:2 | A5:3 G5 F5:4 |"
        + "G5:2 Bb5:3 A5 G5:2 | F5:3 E5 D5:2 A4:2 | D5:2 F5:2 G5:2 F5 D5 | E5:4 C#5:2 -:2";

    /// <summary>
    /// The refrain ends on A, the dominant of D minor, so the music leads back into the verse when
    /// it is played again. A soft horn doubles the flute an octave lower there, which gives the
    /// refrain its weight.
    /// </summary>
    public static SoundPatch Compose() => Passage.Join(
        new Passage(Tempo, Dm + Bb + F + C + Dm + Bb + Gm + A)
            .Melody(Flute, 0.42f, Verse)
            .Figure(Harp, 0.36f, "41235321", pan: -0.35f)
            .Harmony(Strings, 0.055f)
            .Figure(SoftBass, 0.36f, "0-----4-")
            .Drum(Tom, 0.26f, "X.......|X.....x.")
            .Drum(Shaker, 0.06f, "..X...Xx"),
        new Passage(Tempo, Bb + C + F + Dm + Gm + Dm + Bb + A)
            .Melody(Flute, 0.42f, Refrain)
            .Melody(Horn, 0.1f, Refrain, octave: -1)
            .Figure(Harp, 0.36f, "41235632", pan: -0.35f)
            .Figure(Celesta, 0.09f, "...7..6.", pan: 0.5f)
            .Harmony(Strings, 0.08f)
            .Figure(SoftBass, 0.38f, "0--04---")
            .Drum(Tom, 0.3f, "X..xX...|X..xX.xx")
            .Drum(Shaker, 0.07f, "xxXxxxXx")
            .Drum(Cymbal, 0.06f, "X|.|.|.|.|.|.|."));
}
