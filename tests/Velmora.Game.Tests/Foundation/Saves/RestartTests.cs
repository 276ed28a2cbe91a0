namespace Velmora.Game.Tests;

/// <summary>The game stops in the middle of a save. The `restarts` tool does the same for every write of unaided runs.</summary>
public sealed class RestartTests
{
    [Theory]
    [InlineData(PlayerClass.Hunter, FeatureLevel.Warlock)]
    [InlineData(PlayerClass.Warlock, FeatureLevel.Tower)]
    public void EveryKindOfSaveInAWonRunCountsWhollyOrNotAtAll(PlayerClass playerClass, float featureLevel)
    {
        var plan = new RunPlan(1, playerClass) { FeatureLevel = featureLevel };
        RestartCheck check;
        using (var run = new SoakRun(plan))
        {
            check = new RestartCheck(run.Session, plan);
            run.TakingTurn += _ => MakeMighty(run.Session.Game.PlayerInfo);
            Assert.Equal(RunOutcome.Win, run.Play().Outcome);
        }

        Assert.Empty(check.FindFaults(skipsRepeats: true));
    }

    [Fact]
    public void OneSaveDamagedAtAnyMomentOfARunCostsNoOtherAndTheMenuIsReached()
    {
        var plan = new RunPlan(3, PlayerClass.Hunter) { FeatureLevel = FeatureLevel.Tower };
        DamageCheck check;
        using (var run = new SoakRun(plan))
        {
            check = new DamageCheck(run.Session, plan);
            run.TakingTurn += _ => MakeMighty(run.Session.Game.PlayerInfo);
            Assert.Equal(RunOutcome.Win, run.Play().Outcome);
        }

        Assert.Empty(check.FindFaults(40));
        Assert.Contains("user.sav", check.Damaged.Keys);
    }

    [Fact]
    public void TheWayBackToTheBonfireIsNeverPaidForAndNotTaken()
    {
        RestartCheck check;
        using (var play = new BattleSession())
        {
            play.Session.Game.UserInfo.Coin = 250;
            play.Battle.SaveGameStatusInBonefire(play.Player, play.Player);
            play.Hero.CombatHpWound(999);
            play.PassTurns();
            check = new RestartCheck(play.Session, new RunPlan(1, PlayerClass.Brakk));
            play.Session.Click("Bonfire");
            Assert.Equal(50, UserData.GetUser().Coin);
        }

        Assert.Empty(check.FindFaults());
    }

    private static void MakeMighty(PlayerInfoModel hero)
    {
        hero.DamageOrigin = hero.Damage = 999;
        hero.CurrentHp = hero.HpMax = 999;
    }
}
