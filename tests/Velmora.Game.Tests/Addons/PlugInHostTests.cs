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
        host.Init();

        play.Battle.NextStep();
        play.Session.Run(5);
        Assert.Equal(Step.BlockReady, play.Battle.CurrentStep);

        host.FinishSubStep(nameof(Slow));
        play.FinishTurn();
        Assert.Equal(2, play.Battle.TotalRound);
    }

    private class Prompt : DLCManagerBase
    {
        public override void DestoryEverything() { }

        protected override void Init() => NeedStepOnReady = true;

        protected override void ContinueInit() => Init();
    }

    private sealed class Slow : Prompt
    {
        public override void BlockReadyEvent() { }
    }
}
