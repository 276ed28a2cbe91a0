/*
 * Fights a line-up drawn by LineUpArea, then queues rewardEvent for a later refill. From then on
 * AddRound counts the rest that ends the area.
 */
namespace Velmora.Game;

/// <summary>A fight with elites, followed by their chest and a few rounds of rest.</summary>
public sealed class CommonEliteAreaManager : LineUpArea
{
    private bool isAllKilled;
    private int restedRounds;

    public required List<EnemyBaseBlock> EliteEnemies { get; init; }

    public required EventBaseBlock rewardEvent { get; init; }

    public int RestAfterAllKilled { get; init; } = 5;

    public int MaxEnemies { get; init; } = 1;

    public override void AddRound()
    {
        base.AddRound();
        if (isAllKilled)
        {
            restedRounds++;
        }
    }

    public override void AddKilled(EnemyBaseBlock enemy)
    {
        base.AddKilled(enemy);
        // The smaller number counts because Draw cannot give more than the list holds: with
        // MaxEnemies 3 and two elites, two kills suffice. The flag keeps later kills from queueing
        // a second reward.
        if (!isAllKilled && CurrentAreaKills >= Math.Min(MaxEnemies, EliteEnemies.Count))
        {
            isAllKilled = true;
            AddNecessaryEvent(rewardEvent, BlockQuality.Rare);
        }
    }

    public override bool CheckAreaOver() => restedRounds >= RestAfterAllKilled;

    protected override IEnumerable<EnemyBaseBlock> DrawLineUp() => Draw(EliteEnemies, MaxEnemies);
}
