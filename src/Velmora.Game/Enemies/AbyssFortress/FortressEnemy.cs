namespace Velmora.Game;

/// <summary>The drilled troops of the fortress, which choose each step: forward, back or none.</summary>
public abstract class FortressEnemy(EnemyText name, Picture picture) : EnemyBaseBlock(name, picture)
{
    protected enum Footwork
    {
        Approach,
        Retreat,
        Hold,
    }

    /// <summary>What it does with an action point that is not spent on an attack.</summary>
    protected Footwork MoveType { get; set; }

    /// <summary>The living enemies on the board, itself included.</summary>
    protected IEnumerable<EnemyBaseBlock> Garrison => Blocks.OfType<EnemyBaseBlock>().Where(enemy => !enemy.Dead);

    /// <summary>Chooses the next action: true to attack, false to step by <see cref="MoveType"/>.</summary>
    protected abstract bool ChoosesAttack();

    /// <summary>An answer for <see cref="ChoosesAttack"/>.</summary>
    protected bool Step(Footwork footwork)
    {
        MoveType = footwork;
        return false;
    }

    /// <summary>A marksman's choice: back off from close by, shoot within range, else come closer.</summary>
    protected bool Skirmishes() =>
        TargetDistance <= 1 ? Step(Footwork.Retreat) : TargetDistance <= AttackRange || Step(Footwork.Approach);

    protected sealed override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir) => ChoosesAttack();

    protected sealed override Routine PathSelect(float xrange, float yrange, int xdir, int ydir)
    {
        var way = MoveType == Footwork.Retreat ? -1 : 1;
        yield return MoveType == Footwork.Hold ? Wait.Frame : Wait.For(base.PathSelect(xrange, yrange, way * xdir, way * ydir));
    }
}
