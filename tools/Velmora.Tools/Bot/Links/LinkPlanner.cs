using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Grows links block by block, keeps the few most promising to each cell, and picks the one with the best outlook.</summary>
internal static class LinkPlanner
{
    /// <summary>How many links of one length it follows up from a cell; a player does not see them all either.</summary>
    private const int LinksPerCell = 3;

    /// <summary>A little whim decides between equals, and keeps the bot from going round in circles.</summary>
    private const float Whim = 1;

    /// <summary>The hero and the blocks to link; only the hero when nothing can be linked.</summary>
    public static List<BaseBlock> Plan(BattleManager battle, Dice dice)
    {
        var board = new BoardView(battle);
        var outlook = new Outlook(board);
        var (best, bestScore) = (board.Start, float.MinValue);
        for (var links = Grow(board, [board.Start], dice); links.Count > 0; links = Grow(board, links, dice))
        {
            foreach (var link in links)
            {
                if (outlook.Score(link) + dice.Between(0, Whim) is var score && score > bestScore)
                {
                    (best, bestScore) = (link, score);
                }
            }
        }

        return board.BlocksOf(best);
    }

    private static List<Link> Grow(BoardView board, List<Link> links, Dice dice)
    {
        var kept = new (Link? Link, float Promise)[Cells.Count * LinksPerCell];
        foreach (var link in links)
        {
            for (var rest = board.Followers(link); rest != 0; rest &= rest - 1)
            {
                var longer = board.Extend(link, BitOperations.TrailingZeroCount(rest));
                Keep(kept.AsSpan(longer.Tip * LinksPerCell, LinksPerCell), longer, longer.Promise + dice.Between(0, Whim));
            }
        }

        return [.. kept.Select(entry => entry.Link).OfType<Link>()];
    }

    /// <summary>Puts a link in a free place or in that of a poorer one, unless one over the same blocks is there.</summary>
    private static void Keep(Span<(Link? Link, float Promise)> places, Link link, float promise)
    {
        var poorest = 0;
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i].Link is not { } rival)
            {
                places[i] = (link, promise);
                return;
            }

            if (rival.Linked == link.Linked)
            {
                poorest = i;
                break;
            }

            poorest = places[i].Promise < places[poorest].Promise ? i : poorest;
        }

        if (promise > places[poorest].Promise)
        {
            places[poorest] = (link, promise);
        }
    }
}
