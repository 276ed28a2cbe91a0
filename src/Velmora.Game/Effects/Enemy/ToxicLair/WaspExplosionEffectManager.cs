namespace Velmora.Game;

/// <summary>The attacker dives on a marked spot and blows itself up.</summary>
public sealed class WaspExplosionEffectManager : InsectFlight
{
    private bool needEnemyCount = true;

    public WaspExplosionEffectManager()
        : base(Palette.Fire) => (PrepareTime, EffectTime, AfterTime) = (0.55f, 0.05f, 0.35f);

    /// <summary>Null is on the target.</summary>
    public Vector2? TargetPos { get; private set; }

    /// <param name="position">Where it blows up.</param>
    /// <param name="countsAsKill">Whether the hero is credited with its end.</param>
    public void SetTargetPos(Vector2 position, bool countsAsKill) => (TargetPos, needEnemyCount) = (position, countsAsKill);

    protected override Routine Fly(bool lands)
    {
        var spot = TargetPos ?? Target.Position;
        Origin.MoveTo(spot, PrepareTime).Ease(Ease.InCubic);
        yield return Wait.For(PrepareTime);
        Fx.Burst(spot, [.. Bursts.Explosion, Bursts.Wave(Palette.Poison, 7), Bursts.Splash(Palette.Poison, 16)]).SetScale(1.5f);
        PlaySound(Sfx.Explosion);
        EnemyFx.Quake();
        if (!Attacker.Dead)
        {
            // Damage that the hero reflects from the blast must not kill it, and count it, a second time.
            Attacker.CanNotDie = true;
            if (needEnemyCount)
            {
                Battle_Manager.KillEnemy(Attacker);
            }
        }

        Origin.Hide(0, destory: true, needCallRemove: true, 0.1f, Lifetime);
    }
}
