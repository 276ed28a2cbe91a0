/*
 * Checks the summoned warrior in whole battles: the button that calls him, his log lines, his
 * walking and striking, and his leaving. A BattleSession plays the battle, Click and Run move it
 * on, and PassTurns plays full turns. SummonTo and PlaceTarget set up the board, so that a test
 * knows where he stands and whom he can hit. BoardCheck looks for faults left on the board after
 * he comes, fights or goes.
 */
using static Velmora.Game.BattleManager;

namespace Velmora.Game.Tests;

public sealed class TeammateTests : IDisposable
{
    private readonly BattleSession play = new();

    private static TMWarriorData Stats => Scene.Find<BattleTeammateManager>()!.WarriorData;

    private static Button Summons => Scene.Find<btnADTeammateScript>()!;

    /// <summary>
    /// Searched anew at each use, so it turns null once he is gone. SingleOrDefault also throws if
    /// two warriors ever stand on the board.
    /// </summary>
    private TMWarriorManager? Warrior => play.Battle.Blocks.OfType<TMWarriorManager>().SingleOrDefault();

    public void Dispose() => play.Dispose();

    [Fact]
    public void TheWarriorStaysFiveTurnsAndCanBeCalledAgainAfterTwenty()
    {
        play.Session.Click(Summons);
        Assert.Equal((Step.Pause, 0), (play.Battle.CurrentStep, Stats.CurrentActivePower));
        // 2.5 s are enough for the whole birth: by then the board is in order and the embers are
        // gone.
        play.Session.Run(2.5f);
        Assert.Empty(BoardCheck.FindFaults(play.Battle));
        Assert.Empty(Scene.FindAll<Projectile>());

        play.PassTurns(4);
        Assert.Equal(1, Warrior?.Countdown);
        play.PassTurns();
        Assert.Null(Warrior);
        Assert.Empty(BoardCheck.FindFaults(play.Battle));

        // The five turns he was there count towards the twenty: 5 + 14 = 19 leave the button
        // locked, and one more opens it.
        play.PassTurns(14);
        Assert.False(Summons.Interactable);
        play.PassTurns();
        Assert.True(Summons.Interactable);
    }

    [Fact]
    public void ASummonWritesItsStepsAndARefusalOnlyItsCheck()
    {
        // Without settling, the journal holds just what the press wrote within the call. The later
        // birth lines need time to pass, so they are compared after the run.
        play.Session.Click(Summons, settle: 0);
        var pressed = DebugLines();
        play.Session.Run(2.5f);
        Assert.Equal(
            [
                "start warrior", "check warrior start", "start warrior start", "start warrior born 1", "start warrior born 1 1",
                "start warrior born 1 2", "start warrior born 1 3", "start warrior born 2", "start warrior born 3",
                "finish warrior start", "finish warrior finish",
            ],
            pressed);
        Assert.Equal(
            [
                .. pressed, "start warrior born 4", "start warrior born 5", "start warrior born 6", "start warrior born 7",
                "ActiveADFinish warrior born",
            ],
            DebugLines());

        play.Session.LogLines.Clear();
        // The button is locked while the power is spent. Opening it by hand lets the press through
        // to the check, which has to refuse it and write nothing more.
        Summons.Interactable = true;
        play.Session.Click(Summons, settle: 2.5f);
        Assert.Equal(["start warrior", "check warrior start"], DebugLines());
    }

    private List<string> DebugLines() =>
        [.. play.Session.LogLines.Where(line => line.StartsWith("DLCLog: ")).Select(line => line["DLCLog: ".Length..])];

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void EachStepCostsAStrikeAndNoStrikeLingers(int distance, int strikes)
    {
        // A turn gives him two actions, each a step or a strike of 5. At distance 2 he takes one
        // step from (1, 3) to (2, 4) and strikes once, leaving 45; at distance 3 both go on
        // walking. The far enemy has more life, so he ignores it.
        SummonTo(1, 3);
        var far = PlaceTarget(5, 0, hp: 60);
        var weakest = PlaceTarget(1 + distance, 3 + distance, hp: 50);

        play.PassTurns();
        // Strike effects are given their full lifetime before the check that none is left.
        play.Session.Run(TimedEffect.Lifetime);

        Assert.Equal((50 - 5 * strikes, 60), (weakest.HpCurrent, far.HpCurrent));
        Assert.Equal(new Vector2(3 - strikes, 5 - strikes), Warrior?.BattlePos);
        Assert.Empty(Scene.FindAll<NormalEffect1Script>());
        Assert.Empty(BoardCheck.FindFaults(play.Battle));
    }

    [Fact]
    public void HeKeepsToHisTargetUntilItDies()
    {
        SummonTo(2, 3);
        var first = PlaceTarget(3, 3, hp: 15);
        play.PassTurns();
        // Two strikes took the first enemy from 15 to 5 before this weaker one appears beside him.
        // He still finishes the first, and the strike left over is not passed on, so the second
        // falls only in the next turn.
        var second = PlaceTarget(1, 3, hp: 4);

        play.PassTurns();
        Assert.Equal((true, false), (first.Dead, second.Dead));
        play.PassTurns();
        Assert.True(second.Dead);
    }

