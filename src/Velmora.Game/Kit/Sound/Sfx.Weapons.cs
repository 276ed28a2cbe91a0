/*
 * Forms the sounds of weapons, machines and their impacts. A typical strike is a whoosh for the
 * movement followed by snaps, thumps or clangs, delayed by a few hundredths of a second so that
 * the blow lands after the swing. Make gives the mix its loudness, and the step from Firm to Loud,
 * 3 decibels, sets the heaviest hits and blasts above the rest. Only the loop passes through
 * Looped, which needs layers of equal length.
 */
using static Velmora.Engine.SoundPatch;
using static Velmora.Game.Foley;

namespace Velmora.Game;

// Blades, bows, guns and machines, and their hits.
public static partial class Sfx
{
    public static readonly SoundClip Swing = Make(Soft, Dry, Whoosh(550, 2100, 0.2f) + Whoosh(260, 700, 0.2f).Gain(0.5f));

    public static readonly SoundClip SwingHeavy = Make(Firm, Near,
        Whoosh(220, 950, 0.38f) + Whoosh(120, 330, 0.38f).Gain(0.7f));

    /// <summary>
    /// The snap, clang and thump share the delay of 0.05 s so that they fuse into one impact while
    /// the 0.13 s whoosh is still sounding; shift them together or the cut falls apart.
    /// </summary>
    public static readonly SoundClip Slash = Make(Firm, Near,
        Whoosh(1300, 5200, 0.13f) + Snap(3200, 0.16f).At(0.05f) + Clang(2350, 0.22f).At(0.05f).Gain(0.3f)
        + Thump(240, 0.1f).At(0.05f).Gain(0.5f));

    public static readonly SoundClip Stab = Make(Firm, Near,
        Whoosh(1800, 4200, 0.07f).Gain(0.6f) + (Snap(1700, 0.09f) + Thump(290, 0.1f)).At(0.045f));

    /// <summary>
    /// The scrape begins to fade at 0.18 s (0.3 - 0.12), and the ring of the freed blade takes over
    /// at 0.2 s.
    /// </summary>
    public static readonly SoundClip Unsheathe = Make(Soft, Near,
        Noise(0.3f).BandPass(2800, 6200, 6f).Held(0.1f, 0.12f) + Clang(2500, 0.45f).At(0.2f).Gain(0.5f));

    public static readonly SoundClip Hit = Make(Firm, Near, Thump(250, 0.14f) + Snap(1500, 0.09f).Driven(2f));

    public static readonly SoundClip HitHeavy = Make(Loud, Near,
        Thump(170, 0.32f) + Noise(0.26f).LowPass(3200, 260).Driven(3f) + Snap(2400).Gain(0.6f));

    public static readonly SoundClip Blood = Make(Firm, Near,
        Noise(0.24f).BandPass(1700, 420, 3f).Tremolo(42, 0.7f).Driven(2f) + Bubbles(4, 0.18f, 300).Gain(0.4f));

    public static readonly SoundClip Hammer = Make(Loud, Hall, Blast(1900, 0.45f) + Clang(290, 0.4f).Gain(0.8f));

    public static readonly SoundClip Block = Make(Firm, Near, Clang(760, 0.26f) + Knock(280).Gain(0.8f));

    public static readonly SoundClip Dodge = Make(Soft, Near,
        Whoosh(3000, 800, 0.17f) + Sine(900, 0.13f).To(1500).Attack(0.03f).Gain(0.15f));

    public static readonly SoundClip Throw = Make(Soft, Dry, Whoosh(700, 1900, 0.3f).Tremolo(19, 0.75f));

    public static readonly SoundClip Fly = Make(Soft, Near,
        Whoosh(2400, 600, 0.55f) + Sine(1400, 0.5f).To(650).Held(0.15f, 0.3f).Gain(0.12f));

    /// <summary>
    /// Both layers pulse at 9 Hz, which makes nine whole turns in the 1 s loop that Looped cuts
    /// from 2 s. The two rates must stay equal, or the low and high parts of the spin drift apart.
    /// </summary>
    public static readonly SoundClip SpinLoop = Looped(Soft,
        Noise(2f).BandPass(900, 900, 2f).Tremolo(9, 0.9f) + Noise(2f).BandPass(2400, 2400, 5f).Tremolo(9, 1f).Gain(0.4f));

