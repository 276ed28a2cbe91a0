/*
 * Picks at most two running debuffs and leaves their removal to Cleanse.
 */
namespace Velmora.Game;

/// <summary>Removes the hero's oldest debuffs.</summary>
public sealed class CleanScroll()
    : ScrollBase(ScrollText.CleanScroll, Art.Icon("water-drop", Palette.Wind), ScrollQuality.Normal, uses: 3, makePrice: 50)
{
    public override int UnlockGoldPrice => 200;

    protected override int Amount => 2;

    /// <summary>
    /// Take follows list order; with no match, Cleanse still finishes and a use is spent.
    /// </summary>
    protected override void Run() =>
        Cleanse([.. Hero.Buffs.Where(held => held.Buff is { Bufftype: BuffBase.BuffType.Debuff, IsRunning: true }).Take(Amount)]);
}
