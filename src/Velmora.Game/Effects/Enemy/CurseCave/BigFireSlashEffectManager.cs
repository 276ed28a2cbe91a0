/*
 * Slashes the target with fire and, on an accepted hit, wounds it and tries to throw it back. Hit
 * checks the landing cell, locks hero and rune, trades their cells and starts the flight; LandHero
 * then releases the hero. When the landing fails a check, the wound stands and the hero stays put.
 */
namespace Velmora.Game;

/// <summary>The angry prince's burning blade. It throws the hero two cells back, if a free rune lies there.</summary>
public sealed class BigFireSlashEffectManager : BaseEffect
{
    private const int KnockBack = 2;
    private const float FlightTime = 0.5f;
    private const float BlinkTime = 0.4f;
    private const float TouchdownTime = 0.3f;

    public BigFireSlashEffectManager()
    {
        (PrepareTime, EffectTime, AfterTime) = (0.15f, 0.05f, 0.55f);
        WoundEffectPrefab = Template.Of<FireExplosionEffectScript>();
    }

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        StandOn(Target);
        meleeCast();
        var flames = Streams.Jet(Motes.Flame, Palette.Fire, 3, spread: 70) with { Duration = 0.2f };
        Fx.Burst(Position, Bursts.Slash(Palette.Fire, 5), Bursts.Slash(Palette.Gold, 3.6f), flames).Rotation = Rotation;
        if (acceptEffect)
        {
            Start(Hit());
        }
    }

    private Routine Hit()
    {
        PlaySound(Sfx.SwingHeavy);
        yield return Wait.For(PrepareTime);

        RunWound();
        PlaySound(Sfx.FireHit);
        EnemyFx.Quake();
        yield return Wait.For(0.02f);

        // The step from attacker to hero is doubled: from (2, 2) to a hero at (3, 2) it gives (5,
        // 2). Near the edge the clamp makes the throw shorter.
        var cell = BlockHelper.ClampToBoard(Target.BattlePos + KnockBack * (Target.BattlePos - Origin.BattlePos));
        // TryLock comes last because it takes the lock; if the rune is unfit, the hero must not be
        // left locked.
        if (BlockHelper.BlockAt(Blocks, cell) is { LockFrom: "" } rune && BlockHelper.IsNature(rune) && Target.TryLock(Origin))
        {
            rune.LockFrom = Origin.BlockKey;
            CellTrade.Trade(Target, rune, BlinkTime);
            Target.ReadyMove();
            Target.Settle(FlightTime).Ease(Ease.InOutBounce).OnDone(LandHero);
            After(TouchdownTime, () => PlaySound(Sfx.HitHeavy));
        }
    }

    /// <summary>
    /// Runs when the flight ends and undoes both the lock and ReadyMove, so it has to follow every
    /// throw.
    /// </summary>
    private void LandHero()
    {
        Target.LockFrom = "";
        Target.FinishMove();
        Fx.Burst(Target.Position, Bursts.Dust);
    }
}
