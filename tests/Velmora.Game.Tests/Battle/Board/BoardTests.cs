/*
 * Plays single turns on a real board and checks what stands on it afterwards: falling and
 * refilling, clearing of dead or expired blocks, the enemies' turn, a continued game, buff limits
 * and searches. Most turn tests change a few cells, let the battle run through its steps and then
 * call AssertWhole, which demands a full board with each block drawn where its cell is. The rune
 * pool is tested without a battle.
 */
namespace Velmora.Game.Tests;

public sealed class BoardTests
{
    [Fact]
    public void BlocksFallPastAFixedOneAndTheTopIsRefilled()
    {
        using var play = new BattleSession();
        var brick = play.Place<BrickManager>(3, 3);
        BaseBlock[] loose = [play.At(3, 2), play.At(3, 4), play.At(3, 5), play.At(3, 7)];

        // The gap at height 1 draws the column down around the brick at 3: the block at 2 goes to
        // 1, the one at 4 passes the brick to 2, 5 goes to 4 and 7 to 6.
        play.At(3, 1).DestorySelf();
        play.PassTurns();

        Assert.Equal([1, 2, 4, 6], loose.Select(block => block.BattlePosY));
        Assert.Equal(3, brick.BattlePosY);
        AssertWhole(play);
    }

    [Fact]
    public void AnExpiredObjectLeavesNoHole()
    {
        using var play = new BattleSession();
        var lingering = play.Place<LingeringObject>(3, 3);

        play.Battle.NextStep();
        // Two waits are needed. The object leaves late, and PrevStep becomes BlockRunning only
        // once the battle has left that step, so the board is judged after both.
        play.Session.RunUntil(() => !play.Battle.Blocks.Contains(lingering));
        play.Session.RunUntil(() => play.Battle.PrevStep == BattleManager.Step.BlockRunning);

        AssertWhole(play);
    }

    [Fact]
    public void AnEnemyThatIsDoneAtOnceDoesNotEndTheOthersTurn()
    {
        using var play = new BattleSession();
        play.Place<SkullManager>(1, 0);
        play.PassTurns();
        var sleeper = play.Place<SkullManager>(5, 7);
        sleeper.ShowIndex = -1;
        var hp = play.Hero.CurrentHp;

        // The first wait enters the enemies' step and the second sees it end. Only the skull at
        // (1, 0) stands next to the hero, so a loss of health proves that its blow landed before
        // the step was over.
        play.Battle.NextStep();
        play.Session.RunUntil(() => play.Battle.CurrentStep == BattleManager.Step.BlockRunning);
        play.Session.RunUntil(() => play.Battle.CurrentStep != BattleManager.Step.BlockRunning);

        Assert.True(play.Hero.CurrentHp < hp);
    }

    [Fact]
    public void AnEnemyKilledOutsideTheWalkIsClearedAway()
    {
        using var play = new BattleSession();
        play.Place<SkullManager>(4, 2).IndirectWound(999);

        play.PassTurns();

        Assert.Empty(play.Enemies);
        AssertWhole(play);
    }

    [Fact]
    public void ALaterStagePutsTheHeroOnTheFirstCellOutsideTheCut()
    {
        using var play = new BattleSession();
        // A cut of 1 walls off a column on each side. With eight rows that makes 16 bricks at x 0
        // and 5, and the hero starts at x 1. The flags and both saves must be in place before
        // Continue, which resumes from them.
        play.Session.Game.Stages[0].XCut = 1;
        play.Session.Game.UserInfo.HasRunningGame = play.Hero.HasSaved = true;
        UserData.SavePlayerInfo(play.Hero);
        UserData.SaveGameStatus(new GameStatusModel());

        play.Continue();

        Assert.Equal(new Vector2(1, 0), play.Player.BattlePos);
        Assert.Equal(16, play.Battle.Blocks.OfType<BrickManager>().Count(brick => brick.BattlePosX is 0 or 5));
        AssertWhole(play);
    }

    [Fact]
    public void FineRunesKeepToTheirLimitsAndAnEpicRollWithNoRoomBecomesRare()
    {
        using var session = new Session();
        PlayerOwnedBlock normal = new(), rare = new(), epic = new();
        var hero =
            new PlayerInfoModel { NormalBlocks = [normal], RareBlocks = [rare], EpicBlocks = [epic], EpicPercent = 100, RareMax = 2 };
        var pool = new RunePool();

        // An EpicPercent of 100 asks for an epic each time. The single epic goes first, the next
        // two rolls fall back to the rare until RareMax is reached, and the fourth gets the normal
        // one.
        Assert.Equal([epic, rare, rare, normal], Enumerable.Range(0, 4).Select(_ => pool.Draw(hero)));
    }

