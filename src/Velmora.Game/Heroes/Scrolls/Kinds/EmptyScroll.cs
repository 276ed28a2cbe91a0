namespace Velmora.Game;

/// <summary>Holds the place of an undiscovered kind on the shelf. It is never stored, carried or cast.</summary>
public sealed class EmptyScroll() : ScrollBase(name: null, Icons.Lock, ScrollQuality.Normal, uses: 0, makePrice: 0)
{
    protected override void Run() => CancelRun();
}
