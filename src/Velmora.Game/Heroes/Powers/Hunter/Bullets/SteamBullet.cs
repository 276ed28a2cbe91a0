/*
 * Gives the hero extra steam at the start of a turn through the OnPlayerReady moment. CanPick
 * reads the steam when the power looks for a bullet, and RunEffect hands the amount for the
 * bullet's level to the effect.
 */
namespace Velmora.Game;

/// <summary>Steam Bullet: tops the gauge up when a turn begins with little steam.</summary>
public sealed class SteamBullet()
    : BulletBase(PowerText.SteamBullet, BulletArt.Loaded(Palette.Steam).Badged("steam", Palette.Steam))
{
    public const int Limit = 30;

    private int Steam => SteamAt(PowerLevel);

    public static int SteamAt(int level) => level == 1 ? 20 : 15;

    public override List<PowerUnitActiveType> GetActiveTypes() => [PowerUnitActiveType.OnPlayerReady];

    /// <summary>
    /// The limit itself is excluded: at 29 steam the bullet fires, at 30 it stays loaded.
    /// </summary>
    public override bool CanPick(BattleManager bm) => bm.GetPower(PowerType.Steam) < Limit;

    public override string GetDesc() => Text(PowerText.SteamBulletDesc, Limit, Steam);

    protected override float RunEffect(BaseBlock? origin, BaseBlock target) =>
        Launch<SteamBulletEffectScript>(Battle_Manager.Player, Battle_Manager.Player, refill => refill.SetSteam(Steam));
}
