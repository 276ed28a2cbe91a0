/*
 * Pairs a small armor value with a buff that the upgrade chooses. Either upgrade lowers the armor
 * number from 2 to 1 and changes the buff's kind or its limits.
 */
namespace Velmora.Game;

/// <summary>Buckler: blocks a few hits. Upgraded, it blocks a whole turn's hits or parries a few.</summary>
public sealed class StrongBucklerManager() : DefenseBaseBlock("3-5", BlockQuality.Normal, Art.Glyph("round-shield", Palette.Defense))
{
    private const int Hits = 3;

    protected override int UpgradeCount => 2;

    public override string GetName() => Text(BlockText.D_StrongBuckler);

    public override string GetDesc() =>
        Text(ByLevel(BlockText.D_StrongBucklerDesc, BlockText.D_StrongBucklerDesc1, BlockText.D_StrongBucklerDesc2), Hits);

    public override int GetBasicDescValue() => ByLevel(2, 1, 1);

    /// <summary>
    /// The cases must stay in the order of the three descriptions in GetDesc. The plain rune tags
    /// its buff with 3 hits for 2 rounds, while upgrade 1 trades that for an endless tag and a
    /// single round.
    /// </summary>
    public override BlockActiveModel ActiveBlock() => CurrentUpgrade switch
    {
        1 => WithBuff<BlockBuffScript>(tag: BuffBase.Endless, rounds: 1),
        2 => WithBuff<ObstructBuffScript>(tag: Hits, rounds: 2),
        _ => WithBuff<BlockBuffScript>(tag: Hits, rounds: 2),
    };
}
