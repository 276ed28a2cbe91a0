/*
 * Gathers fire near the origin for PrepareTime, then shows the explosion and a ring sized by
 * Range. The wound is tried only after EffectTime more, 0.85 s after the start. Set has to come
 * before Run, because Range and Damage both start at 0.
 */
namespace Velmora.Game;

/// <summary>The fire golem's blast. It rolls its own hit, and leaves the hero burning.</summary>
public sealed class FireGolemExploEffectScript : BaseEffect
{
    private const int BurnRounds = 3;

    public FireGolemExploEffectScript() => (PrepareTime, EffectTime, AfterTime) = (0.6f, 0.25f, 0.5f);

    public int Range { get; private set; }
    public int Damage { get; private set; }

    public void Set(int range, int damage) => (Range, Damage) = (range, damage);

    public override void Run(bool acceptEffect, WoundResultType resultType) => Start(Blast());

    protected override void Place() => Position = EnemyFx.Near(Origin);

    private Routine Blast()
    {
        Fx.Burst(Position, Streams.Gather(Palette.Fire, 2.4f) with { Rate = 110, Duration = PrepareTime });
        PlaySound(Sfx.Charge);
        yield return Wait.For(PrepareTime);

        Fx.Burst(Position, [.. Bursts.Explosion, .. FireNovaWithDebuffScript.Ring(Range)]);
        PlaySound(Sfx.ExplosionBig);
        EnemyFx.Quake();
        yield return Wait.For(EffectTime);

        // The burn depends on TryWound returning true, so a refused hit leaves none; neither
        // argument of Run is consulted.
        if (GameManager.Instance.PlayerInfo.TryWound(Attacker, Damage))
        {
            Template.Of<BurnBuffScript>().GiveTo(Target, BurnRounds);
        }
    }
}
