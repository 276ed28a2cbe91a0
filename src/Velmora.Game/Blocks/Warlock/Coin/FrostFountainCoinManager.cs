namespace Velmora.Game;

/// <summary>Frost Call: a hero who holds enough gold calls up the frost fountain. The gold is not taken.</summary>
public sealed class FrostFountainCoinManager()
    : CoinBaseBlock("5-4", BlockQuality.Epic, Art.Glyph("water-fountain", Palette.Gold).Badged("snowflake-2", Palette.Ice))
{
    private int Price => ByLevel(50, 30);

    public override string GetName() => Text(WarlockBlockText.C_IceFountainCoin);

    public override string GetDesc() => Text(WarlockBlockText.C_IceFountainCoinDesc, Price);

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => Summon<FrostFountainManager>(Price);
}
