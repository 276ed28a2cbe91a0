namespace Velmora.Game;

/// <summary>Blows an enemy across the board: it changes places with a free rune.</summary>
internal static class Shove
{
    /// <summary>The rune for an enemy that flies away from <paramref name="blast"/> until it meets any edge.</summary>
    public static BaseBlock? FindLandingAtEdge(BaseBlock enemy, BaseBlock blast)
    {
        var stride = 2 * (enemy.BattlePos - blast.BattlePos);
        var (cell, last) = (enemy.BattlePos, BlockHelper.LastCell);
        do
        {
            cell = BlockHelper.ClampToBoard(cell + stride);
        }
        while (stride != Vector2.Zero && cell.X > 0 && cell.Y > 0 && cell.X < last.X && cell.Y < last.Y);

        return FindLanding(enemy.Battle_Manager.Blocks, cell);
    }

    /// <summary>The free rune at, or else next to, the cell of the board that is nearest to <paramref name="aim"/>.</summary>
    public static BaseBlock? FindLanding(List<BaseBlock> blocks, Vector2 aim)
    {
        var cell = BlockHelper.ClampToBoard(aim);
        return FreeRuneWithin(0) ?? FreeRuneWithin(1);

        BaseBlock? FreeRuneWithin(int range) =>
            BlockHelper.SearchNearbyNature(blocks, cell.X, cell.Y, includeLocked: false, range).FirstOrDefault();
    }

    /// <summary>The cells change at once; the rune stays locked until it has grown back on the enemy's old one.</summary>
    public static void ChangePos(BaseBlock enemy, BaseBlock rune, float time, float delay = 0)
    {
        rune.LockFrom = enemy.BlockKey;
        enemy.SwitchBattlePos(rune);
        enemy.ReadyMove();
        enemy.MoveLocalTo(BaseBlock.PlaceOfCell(enemy.BattlePos), time).Delay(delay).Ease(Ease.OutBounce).OnDone(enemy.FinishMove);
        rune.ScaleTo(0, time / 2).Delay(delay).OnDone(() => rune.LocalPosition = BaseBlock.PlaceOfCell(rune.BattlePos));
        rune.ScaleTo(Global.BattleBlockScale, time / 2).Delay(delay + time / 2).OnDone(() => rune.LockFrom = "");
    }
}
