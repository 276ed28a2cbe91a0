/*
 * Steam gathers at the target for PrepareTime, and only then is the gauge charged and the hero
 * animated.
 */
namespace Velmora.Game;

/// <summary>A cartridge of steam empties itself into the hero's gauge.</summary>
public sealed class SteamBulletEffectScript : BaseEffect
{
    private int steam;

    public SteamBulletEffectScript() => (PrepareTime, AfterTime) = (0.35f, 0.2f);

    public void SetSteam(int amount) => steam = amount;

    public override void Run(bool acceptEffect, WoundResultType resultType)
    {
        Fx.Burst(Target.Position, Streams.Gather(Palette.Steam) with { Rate = 70, Duration = PrepareTime });
        PlaySound(Sfx.Reload);
        // The amount is read when this callback runs, so SetSteam has to be called by then, or the
        // charge is 0.
        After(PrepareTime, () =>
        {
            Battle_Manager.Player.PlayCustomizeAnimtion(HunterManager.SteamCharge);
            Battle_Manager.ChargePower(PowerType.Steam, steam);
        });
    }
}
