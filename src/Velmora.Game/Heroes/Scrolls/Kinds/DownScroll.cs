namespace Velmora.Game;

/// <summary>Moves the hero to a rune in the bottom row.</summary>
public sealed class DownScroll()
    : ScrollBase(ScrollText.DownScroll, Art.Icon("plain-arrow", Palette.Attack), ScrollQuality.Normal, uses: 2, makePrice: 150)
{
    public override string GetActiveCondition() => Text(ScrollText.DownScrollCondition);

    protected override void Run() => SwapWith(BlockHelper.GetNatureOnYLine(Blocks, 0));
}
