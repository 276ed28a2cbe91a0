/*
 * Draws one map point as a round button, larger for a boss, and switches it between open, chosen
 * and given up. It starts closed; TowerSceneManager then calls Open, Finished, Abandon or none of
 * them, according to how far the run has come. The glow, the arrow and the button's own Enabled
 * flag change together, so a point that shines is one that can be pressed.
 */
namespace Velmora.Game;

/// <summary>A point on the tower's map. It takes a press only while it is open.</summary>
public sealed class AreaButtonScript : PressButton
{
    private const float ArrowRise = 16;

    private static readonly Picture ArrowPicture =
        Picture.Of(Art.GlyphSize, Art.GlyphSize, Art.Styled(Shape.Path("M128 220L36 116h54V32h76v84h54z"), Palette.Gold, 14));

    private readonly Image glow;
    private readonly Image arrow;
    /// <summary>
    /// TowerSceneManager can give up the same point twice: when the map opens and again when a
    /// neighbour in its row is chosen. This flag keeps the second call from adding another cross.
    /// </summary>
    private bool isAbandoned;

    public AreaButtonScript(Point point)
        : base(SizeOf(point), SizeOf(point))
    {
        (Name, Point, Enabled) = ("Point", point, false);
        var slot = point.SlotDataModel;
        glow = Face.Add(Ui.Glow(Palette.Gold.Mid, 2.6f * Width));
        Face.Add(new Image(PlateOf(slot.Slottype), Width));
        Face.Add(new Image(TowerStageHelper.GetSlotSprite(slot.Slottype), 0.7f * Width));
        if (slot.NeedStar)
        {
            Face.Add(new Image(Icons.Star, 56), 0.36f * Width, 0.36f * Width);
        }

        arrow = Add(new Image(ArrowPicture, 58), 0, Width / 2 + ArrowRise);
        ShowOpen(false);
    }

    public Point Point { get; }

    public void Open(Action<Point> action)
    {
        ShowOpen(true);
        // The arrow swings between its resting height and 16 above it, without end.
        arrow.MoveLocalYTo(arrow.LocalY + ArrowRise, 1).Ease(Ease.InOutSine).PingPong();
        Clicked += () =>
        {
            // Closing comes before the action, so the button is already disabled when the choice
            // is handled.
            Finished();
            this.PlayClipOneShot(Sfx.Stamp);
            action(Point);
        };
    }

    public void Finished()
    {
        ShowOpen(false);
        Add(new SelectTowerPointScript(1.3f * Width));
    }

    public void Abandon()
    {
        ShowOpen(false);
        if (!isAbandoned)
        {
            isAbandoned = true;
            Face.FindAll<Image>().ForEach(image => image.Color = Palette.Stone.Mid);
            Add(new AbandonTowerPointScript(0.7f * Width), 0, -10);
        }
    }

    private static float SizeOf(Point point) => point.SlotDataModel.Slottype == SlotType.Boss ? 160 : 120;

    private static Picture PlateOf(SlotType type) => type switch
    {
        SlotType.Enemy => Art.Disc(Palette.EnemyTile, Palette.Blood),
        SlotType.EliteEnemy => Art.Disc(Palette.EnemyTile, Palette.Fire),
        SlotType.Boss => Art.Disc(Palette.EnemyTile, Palette.Gold),
        _ => Art.Disc(Palette.EventTile, Palette.Lilac),
    };

    private void ShowOpen(bool isOpen) => Enabled = glow.IsActive = arrow.IsActive = isOpen;
}
