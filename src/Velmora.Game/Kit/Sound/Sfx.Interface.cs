/*
 * Gives menus, rewards and town places their sounds, mostly short knocks, chimes and runs of
 * notes. Series and Run place repeated or listed notes a fixed step apart, and At moves a whole
 * group, so the timing of an effect lies in these few numbers and must be changed together. Small
 * clicks use Dry, which adds no tail and lets them repeat quickly, while rewards use Hall to ring
 * out. The horn notes come from Instruments, the same source the music themes use.
 */
using static Velmora.Engine.SoundPatch;
using static Velmora.Game.Foley;

namespace Velmora.Game;

// Menus, dialogs, rewards and the places of the town.
public static partial class Sfx
{
    public static readonly SoundClip Push = Make(Soft, Dry, Knock(620) + Sine(930, 0.08f).At(0.02f).Gain(0.35f));

    public static readonly SoundClip Open = Make(Soft, Near,
        Whoosh(500, 2200, 0.18f).Gain(0.6f) + Run("D5 A5", 0.07f, hertz => Triangle(hertz, 0.22f)).At(0.04f));

    public static readonly SoundClip Close = Make(Soft, Near,
        Whoosh(1900, 450, 0.16f).Gain(0.6f) + Run("A4 D4", 0.06f, hertz => Triangle(hertz, 0.18f)));

    public static readonly SoundClip Select = Make(Soft, Near,
        Knock(780).Gain(0.6f) + Chimes("A5 D6", 0.05f, 0.25f).Gain(0.6f));

    /// <summary>
    /// The second buzz is 30 Hz lower than the first, and this fall is what makes it sound like a
    /// refusal.
    /// </summary>
    public static readonly SoundClip Error = Make(Soft, Dry,
        Series(2, 0.12f, index => Square(196 - index * 30, 0.11f).LowPass(1300, 700).Held(0.005f, 0.04f)));

    public static readonly SoundClip Page = Make(Soft, Dry,
        Whoosh(1400, 4200, 0.2f).Tremolo(34, 0.5f) + Snap(1800).At(0.16f).Gain(0.5f));

    public static readonly SoundClip Tick = Make(Faint, Dry, Knock(1250));

    /// <summary>
    /// The remainder flips the direction of the stroke: an even index sweeps up from 2600 to 3800
    /// and an odd one down from 4100 to 2400, like a pen going back and forth.
    /// </summary>
    public static readonly SoundClip Write = Make(Soft, Dry,
        Series(5, 0.1f, index => Whoosh(2600 + index % 2 * 1500, 3800 - index % 2 * 1400, 0.09f)));

    public static readonly SoundClip Stamp = Make(Firm, Near, Thump(210, 0.2f) + Knock(260) + Snap(1300, 0.07f).Gain(0.8f));

    public static readonly SoundClip Success = Make(Firm, Hall, Chimes("D5 F#5 A5 D6", 0.07f, 0.55f));

    public static readonly SoundClip Fail = Make(Firm, Near,
        Run("A3 G#3 D3", 0.16f, hertz => Saw(hertz, 0.26f).LowPass(1600, 450, 1.6f).Held(0.01f, 0.16f)));

    /// <summary>
    /// The four rising notes take 0.08 s each and the last, begun at 0.24 s, lasts 0.1 s, so the
    /// chord at 0.34 s follows without a gap. A step of 0 makes a run sound all its notes at once.
    /// </summary>
    public static readonly SoundClip LevelUp = Make(Firm, Hall,
        Run("D4 A4 D5 F#5", 0.08f, hertz => Instruments.Horn(hertz, 0.1f))
        + Run("D5 F#5 A5", 0, hertz => Instruments.Horn(hertz, 0.45f)).At(0.34f).Gain(0.6f)
        + Sparkle(3200, 0.6f).At(0.34f).Gain(0.3f));

