namespace Velmora.Game;

/// <summary>The sights on the cell that a wasp will dive on, in a frame around the heart of its blast. It goes with the wasp.</summary>
public sealed class DiveMark : Node
{
    private const int OverRunesOrder = 25;

    private static readonly Picture Sights = Art.Icon("crosshair", Palette.Blood);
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
        sights = Add(new Sprite(Sights, 1.7f));
    }

    public void PointAt(Vector2 cell)
    {
        var lastCell = new Vector2(Global.BattleXNum - 1, Global.BattleYNum - 1);
        var (low, high) = (Vector2.Max(cell - new Vector2(reach), Vector2.Zero), Vector2.Min(cell + new Vector2(reach), lastCell));
        zone.LocalPosition = BaseBlock.PlaceOfCell((low + high) / 2);
        zone.Size = (high - low + Vector2.One) * Global.BattleBlockSplit;
        sights.LocalPosition = BaseBlock.PlaceOfCell(cell);
        sights.Pop();
    }

    protected override void OnCreated() => Animate(0.85f, 0.4f, 0.5f, value => Opacity = value).Ease(Ease.InOutSine).PingPong();

    protected override void OnLateUpdate()
    {
        if (!wasp.Exists() || wasp.Dead || !wasp.Blocks.Contains(wasp))
        {
            Destroy();
        }
    }
}
