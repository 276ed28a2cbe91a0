/*
 * Defines a possession rune that pays in both frost and health. PossessionBlock charges Frost on
 * linking, then calls Pay with the whole steps earned by unclaimed casts.
 */
namespace Velmora.Game;

/// <summary>Frost Possessed: gains frost, and more frost and health for every few casts.</summary>
public sealed class FrostAttachManager() : PossessionBlock("4-2", BlockQuality.Normal, Art.Glyph("snow-bottle", Palette.Potion))
{
    private const int HealingPerStep = 1;
    private const int FrostPerStep = 1;

    protected override int CastsPerStep => ByLevel(5, 4);

    protected override (PowerType Element, int Amount) Charge => (PowerType.Ice, Frost);

    private int Frost => ByLevel(1, 2);

    public override string GetName() => Text(WarlockBlockText.P_FrostAttach);

    public override string GetDesc() => Text(WarlockBlockText.P_FrostAttachDesc, Frost, CastsPerStep, HealingPerStep, FrostPerStep);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    protected override void Pay(int steps)
    {
        // Frost plays no part here: at 4 casts per step, 9 unclaimed casts give 2 steps, so 2
        // frost and 2 health.
        Battle_Manager.ChargePower(PowerType.Ice, steps * FrostPerStep);
        PlayerInfo.AddCombatHp(steps * HealingPerStep);
        Fx.Burst(Position, WarlockFx.FrostSurge);
        PlaySound(Sfx.Ice);
    }
}
