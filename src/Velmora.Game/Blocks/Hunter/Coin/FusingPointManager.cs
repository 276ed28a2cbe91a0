/*
 * Gives steam, gold or both when Trigger runs. The plain level and the first upgrade leave the
 * choice to an even chance; the second asks for a run of 12 and gives both.
 */
namespace Velmora.Game;

/// <summary>Boiling Point Raiser: a long run of gold gives steam or more gold, or on its second path both.</summary>
public sealed class FusingPointManager()
    : CountingCoinBlock("5-9", BlockQuality.Normal, Art.Glyph("coins-pile", Palette.Gold).Badged("thermometer-hot", Palette.Fire))
{
    protected override int UpgradeCount => 2;

    protected override int RunLength => ByLevel(8, 8, 12);

    /// <summary>
    /// The ByLevel with two values treats both upgrades alike, so either path has 8 steam and 10
    /// gold.
    /// </summary>
    private int Charge => ByLevel(5, 8);

    private int Gold => ByLevel(7, 10);

    private bool GivesBoth => ByLevel(false, false, true);

    public override string GetName() => Text(HunterBlockText.C_FusingPoint);

    public override string GetDesc() =>
        Text(ByLevel(HunterBlockText.C_FusingPointDesc, HunterBlockText.C_FusingPointDesc, HunterBlockText.C_FusingPointDesc1),
            RunLength, Charge, Gold);

    public override int GetBasicDescValue() => 1;

    protected override float Trigger()
    {
        // One roll serves both branches, so exactly one reward is given; a second roll could yield
        // both or neither. GivesBoth skips the roll.
        var givesGold = GivesBoth || Dice.Rules.Chance(50);
        if (givesGold)
        {
            PlayerInfo.AddCombatCoin(Gold);
            Fx.Burst(Position, Bursts.Glitter(Palette.Gold));
        }

        if (GivesBoth || !givesGold)
        {
            GainSteam(Charge);
        }

        return 0;
    }
}
