namespace Velmora.Game;

/// <summary>Moves the hero to any rune, by chance.</summary>
public sealed class TeleportScroll()
    : ScrollBase(ScrollText.TeleportScroll, Art.Icon("vortex", Palette.Magic), ScrollQuality.Normal, uses: 2, makePrice: 100)
{
    protected override void Run() => SwapWith(BlockHelper.GetRandomNature(Blocks));
}
