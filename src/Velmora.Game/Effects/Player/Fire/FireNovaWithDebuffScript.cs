namespace Velmora.Game;

/// <summary>
/// A ring of fire around the rune that the hero steps on. <c>Param</c> 52143 reads: 5 damage, within 2 cells, with (1) a burn
/// of 4 turns, and <see cref="Extra"/> 3 for those that were burning already.
/// </summary>
public sealed class FireNovaWithDebuffScript : BaseSubEffect
{
    /// <summary>It strikes within the hero's quickest step, so before anything that the link does next.</summary>
    public FireNovaWithDebuffScript() => (PrepareTime, EffectTime) = (0.02f, 0.15f);

    private enum Extra
    {
        None,
        Burn,
        DoubleBurn,
        Stun,
    }

    private int Damage => Param / 10000;

    private int Reach => Param / 1000 % 10;

    private bool Burns => Param / 100 % 10 == 1;

    private int BurnRounds => Param / 10 % 10;

    /// <summary>Flames that race outwards and die down <paramref name="cells"/> away.</summary>
    public static ParticleStyle[] Ring(int cells)
    {
        var radius = (cells + 0.3f) * Global.BattleBlockSplit;
        var flames = Bursts.Tinted(Motes.Flame, Palette.Fire) with
        {
            StartColor = Palette.Fire.Mid,
            Burst = 45 * cells,
            Speed = (radius * 6.2f, radius * 8),
            Drag = 7,
            Size = (0.6f, 1),
            EndSize = 1.3f,
            Life = (0.4f, 0.6f),
        };
        return [Bursts.Flash(Palette.Fire, radius * 1.5f), Bursts.Wave(Palette.Fire, radius * 2.3f), flames];
    }

    public override void Run(RunMode runMode)
    {
        if (runMode != RunMode.Active)
        {
            return;
        }

        // The rune is about to swap cells with the hero.
        var center = Target.BattlePos;
        Fx.Burst(Target.Position, Ring(Reach));
        PlaySound(Sfx.Nova);
        After(PrepareTime + EffectTime, () => Erupt(center));
    }

    private void Erupt(Vector2 center)
    {
        if (Target is EnemyBaseBlock target)
        {
            Afflict(target);
        }

        if (Origin.MainType != BlockType.Player)
        {
            return;
        }

        foreach (var enemy in BlockHelper.EnemiesNear(Blocks, center, Reach).Where(enemy => enemy != Target))
        {
            var isHit = enemy.GetWoundStatus(out var resultType);
            enemy.DirectWound(Origin, isHit, resultType, Damage, 0, 0);
            Afflict(enemy);
        }
    }

    private void Afflict(EnemyBaseBlock enemy)
    {
        SetExtraEffect(enemy);
        if (Burns)
        {
            Template.Of<BurnBuffScript>().GiveTo(enemy, BurnRounds);
        }
    }

    private void SetExtraEffect(EnemyBaseBlock enemy)
    {
        if (enemy.CheckBuff<BurnBuffScript>() is not { } burn)
        {
            return;
        }

        switch ((Extra)(Param % 10))
        {
            case Extra.Burn:
                Template.Of<BurnBuffScript>().GiveTo(enemy, BurnRounds);
                break;
            case Extra.DoubleBurn:
                Template.Of<BurnBuffScript>().GiveTo(enemy, burn.CurrentRound);
                break;
            case Extra.Stun:
                Template.Of<StunBuffScript>().GiveTo(enemy, rounds: 1);
                break;
        }
    }
}
