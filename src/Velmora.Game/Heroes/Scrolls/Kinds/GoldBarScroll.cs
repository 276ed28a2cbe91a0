/*
 * Adds a fixed 187 coins through AddCombatCoin, then FinishWith plays the burst and spends the use
 * half a second later.
 */
namespace Velmora.Game;

/// <summary>Gives much gold for the run.</summary>
public sealed class GoldBarScroll()
    : ScrollBase(ScrollText.GoldBarScroll, Art.Icon("gold-bar", Palette.Gold), ScrollQuality.Rare, uses: 1, makePrice: 250)
{
    protected override int Amount => 187;

    public override string GetActiveCondition() => Text(ScrollText.GoldBarScrollCondition, ScrollHelper.EARN_GETGOLD);

    protected override void Run()
    {
        Hero.AddCombatCoin(Amount);
        FinishWith(Bursts.Magic(Palette.Gold), Sfx.Coins);
    }
}
