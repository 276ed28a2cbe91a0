namespace Velmora.Game;

/// <summary>Black Sheep: a share of the hero's gold is added as damage. A large bonus is paid for from the purse.</summary>
public sealed class CoinSwordManager()
    : AttackBaseBlock("2-11", BlockQuality.Normal, Art.Glyph("ancient-sword", Palette.Attack).Badged("two-coins", Palette.Gold))
{
    private const int GoldPercent = 1;

    private bool usesGold;

    /// <summary>The largest bonus that costs nothing.</summary>
    private int FreeBonus => ByLevel(4, 5);

    public override string GetName() => Text(BlockText.W_CoinSword);

    public override string GetDesc() => Text(ByLevel(BlockText.W_CoinSwordDesc0, BlockText.W_CoinSwordDesc1), GoldPercent, FreeBonus);

    public override int GetBasicDescValue() => 2;

    public override BlockActiveModel ActiveBlock()
    {
        var bonus = Math.Max(0, PlayerInfo.Coin) * GoldPercent / 100;
        usesGold = bonus > 0;
        return new()
        {
            Damage = GetBasicDescValue() + bonus,
            Coin = bonus > FreeBonus ? -ByLevel(bonus, bonus / 2) : 0,
            Effect = Template.Of<SmallSlashEffectScript>(),
        };
    }

    public override void ActivedAnimation(Canvas uiCanvas, Node blockContainer)
    {
        if (usesGold)
        {
            Template.Of<CoinAttackSubEffectScript>().Launch(this, this, BaseSubEffect.RunMode.Active);
        }

        base.ActivedAnimation(uiCanvas, blockContainer);
    }
}
