/*
 * Tries each rune of each class at each of its levels in a real battle, once with resources and
 * once without. Pools gives one case per class and quality, LevelsInPool lists the runes and
 * levels of that case, and Play builds a new board for each try, stocks it through Supply, draws
 * the link and returns the faults it finds. A rune must act when stocked; without resources it may
 * stay unused, but it must not break the board.
 */
namespace Velmora.Game.Tests;

public sealed class RunePoolTests
{
    public static TheoryData<PlayerClass, BlockQuality> Pools => new(
        from playerClass in RuneIndex.Classes
        from quality in new[] { BlockQuality.Normal, BlockQuality.Rare, BlockQuality.Epic }
        select (playerClass, quality));

    [Theory]
    [MemberData(nameof(Pools))]
    public void EveryRuneOfAPoolCanBeLinkedAtEachLevel(PlayerClass playerClass, BlockQuality quality)
    {
        foreach (var (id, level) in LevelsInPool(playerClass, quality))
        {
            foreach (var isStocked in new[] { false, true })
            {
                List<string> faults = [];
                // An exception is caught here so that the message can name the rune, its level and
                // its stock. A bare throw would not tell which try failed.
                var error = Record.Exception(() => faults = Play(playerClass, id, level, isStocked));
                Assert.True(
                    error is null && faults.Count == 0,
                    $"{id} at level {level}, stocked: {isStocked}. {string.Join("; ", faults)}{error}");
            }
        }
    }

    /// <summary>
    /// The list is filled before returning, because the session that loads the runes is disposed on
    /// the way out. Each id must also lead to a rune with that same id and the quality of its pool.
    /// </summary>
    private static List<(string Id, int Level)> LevelsInPool(PlayerClass playerClass, BlockQuality quality)
    {
        using var session = new Session();
        List<(string, int)> levels = [];
        foreach (var id in session.Game.LoadBlocks(quality, playerClass))
        {
            var rune = BlockHelper.GetBlockPrefabByID(id, playerClass);
            Assert.Equal((id, quality), (rune?.ID, rune?.Quality));
            levels.AddRange(RuneIndex.LevelsOf(rune!).Select(level => (id, level)));
        }

        return levels;
    }

    /// <summary>Links the rune, and an enemy after it if one may follow, then lets what it left behind act for two turns.</summary>
    private static List<string> Play(PlayerClass playerClass, string id, int level, bool isStocked)
    {
        using var board = new BattleSession(new BattleSetup { Class = playerClass });
        var battle = board.Battle;
        // From (1, 1) the hero touches the corner and the three skulls. Half health leaves room
        // for both healing and harm, and the skull with 1 health gives effects something to kill.
        board.MoveHero(1, 1);
        board.Hero.HpMax = 1000;
        board.Hero.CurrentHp = 500;
        board.Place<SkullManager>(0, 1);
        board.Place<SkullManager>(0, 2);
        board.Place<SkullManager>(2, 1).HpCurrent = 1;
        // The skulls must already stand here, since Supply hands debuffs to the enemies on the
        // board.
        Supply(board, isStocked);

        // Some runes can be linked only in a corner, and some reach only enemies that are not next to them.
        var rune = board.Place(BlockHelper.GetBlockPrefabByID(id, playerClass)!, 0, 0, level);
        board.Draw((0, 0), (0, 1));
        // The hero counts as linked, so hero, rune and enemy make 3. With fewer, the skull two
        // cells from the rune is tried.
        if (battle.CurrentLinked.Count < 3)
        {
            board.Session.Runtime.Input.Move(board.At(0, 2).Position);
            board.Session.Step();
        }

        // Noted before the release, because the walk empties the link. A rune counts as used if it
        // was linked and is gone from the board after the turn.
        var wasLinked = battle.CurrentLinked.Contains(rune);
        board.Release();
        board.FinishTurn();
        var wasUsed = wasLinked && !battle.Blocks.Contains(rune);
        board.PassTurns(2);
        board.Session.Run(3);

        // An unstocked rune may go unused, but the battle must still come back to the player's
        // link step.
        Assert.True(wasUsed || !isStocked, "The rune was not used.");
        Assert.Equal(BattleManager.Step.PlayerLink, battle.CurrentStep);
        return [.. board.Session.Errors, .. BoardCheck.FindFaults(battle)];
    }

    /// <summary>Gives everything that some rune needs in order to act, or takes it all away.</summary>
    private static void Supply(BattleSession board, bool isStocked)
    {
        // Taking away exactly what the hero holds brings his coins to zero.
        board.Hero.AddCombatCoin(isStocked ? 200 : -board.Hero.Coin);
        foreach (var power in new[] { PowerType.Steam, PowerType.Fire, PowerType.Ice, PowerType.Wind })
        {
            board.Battle.ChargePower(power, isStocked ? 100 : -100);
        }

        if (!isStocked)
        {
            return;
        }

        var bullet = new DumBullet();
        bullet.Init(board.Battle, 0, 0);
        board.Battle.AddPowerUnit(bullet);
        board.Hero.AddCombatShield(10);
        Template.Of<BurnBuffScript>().GiveTo(board.Player, rounds: 2);
        foreach (var enemy in board.Enemies)
        {
            Template.Of<BurnBuffScript>().GiveTo(enemy, rounds: 2);
            Template.Of<CrippleBuffScript>().GiveTo(enemy, rounds: 2, tag: 1);
            Template.Of<IceDebuffScript>().GiveTo(enemy, rounds: 2);
        }
    }
}
