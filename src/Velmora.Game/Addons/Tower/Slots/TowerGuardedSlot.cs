/*
 * Sends guards in small groups and holds the prize back until the full number has been placed and
 * no enemy is left on the board. Guards are counted when they are born, not when they are offered,
 * so one that found no place is offered again.
 */
namespace Velmora.Game;

/// <summary>An event behind a few guards of twice their usual strength.</summary>
public abstract class TowerGuardedSlot(EventBaseBlock prize, SlotType prizeType) : TowerSlotBase(prize)
{
    private const int MostAtOnce = 2;

    private int placedGuards;

    public required EnemyBaseBlock guards { get; init; }

    public int guardsNum { get; init; }

    protected override IEnumerable<SlotType> Goals => [.. Enumerable.Repeat(SlotType.Enemy, guardsNum), prizeType];

    protected override bool IsFightOver => placedGuards >= guardsNum && !HasEnemies;

    /// <summary>
    /// With three guards, one placed and still alive, two remain but only one more is offered.
    /// </summary>
    public override List<EnemyBaseBlock> GetEnemyPrefabs(int emptyslot, int currentLiveEnemy) =>
        [.. Enumerable.Repeat(guards, guardsNum).Skip(placedGuards).Take(Math.Min(emptyslot, MostAtOnce - currentLiveEnemy))];

    public override void AddEnemyBorn(BaseBlock enemy)
    {
        base.AddEnemyBorn(enemy);
        if (enemy is EnemyBaseBlock guard && guard.ID == guards.ID)
        {
            guard.SetAdvance();
            placedGuards++;
        }
    }

    public override void AddKilled(EnemyBaseBlock enemy)
    {
        base.AddKilled(enemy);
        // The cap keeps extra kills, such as summoned enemies, from crossing out the prize at the
        // end of the row.
        Progress.CrossUpTo(Math.Min(CurrentAreaKills, guardsNum));
    }
}
