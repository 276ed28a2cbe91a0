namespace Velmora.Game;

/// <summary>Draws flame out of a burning enemy, and turns one in every <see cref="Divisor"/> of its turns into armor.</summary>
public sealed class FireEatEffectScript : BaseEffect
{
    private const float ShieldAlpha = 0.75f;
    private const float FadeTime = 0.2f;

    private readonly Projectile missile;
    private readonly Sprite shield;

    public FireEatEffectScript()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.35f, 0.25f, 0.1f);
        missile = Add(new Projectile(Palette.Fire));
        shield = Add(new Sprite(Icons.Shield, 2.2f) { Alpha = 0, Scale = new Vector2(0.1f) });
    }

    public int Divisor { get; set; } = 1;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Target.Position, Bursts.Flash(Palette.Fire), Bursts.Sparks(Palette.Fire, 8) with { Spread = 60 }).AimAt(Position);
        PlaySound(Sfx.Drain, 0.6f);
        missile.Position = Target.Position;
        missile.FlyTo(Position, PrepareTime).Ease(Ease.InCubic).OnDone(Swallow);
    }

    protected override void Place() => Position = Origin.Position;

    private void Swallow()
    {
        Fx.Burst(Position, Bursts.Fire);
        shield.AlphaTo(ShieldAlpha, EffectTime / 2);
        shield.ScaleTo(1, EffectTime).Ease(Ease.OutBack).OnDone(() => PlaySound(Sfx.Shield));
        shield.AlphaTo(0, FadeTime).Delay(EffectTime + AfterTime);
        shield.ScaleTo(1.3f, FadeTime).Delay(EffectTime + AfterTime);
        if ((Target as EnemyBaseBlock)?.CheckBuff<BurnBuffScript>() is { } burn && burn.CurrentRound > Divisor)
        {
            var eaten = burn.CurrentRound / Divisor;
            GameManager.Instance.PlayerInfo.AddCombatShield(eaten);
            burn.AddRound(-eaten);
        }
    }
}
