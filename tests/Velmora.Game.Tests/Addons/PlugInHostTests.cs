/*
 * Checks how the battle's plug-in host holds the BlockReady step until the plug-ins that take part
 * have reported that they are done. The small plug-ins at the end stand for the three cases: one
 * that finishes by itself, one that must be reported from outside, and one that takes no part.
 */
using static Velmora.Game.BattleManager;

namespace Velmora.Game.Tests;

public sealed class PlugInHostTests
{
    [Fact]
    public void TheReadyStepWaitsForEveryPlugInThatTakesPart()
    {
        using var play = new BattleSession();
        var host = play.Battle.dlcManager;
        host.DLCs = [new Prompt(), new Slow()];
        // Init comes after the list is set, since a plug-in asks for the step by setting
        // NeedStepOnReady in its own Init.
        host.Init();

        play.Battle.NextStep();
        play.Session.Run(5);
        // Five seconds later the step still stands: Prompt is done, but one finished plug-in must
        // not end the step for the other.
        Assert.Equal(Step.BlockReady, play.Battle.CurrentStep);

        host.FinishSubStep(nameof(Slow));
        play.FinishTurn();
        Assert.Equal(2, play.Battle.TotalRound);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AReadyStepWithNoPlugInAtWorkEndsAtOnceAndIgnoresStrangeReports(int idlers)
    {
        using var play = new BattleSession();
        var host = play.Battle.dlcManager;
        host.DLCs = [.. Enumerable.Range(0, idlers).Select(_ => new Idle())];
        host.Init();
        // A report under a name the host does not know, made before the step even begins, must
        // neither fail nor upset the turn that follows.
        host.FinishSubStep("Stranger");

        play.Battle.NextStep();
        play.FinishTurn();

        // The round goes on to 2 and no idler was called, because none of them set
        // NeedStepOnReady.
        Assert.Equal((2, 0), (play.Battle.TotalRound, host.DLCs.Cast<Idle>().Sum(idle => idle.Calls)));
        host.DestroyEverything();
        Assert.All(host.DLCs.Cast<Idle>(), idle => Assert.True(idle.IsCleared));
    }

    private class Prompt : DLCManagerBase
    {
        public override void DestoryEverything() { }

        protected override void Init() => NeedStepOnReady = true;

        protected override void ContinueInit() => Init();
    }

    private sealed class Slow : Prompt
    {
        /// <summary>
        /// Overriding this with nothing drops the report that the inherited method leads to, so the
        /// step stays open until the test calls FinishSubStep.
        /// </summary>
        public override void BlockReadyEvent() { }
    }

    private sealed class Idle : DLCManagerBase
    {
        public int Calls { get; private set; }

        public bool IsCleared { get; private set; }

        public override void DestoryEverything() => IsCleared = true;

        public override void BlockReadyEvent() => Calls++;

        protected override void Init() { }

        protected override void ContinueInit() { }
    }
}
