namespace Velmora.Game;

/// <summary>The Warlock is frail and lives by the elements alone.</summary>
public sealed class WarlockTemplate : ClassTemplate
{
    public WarlockTemplate()
    {
        DamageOrigin = 4;
        HpOrigin = 70;
        ShieldMaxOrigin = 15;
        NormalBlockOrigin = ["2-1", "3-3", "4-1", "5-1"];
        EasyNormalBlockOrigin = ["2-3", "2-9", "3-3", "4-1"];
        PowerStringPath = WarlockPower.Path;

        // No link is this long: the Warlock earns no experience.
        GetExpMin = 800;
    }
}
