/*
 * Flies a rocket to the target within PrepareTime and lengthens the scalds it finds there. Land
 * does this from the tween's callback, whatever acceptEffect says.
 */
namespace Velmora.Game;

/// <summary>A little rocket of molten metal that makes an enemy's scald last longer.</summary>
public sealed class SteamSmallMissileEffectScript : BaseEffect
{
    private readonly Projectile missile;

    public SteamSmallMissileEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.45f, 0.05f, 0.15f);
        missile = Add(new Projectile(Palette.Fire, Guns.Rocket, 0.9f));
    }

    /// <summary>
    /// Read on landing, so it must be set before then; left at zero, it adds no rounds.
    /// </summary>
    public int RoundIncrease { get; set; }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Position, Bursts.Cloud(Palette.Steam, 5));
        PlaySound(Sfx.Rocket);
        missile.FlyTo(Target.Position, PrepareTime).Ease(Ease.InCubic).OnDone(Land);
    }

    protected override void Place() => StandOn(Origin);

    private void Land()
    {
        Fx.Burst(Target.Position, Bursts.Cloud(Palette.Steam), Bursts.Flash(Palette.Fire), Bursts.Splash(Palette.Gold));
        PlaySound(Sfx.FireHit);
        if (Target.MainType == BlockType.Enemy)
        {
            // Extends the scalds already there, running or not, and gives none to an enemy without
            // one.
            Target.BuffList.FindAll(buff => buff is CrippleBuffScript).ForEach(scald => scald.AddRound(RoundIncrease));
        }
    }
}
