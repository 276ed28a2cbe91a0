namespace Velmora.Game;

/// <summary>A pulsing warning on a block that an attack will reach.</summary>
public sealed class RangeMarker : Sprite
{
    /// <summary>Over the tile and under the icon.</summary>
    private const int MarkerOrder = 2;

    public RangeMarker()
        : base(TileArt.Range, TileArt.Width) => Order = MarkerOrder;

    protected override void OnCreated() => AlphaTo(0.55f, 0.6f).Ease(Ease.InOutSine).PingPong();
}
