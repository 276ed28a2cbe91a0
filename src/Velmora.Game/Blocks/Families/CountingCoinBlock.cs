namespace Velmora.Game;

/// <summary>A gold rune that does something more when it ends a long enough run of gold runes in the link.</summary>
public abstract class CountingCoinBlock(string id, BlockQuality quality, Picture icon) : CoinBaseBlock(id, quality, icon)
{
    /// <summary>The gold runes that the run needs, this one included.</summary>
    protected abstract int RunLength { get; }

    public sealed override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        HasAdd = CompletesRun(RunLength);
        return HasAdd ? Trigger() : 0;
    }

    /// <summary>The run is complete. Returns the seconds that the walk waits.</summary>
    protected abstract float Trigger();
}
