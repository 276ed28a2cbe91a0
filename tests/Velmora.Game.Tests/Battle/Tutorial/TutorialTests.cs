using static Velmora.Game.BattleManager;

namespace Velmora.Game.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ItTeachesEachFamilyInTurnAndLeadsIntoARun(bool tapsThroughTheTexts)
    {
        using var play = new BattleSession(new BattleSetup { Stage = StageText.LearnLand, Prepare = hero => hero.HpMax = 15 });
        Assert.Equal(8, play.Hero.CurrentHp);

        List<BlockType> taught = [];
        for (var round = 1; round <= 6; round++)
        {
            if (round == 6)
            {
                Assert.Single(play.Enemies).IndirectWound(999);
            }

            PassTurn();
            Assert.Equal(48, play.Battle.Blocks.DistinctBy(block => block.BattlePos).Count());
            Assert.Equal(48, play.Battle.Blocks.Count);
            taught.Add(play.Battle.Blocks.Where(BlockHelper.IsNature).Select(block => block.MainType).Distinct().Single());
        }

        Assert.Equal([BlockType.Coin, BlockType.Defense, BlockType.Defense, BlockType.Attack, BlockType.Attack, BlockType.Potion], taught);

        PassTurn();
        play.Session.WaitForScene(SceneHelper.SCENE_LoadBattle);
        Assert.Equal((PlayerClass.Brakk, StageText.CurseCave), (play.Hero.Playerclass, play.Hero.Stage));

        void PassTurn()
        {
            play.Battle.NextStep();
            play.Session.RunUntil(() =>
            {
                if (tapsThroughTheTexts && play.Session.Runtime.Input.IsIdle)
                {
                    play.Session.Runtime.Input.Click(new Vector2(0, 7.3f));
                }

                return play.Battle.CurrentStep is Step.PlayerLink or Step.Result;
            });
        }
    }

    [Fact]
    public void QuittingItStopsTheBattleAtOnceAndCountsAsLearned()
    {
        using var play = new BattleSession(new BattleSetup { Stage = StageText.LearnLand });
        play.Session.Game.UserInfo.HasLearned = false;

        play.Battle.AbandonGame();
        Assert.Equal(Step.Result, play.Battle.CurrentStep);

        play.Session.WaitForScene(SceneHelper.SCENE_LoadBattle);
        Assert.True(UserData.GetUser().HasLearned);
        Assert.Equal(StageText.CurseCave, play.Hero.Stage);
    }

    [Fact]
    public void TheEnemyNeverTakesTheCellOfAHeroWhoIsWalledIn()
    {
        using var play = new BattleSession(new BattleSetup { Stage = StageText.LearnLand });
        play.Place<BrickManager>(1, 0);
        play.Place<BrickManager>(1, 1);
        play.Place<BrickManager>(0, 1);

        play.PassTurns(4);

        Assert.Same(play.Player, play.At(0, 0));
        Assert.Empty(play.Enemies);
    }

    [Fact]
    public void TheExampleRepeatsUntilATouchIsHeld()
    {
        using var play = new BattleSession(new BattleSetup { Stage = StageText.LearnLand });
        play.Session.Run(15);
        Assert.NotNull(Scene.Find<TipLineManager>());

        play.Draw();
        play.Session.Run(0.4f);
        play.Release();
        play.Session.Run(5);
        Assert.Null(Scene.Find<TipLineManager>());
    }

    [Fact]
    public void ATipPastTheLastHoldsTheStepAndSaysNothing()
    {
        using var play = new BattleSession(new BattleSetup { Stage = StageText.LearnLand });
        var area = Assert.Single(Scene.FindAll<LearnAreaManager>());
        for (var round = 1; round <= 9; round++)
        {
            area.AddRound();
        }

        // With no enemy on the board, round 9 on asks for tips 6, 7 and 8 in turn.
        Assert.Empty(play.Enemies);
        for (var tip = 6; tip <= 8; tip++)
        {
            Assert.Equal(StepOverAnswer.Hold, area.CheckStepOverEvent(Step.BlockReady));
        }

        var wentOn = false;
        area.SetOverEventAction(() => wentOn = true);
        play.Session.Run(20);
        Assert.Null(Scene.Find<SpeechBubbleManager>());
        Assert.False(wentOn);
        Assert.Contains("tiporder:8", play.Session.LogLines);
    }
}