    [Fact]
    public void OfEquallyWeakFoesHeGoesForTheFirstOnTheBoard()
    {
        SummonTo(2, 3);
        var strong = PlaceTarget(1, 3, hp: 7);
        var first = PlaceTarget(3, 3, hp: 3);
        // Both weak enemies have 3 and one strike kills either. The one at (3, 3) must be chosen,
        // and this one keeps its 3 because the spare strike is not used on it.
        var second = PlaceTarget(2, 4, hp: 3);

        play.PassTurns();

        Assert.Equal((7, true, 3), (strong.HpCurrent, first.Dead, second.HpCurrent));
    }

    [Fact]
    public void HemmedInHeLosesHisStepsAndStillEndsHisTurn()
    {
        SummonTo(2, 3);
        var far = PlaceTarget(5, 7, hp: 60);
        var around = play.Battle.Blocks.FindAll(block => BlockHelper.IsNearbyWithCenter(block.BattlePos, new Vector2(2, 3), 1));
        // The search takes in the centre as well, so he is left out himself. With every neighbour
        // held there is no cell to step to, yet his countdown must still fall from 5 to 4 and the
        // turn come back to the player.
        around.FindAll(block => block != Warrior).ForEach(block => block.LockFrom = "held");

        play.PassTurns();

        Assert.Equal(
            (Step.PlayerLink, new Vector2(2, 3), 4, 60),
            (play.Battle.CurrentStep, Warrior?.BattlePos, Warrior?.Countdown, far.HpCurrent));
    }

    [Fact]
    public void AWarriorTakenOffTheBoardInTheMiddleOfHisTurnDoesNotHoldIt()
    {
        SummonTo(1, 3);
        PlaceTarget(5, 7, hp: 60);
        play.Battle.NextStep();
        play.Session.RunUntil(() => play.Battle.CurrentStep == Step.BlockReady);
        // A tenth of a second into the step he is still busy. Removing him now means he can no
        // longer report his end, and the turn must finish all the same.
        play.Session.Run(0.1f);
        Warrior!.Hide(0, destory: true, needCallRemove: true, 0.1f, 0);

        play.FinishTurn();

        Assert.Equal((Step.PlayerLink, null), (play.Battle.CurrentStep, Warrior));
        Assert.Empty(BoardCheck.FindFaults(play.Battle));
    }

    [Fact]
    public void TheEmbersSetOffFromAllOverTheButton()
    {
        var plugIn = Scene.Find<BattleTeammateManager>()!;
        for (var summon = 0; summon < 4; summon++)
        {
            // The power is filled up again each time, as every summon spends it. No time passes
            // between the four, so all the embers, 25 a summon, are still where they set off.
            Stats.CurrentActivePower = Stats.ActivePowerMax;
            Assert.True(Stats.ActivableSkills.StartActive(plugIn, play.Battle, Summons, _ => { }));
        }

        var offsets = Scene.FindAll<Projectile>().ConvertAll(ember => ember.Position - Summons.Position);
        Assert.Equal(100, offsets.Count);
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset.X) <= 0.5f && MathF.Abs(offset.Y) <= 0.5f));
        // A point more than 0.5 from the centre lies in a corner of the square checked above, so
        // embers spread over a circle of that radius would not pass.
        Assert.Contains(offsets, offset => offset.Length() > 0.5f);
    }

    [Fact]
    public void HeCannotBeLinked()
    {
        SummonTo(1, 0);
        // He stands on this very cell, and drawing over it must leave a single entry in
        // CurrentLinked.
        play.Draw((1, 0));
        Assert.Single(play.Battle.CurrentLinked);
    }

    [Fact]
    public void APressOutsideThePlayersTurnIsRefused()
    {
        // A link already under way takes the battle out of the player's step, so the press must
        // change neither the step nor the power.
        play.Link((1, 0));
        play.Session.Click(Summons, settle: 0);
        Assert.Equal((Step.LinkActive, 100), (play.Battle.CurrentStep, Stats.CurrentActivePower));
    }

    [Fact]
    public void WithNoFreeRuneNothingIsSpentOrPaused()
    {
        // He needs a block that is not held to appear on. The check for one has to come before the
        // power is spent and the battle paused.
        play.Battle.Blocks.ForEach(block => block.LockFrom = "held");
        play.Session.Click(Summons);
        Assert.Equal((Step.PlayerLink, 100), (play.Battle.CurrentStep, Stats.CurrentActivePower));
    }

    private void SummonTo(int x, int y)
    {
        // With every other block held, the chosen cell is the only one he can appear on. The
        // blocks are released only after the birth is over, and must be, or he could not walk.
        var others = play.Battle.Blocks.FindAll(block => block != play.At(x, y));
        others.ForEach(block => block.LockFrom = "held");
        play.Session.Click(Summons, settle: 2.5f);
        others.ForEach(block => block.LockFrom = "");
    }

    private EnemyBaseBlock PlaceTarget(int x, int y, int hp)
    {
        var enemy = play.Place<DragonStoneManager>(x, y);
        // Set after placing, so that the test's own number replaces whatever life the enemy came
        // with.
        enemy.HpCurrent = hp;
        return enemy;
    }
}
