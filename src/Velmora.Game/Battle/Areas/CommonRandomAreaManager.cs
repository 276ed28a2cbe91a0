namespace Velmora.Game;

/// <summary>Waves of ordinary enemies, with an event now and then.</summary>
public sealed class CommonRandomAreaManager : SingleAreaStorage
{
    public const int NoLimit = -1;

    public enum FinishCondition
    {
        EnemyKill,
        Round,
        AreaKills,
        AreaRounds,
    }

    /// <summary>The percent chance that a refill brings at least one enemy.</summary>
    public int SingleEnemy { get; init; } = 50;

    public int DoubleEnemy { get; init; } = 10;

    public int TripleEnemy { get; init; } = 1;

    /// <summary>Their rates are cumulative percentages that end at 100.</summary>
    public List<EnemyOption> Enemies { get; init; } = [];

    /// <summary>The most enemies that the area brings in all.</summary>
    public int EnemyLimit { get; init; } = NoLimit;

    public int EnemySametimeLimit { get; init; } = 10;

    /// <summary>The percent chance of an event in each refilled cell.</summary>
    public int RandomEventRate { get; init; } = 5;

    public int TotalEventMax { get; init; } = 2;

    public List<EventOption> RandomEvents { get; init; } = [];

    public FinishCondition Condition { get; init; } = FinishCondition.AreaKills;

    public int FinishNum { get; init; }

    public int RoundLimit { get; init; } = 999;

    public override List<EnemyBaseBlock> GetEnemyPrefabs(int emptyslot, int currentLiveEnemy)
    {
        List<EnemyBaseBlock> wave = [];
        if (Enemies.Count == 0)
        {
            return wave;
        }

        var room = Math.Min(emptyslot, EnemySametimeLimit - currentLiveEnemy);
        if (EnemyLimit != NoLimit)
        {
            room = Math.Min(room, EnemyLimit - CurrentAreaBorns);
        }

        // One roll serves all three chances.
        var roll = Dice.Rules.Between(1, 100);
        ReadOnlySpan<int> chances = [SingleEnemy, DoubleEnemy, TripleEnemy];
        for (var i = 0; i < Math.Min(room, chances.Length); i++)
        {
            if (chances[i] >= roll && PickEnemy() is { } enemy)
            {
                wave.Add(enemy);
            }
        }

        return wave;
    }

    public override EventOption? GetEventPrefab(int currentEvent) => base.GetEventPrefab(currentEvent) ?? RollEvent();

    public override bool CheckAreaOver() => CurrentAreaRounds >= RoundLimit || Condition switch
    {
        FinishCondition.EnemyKill => EnemyKills >= FinishNum,
        FinishCondition.Round => Rounds > FinishNum,
        FinishCondition.AreaKills => CurrentAreaKills >= FinishNum,
        FinishCondition.AreaRounds => CurrentAreaRounds >= FinishNum,
        _ => false,
    };

    private EnemyBaseBlock? PickEnemy()
    {
        var roll = Dice.Rules.Between(1, 100);
        return Enemies.Find(option => option.Rate >= roll)?.Enemy;
    }

    private EventOption? RollEvent() =>
        CurrentAreaEvents < TotalEventMax && RandomEvents.Count > 0 && Dice.Rules.Chance(RandomEventRate)
            ? Dice.Rules.Pick(RandomEvents)
            : null;
}
