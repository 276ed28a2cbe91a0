/*
 * Sets the Hunter's starting values in place of the defaults of ClassTemplate, such as a
 * RarePercent of 10 instead of 5.
 */
namespace Velmora.Game;

/// <summary>The Hunter hits hardest and draws rare blocks most often.</summary>
public sealed class HunterTemplate : ClassTemplate
{
    /// <summary>
    /// HeroCatalogue registers HunterPower under this same constant, so the path and its template
    /// stay in step.
    /// </summary>
    public const string PowerPath = "Prefab/Power/Hunter/HunterPower";
    public const string PowerPanelPath = "Prefab/Power/Hunter/HunterPowerShowCanvas";

    public HunterTemplate()
    {
        DamageOrigin = 6;
        HpOrigin = 75;
        ShieldMaxOrigin = 15;
        EpicPercent = 3;
        RarePercent = 10;
        RareMax = 5;
        NormalBlockOrigin = ["2-3", "3-2", "4-1", "5-1"];
        EasyNormalBlockOrigin = ["2-3", "3-2", "4-1", "2-2"];
        PowerStringPath = PowerPath;
        PowerShowStringPath = PowerPanelPath;
    }
}
