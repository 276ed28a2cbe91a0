namespace Velmora.Game;

/// <summary>A gold rune that does something more when it ends a long enough run of gold runes in the link.</summary>
public abstract class CountingCoinBlock(string id, BlockQuality quality, Picture icon) : CoinBaseBlock(id, quality, icon)
{
    private bool hasTriggered;

    /// <summary>The gold runes that the run needs, this one included.</summary>
    protected abstract int RunLength { get; }

    public sealed override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var link = Battle_Manager.CurrentLinked;
        hasTriggered = link.Take(link.IndexOf(this) + 1).Reverse().TakeWhile(ContinuesRun).Count() >= RunLength;
        return hasTriggered ? Trigger() : 0;
    }

    /// <summary>The run is complete. Returns the seconds that the walk waits.</summary>
    protected abstract float Trigger();

    /// <summary>A run that one rune of a kind has used is spent for the others of that kind.</summary>
    private bool ContinuesRun(BaseBlock block) =>
        block.MainType == BlockType.Coin && !(block is CountingCoinBlock { hasTriggered: true } && block.GetType() == GetType());
}