    [Fact]
    public void AFullBlockRefusesABuffUnlessItIsForcedOrOneHasEnded()
    {
        using var play = new BattleSession();
        var skull = play.Place<SkullManager>(3, 3);
        BuffBase[] kinds =
        [
            Template.Of<BurnBuffScript>(), Template.Of<BlockBuffScript>(),
            Template.Of<ObstructBuffScript>(), Template.Of<BeePoisonBuffScript>(),
        ];
        // Four different kinds fill the block, so a fifth kind has no room.
        Array.ForEach(kinds, kind => kind.GiveTo(skull, rounds: 3));
        var fifth = Template.Of<IceDebuffScript>().Create(skull, rounds: 1);

        // Refused, the buff is still the caller's: neither listed nor destroyed.
        skull.AddBuff(fifth);
        // A step is run before looking, so that a destruction put off to the end of a frame would
        // show too.
        play.Session.Step();
        Assert.DoesNotContain(fifth, skull.BuffList);
        Assert.True(fifth.Exists());
        skull.AddBuff(Template.Of<BurnBuffScript>().Create(skull, rounds: 3), focus: true);
        Assert.Equal(4, skull.BuffList.Count);

        // Ending one buff is enough to make room: the ice that was refused before is now accepted
        // without force.
        skull.BuffList[0].WaitOver();
        Template.Of<IceDebuffScript>().GiveTo(skull, rounds: 1);
        Assert.NotNull(skull.CheckBuff<IceDebuffScript>());
    }

    [Fact]
    public void SearchesPassOverLockedRunesAndThoseOutOfReach()
    {
        using var play = new BattleSession();
        var blocks = play.Battle.Blocks;
        var free = play.At(3, 0);
        // Everything but (3, 0) is locked, the hero's block included, so a search that heeds locks
        // has one candidate left.
        blocks.FindAll(block => block != free).ForEach(block => block.LockFrom = "held");

        Assert.Equal([free], BlockHelper.GetRandomNature(blocks, 3, includeLocked: false));
        Assert.Null(BlockHelper.GetCenterNature(blocks));
        Assert.Null(BlockHelper.GetRandomNatureFarFromTarget(blocks, play.Player, range: 2, includeLocked: false));
        Assert.Same(free, BlockHelper.GetRandomNatureFarFromTarget(blocks, play.At(0, 1), range: 2, includeLocked: false));
        // The answer is the neighbour of (4, 2) on the side of (1, 0). It is locked, so this
        // search does not heed locks.
        Assert.Same(play.At(3, 1), BlockHelper.SearchDirectionNearby(blocks, play.At(1, 0), play.At(4, 2)));
    }

    /// <summary>
    /// A full board has 6 by 8 cells. The distinct count catches two blocks sharing a cell, which a
    /// plain count of 48 would miss, and the distance catches a block whose picture did not follow
    /// its cell.
    /// </summary>
    private static void AssertWhole(BattleSession play)
    {
        var blocks = play.Battle.Blocks;
        Assert.Equal((48, 48), (blocks.Count, blocks.DistinctBy(block => block.BattlePos).Count()));
        Assert.All(blocks, block => Assert.True(Vector2.Distance(BaseBlock.PlaceOfCell(block.BattlePos), block.LocalPosition) < 0.01f));
    }

    /// <summary>Expires at once, but starts to leave only after the blocks have fallen.</summary>
    private sealed class LingeringObject : EventBaseBlock
    {
        public LingeringObject()
            : base(default, default, Picture.Blank) => NeedStepReady = true;

        public override bool RunOnReady(out float delay)
        {
            delay = 0;
            return true;
        }

        /// <summary>
        /// Whatever delay the caller asks for is replaced by 5, which keeps the object on the board
        /// while the others move.
        /// </summary>
        public override float Hide(float delay, bool destory, bool needCallRemove, float animationtime, float destorydelay) =>
            base.Hide(delay: 5, destory, needCallRemove, animationtime, destorydelay);
    }
}
