/*
 * Picks one of three outcomes before the next step: a hero at full health gains steam, a wounded
 * one with enough steam trades it for extra health, and a wounded one without it gets nothing
 * more.
 */
namespace Velmora.Game;

/// <summary>Bloodboil: trades steam for more healing, or gives steam to a hero who needs none.</summary>
public sealed class SteamHealthManager() : PotionBaseBlock(
    "4-7", BlockQuality.Normal, Art.Glyph("round-potion", Palette.Potion).Badged("boiling-bubbles", Palette.Blood))
{
    /// <summary>
    /// Serves as both gift and price: 1 steam buys 2 health, or 2 buy 4 with the higher values.
    /// </summary>
    private int Charge => ByLevel(1, 2);

    private int ExtraHeal => ByLevel(2, 4);

    public override string GetName() => Text(HunterBlockText.P_SteamHealth);

    public override string GetDesc() => Text(HunterBlockText.P_SteamHealthDesc, Charge, ExtraHeal);

    public override int GetBasicDescValue() => ByLevel(2, 3);

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        if (PlayerInfo.CurrentHp >= PlayerInfo.HpMax)
        {
            GainSteam(Charge);
        }
        else if (Steam >= Charge)
        {
            Fx.Burst(Position, [.. Bursts.Heal, Bursts.Rising(Motes.Bubble, Palette.Blood)]);
            Battle_Manager.ChargePower(PowerType.Steam, -Charge);
            PlayerInfo.AddCombatHp(ExtraHeal);
        }

        return 0;
    }
}
