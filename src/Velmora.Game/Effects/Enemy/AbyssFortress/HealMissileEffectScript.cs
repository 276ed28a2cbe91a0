namespace Velmora.Game;

/// <summary>A green spark that flies to an ally and restores a quarter of its health.</summary>
public sealed class HealMissileEffectScript : BaseEffect
{
    private const float HealedShare = 0.25f;

    public HealMissileEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.45f, 0.1f, 0.25f);

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Origin.Position, Bursts.Flash(Palette.Potion), Bursts.Glitter(Palette.Potion, 6));
        PlaySound(Sfx.Cast);

        // The ally may be walking, so the missile homes in on it.
        var missile = Add(new Projectile(Palette.Potion, Motes.Plus, 0.8f));
        missile.Position = Origin.Position;
        missile.SetFlying(true);
        Animate(0, 1, PrepareTime, share => missile.Position = Vector2.Lerp(Origin.Position, Target.Position, share)).OnDone(() =>
        {
            missile.SetFlying(false);
            Heal();
        });
    }

    private void Heal()
    {
        if (Target is EnemyBaseBlock { Dead: false } ally)
        {
            Fx.Burst(ally.Position, Bursts.Heal);
            PlaySound(Sfx.Heal);
            ally.Heal((int)(ally.HpMax * HealedShare));
        }
    }
}
