using System.Runtime.CompilerServices;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Grows links block by block, keeps the most promising to each cell, and picks the best outlook.</summary>
/// <remarks>
/// What runs for every link is compiled fully optimised at once: the first turns of a run come long before the runtime
/// would get round to optimising it, and a headless run is over in seconds.
/// </remarks>
internal sealed class LinkPlanner
{
    /// <summary>How many links of one length it follows up from a cell; a player does not see them all either.</summary>
    private const int LinksPerCell = 3;

    /// <summary>It thinks longer about an elite or a boss.</summary>
    private const int LinksPerCellInDanger = 14;

    /// <summary>A little whim decides between equals, and keeps the bot from going round in circles.</summary>
    private const float Whim = 0.5f;

    private readonly BoardView board;
    private readonly Outlook outlook;
    private readonly Dice dice;
    private readonly int breadth;
    private readonly LinkPool pool;
    private readonly (Link? Link, ulong Linked, float Promise)[] kept;
    private (Link Link, float Score) best;

    /// <summary>Where the next link is made, unless it is kept or best; then a fresh one takes its place.</summary>
    private Link spare;

    /// <summary>Which of the pool's lists takes the links that are grown next.</summary>
    private bool isLonger;

    private LinkPlanner(BattleManager battle, Dice dice)
    {
        this.dice = dice;
        board = new BoardView(battle);
        outlook = new Outlook(board);
        breadth = battle.Blocks.Exists(block => block is EnemyBaseBlock { Enemyquality: not EnemyQuality.Normal })
            ? LinksPerCellInDanger
            : LinksPerCell;
        pool = LinkPool.Begin();
        kept = pool.Places(Cells.Count * breadth);
        spare = pool.Take();
        board.Start.Score = outlook.Score(board.Start);
        best = (board.Start, float.MinValue);
    }

    /// <summary>The hero and the blocks to link; only the hero when nothing can be linked.</summary>
    public static List<BaseBlock> Plan(BattleManager battle, Dice dice)
    {
        var planner = new LinkPlanner(battle, dice);
        var links = planner.pool.Lengths(planner.isLonger);
        links.Clear();
        links.Add(planner.board.Start);
        while (links.Count > 0)
        {
            links = planner.Grow(links);
            foreach (var link in links)
            {
                planner.Weigh(link);
            }
        }

        return planner.board.BlocksOf(planner.best.Link);
    }

    /// <summary>Puts a link in a free place or in that of a poorer one. Of links over the same blocks it keeps one.</summary>
    /// <returns>The link that is left out, this one or the one whose place it took; null when it took a free place.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static Link? Keep(Span<(Link? Link, ulong Linked, float Promise)> places, Link link, float promise)
    {
        var poorest = 0;
        for (var i = 0; i < places.Length; i++)
        {
            if (places[i].Link is null)
            {
                places[i] = (link, link.Linked, promise);
                return null;
            }

            if (places[i].Linked == link.Linked)
            {
                poorest = i;
                break;
            }

            poorest = places[i].Promise < places[poorest].Promise ? i : poorest;
        }

        if (promise > places[poorest].Promise)
        {
            var poorer = places[poorest].Link;
            places[poorest] = (link, link.Linked, promise);
            return poorer;
        }

        return link;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private List<Link> Grow(List<Link> links)
    {
        // One set of places serves every length, since the bot thinks often.
        Array.Clear(kept);
        foreach (var link in links)
        {
            for (var rest = board.Followers(link); rest != 0; rest &= rest - 1)
            {
                // A link that is neither kept nor best leaves its object to the next.
                var longer = spare;
                board.Extend(link, BitOperations.TrailingZeroCount(rest), longer);
                if (longer.Room == 0)
                {
                    spare = Weigh(longer) ? pool.Take() : longer;
                }
                else
                {
                    spare = Keep(kept.AsSpan(longer.Tip * breadth, breadth), longer, longer.Promise + dice.Between(0, Whim))
                        ?? pool.Take();
                }
            }
        }

        isLonger = !isLonger;
        var grown = pool.Lengths(isLonger);
        grown.Clear();
        foreach (var (link, _, _) in kept)
        {
            if (link is not null)
            {
                grown.Add(link);
            }
        }

        return grown;
    }

    /// <returns>Whether it is the best so far.</returns>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool Weigh(Link link)
    {
        var before = link.Before ?? link;
        link.Score = outlook.Score(link);
        link.Expectation = before.Expectation + link.Odds * (link.Score - before.Score);
        if (link.Expectation + dice.Between(0, Whim) is var score && score > best.Score)
        {
            best = (link, score);
            return true;
        }

        return false;
    }
}
