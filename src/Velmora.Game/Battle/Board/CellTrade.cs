namespace Velmora.Game;

/// <summary>Trading cells during the enemies' turn. Several enemies move at once, so a block is locked before it is moved.</summary>
public static class CellTrade
{
    /// <summary>Locks a block for <paramref name="holder"/>; false when another holds it.</summary>
    public static bool TryLock(this BaseBlock block, BaseBlock holder)
    {
        if (block.LockFrom.Length == 0)
        {
            block.LockFrom = holder.BlockKey;
        }

        return block.LockFrom == holder.BlockKey;
    }

    /// <summary>The two swap cells at once and the locked rune blinks over. The caller moves the mover on screen.</summary>
    public static void Trade(BaseBlock mover, BaseBlock rune, float time)
    {
        mover.SwitchBattlePos(rune);
        rune.BlinkTo(rune.BattlePos, time).OnDone(() => rune.LockFrom = "");
    }

    /// <summary>Shrinks away and grows again over a cell; returns the growing.</summary>
    public static Tween BlinkTo(this BaseBlock block, Vector2 cell, float time)
    {
        block.ScaleTo(0, time / 2).OnDone(() => block.LocalPosition = BaseBlock.PlaceOfCell(cell));
        return block.ScaleTo(Global.BattleBlockScale, time / 2).Delay(time / 2);
    }

    /// <summary>Moves a block on screen to its own cell.</summary>
    public static Tween Settle(this BaseBlock block, float time) => block.MoveLocalTo(BaseBlock.PlaceOfCell(block.BattlePos), time);
}
