/*
 * Plays one bot run in which each TakingTurn event charges the hit points lost since the event
 * before it to the enemy blamed then, and picks the one to blame next.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>A run of the bot, with a record of where it lost its hit points.</summary>
/// <param name="Coins">What the hero's purse held at the last turn.</param>
internal sealed record MeasuredRun(RunReport Report, List<Encounter> Encounters, int Coins)
{
    public static MeasuredRun Play(RunPlan plan)
    {
        using var run = new SoakRun(plan);
        Dictionary<EnemyBaseBlock, Encounter> encounters = [];
        Encounter? blamed = null;
        var hpBefore = 0;
        var coins = 0;
        run.TakingTurn += battle =>
        {
            var hero = run.Session.Game.PlayerInfo;
            var enemies = battle.Blocks.OfType<EnemyBaseBlock>().ToList();
            enemies.ForEach(enemy => encounters.TryAdd(enemy, new Encounter(enemy, hero)));
            // Charged before blamed changes, since the loss belongs to the turn just played: from
            // 50 to 42 adds 8, and healing adds 0.
            blamed?.HpLost += Math.Max(0, hpBefore - hero.CurrentHp);
            // Quality decides first and damage only breaks ties; a board without enemies blames
            // nobody.
            blamed = enemies.MaxBy(enemy => (enemy.Enemyquality, enemy.Damage)) is { } toughest ? encounters[toughest] : null;
            blamed?.Turns += 1;
            (hpBefore, coins) = (hero.CurrentHp, hero.Coin);
        };

        var report = run.Play();
        // No event follows the last turn, so a loss charges all the hit points held when it began.
        if (report.Outcome == RunOutcome.Loss && blamed is not null)
        {
            (blamed.EndedRun, blamed.HpLost) = (true, blamed.HpLost + hpBefore);
        }

        foreach (var (enemy, encounter) in encounters)
        {
            encounter.IsSlain = enemy.Dead;
        }

        return new MeasuredRun(report, [.. encounters.Values], coins);
    }
}
