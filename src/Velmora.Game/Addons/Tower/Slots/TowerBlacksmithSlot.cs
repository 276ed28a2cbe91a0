/*
 * Offers one blacksmith, or two when the roll in Init succeeds; MaxEvent carries that number to
 * the offers, the win check and the progress icons, so Init must run before them.
 */
namespace Velmora.Game;

/// <summary>A blacksmith, and once in a while two.</summary>
public sealed class TowerBlacksmithSlot() : TowerSlotBase(Template.Of<BlacksmithManager>())
{
    private const int TwinChance = 6;

    private bool hasTwin;

    protected override int MaxEvent => hasTwin ? 2 : 1;

    protected override IEnumerable<SlotType> Goals => Enumerable.Repeat(SlotType.BlackSmith, MaxEvent);

    public override void Init(BattleManager battleManager, AreaCounts counts)
    {
        base.Init(battleManager, counts);
        hasTwin = Dice.Rules.Chance(TwinChance);
    }
}
