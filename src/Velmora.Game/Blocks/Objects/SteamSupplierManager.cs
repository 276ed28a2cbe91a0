/*
 * Sends out a wave of steam at each pulse and refills the hero's gauge if the hero is within two
 * cells. The time it returns goes back through RunOnReady as the delay of the turn.
 */
namespace Velmora.Game;

/// <summary>Steam Station: refills the steam of a hero who stays near it.</summary>
public sealed class SteamSupplierManager() : PulsingObject(
    EventText.R_SteamSupplier,
    EventText.R_SteamSupplierDesc,
    Art.Glyph("furnace", Palette.Steam).Badged("valve", Palette.Attack))
{
    private const float RefillTime = 1;

    protected override int Reach => 2;

    /// <summary>
    /// The amount given per pulse, not the level of any gauge.
    /// </summary>
    private int Steam => ByLevel(15, 20);

    public override string GetDesc() => string.Format(base.GetDesc(), Steam);

    protected override float Pulse()
    {
        Fx.Burst(Position, [Bursts.Wave(Palette.Steam, (2 * Reach + 1) * Global.BattleBlockSplit), .. Bursts.Steam]);
        PlaySound(Sfx.Steam);
        // The wave has already been shown, so a hero out of reach still sees the station work but
        // gets no steam and causes no wait.
        if (!IsHeroInReach)
        {
            return 0;
        }

        Battle_Manager.Player.PlayCustomizeAnimtion(0);
        Battle_Manager.ChargePower(PowerType.Steam, Steam);
        return RefillTime;
    }
}
