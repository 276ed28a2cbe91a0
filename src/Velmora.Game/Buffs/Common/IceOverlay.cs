namespace Velmora.Game;

/// <summary>A sheet of ice that closes over a block for a moment.</summary>
public static class IceOverlay
{
    private const int OverTilesOrder = 155;
    private const float FadeTime = 0.1f;

    private static readonly Picture Sheet = Art.Tile(Palette.Ice).With(
        Shape.Path("M30 150L150 30h46L30 196zM30 232L232 30h16L30 248zM298 200L200 298h-26L298 174z").Fill(Color.White.WithAlpha(0.7f)),
        Shape.Of(Art.Frame(Palette.Ice, 16), new Rect(0, 0, Art.TileSize, Art.TileSize)));

    /// <param name="seconds">How long after it comes the ice begins to go.</param>
    /// <param name="fadeIn">How quickly it comes; a tenth of a second unless given.</param>
    /// <param name="fadeOut">How slowly it goes; a tenth of a second unless given.</param>
    public static void Cover(BaseBlock block, float seconds = 1, float fadeIn = FadeTime, float fadeOut = FadeTime)
    {
        var ice = block.Add(new Sprite(Sheet, BaseBlock.TileSize) { Alpha = 0, Order = OverTilesOrder });
        ice.AlphaTo(0.6f, fadeIn);
        ice.AlphaTo(0, fadeOut).Delay(seconds).OnDone(() => ice.Destroy());

        // Only the picture shivers, since the block itself may have to fall meanwhile.
        block.ShowObject.Animate(0, 0.1f, 0.2f, x => block.ShowObject.LocalX = x).Ease(Ease.Shake).Loop(3);
    }
}
