/*
 * Mixes the sounds of the elements and of spells from noise, crackle, tones and chimes. One-shot
 * effects go through Make, which lengthens the clip by 0.6 s per unit of room, so Near adds 0.18 s
 * and Hall 0.48 s for the echo to die away. The loops go through Looped instead, which sets no
 * room and folds a patch of twice the loop's length onto itself. Layers inside a loop therefore
 * need equal lengths and steady settings, while one-shots are free to sweep and to stagger their
 * layers.
 */
using static Velmora.Engine.SoundPatch;
using static Velmora.Game.Foley;

namespace Velmora.Game;

// Fire, ice, poison, lightning, stone and magic.
public static partial class Sfx
{
    public static readonly SoundClip Fire = Make(Firm, Near, Flames(0.75f) + Whoosh(260, 1100, 0.3f).Gain(0.8f));

    public static readonly SoundClip Fireball = Make(Firm, Near,
        Whoosh(350, 1700, 0.42f).Tremolo(27, 0.45f) + Flames(0.5f).Gain(0.6f) + Thump(170, 0.2f).Gain(0.5f));

    public static readonly SoundClip FireHit = Make(Firm, Near, Blast(2600, 0.35f) + Flames(0.6f).Gain(0.6f));

    public static readonly SoundClip Burn = Make(Soft, Near, Hiss(4200, 2600, 0.45f).Gain(0.4f) + Flames(0.5f));

    /// <summary>
    /// Both layers last 3 s, which Looped turns into a 1.5 s loop. The 12 Hz tremolo completes 18
    /// whole swings in that time, so it is in step again at the seam, and each filter keeps the
    /// same start and end value so that the tone does not jump there.
    /// </summary>
    public static readonly SoundClip FireLoop = Looped(Soft,
        Noise(3f).LowPass(800, 800).Tremolo(12, 0.3f) + Crackle(45, 3f).BandPass(2400, 2400, 0.8f));

    public static readonly SoundClip Ice = Make(Firm, Hall,
        Shards(6, 0.2f) + Whoosh(5600, 2800, 0.3f).Gain(0.7f) + Chime(1568, 0.35f).Gain(0.5f));

    /// <summary>
    /// The crackle speeds up from 50 to 420 and begins to fade at 0.45 s (0.65 - 0.2); the chimes
    /// come in at 0.48 s to mark the moment when the ice has set.
    /// </summary>
    public static readonly SoundClip Freeze = Make(Firm, Hall,
        Crackle(50, 0.65f).To(420).BandPass(2200, 5600, 4f).Held(0.15f, 0.2f) + Whoosh(1500, 6000, 0.6f).Gain(0.4f)
        + Chimes("B6 F#7", 0.05f, 0.4f).At(0.48f).Gain(0.3f));

    public static readonly SoundClip Shatter = Make(Firm, Hall,
        Snap(4600, 0.2f) + Knock(520).Gain(0.6f) + Shards(16, 0.48f).Gain(0.55f));

    public static readonly SoundClip Poison = Make(Firm, Near, Bubbles(10, 0.55f, 290) + Hiss(3200, 1700, 0.6f).Gain(0.3f));

    public static readonly SoundClip Spit = Make(Firm, Near,
        Noise(0.17f).BandPass(700, 2800, 3f).Attack(0.015f).Tremolo(55, 0.6f) + Bubbles(2, 0.06f, 420).Gain(0.5f));

    public static readonly SoundClip Splat = Make(Firm, Near,
        Noise(0.28f).LowPass(2900, 320, 4f).Tremolo(36, 0.6f) + Thump(210, 0.12f).Gain(0.6f)
        + Bubbles(5, 0.28f, 380).Gain(0.35f));

    public static readonly SoundClip Fog = Make(Soft, Hall, Whoosh(1300, 480, 1f) + Whoosh(2800, 1500, 0.9f).Gain(0.35f));

    public static readonly SoundClip Wind = Make(Soft, Hall,
        Noise(1.1f).BandPass(380, 1100, 5f).Held(0.45f, 0.6f) + Whoosh(1700, 700, 1.1f).Gain(0.5f));

    public static readonly SoundClip Zap = Make(Firm, Near, Sparks(150, 0.26f) + Saw(2400, 0.12f).To(260).Gain(0.35f));

    public static readonly SoundClip Lightning = Make(Loud, Hall,
        Snap(4200, 0.14f).Driven(4f) + Sparks(95, 0.4f) + Rumble(520, 1.1f).Tremolo(9, 0.5f).At(0.06f).Gain(0.8f));

    /// <summary>
    /// The 2 s patch becomes a 1 s loop, so a whole number of hertz, such as the 100 of the saw or
    /// the 23 of the tremolo, fits without a break. A rate of 23.5 would meet itself half a swing
    /// out of step.
    /// </summary>
    public static readonly SoundClip ElectricLoop = Looped(Soft,
        Saw(100, 2f).BandPass(1300, 1300).Tremolo(23, 0.6f) + Crackle(260, 2f).BandPass(3800, 3800));

    public static readonly SoundClip Laser = Make(Firm, Near,
        Saw(2100, 0.3f).To(240).LowPass(6000, 900, 3f) + Sine(1050, 0.3f).To(120).Gain(0.6f));

