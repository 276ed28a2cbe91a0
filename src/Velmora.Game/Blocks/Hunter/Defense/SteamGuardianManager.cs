/*
 * Charges a little steam, then adds combat armor if the pressure is at least medium. It returns 0,
 * so the turn goes on without a pause.
 */
namespace Velmora.Game;

/// <summary>Steam Defender: a little steam, and more armor at medium pressure or above.</summary>
public sealed class SteamGuardianManager()
    : DefenseBaseBlock("3-9", BlockQuality.Normal, Art.Glyph("riot-shield", Palette.Defense).Badged("steam", Palette.Steam))
{
    private int Charge => ByLevel(1, 2);

    private int ExtraArmor => ByLevel(2, 3);

    public override string GetName() => Text(HunterBlockText.D_SteamGuardian);

    public override string GetDesc() => Text(HunterBlockText.D_SteamGuardianDesc, Charge, ExtraArmor);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        Battle_Manager.ChargePower(PowerType.Steam, Charge);
        // Test this after the charge: moved above it, the check would use the pressure from before
        // this rune's own steam.
        if (Pressure >= SteamPressure.Medium)
        {
            PlayerInfo.AddCombatShield(ExtraArmor);
        }

        return 0;
    }
}
