namespace Velmora.Game;

/// <summary>Lucky Coin: its gold is drawn as it appears, and kept secret until it is taken.</summary>
public sealed class QuestionCoinManager()
    : CoinBaseBlock("5-3", BlockQuality.Normal, Art.Glyph("crown-coin", Palette.Gold).Badged("clover", Palette.Potion))
{
    /// <summary>The plain draw stays below this.</summary>
    private const int Limit = 3;
    private const int Bonus = 5;
    private const int BonusChance = 20;

    private int drawnGold;

    public override string GetName() => Text(BlockText.C_LuckyCoin);

    public override string GetDesc() =>
        Text(BlockText.C_LuckyCoinDesc, 0, Limit) + (IsUpgraded ? Text(BlockText.C_LuckyCoinDesc1) : "");

    public override int GetBasicDescValue() => 0;

    public override void OnInit()
    {
        base.OnInit();
        drawnGold = Dice.Rules.Between(0, Limit - 1) + (IsUpgraded && Dice.Rules.Chance(BonusChance) ? Bonus : 0);
    }

    public override BlockActiveModel ActiveBlock() => new() { Coin = drawnGold };
}
