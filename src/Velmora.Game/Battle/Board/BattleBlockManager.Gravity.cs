namespace Velmora.Game;

public sealed partial class BattleBlockManager
{
    private const float QuickestFall = 0.2f;
    private const float SlowestFall = 0.35f;

    /// <summary>Clears away the dead, lets the blocks fall and fills the gaps.</summary>
    public Routine StartSetBlock()
    {
        hasRemoved |= Blocks.RemoveAll(block => block.IsDestroyed) > 0;
        yield return Wait.For(ClearDeadEnemy());
        SetBlockFixed(nextRound: true, needenemy: true);
    }

    /// <summary>
    /// Lets the blocks fall and fills the gaps now. With <paramref name="nextRound"/> the battle goes on when all have settled.
    /// </summary>
    public void SetBlockFixed(bool nextRound, bool needenemy)
    {
        if (!hasRemoved)
        {
            if (nextRound)
            {
                Report();
            }

            return;
        }

        hasRemoved = false;
        runes.Recount(Blocks);
        eventExist = Blocks.Count(block => block.MainType == BlockType.Event);
        List<Vector2> needSetPos = [];
        var fallTime = Enumerable.Range(0, Global.BattleXNum).Max(column => DropColumn(column, needSetPos));
        var fillTime = needSetPos.Count > 0 ? SetBlock(needSetPos, needenemy) : 0;
        if (nextRound)
        {
            After(MathF.Max(fallTime, fillTime), Report);
        }
    }

    /// <summary>Plays the death of enemies that were killed outside the walk, and returns how long that takes.</summary>
    private float ClearDeadEnemy()
    {
        var longest = 0f;
        foreach (var enemy in Blocks.OfType<EnemyBaseBlock>().Where(enemy => enemy.Dead).ToList())
        {
            enemy.WaitDestroy();
            longest = MathF.Max(longest, enemy.Kill());
            Remove(enemy);
        }

        return longest;
    }

    /// <summary>
    /// Packs a column's loose blocks downward, past the fixed ones, and notes the cells left empty. Returns the time it takes.
    /// </summary>
    private float DropColumn(int x, List<Vector2> needSetPos)
    {
        var column = Blocks.Where(block => block.BattlePosX == x).ToLookup(block => block.Attr.Contains(BlockAttr.Fixed));
        var loose = new Queue<BaseBlock>(column[false].OrderBy(block => block.BattlePosY));
        var longest = 0f;
        foreach (var y in Enumerable.Range(0, Global.BattleYNum).Except(column[true].Select(block => block.BattlePosY)))
        {
            if (!loose.TryDequeue(out var block))
            {
                needSetPos.Add(new Vector2(x, y));
            }
            else
            {
                var time = Dice.Rules.Between(QuickestFall, SlowestFall);
                block.UpdatePosition(time, block.BattlePosY - y);
                longest = MathF.Max(longest, time);
            }
        }

        return longest;
    }
}
