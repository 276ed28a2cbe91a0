/*
 * Plays a burst of coins, flash and glitter when its rune is activated, and ignores the other run
 * modes. It is only a show: the damage is not dealt here.
 */
namespace Velmora.Game;

/// <summary>A spray of coins out of a rune that turns gold into damage.</summary>
public sealed class CoinAttackSubEffectScript : BaseSubEffect
{
    private const int CoinNum = 9;

    private readonly Particles ps;

    public CoinAttackSubEffectScript()
    {
        EffectTime = 0.6f;
        var coins = Bursts.Debris(Palette.Gold, CoinNum) with
        {
            Picture = Icons.Coins,
            Direction = 90,
            Spread = 110,
            Size = (0.45f, 0.7f),
            Life = (0.6f, 0.8f),
            StartColor = Color.White,
            EndColor = null,
        };
        ps = Add(new Particles(Bursts.Flash(Palette.Gold), coins, Bursts.Glitter(Palette.Gold)));
    }

    public override void Run(RunMode runMode)
    {
        if (runMode == RunMode.Active)
        {
            // The place is taken at each run, so the particles built once in the constructor burst
            // where the target is now.
            Position = Target.Position;
            ps.Play();
            PlaySound(Sfx.Coins);
        }
    }
}
