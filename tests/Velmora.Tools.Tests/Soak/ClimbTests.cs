/*
 * Checks which game level Climb.NextAim picks after a history of wins and losses, and that
 * Climb.Play plays its second run at the level that follows from the first.
 */
namespace Velmora.Tools.Tests;

public sealed class ClimbTests
{
    [Theory]
    [InlineData("", 0)]
    [InlineData("3W", GameManager.GameLvMax)]
    [InlineData("3L", 3)]
    [InlineData("3L 3L", 2)]
    [InlineData("3L 3L 2L", 2)]
    [InlineData("3L 3L 2L 2L", 1)]
    [InlineData("0L 0L", 0)]
    [InlineData("4L 4L 3W", GameManager.GameLvMax)]
    [InlineData("4W 5L", 5)]
    public void AWinAimsAtTheTopAndASecondLossAtALevelStepsDown(string played, int aim)
    {
        // A step is a level and a letter: "3L" becomes a loss at level 3, and a letter other than
        // W also counts as a loss. An empty string gives no runs, for which the aim is 0.
        List<RunReport> runs =
        [
            .. played.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(step => new RunReport(
                new RunPlan(1, PlayerClass.Brakk, int.Parse(step[..^1])), step[^1] == 'W' ? RunOutcome.Win : RunOutcome.Loss, "",
                StageText.CurseCave, 1, 1, new HashSet<string>())),
        ];

        Assert.Equal(aim, Climb.NextAim(runs));
    }

    [Fact]
    public void TheRunAfterIsPlayedOnTheSameProfileAtTheLevelItAimsFor()
    {
        var runs = Climb.Play(new RunPlan(1, PlayerClass.Brakk, 3) { IsVeteran = true }, 2);

        // A fresh profile would open at level 0, and a won run opens level 4.
        Assert.Equal(runs[0].Outcome == RunOutcome.Win ? 4 : 3, runs[1].Plan.Level);
        Assert.All(runs, run => Assert.False(run.HasFailed));
    }
}
