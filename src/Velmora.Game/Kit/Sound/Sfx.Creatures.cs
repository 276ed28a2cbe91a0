/*
 * Builds the cries and death sounds of creatures and heroes as ready clips. Each field layers
 * patches with +, shapes them by chained calls and hands the sum to Make, which sets loudness and
 * echo. A chained call binds tighter than +, so Gain or At reaches only the layer it follows
 * unless brackets group several. The fields are filled when Sfx is initialised, and All later
 * finds them by reflection and casts each to SoundClip, so a public static field of another type
 * would make it throw.
 */
using static Velmora.Engine.SoundPatch;
using static Velmora.Game.Foley;

namespace Velmora.Game;

// The voices and the ends of monsters and heroes.
public static partial class Sfx
{
    public static readonly SoundClip Roar = Make(Loud, Hall,
        Throat(125, 72, 1.15f, 720, 1f) + Throat(83, 52, 1.15f, 480, 1f).Gain(0.6f));

    public static readonly SoundClip Growl = Make(Firm, Near, Throat(78, 62, 0.7f, 430, 1f));

    public static readonly SoundClip Angry = Make(Firm, Near,
        Throat(105, 175, 0.55f, 820, 0.9f) + Thump(150, 0.25f).Gain(0.5f));

    /// <summary>
    /// The first tone starts to fade at 0.36 s (0.5 - 0.14) and the second enters at 0.37 s, just
    /// under the 520 that the first climbs to, so the two join into one cry that rises and then
    /// sinks.
    /// </summary>
    public static readonly SoundClip Howl = Make(Firm, Hall,
        Triangle(330, 0.5f).To(520).Held(0.2f, 0.14f)
        + Triangle(505, 1.1f).To(400).Vibrato(5.5f, 0.012f).Held(0.12f, 0.7f).At(0.37f) + Whoosh(1100, 800, 1.4f).Gain(0.15f));

    public static readonly SoundClip Screech = Make(Firm, Hall, Throat(950, 1450, 0.42f, 2300, 0.6f));

    public static readonly SoundClip Squeak = Make(Soft, Near,
        Series(3, 0.085f, index => Triangle(2100 + index * 180, 0.07f).To(2900).Held(0.01f, 0.04f)));

    public static readonly SoundClip Snarl = Make(Firm, Near,
        Hiss(3600, 2400, 0.5f).Tremolo(24, 0.4f) + Throat(160, 120, 0.4f, 1100, 1f).Gain(0.35f));

    /// <summary>
    /// Two saws 6 Hz apart beat against each other six times a second, which gives the drone its
    /// roughness; equal pitches would lose it.
    /// </summary>
    public static readonly SoundClip Buzz = Make(Soft, Near,
        (Saw(185, 0.7f) + Saw(191, 0.7f)).Vibrato(6, 0.05f).BandPass(900, 1500).Tremolo(27, 0.35f).Held(0.12f, 0.3f));

    public static readonly SoundClip Wings = Make(Soft, Near, Series(4, 0.12f, index => Whoosh(850, 330, 0.12f)));

    public static readonly SoundClip Bite = Make(Firm, Near,
        Whoosh(700, 1700, 0.08f).Gain(0.5f)
        + (Knock(540) + Thump(220, 0.12f) + Crackle(520, 0.18f).BandPass(2100, 900)).At(0.06f));

    public static readonly SoundClip Claw = Make(Firm, Near,
        Series(3, 0.045f, index => Noise(0.15f).BandPass(4200 - index * 600, 1300, 2.5f).Attack(0.012f).Tremolo(70, 0.5f)));

    public static readonly SoundClip Bones = Make(Firm, Near, Scatter(11, 0.42f, 880, Knock));

    public static readonly SoundClip Slime = Make(Firm, Near,
        Sine(170, 0.26f).To(430).Vibrato(21, 0.25f).Attack(0.015f).Driven(2f) + Noise(0.2f).BandPass(500, 1500, 5f).Gain(0.5f));

    public static readonly SoundClip Ghost = Make(Firm, Hall,
        (Triangle(540, 1.1f).To(370) + Sine(572, 1.1f).To(385).Gain(0.5f)).Vibrato(5, 0.035f).Held(0.35f, 0.6f)
        + Whoosh(1700, 800, 1.1f).Gain(0.5f));

    /// <summary>
    /// Each step lowers both pitches by 13 and the gain by 0.12. A voice of 0.14 s every 0.16 s
    /// leaves a short gap that keeps the syllables apart.
    /// </summary>
    public static readonly SoundClip Laugh = Make(Firm, Hall,
        Series(5, 0.16f, index => Throat(165 - index * 13, 135 - index * 13, 0.14f, 780, 0.35f).Gain(1f - index * 0.12f)));

    public static readonly SoundClip Robot = Make(Soft, Near,
        Run("A5 D5 F5 A4", 0.07f, hertz => Square(hertz, 0.065f).LowPass(2600, 2600).Held(0.004f, 0.02f)));

    public static readonly SoundClip Death = Make(Firm, Near,
        Throat(210, 75, 0.42f, 760, 0.7f).Gain(0.7f) + Thump(200, 0.2f) + Whoosh(1900, 380, 0.45f).Gain(0.5f));

    public static readonly SoundClip DeathSmall = Make(Firm, Near,
        Throat(620, 240, 0.22f, 1400, 0.4f).Gain(0.7f) + Snap(1300, 0.14f) + Thump(280, 0.1f).Gain(0.6f));

    public static readonly SoundClip DeathMachine = Make(Firm, Near,
        Blast(3200, 0.4f) + Saw(620, 0.6f).To(55).LowPass(2400, 400, 3f).Gain(0.5f)
        + Scatter(6, 0.5f, 900, pitch => Clang(pitch, 0.14f)).At(0.1f).Gain(0.5f));

    public static readonly SoundClip DeathBoss = Make(Loud, Hall,
        Throat(150, 42, 1.7f, 760, 1f) + Series(3, 0.38f, index => Blast(2600 + index * 700, 0.7f + index * 0.3f)).Gain(0.7f));

    /// <summary>
    /// The falling notes start at 0.2, 0.42 and 0.64 s and last 1.1 s each, so they ring over one
    /// another as a chord.
    /// </summary>
    public static readonly SoundClip DeathHero = Make(Loud, Hall,
        Thump(170, 0.45f) + Throat(200, 95, 0.55f, 680, 0.3f).Gain(0.6f)
        + Run("A3 F3 D3", 0.22f, hertz => Modulated(hertz, 1.1f, 1.4f, 1.6f)).At(0.2f).Gain(0.6f));

    public static readonly SoundClip Revive = Make(Firm, Hall,
        Whoosh(300, 4200, 0.8f) + Run("D4 A4 D5 F#5 A5 D6", 0.09f, hertz => Triangle(hertz, 0.9f).Attack(0.04f)).Gain(0.6f)
        + Sparkle(3400, 0.6f).At(0.5f).Gain(0.3f));
}
