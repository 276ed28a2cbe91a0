/*
 * Pays 1 steam in the wait step to give the hero a buff of 4 rounds, worth 15 or 25 percent.
 */
namespace Velmora.Game;

/// <summary>Enhanced Guns: for a little steam, guns hit harder for some turns.</summary>
public sealed class UpgradeCoinManager()
    : CoinBaseBlock("5-12", BlockQuality.Rare, Art.Glyph("revolver", Palette.Gold).Badged("upgrade", Palette.Potion))
{
    private const int Cost = 1;
    private const int Rounds = 4;
    private const float TuningTime = 0.2f;

    private int DamagePercent => ByLevel(15, 25);

    public override string GetName() => Text(HunterBlockText.C_GunUpgrade);

    public override string GetDesc() => Text(HunterBlockText.C_GunUpgradeDesc, Cost, DamagePercent);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        // The payment comes first and decides the rest: if it fails, there is no burst, sound,
        // buff or wait.
        if (!TrySpendSteam(Cost))
        {
            return 0;
        }

        Fx.Burst(Position, Bursts.Wave(Palette.Gold), Bursts.Rising(Motes.Star, Palette.Gold));
        PlaySound(Sfx.Gears);
        // The rounds go before the percentage; both are whole numbers, so a swap would still
        // compile.
        Template.Of<GunUpgradeBuffScript>().GiveTo(Battle_Manager.Player, Rounds, DamagePercent);
        return TuningTime;
    }
}
