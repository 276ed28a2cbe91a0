/*
 * Each pulse sweeps the enemies within Reach once, wounding each one first and then putting the
 * scald on it; the same Reach sizes the blast and fills the description.
 */
namespace Velmora.Game;

/// <summary>Steam Nova: hits the enemies around it with the hero's basic attack every turn, and scalds them.</summary>
public sealed class SteamTrapManager() : PulsingObject(
    EventText.R_SteamTrap,
    EventText.R_SteamTrapDesc,
    Art.Glyph("land-mine", Palette.Steam).Backed("explosion-rays", Palette.Attack))
{
    private const int ScaldRounds = 2;

    protected override int Reach => ByLevel(2, 3);

    public override string GetDesc() => string.Format(base.GetDesc(), Reach);

    protected override float Pulse()
    {
        Fx.Burst(Position, Vapour.Blast(Reach, Palette.Attack));
        PlaySound(Sfx.Steam.Pitched(0.8f));
        foreach (var enemy in BlockHelper.EnemiesNear(Battle_Manager.Blocks, BattlePos, Reach))
        {
            // The damage is read from PlayerInfo during every pulse, so the hit follows the hero's
            // current attack instead of a value stored earlier.
            enemy.DirectWound(Battle_Manager.Player, true, WoundResultType.Normal, GameManager.Instance.PlayerInfo.Damage, 0, 0);
            Template.Of<CrippleBuffScript>().GiveTo(enemy, ScaldRounds, tag: 1);
        }

        return 0;
    }
}
