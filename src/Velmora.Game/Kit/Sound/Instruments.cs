/*
 * Builds the sounds that Passage sets in time. The drums are properties that compose a new patch
 * of fixed length at each read, while the rest have the shape of Passage.Instrument, so Melody,
 * Harmony and Figure can call them once for each note. What they add to the written seconds is a
 * tail, which may overlap the next note.
 */
using static Velmora.Engine.SoundPatch;

namespace Velmora.Game;

/// <summary>The band. Pitched instruments take a frequency and the written length of the note, and ring on past it.</summary>
internal static class Instruments
{
    public static SoundPatch Kick =>
        (Sine(135, 0.26f).To(38).Driven(1.8f) + Foley.Snap(1900, 0.02f).Gain(0.25f)).Send(0.1f);

    public static SoundPatch Snare =>
        (Noise(0.2f).BandPass(2900, 1900, 0.6f).Driven(1.5f) + Triangle(215, 0.11f).To(165).Gain(0.6f)).Send(0.6f);

    public static SoundPatch Tom => (Sine(165, 0.42f).To(85).Driven(1.6f) + Foley.Snap(750, 0.07f).Gain(0.45f)).Send(0.6f);

    public static SoundPatch Shaker => Noise(0.08f).BandPass(7000, 7600, 1.2f).Attack(0.008f).Panned(0.35f).Send(0.4f);

    /// <summary>
    /// One side falls from 6800 to 4800 while the other rises from 4600 to 7000, so the two sides
    /// differ as the sound fades.
    /// </summary>
    public static SoundPatch Cymbal =>
        Noise(2.2f).BandPass(6800, 4800, 0.8f).Panned(-0.5f) + Noise(2f).BandPass(4600, 7000, 0.9f).Panned(0.5f);

    public static SoundPatch Harp(float hertz, float seconds) =>
        Pluck(hertz, seconds + 1.1f).LowPass(3400, 1300).Held(0.003f, 0.9f);

    public static SoundPatch Lute(float hertz, float seconds) => Pluck(hertz, seconds + 0.16f).Held(0.002f, 0.16f);

    public static SoundPatch Celesta(float hertz, float seconds) => Modulated(hertz, seconds + 1.1f, 4f, 0.8f);

    public static SoundPatch Flute(float hertz, float seconds) =>
        (Triangle(hertz, seconds + 0.12f).Vibrato(5.2f, 0.005f)
        + Sine(hertz * 2, seconds + 0.12f).Vibrato(5.2f, 0.005f).Gain(0.16f)
        + Noise(seconds + 0.12f).BandPass(hertz * 2, hertz * 2, 5f).Gain(0.1f)).Held(0.06f, 0.22f);

    /// <summary>
    /// The filter follows the pitch so that high notes keep their overtones: at 440 Hz it closes
    /// from 2820 to 1480.
    /// </summary>
    public static SoundPatch Horn(float hertz, float seconds) =>
        (Saw(hertz, seconds + 0.09f).Vibrato(5.5f, 0.003f) + Saw(hertz * 1.004f, seconds + 0.09f).Gain(0.4f))
        .LowPass(hertz * 3 + 1500, hertz * 2 + 600, 1.1f).Held(0.025f, 0.12f).Gain(0.8f);

    /// <summary>
    /// The twins sit 0.3% below and above the pitch, at 440 Hz about 2.6 Hz apart, and their slow
    /// beating thickens the sound.
    /// </summary>
    public static SoundPatch Strings(float hertz, float seconds) =>
        (Saw(hertz * 0.997f, seconds + 0.5f).Vibrato(4.6f, 0.002f).Panned(-0.65f)
        + Saw(hertz * 1.003f, seconds + 0.5f).Vibrato(5.3f, 0.002f).Panned(0.65f))
        .LowPass(1200, 1600).Held(0.4f, 0.7f);

    public static SoundPatch Staccato(float hertz, float seconds) =>
        Saw(hertz, seconds + 0.04f).LowPass(3200, 700, 1.3f).Held(0.008f, seconds * 0.8f).Send(0.7f);

    public static SoundPatch SoftBass(float hertz, float seconds) =>
        Modulated(hertz, seconds + 0.1f, 1f, 1.2f).Held(0.015f, seconds * 0.7f).Send(0.15f);

    /// <summary>
    /// Adds no tail, so it ends with its written length.
    /// </summary>
    public static SoundPatch HardBass(float hertz, float seconds) =>
        Saw(hertz, seconds).LowPass(1200, 260, 1.5f).Driven(1.6f).Held(0.005f, seconds * 0.5f).Send(0.05f);
}
