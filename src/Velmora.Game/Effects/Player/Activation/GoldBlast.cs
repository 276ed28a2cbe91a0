namespace Velmora.Game;

/// <summary>An explosion that scatters coins.</summary>
public static class GoldBlast
{
    /// <summary>One that covers its own cell and <paramref name="cells"/> more on every side.</summary>
    public static ParticleStyle[] Of(int cells)
    {
        var span = (2 * cells + 1.5f) * Global.BattleBlockSplit;
        return
        [
            Bursts.Cloud(Palette.Fire, 6 + 8 * cells) with { Speed = (span * 0.3f, span * 1.4f) },
            Bursts.Flash(Palette.Gold, span),
            Bursts.Wave(Palette.Gold, span),
            Bursts.Sparks(Palette.Gold, 14 + 10 * cells) with { Speed = (span * 1.5f, span * 3) },
            Bursts.Debris(Palette.Gold, 6 + 5 * cells) with
            {
                Picture = Icons.Coins,
                Speed = (4, 4 + span),
                Size = (0.45f, 0.7f),
                StartColor = Color.White,
                EndColor = null,
            },
        ];
    }
}
