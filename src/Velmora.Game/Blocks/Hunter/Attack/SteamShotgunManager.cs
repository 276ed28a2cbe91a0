/*
 * Fires at one enemy within 2 cells, and adds a sub-effect that carries the splash share of 25 or
 * 50 percent. The steam is paid in CheckActiveResult, not in ActiveBlock.
 */
namespace Velmora.Game;

/// <summary>Steam Shotgun: blows its target and the enemies around it to the edge of the board.</summary>
public sealed class SteamShotgunManager()
    : HeavyGunBlock("2-5", BlockQuality.Rare, Art.Glyph("blunderbuss", Palette.Attack).Badged("steam", Palette.Steam), range: 2)
{
    private int Cost => ByLevel(15, 10);
    private int SplashPercent => ByLevel(25, 50);

    public override string GetName() => Text(HunterBlockText.W_SteamShotgun);

    public override string GetDesc() => Text(HunterBlockText.W_SteamShotgunDesc, Cost, SplashPercent);

    public override int GetBasicDescValue() => ByLevel(8, 10);

    /// <summary>
    /// The amount paid is the result of GunCost, whereas the card prints Cost itself.
    /// </summary>
    public override BlockActiveResultType CheckActiveResult() => SpendSteam(GunCost(Cost));

    public override BlockActiveModel ActiveBlock()
    {
        var shot = Shot(Template.Of<ShotgunFireEffectScript>());
        var splash = Template.Of<ShotgunFireSubEffectScript>();
        // The splash is an effect of its own, so its percentage travels in Param and leaves the
        // main shot's parameters alone.
        shot.SubEffects = [new() { SubEffectPrefab = splash, Param = SplashPercent, SourceQuality = Quality }];
        return shot;
    }
}
