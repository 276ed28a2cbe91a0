namespace Velmora.Game;

/// <summary>The tile behind a block's icon, with its frame, its upgrade star and the shade of a block that cannot be linked.</summary>
public sealed class BlockBackgroundScript : Node
{
    private const float FadeInTime = 0.1f;
    private const int MaskOrder = 20;
    private const int LinkedOrder = 1;

    private static readonly (int Back, int Border, int Star) RestOrders = (-1, 0, 11);
    private static readonly (int Back, int Border, int Star) MoveOrders = (80, 81, 101);

    private Sprite? star;
    private Sprite? mask;
    private Sprite? linked;

    public BlockBackgroundScript()
    {
        Back = AddTile(TileArt.NormalBack, RestOrders.Back);
        Border = AddTile(TileArt.NormalBorder, RestOrders.Border);
    }

    public Sprite Back { get; }
    public Sprite Border { get; }
    public bool IsMasked => mask is { IsActive: true };

    public void Init(bool showStar, BaseBlock parent)
    {
        (Back.Picture, Border.Picture) = TileArt.Of(parent);
        if (showStar)
        {
            star ??= Add(new Sprite(Icons.Star, 1) { Order = RestOrders.Star }, 1.1f, 1.1f);
        }
    }

    /// <summary>Fades in after <paramref name="delay"/>, always quickly.</summary>
    public void Show(float delay)
    {
        Opacity = 0;
        FadeTo(1, FadeInTime).Delay(delay);
    }

    public void Hide(float time, float delay) => Animate(1, 0, time, value => Opacity = value).Delay(delay);

    public void ReadyMove() => SetOrders(MoveOrders);

    public void FinishMove() => SetOrders(RestOrders);

    public void SetLayer(Layer? layer) => Layer = layer;

    public void ShowMask(bool show) => Switch(ref mask, show, TileArt.Mask, MaskOrder);

    public void ShowLinked(bool show) => Switch(ref linked, show, TileArt.Linked, LinkedOrder);

    private void Switch(ref Sprite? part, bool show, Picture picture, int order)
    {
        if (show)
        {
            part ??= AddTile(picture, order);
        }

        part?.IsActive = show;
    }

    private Sprite AddTile(Picture picture, int order) => Add(new Sprite(picture, TileArt.Width) { Order = order });

    private void SetOrders((int Back, int Border, int Star) orders)
    {
        Back.Order = orders.Back;
        Border.Order = orders.Border;
        star?.Order = orders.Star;
    }
}
