/*
 * Fires at one enemy up to 10 cells away, for 15 steam or 10 once upgraded, before GunCost is
 * applied. The SteamSniper modifier receives only the percentage for one debuff.
 */
namespace Velmora.Game;

/// <summary>Overcharged Sniper Rifle: reaches the whole board, and hits harder for each debuff on its target.</summary>
public sealed class SteamSniperManager()
    : HeavyGunBlock("2-9", BlockQuality.Epic, Art.Glyph("winchester-rifle", Palette.Attack).Badged("crosshair", Palette.Ice), range: 10)
{
    private int Cost => ByLevel(15, 10);
    private int PercentPerDebuff => ByLevel(25, 35);

    public override string GetName() => Text(HunterBlockText.W_SteamSniper);

    public override string GetDesc() => Text(HunterBlockText.W_SteamSniperDesc, Cost, PercentPerDebuff);

    public override int GetBasicDescValue() => ByLevel(15, 20);

    public override BlockActiveResultType CheckActiveResult() => SpendSteam(GunCost(Cost));

    /// <summary>
    /// Shot appends the gun upgrade to the modifiers it is given, so this one stands before it in
    /// the list.
    /// </summary>
    public override BlockActiveModel ActiveBlock() =>
        Shot(Template.Of<SteamSniperEffectScript>(), new SteamSniper().SetRate(PercentPerDebuff));
}
