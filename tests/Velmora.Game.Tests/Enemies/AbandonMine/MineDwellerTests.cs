/*
 * Checks the numbers, answers and turns of the wolf, cat, ghost and golems, and the numbers of
 * both dragons. Two routes lead to a result: TurnOf plays an enemy's own turn and gives the wounds
 * it caused, while AnswerTo strikes the enemy first and adds up what the hero pays for it. The
 * hero starts on (2, 2), so the coordinates in each test decide whether an enemy is near, in line
 * or far away.
 */
namespace Velmora.Game.Tests;

public sealed class MineDwellerTests : Arena
{
    public MineDwellerTests() => Hero.HpMax = 5000;

    /// <summary>
    /// After the name come the lowest and highest damage, health and shield, then the action
    /// points. The template's ranges must match exactly, while the placed enemy's own values can
    /// only be held to lie within them, both ends included.
    /// </summary>
    [Theory]
    [InlineData("FireDragon", 25, 28, 300, 328, 0, 0, 2)]
    [InlineData("FrostDragon", 20, 23, 200, 218, 0, 0, 2)]
    [InlineData("Wolf", 15, 18, 200, 298, 0, 0, 3)]
    [InlineData("Cat", 18, 21, 200, 299, 0, 0, 3)]
    [InlineData("Ghost", 5, 7, 20, 24, 0, 0, 2)]
    [InlineData("IceGolem", 20, 24, 70, 79, 60, 60, 2)]
    [InlineData("FireGolem", 20, 24, 80, 99, 30, 39, 2)]
    public void EachKindIsBornWithItsNumbers(
        string kind, int weakest, int strongest, int frailest, int toughest, int leastShield, int mostShield, int steps)
    {
        var template = Template.Load<EnemyBaseBlock>($"{Global.EnemyAbandonMinePrefabPath}/{kind}Manager");
        Assert.NotNull(template);
        var (damage, hp, shield, _, _) = template.Stats;
        Assert.Equal((weakest, strongest, frailest, toughest), (damage.Least, damage.Most, hp.Least, hp.Most));
        Assert.Equal((leastShield, mostShield), (shield.Least, shield.Most));
        var enemy = Board.Place(template, 5, 7);
        Assert.InRange(enemy.Damage, weakest, strongest);
        Assert.InRange(enemy.HpCurrent, frailest, toughest);
        Assert.InRange(enemy.ShieldCurrent, leastShield, mostShield);
        Assert.Equal(steps, enemy.ActionPoint);
    }

    /// <summary>
    /// 50 is the least damage that is paid back, and only from column 3, not from column 4. A blow
    /// of 400 exceeds the 298 health of the toughest wolf, so a dead wolf gives no answer.
    /// </summary>
    [Theory]
    [InlineData(49, 3, false, 0)]
    [InlineData(50, 3, false, 50)]
    [InlineData(50, 4, false, 0)]
    [InlineData(50, 3, true, 0)]
    [InlineData(400, 3, false, 0)]
    public void TheWolfPaysBackAHeavyBlowWhileItCan(int damage, int column, bool isStunned, int expected)
    {
        var wolf = Awake<WolfManager>(column, 3);
        if (isStunned)
        {
            Template.Of<StunBuffScript>().GiveTo(wolf, rounds: 2);
        }

        Assert.Equal(expected, AnswerTo(wolf, damage));
    }

    [Fact]
    public void TheWolfHowlsAtEachPhaseAndItsFrenzyEndsTheParry()
    {
        // A fifth of its health puts the wolf past three phases at once, and it howls for them one
        // turn at a time before it attacks.
        var wolf = Awake<WolfManager>(3, 3);
        (wolf.Damage, wolf.HpCurrent) = (15, wolf.HpMax / 5);
        for (var howl = 0; howl < 3; howl++)
        {
            Assert.Empty(TurnOf(wolf));
            Assert.Equal((1, true), (wolf.ObstructRate, BlockHelper.HasBuff<WolfGazeBuffScript>(wolf)));
        }

        // The frenzy lands five blows of 10 from a damage of 15, and the turn after it is back to
        // a single full blow.
        Assert.Equal([10, 10, 10, 10, 10], TurnOf(wolf));
        Assert.Equal((0, 2, false), (wolf.ObstructRate, wolf.ActionPoint, BlockHelper.HasBuff<WolfGazeBuffScript>(wolf)));
        Assert.Equal([15], TurnOf(wolf));
    }

    [Fact]
    public void AWolfThatCarriesFourBuffsHowlsWithoutTheGazeAndNoIconIsLeftBehind()
    {
        var wolf = Awake<WolfManager>(3, 3);
        BuffBase[] kinds =
        [
            Template.Of<BurnBuffScript>(), Template.Of<BlockBuffScript>(),
            Template.Of<ObstructBuffScript>(), Template.Of<BeePoisonBuffScript>(),
        ];
        // Four buffs are in place before the howl, so the gaze finds no room on the wolf.
        Array.ForEach(kinds, kind => kind.GiveTo(wolf, rounds: 3));

        // The effect is driven without a turn: Init must hand over the fighters and blocks before
        // Run, and the session then plays just past its full length.
        var howl = Template.Of<WolfDeathGazeEffectScript>().Spawn();
        howl.Init(wolf, Player, Battle.Blocks);
        howl.Run(true, WoundResultType.Normal);
        Session.Run(howl.TotalTime + 0.05f);

        Assert.False(BlockHelper.HasBuff<WolfGazeBuffScript>(wolf));
        // Searches the whole scene and not just the wolf, since a refused buff could still leave
        // its object behind.
        Assert.Empty(Scene.FindAll<WolfGazeBuffScript>());
    }

