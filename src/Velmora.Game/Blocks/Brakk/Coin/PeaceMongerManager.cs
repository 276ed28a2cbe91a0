/*
 * Sends a dove to the defense runes within two cells and gives them a healing buff as it arrives.
 * ActiveWaitBeforeNextStep works out the amount and launches the doves, and Bless runs at the end
 * of a flight.
 */
namespace Velmora.Game;

/// <summary>Peace Deal: pays nothing, but the armor runes nearby also heal for some turns.</summary>
public sealed class PeaceMongerManager() : CoinBaseBlock("5-5", BlockQuality.Rare, Art.Glyph("peace-dove", Palette.Gold))
{
    private const int Reach = 2;
    private const int Rounds = 5;
    private const float DoveTime = 0.25f;

    private static readonly Picture Dove = Art.Icon("peace-dove", Palette.Lilac);

    private int Percent => ByLevel(3, 5);

    public override string GetName() => Text(BlockText.C_PeaceMonger);

    public override string GetDesc() => Text(BlockText.C_PeaceMongerDesc, Reach, Percent);

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // Worked out once before the flights, so the blessed runes share one amount even if
        // maximum health changes meanwhile.
        var heal = PercentOfMaxHp(Percent);
        foreach (var rune in BlockHelper.SearchNearby(Battle_Manager.Blocks, BattlePos, Reach, BlockType.Defense))
        {
            FlyingToken.Deliver(Dove, Position, rune.Position, DoveTime).OnStart(PlayActiveSound).OnDone(() => Bless(rune, heal));
        }

        // The walk goes on at once, so the buffs arrive about a quarter of a second later, while
        // further steps may already be running.
        return 0;
    }

    private static void Bless(BaseBlock rune, int heal)
    {
        Fx.Burst(rune.Position, Bursts.Heal);
        Template.Of<HealingBuffScript>().GiveTo(rune, Rounds, heal);
    }
}
