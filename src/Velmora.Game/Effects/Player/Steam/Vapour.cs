namespace Velmora.Game;

/// <summary>Steam that fills a part of the board.</summary>
internal static class Vapour
{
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
