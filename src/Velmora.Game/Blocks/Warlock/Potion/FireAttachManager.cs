/*
 * Supplies the numbers and the payout of a possession rune, while PossessionBlock counts the
 * casts. Linking charges 1 fire; later the casts no linked twin has claimed become whole steps for
 * Pay.
 */
namespace Velmora.Game;

/// <summary>Flame Possessed: gains fire, and more for every few casts.</summary>
public sealed class FireAttachManager()
    : PossessionBlock("4-1", BlockQuality.Normal, Art.Glyph("round-bottom-flask", Palette.Potion).Badged("flame", Palette.Fire))
{
    private const int Fire = 1;

    protected override int UpgradeCount => 2;

    protected override int CastsPerStep => ByLevel(5, 4, 5);

    protected override (PowerType Element, int Amount) Charge => (PowerType.Fire, Fire);

    /// <summary>
    /// Over 20 unclaimed casts the three levels pay 4 * 2, 5 * 2 and 4 * 3 fire.
    /// </summary>
    private int FirePerStep => ByLevel(2, 2, 3);

    public override string GetName() => Text(WarlockBlockText.P_FireAttach);

    public override string GetDesc() => Text(WarlockBlockText.P_FireAttachDesc, Fire, CastsPerStep, FirePerStep);

    public override int GetBasicDescValue() => ByLevel(1, 2, 2);

    protected override void Pay(int steps)
    {
        Battle_Manager.ChargePower(PowerType.Fire, steps * FirePerStep);
        Fx.Burst(Position, WarlockFx.FireSurge);
        PlaySound(Sfx.Fire);
    }
}
