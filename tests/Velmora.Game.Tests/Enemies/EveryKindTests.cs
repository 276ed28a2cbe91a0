/*
 * Runs the same checks over every concrete enemy class that reflection finds in the game's
 * assembly, so a new kind is covered without being listed here. One test checks level scaling, one
 * disturbs a single enemy's turn in many situations, and one lets mixed crowds act together. For
 * the disturbed turns, Arrange sets the scene, PlayTurn steps it frame by frame, and Befall
 * strikes at the chosen frame. Faults are gathered as text and asserted at the end, so one failure
 * does not hide the others.
 */
using static Velmora.Game.BattleManager;

namespace Velmora.Game.Tests;

/// <summary>What must hold for every kind of enemy, those yet to be written included.</summary>
public sealed class EveryKindTests
{
    /// <summary>
    /// Mishaps fall on multiples of an eighth of the undisturbed turn, from 1/8 to 7/8, and so
    /// never on its very start.
    /// </summary>
    private const int Moments = 7;

    private static readonly Type[] KindTypes =
        [.. typeof(EnemyBaseBlock).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(EnemyBaseBlock)) && !type.IsAbstract)];

    /// <summary>With the hero on (1, 1), these draw out the steps, plain attacks, rages and great moves of all kinds.</summary>
    private static readonly Situation[] Situations =
    [
        new(2, 1), new(1, 3), new(1, 4), new(5, 7),
        new(2, 2, Health: 0.45f), new(5, 6, Health: 0.45f), new(4, 4, Health: 0), new(2, 1, TurnsBefore: 3),
        new(5, 2, Health: 0.45f, TurnsBefore: 1), new(4, 6, Health: 0.7f, TurnsBefore: 1),
        new(5, 5, Health: 0.1f, TurnsBefore: 2), new(4, 1, Health: 0.7f, TurnsBefore: 3),
    ];

    /// <summary>
    /// None has to stay first, because the test skips the first value to get the real mishaps. The
    /// numeric values also help to choose the moment, so reordering them shifts when each one
    /// strikes.
    /// </summary>
    private enum Mishap
    {
        None,
        Slain,
        Dissolved,
        Removed,
        TargetsRemoved,
        HeroDies,
    }

    public static TheoryData<string> Kinds => [.. KindTypes.Select(type => type.Name)];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void TheHardestGameLevelScalesItsNumbersExactlyOnce(string kind)
    {
        using var board = new BattleSession(new BattleSetup { GameLevel = 20 });
        var enemy = board.Place(TemplateOf(kind), 5, 7);
        // A turn is played before the numbers are read, so scaling applied again during play would
        // show as well.
        board.PassTurns();

        var (damage, hp, shield, actionPoint, _) = enemy.Stats;
        Assert.InRange(enemy.Damage, (int)(damage.Least * 1.2f), (int)(damage.Most * 1.2f));
        // For health 100 to 118 the range is 150 to 177. Scaling twice would give at least 225 and
        // fall outside it.
        Assert.InRange(enemy.HpMax, (int)(hp.Least * 1.5f), (int)(hp.Most * 1.5f));
        Assert.InRange(enemy.ShieldMax, (int)(shield.Least * 1.5f), (int)(shield.Most * 1.5f));
        Assert.Equal(actionPoint, enemy.ActionPoint);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void ItsTurnEndsOnASoundBoardWhoeverIsRemovedInMidMove(string kind)
    {
        List<string> faults = [];
        foreach (var (index, situation) in Situations.Index())
        {
            // The same seed plays the same turn, so an undisturbed one tells how long there is to strike in.
            var frames = PlayTurn(kind, situation, Mishap.None, 0, faults);
            foreach (var mishap in Enum.GetValues<Mishap>().Skip(1))
            {
                // The sum spreads the mishaps out: within one situation the five get different
                // moments, and over the twelve situations each mishap passes through all seven.
                // For example, index 0 with Slain gives moment 3, so a turn of 80 frames is struck
                // at frame 30.
                var moment = 1 + (index + 2 * (int)mishap) % Moments;
                PlayTurn(kind, situation, mishap, frames * moment / (Moments + 1), faults);
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void AnyMixOfKindsActingAtOnceLeavesASoundBoard()
    {
        List<string> faults = [];
        for (var seed = 1; seed <= 40; seed++)
        {
            // The seed belongs to the session and is named in the fault text, so a failing mix can
            // be played again.
            using var board = new BattleSession(new Session(new SessionOptions { Seed = seed }));
            board.MoveHero(2, 3);
            board.Hero.HpMax = 50_000;
            var runes = Dice.Rules.Shuffled(BlockHelper.SearchNature(board.Battle.Blocks));
            // Zip pairs each kind with a different rune, so no two enemies are placed on the same
            // cell.
            foreach (var (kind, rune) in Dice.Rules.Shuffled(KindTypes).Take(10).Zip(runes))
            {
                board.Place(TemplateOf(kind.Name), rune.BattlePosX, rune.BattlePosY);
            }

            board.Session.Run(3);
            for (var turn = 0; turn < 6; turn++)
            {
                board.PassTurns();
                board.Session.Run(0.5f);
                faults.AddRange(BoardCheck.FindFaults(board.Battle).Take(1).Select(fault => $"Seed {seed}, turn {turn}: {fault}"));
                // Losing a fifth of health and shield together after every turn takes the crowd
                // through low health and death within the six turns.
                board.Enemies.ForEach(enemy => enemy.IndirectWound((enemy.HpMax + enemy.ShieldMax) / 5));
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static EnemyBaseBlock TemplateOf(string kind) =>
        (EnemyBaseBlock)Activator.CreateInstance(KindTypes.Single(type => type.Name == kind))!;

    /// <summary>Returns the number of frames that the board's half of the turn took.</summary>
    private static int PlayTurn(string kind, Situation situation, Mishap mishap, int atFrame, List<string> faults)
    {
        using var board = new BattleSession();
        var (battle, enemy) = (board.Battle, Arrange(board, kind, situation));
        if (mishap == Mishap.TargetsRemoved)
        {
            // Someone for a healer to aim at.
            var rune = battle.Blocks.First(BlockHelper.IsNature);
            board.Place<DragonStoneManager>(rune.BattlePosX, rune.BattlePosY).HpCurrent = 1;
        }

        var frames = 0;
        battle.NextStep();
        // The frame limit turns a hang into a reported fault instead of an endless test.
        for (var frame = 0; frame < 3000 && battle.CurrentStep is not (Step.PlayerLink or Step.Result); frame++)
        {
            // The counter rises only during the enemies' steps, because the increment is behind
            // the step check. It matches atFrame once at most, so the mishap strikes a single
            // time, and it goes on counting to give the length returned.
            if (battle.CurrentStep is Step.BlockReady or Step.BlockRunning && frames++ == atFrame)
            {
                Befall(mishap, board, enemy);
            }

            board.Session.Step();
        }

        // Whatever is still under way gets the time to do its harm.
        board.Session.Run(1);
        string[] found = battle.CurrentStep is Step.PlayerLink or Step.Result ? [.. BoardCheck.FindFaults(battle)] : ["the turn hangs"];
        // Only the first fault is kept, with the situation and frame needed to repeat it.
        faults.AddRange(found.Take(1).Select(fault => $"{situation}, {mishap} at frame {atFrame}: {fault}"));
        return frames;
    }

    private static EnemyBaseBlock Arrange(BattleSession board, string kind, Situation situation)
    {
        board.MoveHero(1, 1);
        board.Hero.HpMax = 5000;
        var enemy = board.Place(TemplateOf(kind), situation.X, situation.Y);
        enemy.Wake();
        // Kinds with a long entrance get three seconds to finish it, so that it does not run into
        // the measured turn.
        board.Session.Run(enemy.showTime > 1 ? 3 : 0.3f);
        Batter(board, enemy, situation.Health);
        for (var turn = 0; turn < situation.TurnsBefore; turn++)
        {
            board.PassTurns();
            // Battering is repeated after each turn, since the enemy may have healed or shielded
            // itself in the meantime.
            Batter(board, enemy, situation.Health);
        }

        if (situation.Health == 0)
        {
            // Health 0 doubles as the sign to load the hero with twice the stacks an explosion
            // needs.
            Global.RafflesiaAimBuff.GiveTo(board.Player, 2 * RafflesiaAimBuffScript.ExplosionStack);
        }

        return enemy;
    }

    /// <summary>Breaks whatever shields the enemy has, and leaves it a share of its health, but alive.</summary>
    private static void Batter(BattleSession board, EnemyBaseBlock enemy, float health)
    {
        if (health < 1)
        {
            enemy.CheckBuff<ElecShieldBuffScript>()?.CurrentRound = 1;
            // Health is filled first so that the wound of one point below cannot kill. That wound
            // also strips the whole shield.
            enemy.HpCurrent = enemy.HpMax;
            enemy.DirectWound(board.Player, true, WoundResultType.Normal, 0, enemy.ShieldCurrent, 1);
            // A share of 0 becomes 1 for a mortal enemy. Only one that cannot die is really set to
            // 0.
            enemy.HpCurrent = Math.Max(enemy.CanNotDie ? 0 : 1, (int)(health * enemy.HpMax));
        }
    }

    private static void Befall(Mishap mishap, BattleSession board, EnemyBaseBlock enemy)
    {
        static void Remove(BaseBlock block) => block.Hide(0, destory: true, needCallRemove: true, 0.05f, 0);

        switch (mishap)
        {
            case Mishap.Slain:
                // Health drops to 0 without Kill being called, so the running move itself has to
                // notice it. Dissolved makes that call at once.
                enemy.HpCurrent = 0;
                break;
            case Mishap.Dissolved:
                enemy.HpCurrent = 0;
                enemy.Kill();
                break;
            case Mishap.Removed:
                Remove(enemy);
                break;
            case Mishap.TargetsRemoved:
                board.Battle.Blocks
                    .FindAll(block => block != enemy && block != board.Player && (block.LockFrom != "" || block is EnemyBaseBlock))
                    .ForEach(Remove);
                break;
            case Mishap.HeroDies:
                board.Hero.IndirectWound(board.Battle, 2 * board.Hero.HpMax);
                break;
        }
    }

    private sealed record Situation(int X, int Y, float Health = 1, int TurnsBefore = 0);
}
