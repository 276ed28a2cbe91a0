/*
 * Tests a battle's board against what must hold at a player's turn and returns one sentence for
 * each broken rule, so an empty result means that all held. FindFaults spreads three iterators
 * into one collection: cells first, then blocks, then coins. The spread runs them to their end at
 * once, so the caller gets the state of that moment and not a query that would look again later.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>What must hold whenever it is the player's turn.</summary>
public static class BoardCheck
{
    private const float Tolerance = 0.05f;

    public static IEnumerable<string> FindFaults(BattleManager battle) => [.. CellFaults(battle), .. BlockFaults(battle), .. PurseFaults()];

    private static IEnumerable<string> CellFaults(BattleManager battle)
    {
        // A lookup answers an unknown key with an empty sequence, so a bare cell is reported as
        // holding [] and a doubled one with both names.
        var cells = battle.Blocks.ToLookup(block => (block.BattlePosX, block.BattlePosY));
        for (var index = 0; index < Global.BattleXNum * Global.BattleYNum; index++)
        {
            var cell = (index % Global.BattleXNum, index / Global.BattleXNum);
            if (cells[cell].Count() != 1)
            {
                yield return $"the cell {cell} holds [{string.Join(", ", cells[cell].Select(block => block.Name))}]";
            }
        }

        if (battle.Blocks.Count(block => block.MainType == BlockType.Player) is var heroes and not 1)
        {
            yield return $"there are {heroes} heroes";
        }
    }

    /// <summary>
    /// The first matching arm wins, so a block gives at most one fault, and its distance is
    /// measured only once its cell is known to be on the board.
    /// </summary>
    private static IEnumerable<string> BlockFaults(BattleManager battle) =>
        from block in battle.Blocks
        let fault = block switch
        {
            { IsDestroyed: true } => "is destroyed",
            { LockFrom: not "" } => "is still locked",
            { BattlePosX: < 0 or >= Global.BattleXNum } or { BattlePosY: < 0 or >= Global.BattleYNum } => "is off the board",
            _ when Vector2.Distance(block.LocalPosition, BaseBlock.PlaceOfCell(block.BattlePos)) > Tolerance => "stands off its cell",
            _ when block.Scale.X < Global.BattleBlockScale / 2 => "has shrunk away",
            _ => null,
        }
        where fault is not null
        select $"{block.Name} on {block.BattlePos} {fault}";

    private static IEnumerable<string> PurseFaults()
    {
        var game = GameManager.Instance;
        if (game.PlayerInfo.Coin < 0 || game.UserInfo.Coin < 0)
        {
            yield return $"the hero has {game.PlayerInfo.Coin} gold and the town {game.UserInfo.Coin}";
        }
    }
}
