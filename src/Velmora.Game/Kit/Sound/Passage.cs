using System.Globalization;

namespace Velmora.Game;

/// <summary>A stretch of music in four-four time over a chord progression, to which parts are added one by one.</summary>
/// <param name="tempo">Beats in a minute.</param>
/// <param name="progression">One chord for each bar, between bar lines: the bass note, then three voices from low to high.</param>
internal sealed class Passage(float tempo, string progression)
{
    private const int EighthsInBar = 8;
    private const float WeakBeatGain = 0.78f;
    private const float GhostNoteGain = 0.5f;

    private readonly float barSeconds = BarSeconds(tempo);
    private readonly float[][] chords =
        [.. progression.TrimEnd('|').Split('|').Select(chord => Words(chord).Select(Notes.Hertz).ToArray())];

    private readonly List<SoundPatch> notes = [];

    public delegate SoundPatch Instrument(float hertz, float seconds);

    private float Seconds => chords.Length * barSeconds;

    public static float BarSeconds(float tempo) => 4 * 60 / tempo;

    /// <summary>The passages played one after another.</summary>
    public static SoundPatch Join(params Passage[] passages) =>
        SoundPatch.Together(passages.Select((passage, index) =>
            SoundPatch.Together(passage.notes).At(passages.Take(index).Sum(earlier => earlier.Seconds))));

    /// <summary>A tune written as "D5:3 E5 F5:2 -:2 | …": lengths are in eighths, 1 when left out, and "-" is a rest.</summary>
    public Passage Melody(Instrument instrument, float gain, string tune, int octave = 0)
    {
        var eighth = barSeconds / EighthsInBar;
        foreach (var (bar, text) in tune.Split('|').Index())
        {
            var position = 0;
            foreach (var note in Words(text).Select(word => word.Split(':')))
            {
                var length = note.Length > 1 ? int.Parse(note[1], CultureInfo.InvariantCulture) : 1;
                if (note[0] != "-")
                {
                    var hertz = Notes.Hertz(note[0]) * MathF.Pow(2, octave);
                    notes.Add(instrument(hertz, length * eighth * 0.94f).Gain(gain).At(bar * barSeconds + position * eighth));
                }

                position += length;
            }

            if (position != EighthsInBar)
            {
                throw new FormatException($"The bar \"{text}\" is {position} eighths long.");
            }
        }

        return this;
    }

    /// <summary>The three voices of each chord, held for the bar.</summary>
    public Passage Harmony(Instrument instrument, float gain)
    {
        foreach (var (bar, chord) in chords.Index())
        {
            notes.AddRange(chord.Skip(1).Select(hertz => instrument(hertz, barSeconds).Gain(gain).At(bar * barSeconds)));
        }

        return this;
    }

    /// <summary>
    /// A figure repeated over each chord, its steps spread evenly over the bar: 0 to 3 are the chord's notes,
    /// 4 to 7 the same an octave up, "-" holds the note and "." is a rest.
    /// </summary>
    public Passage Figure(Instrument instrument, float gain, string steps, float pan = 0)
    {
        var stepSeconds = barSeconds / steps.Length;
        foreach (var (bar, chord) in chords.Index())
        {
            foreach (var (step, mark) in steps.Index().Where(entry => char.IsDigit(entry.Item)))
            {
                var (octave, voice) = Math.DivRem(mark - '0', chord.Length);
                var length = 1 + steps.Skip(step + 1).TakeWhile(next => next == '-').Count();
                var note = instrument(chord[voice] * (1 << octave), length * stepSeconds).Panned(pan);
                notes.Add(note.Gain(step % 2 == 0 ? gain : gain * WeakBeatGain).At(bar * barSeconds + step * stepSeconds));
            }
        }

        return this;
    }

    /// <summary>A rhythm of one or more bars, repeated to the end: "X" is a full stroke, "x" a light one.</summary>
    public Passage Drum(SoundPatch drum, float gain, string rhythm)
    {
        var bars = rhythm.Split('|');
        for (var bar = 0; bar < chords.Length; bar++)
        {
            var steps = bars[bar % bars.Length];
            foreach (var (step, mark) in steps.Index().Where(entry => entry.Item != '.'))
            {
                var stroke = drum.Gain(mark == 'X' ? gain : gain * GhostNoteGain);
                notes.Add(stroke.At((bar + (float)step / steps.Length) * barSeconds));
            }
        }

        return this;
    }

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
