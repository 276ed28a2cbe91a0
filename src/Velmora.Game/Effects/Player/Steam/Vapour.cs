namespace Velmora.Game;

/// <summary>Steam that fills a part of the board.</summary>
internal static class Vapour
{
    /// <summary>A white jet that blows for so many seconds.</summary>
    public static ParticleStyle Jet(float reach, float time) => Streams.Jet(Motes.Puff, Palette.Steam, reach) with
    {
        Blend = Blend.Normal,
        Rate = 60,
        Duration = time,
        StartColor = Palette.Steam.Light.WithAlpha(0.7f),
    };

    /// <summary>A hot cloud and its shock wave, which roll out over <paramref name="range"/> cells each way.</summary>
    public static ParticleStyle[] Blast(int range, Ramp heat)
    {
        var reach = (range + 0.5f) * Global.BattleBlockSplit;
        return
        [
            Bursts.Cloud(Palette.Steam, 12 + 12 * range) with { Speed = (reach * 1.5f, reach * 4), Size = (0.9f, 1.4f) },
            Bursts.Flash(heat, 3), Bursts.Wave(heat, 2.4f * reach),
            Bursts.Splash(heat, 8 + 6 * range) with { Speed = (reach, reach * 3), Gravity = new(0, -6) },
        ];
    }
}
