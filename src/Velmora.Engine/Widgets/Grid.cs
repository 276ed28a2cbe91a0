/*
 * Counts the active children to size itself, then gives each of them the next cell, so an inactive
 * child leaves no gap.
 */
namespace Velmora.Engine;

/// <summary>Children in cells of one size, row by row from the top left.</summary>
public class Grid(int columns, float cellWidth, float cellHeight) : Layout
{
    protected override void PlaceChildren()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
        {
            count += Children[i].IsActive ? 1 : 0;
        }

        // Rounds the rows up: 7 active children in 3 columns give (7 + 2) / 3 = 3 rows.
        Size = new Vector2(columns * cellWidth, (count + columns - 1) / columns * cellHeight);
        for (int i = 0, cell = 0; i < Children.Count; i++)
        {
            if (Children[i].IsActive)
            {
                var (row, column) = Math.DivRem(cell++, columns);
                Place(Children[i], new Vector2(Bounds.X + (column + 0.5f) * cellWidth, Bounds.Max.Y - (row + 0.5f) * cellHeight));
            }
        }
    }
}
