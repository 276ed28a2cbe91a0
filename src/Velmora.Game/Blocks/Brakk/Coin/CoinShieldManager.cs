/*
 * Raises the hero's maximum armor when CountingCoinBlock calls Trigger for a long enough run. The
 * first upgrade shortens the run from 14 to 10 and the second keeps 14 but doubles the gain from 1
 * to 2.
 */
namespace Velmora.Game;

/// <summary>Goldsmith: forges a long run of gold into more maximum armor.</summary>
public sealed class CoinShieldManager()
    : CountingCoinBlock("5-9", BlockQuality.Normal, Art.Glyph("anvil-impact", Palette.Gold).Badged("shield", Palette.Defense))
{
    public bool HasAddShield => HasAdd;

    protected override int UpgradeCount => 2;

    protected override int RunLength => ByLevel(14, 10, 14);

    private int Armor => ByLevel(1, 1, 2);

    public override string GetName() => Text(BlockText.C_CoinShield);

    public override string GetDesc() => Text(BlockText.C_CoinShieldDesc, RunLength, Armor);

    public override int GetBasicDescValue() => 1;

    protected override float Trigger()
    {
        Scene.Add(new ShieldFlare(Palette.Gold) { LocalPosition = Position });
        PlaySound(Sfx.Anvil);
        // Raises the maximum alone; the current armor is not touched here.
        PlayerInfo.ShieldMax += Armor;
        return ShieldFlare.Duration;
    }
}
