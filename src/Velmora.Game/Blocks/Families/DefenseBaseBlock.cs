namespace Velmora.Game;

/// <summary>An armor rune. Its number is the armor gained.</summary>
public abstract class DefenseBaseBlock : CollectedBlock
{
    protected DefenseBaseBlock(string id, BlockQuality quality, Picture icon)
        : base(BlockType.Defense, BlockText.BasicDefenseDesc, id, quality, icon) => ActiveClip = Sfx.Shield;

    protected override string CounterPath => "shieldstatus";

    public override BlockActiveModel ActiveTest() => new() { Shield = GetBasicDescValue() };
}
