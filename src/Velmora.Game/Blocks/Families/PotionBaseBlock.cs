namespace Velmora.Game;

/// <summary>A potion rune. Its number is the hit points restored.</summary>
public abstract class PotionBaseBlock : CollectedBlock
{
    protected PotionBaseBlock(string id, BlockQuality quality, Picture icon)
        : base(BlockType.Potion, BlockText.BasicPotionDesc, id, quality, icon) => ActiveClip = Sfx.Heal;

    protected override string CounterPath => "status/hp/hplogo";

    public override BlockActiveModel ActiveTest() => new() { HpRecover = GetBasicDescValue() };
}
