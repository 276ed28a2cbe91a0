/*
 * Checks what each kind of tower slot brings into a battle and how the battle then ends. Enter
 * starts a battle whose only area is the given slot, and PassTurns moves it on. FightUntil kills
 * whatever comes until the slot yields its prize, after which the tests let the prize run out and
 * look for the banner or the result. Tests of chance draw thousands of times and allow a few
 * points of deviation.
 */
using static Velmora.Game.BattleManager;
using static Velmora.Game.StageParts;

namespace Velmora.Game.Tests;

public sealed class TowerSlotTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void AFightGivesItsChestAfterTheLastKillAndIsWonWhenTheChestHasGone()
    {
        var play = Enter(
            new TowerBattleSlot { Enemies = [Foe<SkullManager>(100)], EnemyLimit = 5, ChestQuality = BlockQuality.Epic });
        var chest = FightUntil<RewardChestManager>(play, mostAtOnce: 3);

        // Kills, the progress display and the limit of 5 must agree, and the chest takes its
        // quality from the slot.
        Assert.Equal((5, 5, BlockQuality.Epic), (play.Battle.TotalKills, Scene.Find<SlotProgress>()!.Crossed, chest.Quality));

        // The turn in which it came was the first of its four.
        play.PassTurns(2);
        // After three of its four turns the chest still holds the battle open; the next turn ends
        // it.
        Assert.Equal(Step.PlayerLink, play.Battle.CurrentStep);
        play.PassTurns();
        play.Session.WaitFor<FinishSlotScript>(limit: 1);
        // The template has another countdown, so the four turns seen above can't simply be the
        // template's own.
        Assert.NotEqual(4, Template.Of<RewardChestManager>().Countdown);
    }

    /// <summary>One roll of the dice decides the whole refill: 90 % at least one foe, 60 % two, 10 % three.</summary>
    [Theory]
    [InlineData(3, 0, 0, "10 30 50 10")]
    [InlineData(2, 0, 0, "10 30 60 0")]
    [InlineData(3, 2, 0, "10 90 0 0")]
    [InlineData(3, 0, 13, "10 30 60 0")]
    [InlineData(3, 0, 15, "100 0 0 0")]
    [InlineData(0, 0, 0, "100 0 0 0")]
    public void ARefillBringsFoesByOneRollWithinTheLimits(int free, int alive, int born, string percents)
    {
        // EnemyLimit keeps its default, which the cases show to be 15: with 13 born at most two
        // more come, with 15 none.
        Enter(new TowerBattleSlot { Enemies = [Foe<SkullManager>(100)] });
        var slot = Scene.Find<TowerBattleSlot>()!;
        for (var i = 0; i < born; i++)
        {
            slot.AddEnemyBorn(Template.Of<SkullManager>());
        }

        const int Refills = 4000;
        var counts = new int[4];
        for (var i = 0; i < Refills; i++)
        {
            // Asking for foes doesn't count them as born, so thousands of calls on one slot all
            // meet the same limit. A refill of more than three would overrun the array.
            counts[slot.GetEnemyPrefabs(free, alive).Count]++;
        }

        // The thresholds 90, 60 and 10 give 10 % none, 90 - 60 = 30 % one, 60 - 10 = 50 % two and
        // 10 % three. Where a limit cuts in, the larger refills fall to the largest allowed one:
        // with two places free, 50 + 10 = 60 % bring two. At 4000 draws the standard deviation is
        // at most 0.8 points, so a margin of 3 rarely fails by chance.
        var expected = percents.Split(' ').Select(int.Parse).ToList();
        Assert.All(Enumerable.Range(0, 4), count => Assert.InRange(counts[count] * 100f / Refills, expected[count] - 3, expected[count] + 3));
    }

    [Fact]
    public void AChestSlotIsRareThreeTimesInTenAndEpicAlmostOnceAndABlacksmithIsTwinSixTimesInAHundred()
    {
        var play = Enter(new TowerRewardSlot());
        const int Battles = 4000;
        var qualities = Enumerable.Range(0, Battles).Select(_ =>
        {
            // A new slot for each draw, so that every battle makes its own roll.
            var chests = new TowerRewardSlot();
            chests.Init(play.Battle, default);
            return chests.GetEventPrefab(0)!.EventQuality;
        }).CountBy(quality => quality).ToDictionary();
        var twins = Enumerable.Range(0, Battles).Count(_ =>
        {
            var forge = new TowerBlacksmithSlot();
            // One event is already counted in the area, so a prefab that comes back means a second
            // forge.
            forge.Init(play.Battle, new AreaCounts(0, 0, 0, 0, 0, AreaEvents: 1));
            return forge.GetEventPrefab(0) is not null;
        });

        Assert.InRange(qualities[BlockQuality.Normal] * 100f / Battles, 58, 64);
        Assert.InRange(qualities[BlockQuality.Rare] * 100f / Battles, 27, 33);
        Assert.InRange(qualities[BlockQuality.Epic] * 100f / Battles, 7, 11);
        Assert.InRange(twins * 100f / Battles, 4.5f, 7.5f);
    }

    [Fact]
    public void SummonsThatUseUpTheBirthsAndVanishDoNotBlockTheWin()
    {
        var play = Enter(new TowerBattleSlot { Enemies = [Foe<SkullManager>(100)], EnemyLimit = 1 });
        // The summon uses up the single birth and goes without being killed, so a win that waited
        // for kills to reach the limit would never come.
        play.Place<DragonStoneManager>(3, 3).Hide(0, destory: true, needCallRemove: true, 0.1f, 0);

        play.PassTurns(6);

        play.Session.WaitFor<FinishSlotScript>(limit: 1);
    }

    [Fact]
    public void ChestsThatKillsWouldDropNeverComeInATower()
    {
        var play = Enter(new TowerBattleSlot { Enemies = [Foe<SkullManager>(100)], EnemyLimit = 5 });
        // Asks for a chest in the way a kill would. The loop then clears runes each turn, so that
        // a lack of room can't be why none appears.
        Scene.Find<TowerSlotBase>()!.AddNecessaryEvent(Template.Of<RewardChestManager>(), BlockQuality.Epic);

        for (var turn = 0; turn < 3; turn++)
        {
            play.Battle.Blocks.FindAll(BlockHelper.IsNature).Take(4).ToList().ForEach(rune => rune.Hide(0, true, true, 0.1f, 0));
            play.Session.Run(0.2f);
            play.PassTurns();
        }

        Assert.Empty(play.Battle.Blocks.OfType<RewardChestManager>());
    }

    [Theory]
    [InlineData(SlotType.EliteEnemy, 1)]
    [InlineData(SlotType.Boss, 1)]
    [InlineData(SlotType.Dummy, 3)]
    [InlineData(SlotType.Spring, 3)]
    public void FoesCountOnlyOncePlaced(SlotType type, int foes)
    {
        TowerSlotBase slot = type switch
        {
            SlotType.EliteEnemy => new TowerEliteBattleSlot { Enemies = [Foe<BowSkullManager>(100)] },
            SlotType.Boss => new TowerBossBattleSlot { Enemies = [Foe<TestBossManager>(100)] },
            SlotType.Dummy => new TowerDummySlotScript { guards = Template.Of<SkullManager>(), guardsNum = foes },
            _ => new TowerSpringSlot { guards = Template.Of<SkullManager>(), guardsNum = foes },
        };
        var play = Enter(slot);
        // The foes returned are thrown away. Were they counted here, a slot with a single foe
        // would have none left to place, and the fight below would never reach its prize.
        play.Battle.GetEnemyPrefabs(10, 0);

        var prize = FightUntil<EventBaseBlock>(play, mostAtOnce: 2);

        // IsType wants the exact class, so a prize of a derived type fails.
        Assert.IsType(slot.singleEvent.GetType(), prize);
        Assert.Equal(foes, play.Battle.TotalKills);
    }

    /// <summary>
    /// The limit is inclusive: with a maximum of 5, level 5 ends the run and level 6 goes on to the
    /// next slot.
    /// </summary>
    [Theory]
    [InlineData(5, true)]
    [InlineData(6, false)]
    public void ABossEndsTheRunUpToItsGameLevel(int gameLevel, bool endsRun)
    {
        var slot = new TowerBossBattleSlot { Enemies = [Foe<TestBossManager>(100)], GameWinLevelMax = 5 };
        var play = Enter(slot, gameLevel);
        FightUntil<RewardChestManager>(play, mostAtOnce: 1);
        // A summon that is still standing when the chest goes must not hold up either ending.
        play.Place<DragonStoneManager>(5, 0);

        play.PassTurns(4);
        session.Run(1);

        Assert.Equal(endsRun, Scene.Find<BattleResultManager>() is not null);
        Assert.Equal(endsRun, Scene.Find<FinishSlotScript>() is null);
    }

    [Fact]
    public void EveryDuelOfTheTowerIsWithAFoeWhoseDeathEndsIt()
    {
        // The seed slot is a duel by type but has a test of its own below, so it is left out here.
        var duels = Template.LoadAll<TowerDuelSlot>(TowerStageHelper.Folder).Where(slot => slot is not TowerRafflesiaSeedSlot).ToList();

        Assert.NotEmpty(duels);
        Assert.All(duels, slot =>
        {
            var quality = slot is TowerEliteBattleSlot ? EnemyQuality.Elite : EnemyQuality.Boss;
            Assert.All(slot.Enemies, option => Assert.Equal(quality, option.Enemy.Enemyquality));
            // Rates of earlier options are left unchecked; the last must be 100.
            Assert.Equal(100, slot.Enemies[^1].Rate);
        });
    }

    [Fact]
    public void TheSeedWaitsForAFreeRune()
    {
        var play = Enter(new TowerRafflesiaSeedSlot { enemySeed = Template.Of<SkullManager>() });
        // With every block locked there is no rune to take over, so the seed must wait and not
        // force its way in.
        play.Battle.Blocks.ForEach(block => block.LockFrom = "held");
        play.PassTurns();
        Assert.Empty(play.Enemies);

        play.Battle.Blocks.ForEach(block => block.LockFrom = "");
        play.PassTurns(2);

        Assert.True(Assert.Single(play.Enemies).CanNotDie);
        Assert.Empty(BoardCheck.FindFaults(play.Battle));
    }

    /// <summary>Slays every enemy as it comes, until the slot gives a <typeparamref name="T"/>.</summary>
    private static T FightUntil<T>(BattleSession play, int mostAtOnce) where T : BaseBlock
    {
        // Gives up after 40 turns, in which case the Single at the end fails for want of a prize.
        for (var turn = 0; turn < 40 && !play.Battle.Blocks.OfType<T>().Any(); turn++)
        {
            Assert.InRange(play.Enemies.Count, 0, mostAtOnce);
            play.Enemies.ForEach(enemy => enemy.IndirectWound(9999));
            // Clears a rune as well, so that the refill has a gap even in a turn without enemies.
            play.Battle.Blocks.FindLast(BlockHelper.IsNature)?.Hide(0, destory: true, needCallRemove: true, 0.1f, 0);
            play.Session.Run(0.2f);
            // Healing each turn keeps the hero from dying before the prize comes.
            play.Hero.SetHpCurrent(play.Hero.HpMax);
            play.PassTurns();
        }

        return Assert.Single(play.Battle.Blocks.OfType<T>());
    }

    /// <summary>
    /// Every battle uses the test's one session, which Dispose ends.
    /// </summary>
    private BattleSession Enter(TowerSlotBase slot, int gameLevel = 0) =>
        new(session, new BattleSetup { Areas = [slot], GameLevel = gameLevel });
}
