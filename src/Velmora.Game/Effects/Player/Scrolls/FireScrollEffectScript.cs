namespace Velmora.Game;

/// <summary>A fireball from the hero that sets one enemy burning.</summary>
public sealed class FireScrollEffectScript : Node
{
    private const float FlightTime = 0.4f;
    private const float CastTime = 0.75f;

    public FireScrollEffectScript() => Layer = Engine.Layer.Effects;

    /// <summary>Starts it, and returns the seconds that the cast lasts.</summary>
    public float Init(BattleManager battle, BaseBlock target, int rounds)
    {
        Position = battle.Player.Position;
        this.PlayClipOneShot(Sfx.Fireball);
        Add(new Projectile(Palette.Fire, size: 1.2f)).FlyTo(target.Position, FlightTime).Ease(Ease.InCirc).OnDone(() =>
        {
            Fx.Burst(target.Position, Bursts.Fire);
            this.PlayClipOneShot(Sfx.FireHit);
            Template.Of<BurnBuffScript>().GiveTo(target, rounds);
        });
        Destroy(1);
        return CastTime;
    }
}
