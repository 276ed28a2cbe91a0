/*
 * Composes the two short pieces for winning and losing, each a single passage of three bars.
 * Passage.Join is used even for one passage, since it is what yields the SoundPatch.
 */
using static Velmora.Game.Instruments;

namespace Velmora.Game;

/// <summary>The ends of a run: a fanfare that climbs home to D major, and a lament that sinks to D minor.</summary>
internal static class Jingles
{
    /// <summary>
    /// Each bar adds up to 8 eighths, like the chords and drum bars it is played against.
    /// </summary>
    private const string Fanfare = "A4 A4 D5:2 F#5 D5 A5:2 | F5:2 Bb5:2 F5 G5 Bb5 C6 | D6:8";
    private const string Lament = "Bb5:2 A5 G5 D5:3 G5 | F5:2 E5:2 C#5:2 E5:2 | D5:6 -:2";

    /// <summary>
    /// The celesta rests for two bars and enters only on the final chord, answering the horns' long
    /// D6.
    /// </summary>
    public static SoundPatch Win() => Passage.Join(
        new Passage(132, "D2 A3 D4 F#4 | Bb1 Bb3 D4 F4 | D2 A3 D4 F#4")
            .Melody(Horn, 0.24f, Fanfare)
            .Melody(Horn, 0.26f, Fanfare, octave: -1)
            .Melody(Celesta, 0.16f, "-:8 | -:8 | D6 F#6 A6 D7:5")
            .Harmony(Strings, 0.12f)
            .Figure(SoftBass, 0.45f, "0")
            .Drum(Tom, 0.5f, "X...X...|X...X.xx|X")
            .Drum(Snare, 0.25f, "xxX.xxX.|x.x.x.x.xxxxXXXX|X")
            .Drum(Cymbal, 0.18f, "x|.|X"));

    /// <summary>
    /// The flute carries the lament an octave down, with the celesta faint above it at the written
    /// pitch. The harp falls through each chord and then leaves the rest of the bar empty.
    /// </summary>
    public static SoundPatch Lose() => Passage.Join(
        new Passage(100, "G2 G3 Bb3 D4 | A1 G3 C#4 E4 | D2 F3 A3 D4")
            .Melody(Flute, 0.4f, Lament, octave: -1)
            .Melody(Celesta, 0.12f, Lament)
            .Figure(Harp, 0.3f, "321-....", pan: -0.35f)
            .Harmony(Strings, 0.09f)
            .Figure(SoftBass, 0.4f, "0")
            .Drum(Tom, 0.4f, "X"));
}
