/*
 * Composes short clips for board play, each made once in a static initialiser by handing Make two
 * settings and a patch. The patches add up layers from SoundPatch and Foley: Gain sets a layer's
 * level, At its delay, and Run, Series and Scatter repeat a sound over time. Callers play the
 * shared clips by name, as CoinShower does with Coin when a coin lands.
 */
using static Velmora.Engine.SoundPatch;
using static Velmora.Game.Foley;

namespace Velmora.Game;

// Blocks, and what the hero gains from them.
public static partial class Sfx
{
    public static readonly SoundClip Show = Make(Faint, Dry,
        Sine(380, 0.09f).To(760).Attack(0.006f) + Snap(1600, 0.02f).Gain(0.25f));

    public static readonly SoundClip Link = Make(Soft, Near,
        Modulated(587.3f, 0.24f, 4f, 0.9f) + Sine(1174.7f, 0.1f).Gain(0.3f));

    public static readonly SoundClip Unlink = Make(Faint, Dry, Triangle(494, 0.12f).To(330) + Snap(1100, 0.02f).Gain(0.25f));

    public static readonly SoundClip Active = Make(Soft, Near,
        Sine(520, 0.12f).To(1250) + Chime(1175, 0.22f).At(0.03f).Gain(0.5f) + Snap(2800).Gain(0.4f));

    public static readonly SoundClip Step = Make(Faint, Dry,
        Thump(200, 0.08f) + Noise(0.09f).BandPass(1100, 500).Attack(0.008f).Gain(0.7f));

    /// <summary>
    /// The three thumps start at 0, 0.07 and 0.14 seconds, so they all fall within the 0.26 seconds
    /// of the whoosh.
    /// </summary>
    public static readonly SoundClip Dash = Make(Soft, Near,
        Whoosh(450, 2600, 0.26f) + Series(3, 0.07f, index => Thump(220, 0.06f)).Gain(0.4f));

    /// <summary>
    /// Both later layers wait 0.09 seconds, so clang and thump land together as a second, lower
    /// stroke.
    /// </summary>
    public static readonly SoundClip Lock = Make(Firm, Near,
        Clang(620, 0.14f) + Clang(410, 0.25f).At(0.09f) + Thump(190, 0.14f).At(0.09f).Gain(0.7f));

    public static readonly SoundClip Chain = Make(Firm, Near, Scatter(9, 0.42f, 1700, pitch => Clang(pitch, 0.11f)));

    public static readonly SoundClip Coin = Make(Soft, Near,
        Chime(1976, 0.12f) + Chime(2637, 0.4f).At(0.06f) + Snap(5200, 0.015f).Gain(0.4f));

    /// <summary>
    /// Eleven pieces share 0.55 seconds, one about every 0.05, and each rings for 0.2, so several
    /// overlap. Scatter keeps their pitches between 1750 and 3500.
    /// </summary>
    public static readonly SoundClip Coins = Make(Firm, Near, Scatter(11, 0.55f, 2500, pitch => Clang(pitch, 0.2f)));

    public static readonly SoundClip CoinHit = Make(Firm, Near, Clang(2100, 0.28f) + Thump(230, 0.12f).Gain(0.7f));

    public static readonly SoundClip Shield = Make(Firm, Near,
        Clang(520, 0.45f) + Whoosh(700, 2600, 0.2f).Gain(0.4f) + Triangle(392, 0.35f).Attack(0.04f).Gain(0.4f));

    public static readonly SoundClip ShieldBreak = Make(Firm, Near,
        Clang(370, 0.35f) + Snap(2200, 0.18f) + Scatter(6, 0.3f, 1400, pitch => Clang(pitch, 0.12f)).Gain(0.6f));

    public static readonly SoundClip Heal = Make(Firm, Hall,
        Run("G5 B5 D6 G6", 0.07f, hertz => Sine(hertz, 0.5f).Attack(0.025f).Vibrato(6, 0.004f))
        + Triangle(392, 0.6f).Attack(0.12f).Gain(0.5f));

    /// <summary>
    /// The chimes enter at 0.4, before the half-second glide over two octaves has ended, so no gap
    /// opens between them.
    /// </summary>
    public static readonly SoundClip PowerUp = Make(Firm, Hall,
        Saw(147, 0.5f).To(587).LowPass(500, 4500, 3f).Held(0.15f, 0.15f) + Chimes("D6 A6", 0.06f, 0.4f).At(0.4f).Gain(0.6f));

    public static readonly SoundClip Buff = Make(Firm, Near,
        Run("E5 A5 C#6", 0.06f, hertz => Triangle(hertz, 0.32f).Attack(0.01f)) + Whoosh(900, 4200, 0.3f).Gain(0.4f));

    public static readonly SoundClip Debuff = Make(Firm, Near,
        Run("E5 Bb4 E4", 0.08f, hertz => Saw(hertz, 0.35f).To(hertz * 0.88f).Vibrato(9, 0.02f).LowPass(2000, 500)));

    public static readonly SoundClip Magnet = Make(Soft, Near,
        Modulated(180, 0.55f, 2f, 2.5f).To(520).Tremolo(18, 0.7f).Held(0.1f, 0.2f));

    /// <summary>
    /// Each note lasts 0.55 seconds but the next starts after 0.2, so the falling notes blur into
    /// one another.
    /// </summary>
    public static readonly SoundClip Sleep = Make(Soft, Hall,
        Run("B5 G5 D5", 0.2f, hertz => Sine(hertz, 0.55f).Attack(0.05f).Vibrato(5, 0.008f)));

    public static readonly SoundClip Stun = Make(Soft, Near,
        Knock(420) + Sine(1650, 0.6f).To(1250).Vibrato(9, 0.16f).Held(0.03f, 0.45f).Gain(0.4f));
}
