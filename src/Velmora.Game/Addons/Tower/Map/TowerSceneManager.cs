namespace Velmora.Game;

/// <summary>The map of a tower stage, on which the player picks the next point.</summary>
public sealed class TowerSceneManager : MenuScreen
{
    private const float ChoiceTime = 0.3f;
    private const float PathWidth = 14;
    private const float LegendWidth = 1030;
    private const float LegendTextX = 80;
    private const float LegendRow = 64;

    private static readonly float[] LegendColumns = [246, 356, 428];

    private static readonly Picture PathPicture = Picture.Of(
        48, 16, Shape.Box(new Rect(0, 0, 48, 16)).Fill(Palette.Ink), Shape.Box(new Rect(0, 3, 48, 10)).Fill(Color.White));

    /// <summary>The six kinds of point, then the marks that the map puts on battles: elite, boss and the star of a hard one.</summary>
    private static readonly Func<(string Name, Picture Picture)>[] Legend =
    [
        () => Kind(TowerText.Battle, SlotType.Enemy),
        () => Kind(TowerText.Blacksmith, SlotType.BlackSmith),
        () => Kind(TowerText.Bonfire, SlotType.Bonfire),
        () => Kind(TowerText.Chest, SlotType.Chest),
        () => Kind(TowerText.Dummy, SlotType.Dummy),
        () => Kind(TowerText.Spring, SlotType.Spring),
        () => (Local.GetCaptionText(CaptionText.LegendElite), TowerStageHelper.GetSlotSprite(SlotType.EliteEnemy)),
        () => (Local.GetCaptionText(CaptionText.LegendBoss), TowerStageHelper.GetSlotSprite(SlotType.Boss)),
        () => (Local.GetCaptionText(CaptionText.LegendHardFight), Icons.Star),
    ];

    private readonly List<AreaButtonScript> cellList = [];

    private static GameDLCManager Tower => GameDLCManager.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();
        Scene.FindByTag("MainBackPS")?.Destroy();
        if (Scene.Find(TowerLoadingManager.TitleName) is { } title)
        {
            title.FadeTo(0, OpenTime).OnDone(() => title.Destroy());
        }

        Add(new Scenery(Backdrop.Tower));
        var page = AddPage(Local.GetStageText(Game.PlayerInfo.Stage), SceneHelper.SCENE_MainMenu);
        page.Add(new Image(Art.Panel(Palette.Panel, Palette.Gold), 1040, 1590) { Opacity = 0.82f }, 0, 25);
        AddLegend(page);

        var top = Tower.Points.Where(point => point.Status == Point.PointStatus.Finished).MaxBy(point => point.Y);
        DrawMap(page.Add(new Widget { Scale = new Vector2(0.92f) }, 0, -14), top);
        cellList.ForEach(cell => OpenOrMark(cell, top));
    }

    /// <summary>Rows of three: each column is as wide as its longest name needs, so that no name shrinks.</summary>
    private static void AddLegend(Page page)
    {
        var rows = Legend.Length / LegendColumns.Length;
        var well = page.Add(Ui.Well(LegendWidth, rows * LegendRow + 16), 0, -882);
        var left = -LegendWidth / 2;
        for (var column = 0; column < LegendColumns.Length; column++)
        {
            var width = LegendColumns[column];
            for (var row = 0; row < rows; row++)
            {
                var (name, picture) = Legend[row * LegendColumns.Length + column]();
                var y = ((rows - 1) / 2f - row) * LegendRow;
                var entry = well.Add(new Widget(width, LegendRow) { Name = "LegendEntry" }, left + width / 2, y);
                entry.Add(new Image(picture, 58), -width / 2 + 42, 0);
                entry.Add(Ui.Title(name, 34, width - LegendTextX - 8).FlushLeft(), -width / 2 + LegendTextX, 0);
            }

            left += width;
        }
    }

    private static (string Name, Picture Picture) Kind(TowerText text, SlotType type) =>
        (Local.GetTowerText(text), TowerStageHelper.GetSlotSprite(type));

    /// <summary>The way that was walked is gold, the ways that are open are bright, and those left behind are dim.</summary>
    private static Color PathColor(Point from, Point to, Point? top)
    {
        if (from.Status == Point.PointStatus.Finished && to.Status == Point.PointStatus.Finished)
        {
            return Palette.Gold.Mid;
        }

        return from == top ? Palette.Bone.Light : from.Y <= top?.Y ? Palette.Violet.Deep : Palette.Violet.Light;
    }

    private void DrawMap(Widget paper, Point? top)
    {
        foreach (var from in Tower.Points)
        {
            foreach (var to in Tower.Points.Where(from.LeadsTo))
            {
                paper.Add(new Image(PathPicture, Vector2.Distance(from.Pos, to.Pos), PathWidth)
                {
                    LocalPosition = (from.Pos + to.Pos) / 2,
                    LocalRotation = Angles.Of(to.Pos - from.Pos),
                    Color = PathColor(from, to, top),
                });
            }
        }

        cellList.AddRange(Tower.Points.Select(point => paper.Add(new AreaButtonScript(point), point.Pos.X, point.Pos.Y)));
    }

    /// <param name="cell">A point's button.</param>
    /// <param name="top">The highest point that was won, if any.</param>
    private void OpenOrMark(AreaButtonScript cell, Point? top)
    {
        var point = cell.Point;
        if (top?.LeadsTo(point) ?? point.Y == 0)
        {
            cell.Open(SelectPoint);
        }
        else if (point.Status == Point.PointStatus.Finished)
        {
            cell.Finished();
        }
        else if (point.Status == Point.PointStatus.Abandon || point.Y == top?.Y + 1)
        {
            cell.Abandon();
        }
    }

    private void SelectPoint(Point point)
    {
        point.Status = Point.PointStatus.Select;
        Tower.Save();
        foreach (var other in cellList.Where(cell => cell.Point.Y == point.Y && cell.Point != point))
        {
            other.Point.Status = Point.PointStatus.Abandon;
            other.Abandon();
        }

        GameDLCManager.SetUpBattle(point);
        // The ring has drawn itself by then; the battle brings its own background, so the map does not fade out first.
        After(ChoiceTime, () => SceneHelper.SceneLoad(SceneHelper.SCENE_BattleScene));
    }
}
