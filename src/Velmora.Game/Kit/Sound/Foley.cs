using static Velmora.Engine.SoundPatch;

namespace Velmora.Game;

/// <summary>The raw materials that sound effects are put together from.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow. It is saturated so that small speakers carry it too.</summary>
    public static SoundPatch Thump(float hertz, float seconds) => Sine(hertz, seconds).To(hertz * 0.3f).Driven(2.2f);

    public static SoundPatch Snap(float hertz, float seconds = 0.04f) => Noise(seconds).BandPass(hertz, hertz * 0.6f, 1.1f);

    public static SoundPatch Whoosh(float from, float to, float seconds) =>
        Noise(seconds).BandPass(from, to, 2f).Held(seconds * 0.35f, seconds * 0.65f);

    public static SoundPatch Hiss(float from, float to, float seconds) =>
        Noise(seconds).BandPass(from, to, 0.9f).Held(0.02f, seconds * 0.8f);

    public static SoundPatch Rumble(float hertz, float seconds) =>
        Noise(seconds).LowPass(hertz, hertz * 0.4f, 1.2f).Held(0.03f, seconds * 0.85f).Driven(1.5f);

    public static SoundPatch Blast(float hertz, float seconds) =>
        Noise(seconds).LowPass(hertz, 110).Driven(3f) + Thump(130, seconds * 0.6f).Gain(0.8f);

    public static SoundPatch Knock(float hertz) =>
        Sine(hertz, 0.09f).To(hertz * 0.85f) + Sine(hertz * 2.57f, 0.05f).Gain(0.4f) + Snap(hertz * 4, 0.02f).Gain(0.5f);

    /// <summary>Struck metal: the partials of a free bar, each a little mistuned against a twin.</summary>
    public static SoundPatch Clang(float hertz, float seconds) =>
        Sine(hertz, seconds).Gain(0.5f) + Sine(hertz * 1.013f, seconds * 0.8f).Gain(0.25f)
        + Sine(hertz * 2.76f, seconds * 0.7f).Gain(0.35f) + Modulated(hertz * 1.51f, seconds * 0.45f, 2.41f, 1.6f).Gain(0.3f)
        + Snap(4200, 0.025f).Gain(0.5f);

    public static SoundPatch Chime(float hertz, float seconds) =>
        Modulated(hertz, seconds, 3.5f, 0.7f) + Sine(hertz * 2.003f, seconds * 0.6f).Gain(0.25f);

    public static SoundPatch Chimes(string notes, float gap, float seconds) => Run(notes, gap, hertz => Chime(hertz, seconds));

    public static SoundPatch Run(string notes, float gap, Func<float, SoundPatch> play)
    {
        var names = notes.Split(' ');
        return Series(names.Length, gap, index => play(Notes.Hertz(names[index])));
    }

    /// <summary>Pieces falling at uneven times and pitches around <paramref name="hertz"/>, each quieter than the last.</summary>
    public static SoundPatch Scatter(int count, float seconds, float hertz, Func<float, SoundPatch> piece) =>
        Series(count, seconds / count, index => piece(hertz * (0.7f + 0.7f * Uneven(index)))
            .At(Uneven(index * index) * seconds / count)
            .Gain(1f - 0.75f * index / count));

    public static SoundPatch Sparkle(float hertz, float seconds) => Scatter(9, seconds, hertz, pitch => Sine(pitch, 0.2f));

    public static SoundPatch Shards(int count, float seconds) =>
        Scatter(count, seconds, 3600, pitch => Modulated(pitch, 0.13f, 1.41f, 0.9f));

    public static SoundPatch Bubbles(int count, float seconds, float hertz) =>
        Scatter(count, seconds, hertz, pitch => Sine(pitch, 0.1f).To(pitch * 2.4f).Attack(0.006f));

    public static SoundPatch Flames(float seconds) =>
        Noise(seconds).LowPass(1500, 450).Held(seconds * 0.15f, seconds * 0.7f).Tremolo(17, 0.35f)
        + Crackle(70, seconds).BandPass(2600, 1900, 0.8f).Held(0.02f, seconds * 0.6f).Gain(0.7f);

    public static SoundPatch Sparks(float hertz, float seconds) =>
        Saw(hertz, seconds).Vibrato(43, 0.45f).HighPass(700, 1300).Tremolo(29, 0.8f).Held(0.005f, seconds * 0.6f).Gain(0.7f)
        + Crackle(420, seconds).BandPass(4200, 2800, 0.8f).Held(0.003f, seconds * 0.7f);

    /// <summary>A creature's voice: a rough buzz through two vowel resonances that close as the pitch glides.</summary>
    public static SoundPatch Throat(float from, float to, float seconds, float vowel, float roughness)
    {
        var cords = Saw(from, seconds).To(to).Vibrato(23, 0.07f * roughness);
        var voice = cords.BandPass(vowel, vowel * 0.65f, 3f).Driven(2f)
            + cords.BandPass(vowel * 2.1f, vowel * 1.5f, 4f).Gain(0.55f)
            + cords.LowPass(from * 2, to * 2).Gain(0.45f)
            + Noise(seconds).BandPass(vowel * 1.6f, vowel, 1.4f).Gain(0.6f * roughness);
        return voice.Tremolo(31, 0.6f * roughness).Held(seconds * 0.14f, seconds * 0.55f);
    }

    // Steps of the golden ratio spread evenly over 0 to 1 without ever falling into a pattern.
    private static float Uneven(int index) => index * 0.618034f % 1f;
}
