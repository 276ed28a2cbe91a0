/*
 * Draws the runes of each class as a grid of tiles with names, split over a fixed number of pages.
 * All makes one shot per class and page, and Show picks that page's runes and builds the cells in
 * a dialog.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>For each class, the picture of every rune on its tile, with its name as large as a card shows it, a page at a time.</summary>
internal sealed class RuneSheetShots : IShots
{
    private const int Columns = 4;
    private const int Rows = 7;
    private const float CellWidth = 260;
    private const float CellHeight = 270;
    private const float TileSize = 166;
    private const float NameSize = 28;
    private const int Pages = 2;
    /// <summary>
    /// Gives 28 runes a page, so two pages hold 56.
    /// </summary>
    private const int PerPage = Columns * Rows;

    public IEnumerable<Shot> All() => RuneIndex.Classes.SelectMany(playerClass => Enumerable.Range(0, Pages).Select(page =>
        new Shot($"rune-sheet-{playerClass}-{page + 1}".ToLowerInvariant(), studio => Show(studio, playerClass, page))));

    private static void Show(Studio studio, PlayerClass playerClass, int page)
    {
        var runes = RuneIndex.Of(playerClass).ToList();
        // A 57th rune would be left out silently, so this stops the shot instead. A class with 28
        // or fewer gets an empty second page.
        if (runes.Count > Pages * PerPage)
        {
            throw new InvalidOperationException($"{playerClass} has more runes than {Pages} pages hold.");
        }

        var grid = Scene.Add(new Dialog()).Body.Add(new Grid(Columns, CellWidth, CellHeight));
        foreach (var rune in runes.Skip(page * PerPage).Take(PerPage))
        {
            var (back, border) = TileArt.Of(rune);
            var cell = grid.Add(new Widget(CellWidth, CellHeight));
            // An offset of 52 from the center puts the 166-high tile against the top edge of the
            // 270-high cell.
            var tile = cell.Add(new Image(back, TileSize), 0, (CellHeight - TileSize) / 2);
            tile.Add(new Image(border, TileSize));
            tile.Add(new Image(rune.InfoIcon, 0.9f * TileSize));
            var name = Ui.Body(rune.BlockName, NameSize, CellWidth - 2, CellHeight - TileSize - 8).FlushTop();
            // The tile's lower edge is at -31, so the name starts at -39, 8 below it, and its
            // height of 96 ends at the cell's bottom.
            cell.Add(name, 0, CellHeight / 2 - TileSize - 8);
        }

        studio.Run(0.5f);
    }
}
