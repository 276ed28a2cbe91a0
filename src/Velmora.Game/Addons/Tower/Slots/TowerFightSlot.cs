namespace Velmora.Game;

/// <summary>A slot whose fight ends in a chest.</summary>
public abstract class TowerFightSlot() : TowerSlotBase(Template.Of<RewardChestManager>())
{
    /// <summary>Their rates are cumulative percentages that end at 100.</summary>
    public List<EnemyOption> Enemies { get; init; } = [];

    public BlockQuality ChestQuality { get; init; }

    protected override BlockQuality EventQuality => ChestQuality;

    /// <summary>A foe that the game level does not know yet leaves its share to a later one that it does.</summary>
    protected EnemyBaseBlock? PickEnemy()
    {
        var roll = Dice.Rules.Between(1, 100);
        return Enemies.Where(option => option.Rate >= roll)
            .Select(option => option.Enemy)
            .MinBy(enemy => !enemy.SuitsGameLevel);
    }
}
