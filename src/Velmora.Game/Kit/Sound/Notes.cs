/*
 * Finds a note's semitone above C0, then its equal-tempered distance from A4.
 */
namespace Velmora.Game;

/// <summary>Turns note names such as "C4", "F#5" and "Bb2" into frequencies.</summary>
internal static class Notes
{
    /// <summary>
    /// Dots stand for the black keys, so a letter's index is its semitone.
    /// </summary>
    private const string Octave = "C.D.EF.G.A.B";
    private const float ConcertA = 440f;
    private const int ConcertASemitone = 57;

    public static float Hertz(string name)
    {
        var accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // "Bb2" gives 11 - 1 + 24 = 34, which is 23 below A4, so about 116.5 Hz.
        var semitone = Octave.IndexOf(name[0]) + accidental + 12 * (name[^1] - '0');
        return ConcertA * MathF.Pow(2f, (semitone - ConcertASemitone) / 12f);
    }
}
