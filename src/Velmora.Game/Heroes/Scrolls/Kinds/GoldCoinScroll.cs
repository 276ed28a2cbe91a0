/*
 * Works as the gold bar does, with a smaller fixed sum of 90 coins and the same ending.
 */
namespace Velmora.Game;

/// <summary>Gives gold for the run.</summary>
public sealed class GoldCoinScroll()
    : ScrollBase(ScrollText.GoldCoin, Art.Icon("two-coins", Palette.Gold), ScrollQuality.Normal, uses: 1, makePrice: 120)
{
    protected override int Amount => 90;

    protected override void Run()
    {
        Hero.AddCombatCoin(Amount);
        FinishWith(Bursts.Magic(Palette.Gold), Sfx.Coins);
    }
}
