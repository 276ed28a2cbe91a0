/*
 * Converts as many full doses as the gauge holds into one effect, and returns that effect's
 * running time as the wait. Without steam for a single dose it does nothing.
 */
namespace Velmora.Game;

/// <summary>Evaporation Potion: boils off steam in doses, each of which heals and lifts a debuff.</summary>
public sealed class EvaporationManager() : PotionBaseBlock("4-9", BlockQuality.Epic, Art.Glyph("bottle-vapors", Palette.Potion))
{
    private const int HealPerDose = 10;

    private int SteamPerDose => ByLevel(10, 6);

    public override string GetName() => Text(HunterBlockText.P_Evaporation);

    public override string GetDesc() => Text(HunterBlockText.P_EvaporationDesc, SteamPerDose, HealPerDose);

    public override int GetBasicDescValue() => 0;

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        if (!RequireSteam(SteamPerDose))
        {
            return 0;
        }

        // The division drops the remainder, which stays in the gauge: 45 steam at 10 a dose makes
        // 4 doses, spends 40, leaves 5 and passes on a heal of 40.
        var doses = Steam / SteamPerDose;
        Battle_Manager.ChargePower(PowerType.Steam, -doses * SteamPerDose);
        return Template.Of<EvaporationEffectScript>().Launch(this, this, vapour => vapour.Set(doses * HealPerDose, doses)).TotalTime;
    }
}
