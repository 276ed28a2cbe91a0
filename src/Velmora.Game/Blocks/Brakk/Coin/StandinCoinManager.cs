/*
 * Passes its price of 50, or 30 when upgraded, to the inherited Summon, which returns the time to
 * wait. The description takes the decoy's share from StandinManager, so the two stay in step.
 */
namespace Velmora.Game;

/// <summary>Scapegold: summons a decoy for a hero who is rich enough.</summary>
public sealed class StandinCoinManager()
    : CoinBaseBlock("5-14", BlockQuality.Epic, StandinManager.Idol.Badged("two-coins", Palette.Gold))
{
    private int Price => ByLevel(50, 30);

    public override string GetName() => Text(BlockText.C_StandinCoin);

    public override string GetDesc() => Text(BlockText.C_StandinCoinDesc, Price, StandinManager.ShareAt(CurrentUpgrade));

    public override int GetBasicDescValue() => 2;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => Summon<StandinManager>(Price);
}
