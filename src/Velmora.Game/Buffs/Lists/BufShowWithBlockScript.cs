namespace Velmora.Game;

/// <summary>The list of a block's buffs, which hangs down from its own position, under the block's card.</summary>
public sealed class BufShowWithBlockScript : Column
{
    /// <summary>Below the last row.</summary>
    private const float Margin = 10;

    public BufShowWithBlockScript()
        : base(0) => Pivot = new Vector2(0.5f, 1);

    /// <summary>Every buff that the block holds has a row, one that has ended but is still listed too.</summary>
    public static bool Lists(BaseBlock block) => block.BuffList.Exists(buff => buff.Exists());

    public void Init(BaseBlock block)
    {
        foreach (var buff in block.BuffList.Where(buff => buff.Exists()))
        {
            Add(new ShowBuffSlotScript(buff));
        }

        Add(new Widget(ShowBuffSlotScript.RowWidth, Margin));
    }

    /// <summary>Folds the rows away; whoever showed the list destroys it.</summary>
    public void Close() => FindAll<ShowBuffSlotScript>().ForEach(row => row.ScaleYTo(0, 0.1f));
}
