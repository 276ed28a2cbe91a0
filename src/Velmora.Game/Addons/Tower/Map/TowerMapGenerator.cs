/*
 * Builds the map from the bottom row up, then gives a slot to each point. A row's points choose
 * columns above them, and those columns, without duplicates, become the next row, so a point above
 * the first row has a path leading to it. The last ordinary row joins in a single top point. Fixed
 * slots are dealt first and random ones fill what is left.
 */
namespace Velmora.Game;

/// <summary>Draws a tower stage's map: rows of points that branch upwards and meet in one, each with a slot.</summary>
public static class TowerMapGenerator
{
    private const int ThreeLinksAbove = 97;

    private static readonly Vector2 MapSize = new(780, 1500);

    public static List<Point> CreateMap(TowerStageStorage stage)
    {
        var points = GetPoints(stage);
        // Lower ranks choose first, and a point that has a slot is no longer free for later ones.
        foreach (var slot in stage.FixSlots.OrderBy(slot => slot.Rank))
        {
            ChoosePoints(slot, points).ForEach(point => point.SlotDataModel = slot);
        }

        foreach (var point in points.Where(point => !point.HasSlot))
        {
            point.SlotDataModel = Dice.Rules.Pick(stage.RandomSlots)
                ?? throw new InvalidOperationException($"{stage.StageID} has no random slots.");
        }

        return points;
    }

    private static List<Point> GetPoints(TowerStageStorage stage)
    {
        var row = MakeRow(stage, 0, ShuffledColumns(stage).Take(stage.StartPathRange.Roll()));
        List<Point> points = [.. row];
        for (var y = 1; y < stage.AreaNum - 1; y++)
        {
            // Three points in a stage five columns wide make 60 percent.
            var fullness = row.Count * 100f / stage.AreaMaxSlot;
            row.ForEach(point => Branch(stage, point, fullness));
            row = MakeRow(stage, y, row.SelectMany(point => point.UpPointX).Distinct());
            points.AddRange(row);
        }

        // The top keeps column 0 whatever its place on screen, so the row below links to that
        // column.
        var top = new Point { Y = stage.AreaNum - 1, Pos = new Vector2(0, MapSize.Y / 2) };
        top.AddUpPoint(top.X);
        row.ForEach(point => point.AddUpPoint(top.X));
        return [.. points, top];
    }

    /// <summary>The fuller a row is, in percent, the less its paths fork.</summary>
    private static void Branch(TowerStageStorage stage, Point point, float fullness)
    {
        // At 60 percent, a roll of 98 or more gives three links, 60 to 97 gives two and less than
        // 60 gives one. A point at the edge has only two columns within reach, so it gets two at
        // most.
        var roll = Dice.Rules.Between(1, 100);
        var links = roll > ThreeLinksAbove ? 3 : fullness <= roll ? 2 : 1;
        foreach (var column in ShuffledColumns(stage).Where(column => Math.Abs(column - point.X) <= 1).Take(links))
        {
            point.AddUpPoint(column);
        }
    }

    private static List<Point> MakeRow(TowerStageStorage stage, int y, IEnumerable<int> columns)
    {
        var step = MapSize / new Vector2(stage.AreaMaxSlot - 1, stage.AreaNum - 1);
        return [.. columns.Select(x => new Point { X = x, Y = y, Pos = step * new Vector2(x, y) - MapSize / 2 })];
    }

    private static List<int> ShuffledColumns(TowerStageStorage stage) => Enumerable.Range(0, stage.AreaMaxSlot).RandomOrder();

    private static List<Point> ChoosePoints(SlotModel slot, List<Point> points)
    {
        var free = Dice.Rules.Shuffled(points.Where(point => !point.HasSlot && slot.DisplayRows.Contains(point.Y)));
        var count = slot.ShowNum.Roll();
        if (slot.DisplayRows.Length == 1 || slot.ShowInSamePath)
        {
            return [.. free.Take(count)];
        }

        List<Point> chosen = [];
        // The count is tested again before each point, as the list grows. At least one is sought
        // even on a roll of 0, and fewer than rolled may result when paths connect the candidates.
        foreach (var point in free.TakeWhile(_ => chosen.Count < Math.Max(1, count)))
        {
            if (!chosen.Exists(other => other.LeadsTo(point) || point.LeadsTo(other)))
            {
                chosen.Add(point);
            }
        }

        return chosen;
    }
}