    [Fact]
    public void TheWolfCalmsDownAfterOneTurnOfFruitlessHunting()
    {
        var wolf = Awake<WolfManager>(5, 7);
        wolf.HpCurrent = wolf.HpMax * 6 / 10;
        // The first turn is the howl of this phase. The second finds no one to hit from (5, 7) and
        // drops the parry.
        TurnOf(wolf);
        Assert.Empty(TurnOf(wolf));
        Assert.Equal(0, wolf.ObstructRate);
    }

    [Fact]
    public void TheCatAnswersTheFirstBlowAndEveryDodgeButNotItsDeath()
    {
        var cat = Awake<CatManager>(3, 3);
        cat.Damage = 19;
        // The pair is evaluated from left to right: the first blow is answered with 28, which is
        // 19 * 3 / 2 in whole numbers, and the second with nothing.
        Assert.Equal((28, 0), (AnswerTo(cat, 1), AnswerTo(cat, 1)));
        Assert.Equal(28, AnswerTo(cat, 1, WoundResultType.Dodge));
        Board.MoveHero(2, 3);
        Assert.Equal([19, 19, 19], TurnOf(cat));
        // Leaves a dodge that has not been answered yet, then kills the cat with more than its
        // highest health of 299. The pending answer must die with it.
        cat.DirectWound(Player, false, WoundResultType.Dodge, 0, 0, 0);
        Assert.Equal(0, AnswerTo(cat, 400));
    }

    /// <summary>
    /// Dodging is random, so the far case accepts 45 to 85 dodges in 200 blows, about 22 to 42
    /// percent. Beside the hero not one is allowed.
    /// </summary>
    [Theory]
    [InlineData(3, 3, 0, 0)]
    [InlineData(5, 7, 45, 85)]
    public void TheCatDodgesOnlyFromAfar(int x, int y, int least, int most)
    {
        var cat = Awake<CatManager>(x, y);
        // The frailest cat has 200 health, which 200 wounds of 1 could use up.
        cat.HpOrigin = 1000;
        var dodged = Enumerable.Range(0, 200)
            .Count(_ => cat.DirectWound(Player, true, WoundResultType.Normal, 1, 0, 0).TotalDamage == 0);
        Assert.InRange(dodged, least, most);
    }

    [Fact]
    public void AGhostHitUpCloseFleesUntilItIsFarAway()
    {
        var (ghost, distant) = (Awake<GhostManager>(3, 3), Awake<GhostManager>(0, 5));
        // Both ghosts take the same 2 and 100. The near one loses 3 health in all and gains speed,
        // with 4 action points in place of 2, while the distant one dies.
        foreach (var damage in (int[])[2, 100])
        {
            ghost.TryWound(Player, damage);
            distant.TryWound(Player, damage);
        }

        Assert.Equal((ghost.HpMax - 3, 4, true), (ghost.HpCurrent, ghost.ActionPoint, distant.Dead));
        // One shift effect is allowed in the whole scene, even though the near ghost was hit twice
        // and the other one as well.
        var shift = Assert.Single(Scene.FindAll<GhostShiftEffectScript>());
        Assert.Equal((ghost.Position, ghost.Position), (shift.Position, shift.Find<Particles>()?.Position));
        Assert.Empty(TurnOf(ghost));
        Assert.Equal((2, 0), (ghost.ActionPoint, ghost.BuffList.Count));
    }

    /// <summary>
    /// From (3, 3) the golem punches for its damage of 20. From (2, 7) it shares the hero's column
    /// and the beam deals 40, and (5, 6) shares neither row nor column.
    /// </summary>
    [Theory]
    [InlineData(3, 3, new[] { 20 })]
    [InlineData(2, 7, new[] { 40 })]
    [InlineData(5, 6, new int[0])]
    public void TheIceGolemPunchesUpCloseAndBeamsAlongItsLines(int x, int y, int[] expected)
    {
        var golem = Awake<IceGolemManager>(x, y);
        golem.Damage = 20;
        Assert.Equal(expected, TurnOf(golem));
        Assert.Equal(expected.Length > 0, BlockHelper.GetBuffOnPlayer<FrozenBuffScript>(5) is not null);
    }

    /// <summary>
    /// The list gathers over all seven ready steps: empty for five, one wound of 30 at the sixth,
    /// and still just that one after the seventh.
    /// </summary>
    [Fact]
    public void TheFireGolemChargesUntilItsBlastReachesTheHero()
    {
        var golem = Awake<FireGolemManager>(5, 2);
        golem.DamageOrigin = 21;
        List<int> hits = [];
        Hero.OnWound += (_, _, wound) => hits.Add(wound);
        for (var turn = 1; turn <= 7; turn++)
        {
            Assert.False(golem.RunOnReady(out var delay));
            Session.Run(delay);
            Assert.Equal(turn < 6 ? [] : [30], hits);
        }

        Assert.NotNull(BlockHelper.GetBuffOnPlayer<BurnBuffScript>(3));
    }

    /// <summary>Lands the hero's attack, and returns what the answer costs within the time that the enemy asks for.</summary>
    private int AnswerTo(EnemyBaseBlock enemy, int damage, WoundResultType type = WoundResultType.Normal)
    {
        var taken = 0;
        void Note(BaseBlock? origin, WoundResultType result, int wound) => taken += wound;
        // Attached before the blow, so wounds dealt during the blow itself count as well as the
        // later answer. It is detached at the end, so each call has a total of its own.
        Hero.OnWound += Note;
        var result = enemy.DirectWound(Player, type != WoundResultType.Dodge, type, damage, 0, 0);
        // The enemy is told the damage that really landed, not the damage asked for, and the delay
        // it returns is exactly how long the session runs.
        Session.Run(enemy.AfterDirectWound(result.TotalDamage, Player));
        Hero.OnWound -= Note;
        return taken;
    }
}
