/*
 * Marks a wasp's target cell on the board with a stretched frame for the blast area and sights for
 * its centre. The constructor makes both sprites, and PointAt places them and can be called again
 * to move them. OnLateUpdate ties the mark's life to the wasp, so its owner need not remove it.
 */
namespace Velmora.Game;

/// <summary>The sights on the cell that a wasp will dive on, in a frame around the heart of its blast. It goes with the wasp.</summary>
public sealed class DiveMark : Node
{
    private const int OverRunesOrder = 25;

    private static readonly Picture Sights = Picture.Of(
        256, 256,
        [
            Shape.Circle(128, 128, 96).Outline(Palette.Ink, 11), Shape.Circle(128, 128, 96).Outline(Palette.Fire, 6),
            .. Art.Styled(Shape.Path("M108 8h40l-20 62zM108 248h40l-20-62zM8 108v40l62-20zM248 108v40l-62-20z"), Palette.Fire, 5),
        ]);

    private static readonly Picture Zone = Picture.Of(
        160, 160, Shape.Box(new Rect(6, 6, 148, 148), 28).Fill(Palette.Blood.Mid.WithAlpha(0.14f)).Outline(Palette.Blood.Mid, 4)).Sliced(44);

    private readonly EnemyBaseBlock wasp;
    private readonly int reach;
    private readonly Sprite zone;
    private readonly Sprite sights;

    public DiveMark(EnemyBaseBlock wasp, int reach)
    {
        (this.wasp, this.reach) = (wasp, reach);
        (Layer, Order) = (Engine.Layer.Board, OverRunesOrder);
        LocalPosition = Global.BattleBlockStartPos;
        zone = Add(new Sprite(Zone));
        sights = Add(new Sprite(Sights, 2));
    }

    /// <summary>
    /// The frame is clipped to the board while the sights stay on the cell itself. With reach 1 and
    /// cell (0, 3), away from the far edges, low is (0, 2) and high is (1, 4): the frame is centred
    /// on (0.5, 3) and is 2 by 3 cells, because both end cells count.
    /// </summary>
    public void PointAt(Vector2 cell)
    {
        var lastCell = new Vector2(Global.BattleXNum - 1, Global.BattleYNum - 1);
        var (low, high) = (Vector2.Max(cell - new Vector2(reach), Vector2.Zero), Vector2.Min(cell + new Vector2(reach), lastCell));
        zone.LocalPosition = BaseBlock.PlaceOfCell((low + high) / 2);
        zone.Size = (high - low + Vector2.One) * Global.BattleBlockSplit;
        sights.LocalPosition = BaseBlock.PlaceOfCell(cell);
        sights.Pop();
    }

    protected override void OnCreated() => Animate(1, 0.55f, 0.5f, value => Opacity = value).Ease(Ease.InOutSine).PingPong();

    protected override void OnLateUpdate()
    {
        // Existence is tested first, so a wasp that is gone is not asked for its state.
        if (!wasp.Exists() || wasp.Dead || !wasp.Blocks.Contains(wasp))
        {
            Destroy();
        }
    }
}
