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
            var report = run.Play();
            Assert.True(report.Outcome == RunOutcome.Win, $"{report.Outcome} in {report.Stage} after {report.Turns} turns {report.Detail}");
        }

        var faults = check.FindFaults(skipsRepeats: true);
        Assert.True(faults.Count == 0, string.Join("\n", faults));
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

    /// <summary>
    /// Strong enough that the run is won whatever way the bot takes, and short of the game's cap of 9,999 hit points, which
    /// would change the saved hero as it is read back. A blow of 999 on the fire dragon comes back as a nova near that size.
    /// </summary>
    private static void MakeMighty(PlayerInfoModel hero)
    {
        hero.DamageOrigin = hero.Damage = 999;
        hero.CurrentHp = hero.HpMax = 5000;
    }
}
