namespace Velmora.Game;

/// <summary>The part of a block that a touch can hit. Its corners are cut, so that a diagonal drag slips between neighbours.</summary>
public sealed class BattleControllerScript() : Collider(new Vector2(Side), Side * CornerShare)
{
    private const float CornerShare = 0.36f;

    /// <summary>A little less than a cell, in the block's own units.</summary>
    private const float Side = 0.94f * Global.BattleBlockSplit / Global.BattleBlockScale;

    public BaseBlock? Block { get; private set; }

    public void Init(BaseBlock block)
    {
        Block = block;
        if (block.MainType == BlockType.Friend)
        {
            SetScale(0);
        }
    }
}
