namespace Velmora.Game;

public abstract partial class RuneBlock
{
    /// <summary>Set by a counting kind once it has been paid for a run, so that the next of its kind counts anew.</summary>
    public bool HasAdd { get; protected set; }

    /// <summary>Whether the link holds an unbroken run of that many runes of this family, ending with this one.</summary>
    protected bool CompletesRun(int length)
    {
        var link = Battle_Manager.CurrentLinked;
        return link.Take(link.IndexOf(this) + 1).Reverse().TakeWhile(CountsTowardRun).Count() >= length;
    }

    private bool CountsTowardRun(BaseBlock block) =>
        block.MainType == family && !(block.GetType() == GetType() && block is RuneBlock { HasAdd: true });
}
