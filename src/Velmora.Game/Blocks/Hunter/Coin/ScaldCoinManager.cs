/*
 * Sends a missile at the enemies that carry CrippleBuffScript when Trigger runs, with the extra
 * rounds on board.
 */
namespace Velmora.Game;

/// <summary>Melting Coin: a long run of gold makes every scald last longer.</summary>
public sealed class ScaldCoinManager()
    : CountingCoinBlock("5-10", BlockQuality.Normal, Art.Glyph("crown-coin", Palette.Gold).Badged("heat-haze", Palette.Fire))
{
    protected override int UpgradeCount => 2;

    /// <summary>
    /// The second upgrade needs a run of 10 instead of 6, and in return adds 4 rounds instead of 2.
    /// </summary>
    protected override int RunLength => ByLevel(6, 6, 10);

    private int ExtraRounds => ByLevel(1, 2, 4);

    public override string GetName() => Text(HunterBlockText.C_ScaldCoin);

    public override string GetDesc() => Text(HunterBlockText.C_ScaleCoinDesc, RunLength, ExtraRounds);

    public override int GetBasicDescValue() => ByLevel(1, 2);

    protected override float Trigger()
    {
        var missile = Template.Of<SteamSmallMissileEffectScript>();
        var scalded = BlockHelper.SearchEnemiesWithDebuff<CrippleBuffScript>(Battle_Manager.Blocks);
        scalded.ForEach(enemy => missile.Launch(this, enemy, shot => shot.RoundIncrease = ExtraRounds));
        // Waits out the missile's time only if one was launched.
        return scalded.Count > 0 ? missile.TotalTime : 0;
    }
}
