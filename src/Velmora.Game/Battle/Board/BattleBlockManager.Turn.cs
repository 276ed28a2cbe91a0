namespace Velmora.Game;

public sealed partial class BattleBlockManager
{
    private const float ExpireTime = 0.25f;

    /// <summary>The longest that a rune takes to slide into the cell that an enemy has stepped from.</summary>
    private const float LastStepTime = 0.5f;

    /// <summary>The enemies whose turn has not ended.</summary>
    private readonly HashSet<BaseBlock> actingEnemies = [];

    private readonly HashSet<BaseBlock> attackingEnemies = [];

    /// <summary>Blocks do their work of the turn, and those whose time is up leave.</summary>
    public void BlockReady()
    {
        if (Blocks.FindAll(block => block.NeedStepReady) is [_, ..] working)
        {
            After(working.Max(RunReadyWork), Report);
        }
        else
        {
            Report();
        }
    }

    /// <summary>Every enemy acts, in the order they came in.</summary>
    public void BlockRunning()
    {
        var enemies = Blocks.OfType<EnemyBaseBlock>().OrderBy(enemy => enemy.ShowIndex).ToList();
        if (enemies.Count == 0)
        {
            Report();
            return;
        }

        // All are entered before any starts, since one that sleeps is done at once.
        actingEnemies.Clear();
        actingEnemies.UnionWith(enemies);
        foreach (var (index, enemy) in enemies.Index())
        {
            enemy.StartAction(index, CurrentPlayer);
        }
    }

    private float RunReadyWork(BaseBlock block)
    {
        if (!block.RunOnReady(out var delay))
        {
            return delay;
        }

        Remove(block);
        block.Hide(0, destory: true, needCallRemove: true, ExpireTime, 0);
        return ExpireTime + delay;
    }

    private void Watch(EnemyBaseBlock enemy)
    {
        enemy.OnAttack += (attacker, currentAP) => Start(RunEnemyAttack(attacker, currentAP));
        enemy.OnMoveOver += OnEnemyDone;
        enemy.OnWound += Battle.ShowDamage;
        enemy.OnDead += Battle.KillEnemy;
    }

    private Routine RunEnemyAttack(EnemyBaseBlock enemy, int currentAP)
    {
        attackingEnemies.Add(enemy);
        yield return Wait.For(enemy.ReadyAttack(CurrentPlayer));
        yield return Wait.For(Battle.EnemyAttack(enemy, currentAP));
        yield return Wait.For(enemy.FinishAttack());
        attackingEnemies.Remove(enemy);
        EndTurnOf(enemy);
    }

    private void OnEnemyDone(EnemyBaseBlock enemy)
    {
        if (Blocks.Contains(enemy))
        {
            EndTurnOf(enemy);
        }
        else
        {
            ExcuseFromTurn(enemy);
        }
    }

    /// <summary>
    /// An enemy that has left the board may never report, unless its attack is under way. Nothing falls until its last step is over.
    /// </summary>
    private void ExcuseFromTurn(BaseBlock block)
    {
        if (actingEnemies.Contains(block) && !attackingEnemies.Contains(block))
        {
            After(LastStepTime, () => EndTurnOf(block));
        }
    }

    private void EndTurnOf(BaseBlock enemy)
    {
        if (actingEnemies.Remove(enemy) && actingEnemies.Count == 0 && Battle.CurrentStep == BattleManager.Step.BlockRunning)
        {
            Report();
        }
    }
}
