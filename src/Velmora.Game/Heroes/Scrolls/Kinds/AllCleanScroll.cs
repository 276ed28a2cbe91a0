namespace Velmora.Game;

/// <summary>Wipes the hero's slate clean, of buffs as well as debuffs.</summary>
public sealed class AllCleanScroll()
    : ScrollBase(ScrollText.AllCleanScroll, Art.Icon("holy-water", Palette.Wind), ScrollQuality.Rare, uses: 2, makePrice: 200)
{
    public override int UnlockGoldPrice => 500;

    protected override void Run() => Cleanse([.. Hero.Buffs]);
}
