/*
 * Checks the experience that Outlook.PaidBlocks foresees for a link of a given length against what
 * the hero gains by walking it.
 */
using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class OutlookTests
{
    /// <summary>Experience is paid for each block from a certain place along the link on.</summary>
    [Theory]
    [InlineData(7)]
    [InlineData(8)]
    [InlineData(10)]
    public void TheExperienceForeseenIsWhatTheWalkPays(int length)
    {
        using var play = new BattleSession();
        play.Fill<NormalAxeManager>();
        // Goes up column 0 from y 1 to 7, then down column 1 from y 7: length 8 ends at (1, 7),
        // length 10 at (1, 5).
        var path = Enumerable.Range(1, 7).Select(y => (X: 0, Y: y)).Concat(Enumerable.Range(0, 8).Select(y => (X: 1, Y: 7 - y)))
            .Take(length).ToArray();
        foreach (var enemy in play.Enemies)
        {
            play.Place<NormalAxeManager>(enemy.BattlePosX, enemy.BattlePosY);
        }

        play.Place<SkullManager>(5, 7);
        var before = play.Hero.LvStatus.Exp;

        // Foreseen before the walk, which changes the level status it reads.
        var foreseen = Outlook.PaidBlocks(length, play.Hero.LvStatus);
        play.Link(path);
        play.FinishWalk();

        Assert.Equal(play.Hero.LvStatus.Exp - before, foreseen);
    }
}
