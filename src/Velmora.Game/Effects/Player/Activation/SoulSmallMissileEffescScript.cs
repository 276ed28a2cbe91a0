/*
 * Place puts the effect on the origin, Run sends the missile from there to the target, and its
 * arrival calls SetDebuff. That order matters, as Run takes the muzzle flash from Position.
 */
namespace Velmora.Game;

/// <summary>A wisp that flies to an enemy and makes each of its debuffs last longer.</summary>
public sealed class SoulSmallMissileEffescScript : BaseEffect
{
    private readonly Projectile missile;

    public SoulSmallMissileEffescScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.45f, 0.2f, 0.1f);
        missile = Add(new Projectile(Palette.Magic, size: 0.8f));
    }

    /// <summary>
    /// SetDebuff reads this on arrival, so it has to be set before then; left alone it is 0.
    /// </summary>
    public int RoundIncrease { get; set; }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Position, Bursts.Flash(Palette.Magic), Bursts.Sparks(Palette.Magic, 8) with { Spread = 60 }).AimAt(Target.Position);
        PlaySound(Sfx.Curse, 0.6f);
        missile.FlyTo(Target.Position, PrepareTime, arc: 0.8f).Ease(Ease.InCubic).OnDone(SetDebuff);
    }

    protected override void Place() => Position = Origin.Position;

    private void SetDebuff()
    {
        Fx.Burst(Target.Position, Bursts.Magic(Palette.Magic));
        PlaySound(Sfx.Debuff, 0.6f);
        // Buffs of another type keep their length, and a target without debuffs only shows the
        // burst.
        foreach (var debuff in Target.LiveBuffs.Where(buff => buff.Bufftype == BuffBase.BuffType.Debuff))
        {
            debuff.AddRound(RoundIncrease);
        }
    }
}
