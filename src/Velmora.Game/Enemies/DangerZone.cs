namespace Velmora.Game;

/// <summary>A pulsing warning on the cells that an enemy's next great attack will reach. It lasts as long as the enemy.</summary>
public sealed class DangerZone : Node
{
    /// <summary>Over the tiles and under the icons.</summary>
    private const int WarningOrder = 2;

    private static readonly Picture Mark = Picture.Of(
        128, 128, Shape.Box(new Rect(6, 6, 116, 116), 15).Fill(Color.White.WithAlpha(0.5f)).Outline(Color.White, 3));

    private readonly List<(Vector2 Cell, Sprite Mark)> marks = [];

    private DangerZone(EnemyBaseBlock owner, Color color, Func<Vector2, float> dangerOf)
    {
        (Owner, DangerOf) = (owner, dangerOf);
        Order = WarningOrder;
        for (var i = 0; i < Global.BattleXNum * Global.BattleYNum; i++)
        {
            var cell = new Vector2(i % Global.BattleXNum, i / Global.BattleXNum);
            var mark = new Sprite(Mark, Global.BattleBlockSplit) { Color = color, IsActive = false };
            mark.LocalPosition = BaseBlock.PlaceOfCell(cell);
            marks.Add((cell, Add(mark)));
        }
    }

    public EnemyBaseBlock Owner { get; }

    public Func<Vector2, float> DangerOf { get; }

    /// <summary><paramref name="dangerOf"/> is asked about each cell in every frame: 0 is safe, 1 is the full blow.</summary>
    public static void Watch(EnemyBaseBlock owner, Color color, Func<Vector2, float> dangerOf) =>
        owner.Parent?.Add(new DangerZone(owner, color, dangerOf));

    protected override void OnCreated() => FadeTo(0.55f, 0.6f).Ease(Ease.InOutSine).PingPong();

    protected override void OnLateUpdate()
    {
        if (!Owner.Exists() || Owner.Dead)
        {
            Destroy();
            return;
        }

        foreach (var (cell, mark) in marks)
        {
            var danger = DangerOf(cell);
            mark.IsActive = danger > 0;
            mark.Alpha = MathF.Sqrt(danger);
        }
    }
}
