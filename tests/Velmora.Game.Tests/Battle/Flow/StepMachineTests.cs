using static Velmora.Game.BattleManager;

namespace Velmora.Game.Tests;

public sealed class StepMachineTests
{
    [Fact]
    public void ATurnCountsOneRoundAndAComboNone()
    {
        using var play = BattleNextToASkull();
        Assert.Equal(2, play.Battle.TotalRound);

        play.Battle.NextStep();
        play.FinishTurn();
        var hp = play.Hero.CurrentHp;
        Assert.Equal(3, play.Battle.TotalRound);
        Assert.True(hp < play.Hero.HpMax);

        play.Link((0, 1));
        play.Battle.SetCombo(true);
        play.FinishTurn();
        Assert.Equal((3, hp, false), (play.Battle.TotalRound, play.Hero.CurrentHp, play.Battle.NeedCombo));
    }

    [Fact]
    public void AStunnedHeroLosesOneLink()
    {
        using var play = new BattleSession();
        play.Hero.SetStun(true, Template.Of<StunShowScript>());

        play.PassTurns();

        Assert.Equal((3, false), (play.Battle.TotalRound, play.Hero.HasStun));
    }

    [Fact]
    public void EveryLevelOwedIsOfferedBeforeTheTurnGoesOn()
    {
        using var play = new BattleSession();
        var status = play.Hero.LvStatus;
        status.Exp = LevelManager.Exp.First(exp => LevelManager.CheckLevel(exp) == 2);

        play.Link((1, 0));
        play.Session.WaitFor<LevelUpScript>();
        play.Session.Run(2);
        Assert.Equal((Step.LinkActive, 1), (play.Battle.CurrentStep, status.Lv));

        play.FinishTurn();
        Assert.Equal(2, status.Lv);
    }

    [Fact]
    public void ALinkToAnEventThatStartsNothingLeavesTheTurnWithThePlayer()
    {
        using var play = new BattleSession();
        play.Place<MuteEvent>(1, 0);

        play.Draw((1, 0));
        play.Release();
        Assert.True(play.Battle.CanPause());

        play.Play((0, 1));
        Assert.Equal(2, play.Battle.TotalRound);
    }

    [Fact]
    public void LateReportsAndClosingDialogsDoNotReopenADecidedBattle()
    {
        using var play = new BattleSession();
        play.Battle.AbandonGame();

        play.Battle.SetPause(false);
        play.Battle.FinishEvent(BattleEventManager.ManagerName);
        play.Battle.FinishSubStep("BattleBlockManager");

        Assert.Equal(Step.Result, play.Battle.CurrentStep);
    }

    private static BattleSession BattleNextToASkull()
    {
        var play = new BattleSession();
        play.Fill<GoldCoinManager>();
        play.Place<SkullManager>(1, 0);
        play.PassTurns();
        return play;
    }

    private sealed class MuteEvent() : EventBaseBlock(default, default, Icons.Star);
}
