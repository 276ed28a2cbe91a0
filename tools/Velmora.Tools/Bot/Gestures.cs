using Velmora.Game;

namespace Velmora.Tools;

/// <summary>What a hand does with the pointer.</summary>
internal static class Gestures
{
    /// <summary>Drags through the blocks. To reach a far one it keeps to the seams between the cells, where nothing is touched.</summary>
    public static void DragThrough(this PointerInput input, IReadOnlyList<BaseBlock> blocks)
    {
        input.Press(blocks[0].Position);
        foreach (var (from, to) in blocks.Zip(blocks.Skip(1)))
        {
            if (!BlockHelper.IsClose(from, to))
            {
                var way = to.BattlePos - from.BattlePos;
                var corner = new Vector2(way.X < 0 ? -1 : 1, way.Y < 0 ? -1 : 1) * Global.BattleBlockSplit / 2;
                var (leave, arrive) = (from.Position + corner, to.Position - corner);
                input.Move(leave);
                input.Move(new Vector2(arrive.X, leave.Y));
                input.Move(arrive);
            }

            input.Move(to.Position);
        }

        input.Release(blocks[^1].Position);
    }
}
