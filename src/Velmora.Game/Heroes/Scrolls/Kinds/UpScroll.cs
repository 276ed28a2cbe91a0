namespace Velmora.Game;

/// <summary>Moves the hero to a rune in the top row.</summary>
public sealed class UpScroll()
    : ScrollBase(ScrollText.UpScroll, Art.Icon("angel-wings", Palette.Ice), ScrollQuality.Normal, uses: 2, makePrice: 150)
{
    public override string GetActiveCondition() => Text(ScrollText.UpScrollCondition);

    protected override void Run() => SwapWith(BlockHelper.GetNatureOnYLine(Blocks, Global.BattleYNum - 1));
}
