/*
 * Checks that StageStart.Prepare sets up a saved hero who begins at a given stage and level. Some
 * tests read the hero back or enter the game through the main menu, and others let SoakRun play on
 * from that stage to the end. Where Prepare is called directly, a Session must be open first,
 * because it works on that session's user data.
 */
using Velmora.Engine;

namespace Velmora.Tools.Tests;

public sealed class StageStartTests
{
    [Theory]
    [InlineData(4, StageText.AbyssFortress, 3, 5, 3)]
    [InlineData(5, StageText.AbandonMine, 4, 5, 3)]
    [InlineData(15, StageText.AbyssFortress, 4, 4, 3)]
    [InlineData(18, StageText.CurseCaveAdvance, 4, 4, 2)]
    public void TheDeckHoldsOnlyWhatTheRewardsOfTheLevelCouldHaveGiven(
        int level, StageText stage, int families, int mostNormal, int mostRare)
    {
        // The deck depends on the dice, so four seeds are tried, and the counts are checked as
        // ranges instead of exact numbers.
        for (var seed = 1; seed <= 4; seed++)
        {
            using var session = new Session(new SessionOptions { Seed = seed });
            session.Game.UserInfo.SetGameLevel(PlayerClass.Brakk, level);
            StageStart.Prepare(new RunPlan(seed, PlayerClass.Brakk, level) { Stage = stage }, new Dice(seed));

            var hero = UserData.LoadPlayer()!;
            Assert.Equal((stage, level, true), (hero.Stage, hero.CurrentGameLevel, hero.HasSaved));
            // Counts distinct main types among the normal blocks: five blocks of which two share a
            // type make four families.
            Assert.True(hero.NormalBlocks.Select(block => block.BlockPrefab.MainType).Distinct().Count() >= families);
            Assert.InRange(hero.NormalBlocks.Count, 4, mostNormal);
            Assert.InRange(hero.RareBlocks.Count, 1, mostRare);
            Assert.Single(hero.EpicBlocks);
        }
    }

    [Fact]
    public void TheRunGoesOnFromTheMainMenuAtThatStageWithTheLevelsHandicaps()
    {
        using var session = new Session();
        session.Game.UserInfo.SetGameLevel(PlayerClass.Hunter, 20);
        // This untouched hero is the yardstick: the handicaps of level 20 are asserted below as
        // differences from it, two more experience and one rare block fewer. It is made before
        // Prepare, so that the prepared hero is the one saved last.
        var fresh = UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Hunter);
        StageStart.Prepare(new RunPlan(1, PlayerClass.Hunter, 20) { Stage = StageText.CurseCaveAdvance }, new Dice(1));

        session.Open(SceneHelper.SCENE_MainMenu);
        session.Click("Start");
        // The hero is read after this wait, since it has to be the one that the game itself
        // continued with, not the one Prepare left behind.
        session.WaitForScene(SceneHelper.SCENE_BattleScene);

        var hero = session.Game.PlayerInfo;
        Assert.Equal(StageText.CurseCaveAdvance, hero.Stage);
        Assert.Equal(fresh.LvStatus.GetExpMin + 2, hero.LvStatus.GetExpMin);
        Assert.Equal(fresh.RareMax - 1, hero.RareMax);
    }

    /// <summary>
    /// The executioner's shells and the prince's cross strike for a share of the hero's greatest hit points, which no store of
    /// them outlasts. On seeds like these a hero of 5,000 fell in that stage before its prince did, unless he was made whole.
    /// </summary>
    [Theory]
    [InlineData(PlayerClass.Hunter, 16, 1911435067)]
    [InlineData(PlayerClass.Brakk, 19, 1911435066)]
    [InlineData(PlayerClass.Warlock, 17, 1911435072)]
    public void ASturdyHeroSeesTheLastStageThroughToItsBoss(PlayerClass playerClass, int level, int seed)
    {
        var report = SoakRun.Play(new RunPlan(seed, playerClass, level) { Stage = StageText.CurseCaveAdvance, IsSturdy = true });

        // The stage is compared as well as the outcome, because a win elsewhere would not show
        // that the run reached this stage's end.
        Assert.Equal((RunOutcome.Win, StageText.CurseCaveAdvance), (report.Outcome, report.Stage));
        Assert.Contains(nameof(SkullPrinceManager), report.Slain);
    }

    /// <summary>On this seed the bot strikes a smelly rafflesia on a board of brambles for as long as its hero stands.</summary>
    [Fact]
    public void ASturdyHeroIsLeftToFallInAStageThatTheBotNeverWins()
    {
        var report = SoakRun.Play(new RunPlan(1014, PlayerClass.Brakk, 15) { Stage = StageText.ToxicLair, IsSturdy = true });

        // A loss is acceptable here; what must not happen is a run that counts as failed.
        Assert.False(report.HasFailed, $"{report.Outcome} in {report.Stage}: {report.Detail}");
    }

    [Fact]
    public void AStageThatTheLevelNeverReachesIsRefused()
    {
        using var session = new Session();
        // The first test has this same stage at level 4 with another class; level 2 is too low for
        // it.
        var plan = new RunPlan(1, PlayerClass.Warlock, 2) { Stage = StageText.AbyssFortress };

        Assert.Throws<ArgumentException>(() => StageStart.Prepare(plan, new Dice(1)));
    }

    [Fact]
    public void TheTowerIsEnteredAtTheFloorOfThatStage()
    {
        // The feature level is given twice, to the session's launch settings and to the plan, and
        // both must say Tower for the two to agree.
        var launch = new LaunchSettings { DevelopVersion = FeatureLevel.Tower };
        using var session = new Session(new SessionOptions { Launch = launch });
        var plan = new RunPlan(1, PlayerClass.Brakk, 16) { Stage = StageText.ToxicLair, FeatureLevel = FeatureLevel.Tower };
        StageStart.Prepare(plan, new Dice(1));

        session.Open(SceneHelper.SCENE_MainMenu);
        session.Click("Start");
        session.WaitForScene(SceneHelper.SCENE_TowerMap);

        // The stage and the tower's floor are held in different objects, so they are checked
        // together.
        Assert.Equal((StageText.ToxicLair, 3), (session.Game.PlayerInfo.Stage, GameDLCManager.Instance.TowerStage!.Level));
    }
}
