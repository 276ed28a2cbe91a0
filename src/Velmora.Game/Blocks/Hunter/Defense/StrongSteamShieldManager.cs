/*
 * Works as the lesser steam shields do, with GainSteam giving both the steam and the wait, but
 * with 15 or 25 steam at a time. The description takes its number from the same Charge.
 */
namespace Velmora.Game;

/// <summary>Steam Shield - Overpressured: armor, and a great deal of steam.</summary>
public sealed class StrongSteamShieldManager() : DefenseBaseBlock(
    "3-4", BlockQuality.Epic, Art.Glyph("vibrating-shield", Palette.Defense).Badged("speedometer", Palette.Attack))
{
    private int Charge => ByLevel(15, 25);

    public override string GetName() => Text(HunterBlockText.D_StrongSteamShield);

    public override string GetDesc() => Text(HunterBlockText.D_StrongSteamShieldDesc, Charge);

    public override int GetBasicDescValue() => ByLevel(3, 4);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas) => GainSteam(Charge);
}
