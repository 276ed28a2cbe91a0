/*
 * Describes particle effects as arrays of styles, one style per layer. The factories below take a
 * ramp and build on Tinted, for light, or on Solid, for matter; a with expression then changes a
 * few properties in a copy and leaves the rest. The fixed effects are static arrays shared by
 * their users, while Hit and Magic build a new array for the ramp they are given.
 */
namespace Velmora.Game;

/// <summary>Particles that fly once when played: <c>new Particles(Bursts.Fire)</c>. Each is about a cell across at scale 1.</summary>
public static class Bursts
{
    /// <summary>
    /// The flames have upward gravity, so they rise while the drag slows their first push.
    /// </summary>
    public static readonly ParticleStyle[] Fire =
    [
        Flash(Palette.Fire), Sparks(Palette.Fire, 10),
        Tinted(Motes.Flame, Palette.Fire) with
        {
            Burst = 14, Speed = (1, 4), Drag = 4, Gravity = new(0, 7), Size = (0.6f, 1.1f), EndSize = 0.3f,
        },
    ];

    /// <summary>
    /// The shards are debris without its fall and tumble: gravity is set to zero and drag added, so
    /// they shoot outwards, point first, and slow down.
    /// </summary>
    public static readonly ParticleStyle[] Ice =
    [
        Flash(Palette.Ice),
        Debris(Palette.Ice, 12) with { Picture = Motes.Shard, Spin = 0, FacesHeading = true, Gravity = default, Drag = 5 },
        Tinted(Motes.Snowflake, Palette.Ice) with { Burst = 6, Speed = (0.8f, 2.4f), Drag = 2, Spin = 160, Life = (0.6f, 0.9f) },
    ];

    /// <summary>
    /// The bubbles start scattered up to 0.7 from the centre and drift upwards, out of the cloud
    /// and the drops.
    /// </summary>
    public static readonly ParticleStyle[] Poison =
    [
        Cloud(Palette.Poison, 7), Splash(Palette.Poison, 8),
        Tinted(Motes.Bubble, Palette.Poison) with { Burst = 7, Radius = (0, 0.7f), Gravity = new(0, 3), Life = (0.5f, 0.9f) },
    ];

    public static readonly ParticleStyle[] Steam = [Cloud(Palette.Steam, 12) with { Speed = (2, 5) }, Sparks(Palette.Steam, 5)];
    /// <summary>
    /// The sparks live 0.12 to 0.25 instead of the usual 0.22 to 0.42, which makes the effect snap.
    /// </summary>
    public static readonly ParticleStyle[] Lightning =
        [Flash(Palette.Lightning), Sparks(Palette.Lightning, 18) with { Life = (0.12f, 0.25f) }];
    public static readonly ParticleStyle[] Blood = [Splash(Palette.Blood, 14)];
    public static readonly ParticleStyle[] Dust = [Cloud(Palette.Stone, 8), Debris(Palette.Stone, 9)];
    public static readonly ParticleStyle[] Heal = [Flash(Palette.Potion), Rising(Motes.Plus, Palette.Potion)];
    /// <summary>
    /// Takes in all of Fire's layers, so a change there shows here too. It must stay below Fire,
    /// which would still be null if this line ran first.
    /// </summary>
    public static readonly ParticleStyle[] Explosion = [Cloud(Palette.Stone, 8), .. Fire, Wave(Palette.Fire, 4)];

    /// <summary>
    /// The flash is cut from 2.4 to about half, and swaps its glow for the impact picture.
    /// </summary>
    public static ParticleStyle[] Hit(Ramp ramp) =>
        [Flash(ramp) with { Picture = Motes.Impact, Size = (1.1f, 1.3f), Spin = 1 }, Sparks(ramp)];

    /// <summary>
    /// EndSize multiplies the starting size. The ring starts at 2.8 / 5 = 0.56 and, with an EndSize
    /// of 5, ends at the 2.8 asked for.
    /// </summary>
    public static ParticleStyle[] Magic(Ramp ramp) => [Flash(ramp), Wave(ramp), Glitter(ramp)];

    /// <summary>
    /// Equal bounds leave nothing to chance: the one glow starts at the given size and grows 1.6
    /// times, from 2.4 to 3.84.
    /// </summary>
    public static ParticleStyle Flash(Ramp ramp, float size = 2.4f) =>
        Tinted(Motes.Glow, ramp) with { Burst = 1, Size = (size, size), EndSize = 1.6f, Life = (0.22f, 0.22f), Fade = (0, 0.8f) };

