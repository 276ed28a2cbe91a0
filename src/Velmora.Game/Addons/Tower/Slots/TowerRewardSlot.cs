/*
 * Offers one chest at once, since no fight precedes it, with a quality that Init rolls a single
 * time for the whole battle.
 */
namespace Velmora.Game;

/// <summary>An unguarded chest of any quality.</summary>
public sealed class TowerRewardSlot() : TowerSlotBase(Template.Of<RewardChestManager>())
{
    private const int LastNormalRoll = 60;
    private const int LastRareRoll = 90;

    private BlockQuality quality;

    protected override BlockQuality EventQuality => quality;

    protected override IEnumerable<SlotType> Goals => [SlotType.Chest];

    public override void Init(BattleManager battleManager, AreaCounts counts)
    {
        base.Init(battleManager, counts);
        // The arms are tried in order: 60 is still normal, 61 to 90 is rare and 91 upwards is
        // epic.
        quality = Dice.Rules.Between(0, 99) switch
        {
            <= LastNormalRoll => BlockQuality.Normal,
            <= LastRareRoll => BlockQuality.Rare,
            _ => BlockQuality.Epic,
        };
    }
}
