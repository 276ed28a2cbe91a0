namespace Velmora.Game;

/// <summary>Steam Market: sets up a Steam Station for a hero who is rich enough.</summary>
public sealed class SteamMarketManager()
    : CoinBaseBlock("5-8", BlockQuality.Epic, Art.Glyph("shop", Palette.Gold).Badged("valve", Palette.Steam))
{
    private int Price => ByLevel(50, 25);

    public override string GetName() => Text(HunterBlockText.C_SteamMarket);

    public override string GetDesc() => Text(HunterBlockText.C_SteamMarketDesc, Price);

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => Summon<SteamSupplierManager>(Price);
}
