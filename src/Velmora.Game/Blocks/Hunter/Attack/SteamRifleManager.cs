/*
 * Fires at one enemy from 2 to 4 cells away and puts a debuff of 3 rounds on it. CheckActiveResult
 * pays the steam, while ActiveBlock only builds the shot.
 */
namespace Velmora.Game;

/// <summary>Steam Rifle: scalds an enemy that is neither too near nor too far.</summary>
public sealed class SteamRifleManager()
    : HeavyGunBlock("2-4", BlockQuality.Rare, Art.Glyph("musket", Palette.Attack).Badged("steam", Palette.Steam), range: 4)
{
    private const int MinRange = 2;
    private const int ScaldRounds = 3;

    private int Cost => ByLevel(10, 5);

    public override string GetName() => Text(HunterBlockText.W_SteamRifle);

    public override string GetDesc() => Text(HunterBlockText.W_SteamRifleDesc, Cost);

    public override int GetBasicDescValue() => ByLevel(10, 15);

    /// <summary>
    /// LinkRange holds just the far limit, so the near one is tested here. A block at distance 1 is
    /// refused at once; one at distance 2 goes on to the base check.
    /// </summary>
    public override bool CheckLinkable(BaseBlock newBlock) =>
        BlockHelper.CellDistance(newBlock.BattlePos, BattlePos) >= MinRange && base.CheckLinkable(newBlock);

    public override BlockActiveResultType CheckActiveResult() => SpendSteam(GunCost(Cost));

    public override BlockActiveModel ActiveBlock()
    {
        var shot = Shot(Template.Of<RifleFireEffectScript>());
        var scald = Template.Of<CrippleBuffScript>();
        shot.Buffs = [new() { BuffTarget = BuffModel.Target.Target, Buff = scald, Tag = 1, Round = ScaldRounds }];
        shot.SubEffects = [new() { SubEffectPrefab = Template.Of<SteamReleaseEffectScript>(), SourceQuality = Quality }];
        return shot;
    }

    /// <summary>
    /// Passes both limits so that the marks agree with CheckLinkable; the inherited version would
    /// mark from the outer limit alone.
    /// </summary>
    protected override void ShowReach() => ShowRange(MinRange, LinkRange);
}
