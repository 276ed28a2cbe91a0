using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class PlanningTests
{
    [Fact]
    public void BlocksFallAsTheyDoOneGoneCellAfterAnother()
    {
        // A column with gaps above and below the blocks that stay, an emptied column, and a full one.
        const ulong column = 0b1111_1111;
        Assert.Equal(0b0000_0101UL, Cells.Fallen(0b1000_0100, 0b0101_1011));
        Assert.Equal(0UL, Cells.Fallen(column << 8, column << 8));
        Assert.Equal(column << 40, Cells.Fallen(column << 40, 0));

        var dice = new Random(20);
        for (var trial = 0; trial < 5000; trial++)
        {
            var (set, gone) = (Draw(dice), Draw(dice));
            Assert.Equal(Cells.FallenOneByOne(set, gone), Cells.Fallen(set, gone));
        }

        // Sparse and dense sets alike, always within the board.
        static ulong Draw(Random dice) =>
            (ulong)dice.NextInt64() & (ulong)dice.NextInt64() >> dice.Next(3) & ((1UL << Cells.Count) - 1);
    }

    [Fact]
    public void APlanIsTheSameWhateverWasPlannedBeforeItOnItsThread()
    {
        using var play = new BattleSession(new Session(new SessionOptions { Seed = 4 }));
        play.MoveHero(2, 4);
        AssertAsIfFirst(play);

        // An elite is thought over longer, in more places to each cell.
        play.Place<CatManager>(3, 3).Wake();
        AssertAsIfFirst(play);

        static void AssertAsIfFirst(BattleSession play)
        {
            for (var seed = 1; seed <= 3; seed++)
            {
                Plan(play, seed);
            }

            var first = "";
            var thread = new Thread(() => first = Plan(play, seed: 9));
            thread.Start();
            thread.Join();
            Assert.Equal(first, Plan(play, seed: 9));
        }

        static string Plan(BattleSession play, int seed) =>
            string.Join(' ', LinkPlanner.Plan(play.Battle, new Dice(seed)).Select(block => $"{block.BattlePosX},{block.BattlePosY}"));
    }
}