    /// <summary>
    /// The saws stand almost a fifth apart: three times 147 is 441 and twice 221.5 is 443, so these
    /// overtones beat about twice a second and keep the beam moving.
    /// </summary>
    public static readonly SoundClip Beam = Make(Firm, Hall,
        (Saw(147, 0.9f) + Saw(221.5f, 0.9f)).Vibrato(13, 0.015f).LowPass(3600, 1100, 4f).Held(0.04f, 0.4f)
        + Hiss(3200, 1700, 0.9f).Gain(0.5f));

    /// <summary>
    /// The same near fifth as in Beam, with 330 against 332, but in whole hertz so that both saws
    /// close their cycles within the 1 s loop.
    /// </summary>
    public static readonly SoundClip BeamLoop = Looped(Soft,
        (Saw(110, 2f) + Saw(166, 2f)).LowPass(1700, 1700, 4f).Tremolo(14, 0.4f));

    /// <summary>
    /// The tone swells for 0.65 s, stays full until 0.78 s and drops in the last 0.12 s. The noise
    /// peaks later, at 0.75 s, so the tension still grows after the tone has levelled out.
    /// </summary>
    public static readonly SoundClip Charge = Make(Firm, Near,
        Modulated(130, 0.9f, 2f, 3f).To(720).Tremolo(16, 0.45f).Held(0.65f, 0.12f)
        + Noise(0.9f).BandPass(400, 4000, 3f).Held(0.75f, 0.12f).Gain(0.6f));

    /// <summary>
    /// The sine at 661 lies 1 Hz above the triangle's third harmonic (3 x 220 = 660), a slow drift
    /// that takes about one loop of 1 s to come round.
    /// </summary>
    public static readonly SoundClip ChargeLoop = Looped(Soft,
        Triangle(220, 2f).Vibrato(7, 0.03f) + Sine(661, 2f).Tremolo(14, 0.8f).Gain(0.4f)
        + Noise(2f).BandPass(2200, 2200, 6f).Gain(0.5f));

    public static readonly SoundClip Magic = Make(Firm, Hall,
        Chimes("D5 A5 C6 E6 A6", 0.045f, 0.4f) + Whoosh(900, 5000, 0.4f).Gain(0.7f));

    public static readonly SoundClip Cast = Make(Firm, Hall,
        Modulated(330, 0.45f, 1.5f, 2f).To(880).Held(0.12f, 0.3f) + Whoosh(600, 3400, 0.4f).Gain(0.8f)
        + Sparkle(2600, 0.3f).At(0.15f).Gain(0.3f));

    public static readonly SoundClip MagicHit = Make(Firm, Hall,
        Thump(260, 0.18f) + Modulated(880, 0.3f, 1.41f, 3f).To(440).Gain(0.6f) + Snap(2800, 0.12f).Gain(0.7f));

    public static readonly SoundClip Nova = Make(Loud, Hall,
        Thump(180, 0.5f) + Noise(0.85f).BandPass(4200, 300, 2f).Attack(0.02f).Driven(2f)
        + Chimes("D5 A5 E6", 0.01f, 0.8f).Gain(0.25f));

    public static readonly SoundClip Holy = Make(Firm, Hall,
        Run("D4 A4 D5 F#5 A5", 0.03f, hertz => Triangle(hertz, 1f).Vibrato(5, 0.005f).Held(0.2f, 0.7f))
        + Sparkle(3400, 0.8f).Gain(0.5f));

    /// <summary>
    /// Ending at three quarters of its pitch lets each note sink by a fourth, for example A3 from
    /// 220 to 165 Hz, so the chord keeps its shape as it falls.
    /// </summary>
    public static readonly SoundClip Curse = Make(Firm, Hall,
        Run("D3 Eb3 A3", 0.05f, hertz => Saw(hertz, 0.9f).To(hertz * 0.75f).BandPass(1100, 380, 3f).Held(0.2f, 0.5f))
        + Whoosh(2600, 700, 0.9f).Tremolo(8, 0.7f));

    public static readonly SoundClip Drain = Make(Firm, Hall,
        Modulated(760, 0.65f, 0.5f, 2f).To(190).Tremolo(12, 0.7f).Held(0.25f, 0.2f) + Whoosh(3200, 500, 0.65f).Gain(0.7f));

    /// <summary>
    /// Each note starts at 0.8 of its pitch and slides up to it. The last one starts at 0.2 s and
    /// begins to fade at 0.65 s (0.2 + 0.7 - 0.25), so the thump and chime at 0.68 s land just as
    /// the swell lets go.
    /// </summary>
    public static readonly SoundClip Summon = Make(Firm, Hall,
        Run("D3 A3 F4", 0.1f, hertz => Saw(hertz * 0.8f, 0.7f).To(hertz).LowPass(350, 2300, 3f).Held(0.4f, 0.25f))
        + (Thump(190, 0.35f) + Chime(587, 0.5f)).At(0.68f));

    public static readonly SoundClip Teleport = Make(Firm, Hall,
        Sine(300, 0.38f).To(2400).Vibrato(28, 0.14f).Held(0.06f, 0.22f) + Whoosh(700, 6000, 0.38f).Gain(0.7f));

    public static readonly SoundClip Stone = Make(Firm, Near,
        Thump(160, 0.25f) + Noise(0.25f).LowPass(2100, 380).Driven(2f) + Scatter(6, 0.35f, 520, Knock).At(0.05f).Gain(0.45f));

    public static readonly SoundClip StoneSlide = Make(Firm, Near,
        Crackle(240, 0.8f).BandPass(620, 440, 2f).Held(0.1f, 0.25f) + Rumble(330, 0.85f).Gain(0.6f));
}
