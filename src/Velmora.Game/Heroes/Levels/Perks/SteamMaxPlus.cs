/*
 * Marks the perk in LevelStatus and raises the steam maximum by 10 through the battle manager, so
 * applying it needs a running battle.
 */
namespace Velmora.Game;

/// <summary>The gauge holds more steam.</summary>
public sealed class SteamMaxPlus() : OncePerk(PlayerLevelEffectText.SteamMaxPlus)
{
    public override (int Low, int High) ShowLevelRange => (7, 12);
    public override Picture Icon => Art.Glyph("speedometer", Palette.Steam);

    protected override void Apply(PlayerInfoModel hero, BattleManager battleManager)
    {
        hero.LvStatus.SteamMaxPlus = 1;
        battleManager.ChangePowerMax(PowerType.Steam, 10);
    }
}
