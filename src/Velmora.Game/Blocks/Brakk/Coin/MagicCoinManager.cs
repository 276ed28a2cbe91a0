/*
 * Keeps a growing amount of gold and shows it on the rune. The constructor asks for ready steps
 * through NeedStepReady, RunOnReady adds to the amount, and GetBasicDescValue reports it as the
 * rune's current value.
 */
namespace Velmora.Game;

/// <summary>Magic Gold: worth more with every turn that it is left on the board.</summary>
public sealed class MagicCoinManager : CoinBaseBlock
{
    private Label? coinText;
    private int gold;

    public MagicCoinManager()
        : base("5-7", BlockQuality.Rare, Art.Glyph("coins", Palette.Gold).Backed("magic-swirl", Palette.Magic)) =>
        NeedStepReady = true;

    private int Growth => ByLevel(1, 2);

    private int MostGold => ByLevel(8, 10);

    public override string GetName() => Text(BlockText.C_MagicCoin);

    public override string GetDesc() => Text(BlockText.C_MaginCoinDesc, Growth, MostGold);

    public override int GetBasicDescValue() => gold;

    public override void OnInit()
    {
        base.OnInit();
        coinText = blockStatus.Add(Ui.Title($"{gold}", 110), 0, 40);
    }

    public override bool RunOnReady(out float delay)
    {
        delay = 0;
        if (gold < MostGold)
        {
            // The cap holds even if Growth does not divide it. From 0, steps of 1 reach 8 in eight
            // turns and steps of 2 reach 10 in five.
            gold = Math.Min(MostGold, gold + Growth);
            coinText?.Text = $"{gold}";
            coinText?.Pop();
        }

        return false;
    }
}
