/*
 * Draws a block's tile from layered sprites whose draw orders decide what covers what. The back
 * and border exist from construction, and Init then paints them to suit the parent block. The
 * star, mask and linked sprites are made when first needed and kept in fields for reuse. ReadyMove
 * and FinishMove swap the back, border and star between a resting and a moving set of orders.
 */
namespace Velmora.Game;

/// <summary>The tile behind a block's icon, with its frame, its upgrade star and the shade of a block that cannot be linked.</summary>
public sealed class BlockBackgroundScript : Node
{
    private const float FadeInTime = 0.1f;

    private const int BackgroundOrder = -1;
    private const int BorderOrder = 0;
    private const int LinkedOrder = 1;
    private const int StarObjectOrder = 11;
    /// <summary>
    /// Highest of the resting orders, so the shade at 20 also covers the star at 11.
    /// </summary>
    private const int MaskOrder = 20;

    // A moving block passes over all that rest.
    private const int BackgroundMoveOrder = 80;
    private const int BorderMoveOrder = 81;
    private const int StarObjectMoveOrder = 101;

    private Sprite? star;
    private Sprite? mask;
    private Sprite? linked;

    public BlockBackgroundScript()
    {
        Back = AddTile(TileArt.NormalBack, BackgroundOrder);
        Border = AddTile(TileArt.NormalBorder, BorderOrder);
    }

    public Sprite Back { get; }
    public Sprite Border { get; }
    /// <summary>
    /// False both before the mask is first made and while it is switched off.
    /// </summary>
    public bool IsMasked => mask is { IsActive: true };

    public void Init(bool showStar, BaseBlock parent)
    {
        (Back.Picture, Border.Picture) = TileArt.Of(parent);
        Border.Color = parent.MainType == BlockType.Friend ? TileArt.FriendTint : Color.White;
        Back.LocalRotation = TileArt.IsTurned(parent) ? 90 * Dice.Looks.Between(0, 3) : 0;
        if (showStar)
        {
            star ??= Add(new Sprite(Icons.Star, 1) { Order = StarObjectOrder }, 1.1f, 1.1f);
        }
    }

    /// <summary>Fades in after <paramref name="delay"/>, always quickly.</summary>
    public void Show(float delay)
    {
        // Set at once rather than by the tween, so the tile stays unseen during the delay.
        Opacity = 0;
        FadeTo(1, FadeInTime).Delay(delay);
    }

    public void Hide(float time, float delay) => Animate(1, 0, time, value => Opacity = value).Delay(delay);

    public void ReadyMove() => SetOrders(BackgroundMoveOrder, BorderMoveOrder, StarObjectMoveOrder);

    public void FinishMove() => SetOrders(BackgroundOrder, BorderOrder, StarObjectOrder);

    public void SetLayer(Layer? layer) => Layer = layer;

    public void ShowMask(bool show) => Switch(ref mask, show, TileArt.Mask, MaskOrder);

    public void ShowLinked(bool show) => Switch(ref linked, show, TileArt.Linked, LinkedOrder);

    /// <summary>
    /// Takes the field by reference so that the sprite made on first show is stored there and
    /// reused. Hiding a part that was never shown creates nothing.
    /// </summary>
    private void Switch(ref Sprite? part, bool show, Picture picture, int order)
    {
        if (show)
        {
            part ??= AddTile(picture, order);
        }

        part?.IsActive = show;
    }

    private Sprite AddTile(Picture picture, int order) => Add(new Sprite(picture, TileArt.Width) { Order = order });

    private void SetOrders(int backOrder, int borderOrder, int starOrder)
    {
        Back.Order = backOrder;
        Border.Order = borderOrder;
        // A tile without a star skips this step.
        star?.Order = starOrder;
    }
}
