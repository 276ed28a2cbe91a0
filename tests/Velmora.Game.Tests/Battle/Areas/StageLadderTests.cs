/*
 * Checks how stages follow each other for a given game level and what their areas hold. The first
 * two tests read the stage list of a Session without playing: one walks it with GetNextStage, the
 * other looks at the areas of each stage. The last two need a battle, because the game level and
 * the current area change which bosses come and how strong they are.
 */
namespace Velmora.Game.Tests;

public sealed class StageLadderTests
{
    [Theory]
    [InlineData(0, 2, StageText.AbandonMine)]
    [InlineData(3, 15, StageText.AbyssFortress)]
    [InlineData(16, 20, StageText.CurseCaveAdvance)]
    public void ARunIsWonExactlyWhereNoStageFollows(int firstLevel, int lastLevel, StageText lastStage)
    {
        using var session = new Session();
        var game = session.Game;
        for (var level = firstLevel; level <= lastLevel; level++)
        {
            game.PlayerInfo.CurrentGameLevel = level;
            List<StageText> road = [];
            // The road begins with CurseCave before anything is asked, so it is never empty and
            // its last entry can be read. Comparing the winning stages with a list of one also
            // fails if an earlier stage on the road would end the run.
            for (var stage = StageText.CurseCave; stage != StageText.None; stage = game.GetNextStage(stage, level))
            {
                road.Add(stage);
            }

            Assert.Equal(lastStage, road[^1]);
            Assert.Equal([lastStage], road.Where(name => game.Stages.Single(stage => stage.StageName == name).Areas[^1].CheckGameWin()));
        }
    }

    [Fact]
    public void EvenTheShortestRunIsSureOfEveryEventAndOfABonfireBeforeEachBoss()
    {
        using var session = new Session();
        var stages = session.Game.Stages.FindAll(stage => stage.StageName != StageText.LearnLand);
        // Stages open from level 0 are met even in the shortest run, so their events alone must
        // cover the enum. Both sides are in enum order, since Equal compares sequences.
        var events = stages.Where(stage => stage.GameLevelMin == 0)
            .SelectMany(stage => stage.Areas.OfType<CommonSingleEventAreaManager>())
            .Select(area => area.singleEvent.Eventtype);

        Assert.Equal(Enum.GetValues<EventType>().Except([EventType.None, EventType.Brick]), events.Distinct().Order());
        // The boss area comes last in a stage, which makes ^2 the one just before it.
        Assert.All(stages, stage => Assert.IsType<CommonBonfireAreaManager>(stage.Areas[^2]));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void ThePrinceWaitsForAHeroWhoHasWonOnce(int level, int bossKinds)
    {
        using var play = new BattleSession(new BattleSetup { GameLevel = level });
        var area = new CommonBossAreaManager { Boss = [Template.Of<SkullPrinceManager>(), Template.Of<MageSkullManager>()] };
        HashSet<EnemyBaseBlock> drawn = [];
        // Init starts the area afresh before each draw, as it gives its boss only once. Thirty
        // draws make it very unlikely that a boss who may come is missed, and the set keeps one
        // entry per template.
        for (var draw = 0; draw < 30; draw++)
        {
            area.Init(play.Battle, default);
            drawn.UnionWith(area.GetEnemyPrefabs(1, 0));
        }

        Assert.Equal(bossKinds, drawn.Count);
        Assert.Contains(Template.Of<MageSkullManager>(), drawn);
    }

    [Fact]
    public void AnAdvancedAreaDoublesItsEnemies()
    {
        using var play = new BattleSession(new BattleSetup { Areas = [new CommonBossAreaManager { Boss = [], IsAdvance = true }] });

        // The prince is placed by hand, yet the current area's IsAdvance still applies to him. The
        // range is twice 100 to 119.
        Assert.InRange(play.Place<SkullPrinceManager>(3, 3).HpMax, 200, 238);
    }
}
