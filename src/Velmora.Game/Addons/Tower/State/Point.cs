namespace Velmora.Game;

/// <summary>One place on a tower stage's map.</summary>
[CamelCaseKeys]
public sealed class Point
{
    public enum PointStatus
    {
        Unlock,

        /// <summary>Chosen, and its battle not yet won.</summary>
        Select,
        Finished,

        /// <summary>Another point of its row was chosen.</summary>
        Abandon,
    }

    public int X { get; set; }

    /// <summary>The row, from the bottom.</summary>
    public int Y { get; set; }

    /// <summary>Where the map screen shows it.</summary>
    public Vector2 Pos { get; set; }

    /// <summary>The columns of the next row that it leads to.</summary>
    public List<int> UpPointX { get; set; } = [];

    public SlotModel SlotDataModel { get; set; } = new();

    public PointStatus Status { get; set; }

    public bool HasSlot => SlotDataModel.SlotName.Length > 0;

    public void AddUpPoint(int x)
    {
        if (!UpPointX.Contains(x))
        {
            UpPointX.Add(x);
        }
    }

    public bool LeadsTo(Point other) => other.Y == Y + 1 && UpPointX.Contains(other.X);
}
