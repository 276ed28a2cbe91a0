/*
 * Sends a ball of fire from the target back to the hero. On its arrival ShieldEffect shows the
 * flare and SetShield moves burning turns into combat armor, so nothing is gained before the ball
 * lands.
 */
namespace Velmora.Game;

/// <summary>Draws flame out of a burning enemy, and turns a share of its turns into armor.</summary>
public sealed class FireEatEffectScript : BaseEffect
{
    private readonly Projectile missile;
    /// <summary>
    /// Has to stay above zero, as SetShield divides by it.
    /// </summary>
    private int divisor = 1;

    public FireEatEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.35f, 0.25f, 0.1f);
        missile = Add(new Projectile(Palette.Fire));
    }

    /// <summary>The share is given as a divisor: 3 eats one turn in three.</summary>
    public void SetPercent(int percent) => divisor = percent;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Target.Position, Bursts.Flash(Palette.Fire), Bursts.Sparks(Palette.Fire, 8) with { Spread = 60 }).AimAt(Position);
        PlaySound(Sfx.Drain, 0.6f);
        missile.Position = Target.Position;
        missile.FlyTo(Position, PrepareTime).Ease(Ease.InCubic).OnDone(ShieldEffect).OnDone(SetShield);
    }

    protected override void Place() => Position = Origin.Position;

    private void ShieldEffect()
    {
        Fx.Burst(Position, Bursts.Fire);
        Add(new ShieldFlare(Palette.Defense, growTime: EffectTime, shownTime: EffectTime + AfterTime));
    }

    private void SetShield()
    {
        // With a divisor of 3, a burn of 7 turns gives 7 / 3 = 2 armor and keeps 5 turns, while
        // one of 3 turns is left alone. A target that is no enemy or is not burning gives nothing.
        if ((Target as EnemyBaseBlock)?.CheckBuff<BurnBuffScript>() is { } burn && burn.CurrentRound > divisor)
        {
            var eaten = burn.CurrentRound / divisor;
            GameManager.Instance.PlayerInfo.AddCombatShield(eaten);
            burn.AddRound(-eaten);
        }
    }
}
