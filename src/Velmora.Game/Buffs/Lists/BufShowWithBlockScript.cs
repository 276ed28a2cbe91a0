namespace Velmora.Game;

/// <summary>The list of a block's buffs, which hangs down from its own position, under the block's card.</summary>
public sealed class BufShowWithBlockScript : Column
{
    public BufShowWithBlockScript()
        : base(0) => Pivot = new Vector2(0.5f, 1);

    public void Init(BaseBlock block)
    {
        foreach (var buff in block.LiveBuffs)
        {
            Add(new ShowBuffSlotScript(buff));
        }
    }

    /// <summary>Folds the rows away; whoever showed the list destroys it.</summary>
    public void Close() => FindAll<ShowBuffSlotScript>().ForEach(row => row.ScaleYTo(0, 0.1f));
}