    public static readonly SoundClip Arrow = Make(Firm, Near,
        Pluck(165, 0.2f) + Knock(420).Gain(0.4f) + Whoosh(3800, 1600, 0.22f).At(0.02f).Gain(0.6f));

    public static readonly SoundClip ArrowHit = Make(Firm, Near,
        Knock(330) + Snap(2100, 0.05f) + Triangle(190, 0.22f).Tremolo(38, 0.9f).Gain(0.4f));

    public static readonly SoundClip Gun = Make(Firm, Near,
        Noise(0.22f).LowPass(7000, 500).Driven(4f) + Thump(280, 0.12f).Gain(0.8f));

    public static readonly SoundClip Shotgun = Make(Loud, Hall, Blast(6500, 0.42f) + Snap(1800, 0.14f).At(0.012f));

    public static readonly SoundClip Cannon = Make(Loud, Hall,
        Blast(2800, 0.8f) + Snap(1100, 0.1f) + Rumble(260, 0.9f).Gain(0.5f));

    public static readonly SoundClip Rocket = Make(Firm, Near,
        Thump(220, 0.15f) + Hiss(700, 2800, 0.65f).Tremolo(47, 0.4f) + Rumble(420, 0.5f).Gain(0.5f));

    /// <summary>
    /// Brackets let the clang and the knock share one delay, so they close the action together at
    /// 0.17 s, after the slide between 0.04 and 0.14 s.
    /// </summary>
    public static readonly SoundClip Reload = Make(Soft, Dry,
        Clang(1150, 0.06f) + Whoosh(1700, 3000, 0.1f).At(0.04f).Gain(0.35f) + (Clang(820, 0.09f) + Knock(380)).At(0.17f));

    /// <summary>
    /// The pitch alternates between 900 and 1160, tooth and gap, over a low saw that binds the
    /// eight clicks into one turning machine.
    /// </summary>
    public static readonly SoundClip Gears = Make(Soft, Near,
        Series(8, 0.06f, index => Clang(900 + index % 2 * 260, 0.05f))
        + Saw(70, 0.5f).LowPass(500, 700).Held(0.05f, 0.1f).Gain(0.3f));

    /// <summary>
    /// Four quick ratchet clicks end by about 0.18 s; two long strokes follow at 0.24 and 0.39 s,
    /// the second 330 higher, so that the work ends on a rising note.
    /// </summary>
    public static readonly SoundClip Repair = Make(Firm, Near,
        Series(4, 0.045f, index => Clang(1500, 0.04f)).Gain(0.6f)
        + Series(2, 0.15f, index => Clang(980 + index * 330, 0.3f)).At(0.24f));

    public static readonly SoundClip Steam = Make(Soft, Near, Hiss(5200, 3000, 0.7f) + Snap(900, 0.09f).Gain(0.6f));

    /// <summary>
    /// Both layers are nearly all swell: the noise is full at 0.7 s and the whistle at 0.75 s, and
    /// both are gone by 0.9 s. A longer rise needs a longer patch, since rise and fall must fit
    /// inside it.
    /// </summary>
    public static readonly SoundClip SteamCharge = Make(Soft, Near,
        Noise(0.9f).BandPass(1300, 5200, 2f).Held(0.7f, 0.15f)
        + Sine(800, 0.9f).To(1900).Vibrato(11, 0.01f).Held(0.75f, 0.12f).Gain(0.2f));

    public static readonly SoundClip Fuse = Make(Soft, Dry,
        Hiss(5600, 4600, 0.7f).Gain(0.5f) + Crackle(160, 0.7f).BandPass(3600, 3600).Held(0.02f, 0.2f));

    public static readonly SoundClip Explosion = Make(Loud, Hall,
        Blast(4200, 0.9f) + Crackle(60, 0.8f).BandPass(1900, 800).At(0.08f).Gain(0.5f));

    /// <summary>
    /// The second, duller blast comes 0.16 s after the first and reads as a rolling echo. The
    /// rumble of 1.8 s outlasts the other layers and so decides the length of the clip, about 2.28
    /// s with the Hall tail.
    /// </summary>
    public static readonly SoundClip ExplosionBig = Make(Loud, Hall,
        Blast(5200, 1.4f) + Blast(2200, 1.1f).At(0.16f).Gain(0.7f) + Rumble(240, 1.8f).Gain(0.6f)
        + Crackle(50, 1.5f).BandPass(1700, 600).At(0.2f).Gain(0.5f));
}