    /// <summary>
    /// Three repeated notes, 0.1 s apart, lead to the chord at 0.3 s, which falls where a fourth
    /// would have come. Changing that step means moving the chord as well.
    /// </summary>
    public static readonly SoundClip Achievement = Make(Firm, Hall,
        Run("A4 A4 A4", 0.1f, hertz => Instruments.Horn(hertz, 0.06f))
        + Run("D4 A4 D5 F#5", 0, hertz => Instruments.Horn(hertz, 0.7f)).At(0.3f).Gain(0.5f)
        + Chimes("D6 F#6 A6 D7", 0.09f, 0.7f).At(0.35f).Gain(0.35f));

    public static readonly SoundClip Reward = Make(Firm, Hall,
        Chimes("G5 B5 D6 G6 B6", 0.055f, 0.5f) + Sparkle(3800, 0.4f).At(0.2f).Gain(0.3f));

    public static readonly SoundClip Unlock = Make(Firm, Near,
        Knock(900) + Clang(1300, 0.12f).At(0.09f) + Chimes("A5 E6", 0.09f, 0.5f).At(0.2f).Gain(0.6f));

    public static readonly SoundClip Purchase = Make(Firm, Near,
        Scatter(4, 0.16f, 2500, pitch => Clang(pitch, 0.15f)) + Chimes("E6 A6", 0.08f, 0.5f).At(0.14f));

    /// <summary>
    /// Told in order: the latch at once, the creak of the hinge from 0.06 to 0.41 s, the lid
    /// striking at 0.4 s and the glitter from 0.42 s.
    /// </summary>
    public static readonly SoundClip Chest = Make(Firm, Hall,
        Knock(300) + Saw(48, 0.35f).To(95).BandPass(700, 1200, 6f).Held(0.05f, 0.1f).At(0.06f).Gain(0.6f)
        + Knock(190).At(0.4f) + Chimes("A5 C#6 E6 A6", 0.06f, 0.5f).At(0.42f).Gain(0.45f));

    /// <summary>
    /// The creak fades over its last 0.2 s, and the thump at 0.55 s falls into that fade, so the
    /// door seems to come to rest.
    /// </summary>
    public static readonly SoundClip Door = Make(Firm, Hall,
        Saw(38, 0.6f).To(70).Vibrato(5, 0.15f).BandPass(520, 900, 6f).Held(0.1f, 0.2f) + Thump(170, 0.3f).At(0.55f));

    public static readonly SoundClip Anvil = Make(Firm, Hall, Clang(1180, 0.8f) + Knock(340).Gain(0.6f));

    public static readonly SoundClip Build = Make(Firm, Near,
        Series(3, 0.16f, index => Knock(300 + index * 35) + Thump(190, 0.1f).Gain(0.5f)));

    public static readonly SoundClip Drink = Make(Firm, Near,
        Series(3, 0.15f, index => Sine(210 + index * 40, 0.13f).To(520 + index * 90).Attack(0.02f).Driven(1.5f)));

    public static readonly SoundClip Bonfire = Make(Soft, Near,
        Flames(1.4f) + Crackle(14, 1.3f).BandPass(1300, 1300, 3f).Held(0.01f, 0.3f));

    public static readonly SoundClip Dice = Make(Firm, Near, Scatter(8, 0.55f, 1050, Knock));

    public static readonly SoundClip WheelTick = Make(Faint, Dry, Knock(1500) + Snap(3400, 0.015f));

    public static readonly SoundClip Scroll = Make(Firm, Hall,
        Whoosh(1100, 3600, 0.35f).Tremolo(26, 0.6f) + Chimes("E5 B5 F#6", 0.07f, 0.5f).At(0.2f).Gain(0.45f));

    /// <summary>
    /// D3 and G#3 sound together, a tritone, whose harshness carries the warning. Each call of 0.3
    /// s is followed by a pause before the next at 0.45 s.
    /// </summary>
    public static readonly SoundClip Alarm = Make(Firm, Hall,
        Series(2, 0.45f, index => Run("D3 G#3", 0, hertz => Instruments.Horn(hertz, 0.3f)) + Thump(140, 0.35f)));
}