    /// <summary>A ring that widens to <paramref name="diameter"/>.</summary>
    public static ParticleStyle Wave(Ramp ramp, float diameter = 2.8f) =>
        Tinted(Motes.Ring, ramp) with { Burst = 1, Size = (diameter / 5, diameter / 5), EndSize = 5, Life = (0.4f, 0.4f) };

    /// <summary>The crescent of a blade, sweeping along the emitter's x axis.</summary>
    public static ParticleStyle Slash(Ramp ramp, float size = 2.4f) => Tinted(Motes.Slash, ramp) with
    {
        Burst = 1,
        Spread = 0,
        FacesHeading = true,
        Radius = (-0.7f, -0.7f),
        Speed = (5, 5),
        Drag = 6,
        Size = (size * 0.8f, size * 0.8f),
        EndSize = 1.3f,
        Life = (0.26f, 0.26f),
    };

    /// <summary>
    /// Facing their heading lays the streaks along their flight; high speed with strong drag gives
    /// a sharp start that soon dies down.
    /// </summary>
    public static ParticleStyle Sparks(Ramp ramp, int count = 12) => Tinted(Motes.Streak, ramp) with
    {
        Burst = count,
        FacesHeading = true,
        Speed = (5, 11),
        Drag = 6,
        Size = (0.5f, 1),
        EndSize = 0.3f,
        Life = (0.22f, 0.42f),
    };

    /// <summary>
    /// Slower and longer-lived than Sparks, so the stars linger after a flash has gone.
    /// </summary>
    public static ParticleStyle Glitter(Ramp ramp, int count = 12) => Tinted(Motes.Star, ramp) with
    {
        Burst = count,
        Speed = (1.5f, 5),
        Drag = 4,
        Size = (0.35f, 0.7f),
        EndSize = 0.2f,
        Life = (0.4f, 0.8f),
    };

    /// <summary>Shapes that float up from the cell: healing, strength, a blessing.</summary>
    public static ParticleStyle Rising(Picture mote, Ramp ramp, int count = 8) => Tinted(mote, ramp) with
    {
        Burst = count,
        Area = new(1.4f, 1),
        Direction = 90,
        Spread = 0,
        Speed = (0.8f, 2.2f),
        Size = (0.3f, 0.6f),
        Life = (0.5f, 0.9f),
        Fade = (0.15f, 0.5f),
    };

    /// <summary>
    /// Replaces both of Tinted's colours with see-through ones, so that overlapping puffs do not
    /// hide what is behind them. Each nearly doubles in size as it thins out.
    /// </summary>
    public static ParticleStyle Cloud(Ramp ramp, int count = 8) => Solid(Motes.Puff, ramp) with
    {
        Burst = count,
        Speed = (1, 3),
        Drag = 4,
        Gravity = new(0, 1.5f),
        Spin = 50,
        Size = (0.7f, 1.1f),
        EndSize = 1.9f,
        Life = (0.45f, 0.8f),
        StartColor = ramp.Light.WithAlpha(0.7f),
        EndColor = ramp.Deep.WithAlpha(0.5f),
        Fade = (0.05f, 0.7f),
    };

    /// <summary>
    /// Gravity is strong against the starting speed: a chunk thrown straight up at 7 turns back
    /// after 7 / 16, about 0.44.
    /// </summary>
    public static ParticleStyle Debris(Ramp ramp, int count = 10) => Solid(Motes.Chunk, ramp) with
    {
        Burst = count,
        Speed = (3, 7),
        Gravity = new(0, -16),
        Spin = 400,
        Size = (0.22f, 0.5f),
        Fade = (0, 0.3f),
    };

    /// <summary>
    /// Keeps the speed and fall of Debris, but the drops point along their path instead of
    /// tumbling, and start in the ramp's full middle colour.
    /// </summary>
    public static ParticleStyle Splash(Ramp ramp, int count = 12) =>
        Debris(ramp, count) with { Picture = Motes.Drop, Spin = 0, FacesHeading = true, StartColor = ramp.Mid, EndSize = 0.5f };

    /// <summary>Light that cools from the ramp's bright end to its deep one.</summary>
    public static ParticleStyle Tinted(Picture mote, Ramp ramp) =>
        new(mote) { StartColor = Color.Lerp(ramp.Light, ramp.Mid, 0.4f), EndColor = ramp.Deep };

    /// <summary>
    /// Replaces the style's own blend with the normal one. Cloud and Debris come through here, and
    /// with Debris also Splash and the ice shards; styles built straight on Tinted keep the
    /// default.
    /// </summary>
    private static ParticleStyle Solid(Picture mote, Ramp ramp) => Tinted(mote, ramp) with { Blend = Blend.Normal };
}
