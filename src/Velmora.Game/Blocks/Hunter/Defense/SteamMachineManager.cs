/*
 * Gains steam in ActiveWaitBeforeMove, not in the wait before the next step as its sister runes
 * do, so the charge is already made when the hero sets off.
 */
namespace Velmora.Game;

/// <summary>Steam Circulator: builds up steam before the hero takes the step.</summary>
public sealed class SteamMachineManager()
    : DefenseBaseBlock("3-6", BlockQuality.Normal, Art.Glyph("gears", Palette.Defense).Badged("steam", Palette.Steam))
{
    private int Charge => ByLevel(3, 5);

    public override string GetName() => Text(HunterBlockText.D_SteamMachine);

    public override string GetDesc() => Text(HunterBlockText.D_SteamMachineDesc, Charge);

    public override int GetBasicDescValue() => ByLevel(0, 1);

    public override float ActiveWaitBeforeMove() => GainSteam(Charge);
}
