/*
 * Checks that the link drawn over the board leaves a dot on the hero and every linked cell except
 * the last.
 */
namespace Velmora.Game.Tests;

public sealed class LinkMarksTests
{
    [Fact]
    public void ADotStandsOnEveryPointBeforeTheTip()
    {
        using var play = new BattleSession();
        play.Fill<GoldCoinManager>();
        var marks = Assert.Single(Scene.FindAll<LinkMarks>());
        var (hero, a) = (play.Player.Position, play.At(1, 1).Position);

        play.Draw();
        Assert.Empty(DotsOf(marks));

        play.Draw((1, 1), (2, 2));
        Assert.Equal([hero, a], DotsOf(marks));

        // Drawing back to a cell already in the path drops the cells after it.
        play.Draw((1, 1), (2, 2), (1, 1));
        Assert.Equal([hero], DotsOf(marks));

        play.Release();
        Assert.Empty(DotsOf(marks));
    }

    private static List<Vector2> DotsOf(LinkMarks marks) =>
        [.. marks.LinkedPointList.Where(dot => dot.Exists() && dot.IsActive).Select(dot => dot.Position)];
}
