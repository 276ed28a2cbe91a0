namespace Velmora.Game;

/// <summary>The particles that the Warlock's runes, spells and buffs share.</summary>
public static class WarlockFx
{
    public static readonly ParticleStyle[] FireSurge = Surge(Motes.Flame, Palette.Fire);
    public static readonly ParticleStyle[] FrostSurge = Surge(Motes.Snowflake, Palette.Ice);

    /// <summary>Fire, frost and wind at once.</summary>
    public static readonly ParticleStyle[] ElementSurge =
    [
        Bursts.Flash(Palette.Magic), Bursts.Wave(Palette.Magic, 3.6f), Bursts.Rising(Motes.Flame, Palette.Fire),
        Bursts.Rising(Motes.Snowflake, Palette.Ice), Bursts.Rising(Motes.Slash, Palette.Wind),
    ];

    /// <summary>A burst that goes along with a block as it moves.</summary>
    public static void BurstOn(BaseBlock block, ParticleStyle[] styles) =>
        Fx.Burst(Vector2.Zero, Array.ConvertAll(styles, style => style with { FollowsEmitter = true })).SetParent(block);

    /// <summary>Power drawn in for <paramref name="seconds"/>, around a swelling light.</summary>
    public static ParticleStyle[] Charge(Ramp ramp, float seconds, float radius = 1.4f) =>
    [
        Streams.Gather(ramp, radius) with { Duration = seconds, Rate = 45 * radius },
        Bursts.Flash(ramp, radius * 0.5f) with { EndSize = 4, Life = (seconds, seconds), Fade = (0.6f, 0.1f) },
        Bursts.Wave(ramp) with { Size = (2.4f * radius, 2.4f * radius), EndSize = 0.2f, Life = (seconds, seconds), Fade = (0.3f, 0.3f) },
    ];

    /// <summary>A ring of cold that carries so many cells from its middle.</summary>
    public static ParticleStyle[] FrostRing(int cells)
    {
        var reach = cells * Global.BattleBlockSplit;
        return
        [
            Bursts.Flash(Palette.Ice, reach), Bursts.Wave(Palette.Ice, 2.5f * reach) with { Life = (0.55f, 0.55f) },
            Outwards(Motes.Shard, reach) with { FacesHeading = true }, Outwards(Motes.Snowflake, reach * 0.7f) with { Spin = 160 },
        ];
    }

    private static ParticleStyle[] Surge(Picture mote, Ramp ramp) =>
        [Bursts.Flash(ramp), Bursts.Wave(ramp), Bursts.Rising(mote, ramp, 14)];

    private static ParticleStyle Outwards(Picture mote, float reach) => Bursts.Tinted(mote, Palette.Ice) with
    {
        Burst = (int)(7 * reach),
        Speed = (reach * 2.5f, reach * 4.5f),
        Drag = 4,
        Size = (0.4f, 0.8f),
        Life = (0.5f, 0.8f),
    };
}
