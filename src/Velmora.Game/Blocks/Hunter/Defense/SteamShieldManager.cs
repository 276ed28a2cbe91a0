/*
 * Pays Charge into the gauge by GainSteam before the next step and passes its result on as the
 * wait. The armor figure is separate, in GetBasicDescValue, so either can be tuned alone.
 */
namespace Velmora.Game;

/// <summary>Shield Charger: a plain shield that also builds up steam.</summary>
public sealed class SteamShieldManager()
    : DefenseBaseBlock("3-2", BlockQuality.Normal, Art.Glyph("bordered-shield", Palette.Defense).Badged("cog", Palette.Steel))
{
    private int Charge => ByLevel(2, 3);

    public override string GetName() => Text(HunterBlockText.D_SteamShield);

    public override string GetDesc() => Text(HunterBlockText.D_SteamShieldDesc, Charge);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => GainSteam(Charge);
}
