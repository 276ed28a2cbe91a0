using Velmora.Game;

namespace Velmora.Tools;

/// <summary>For each class, the picture of every rune on its tile, with its name.</summary>
internal sealed class RuneSheetShots : IShots
{
    private const int Columns = 7;
    private const float CellWidth = 158;
    private const float CellHeight = 244;
    private const float TileSize = 146;

    public IEnumerable<Shot> All() => RuneIndex.Classes.Select(playerClass =>
        new Shot($"rune-sheet-{playerClass}".ToLowerInvariant(), studio => Show(studio, playerClass)));

    private static void Show(Studio studio, PlayerClass playerClass)
    {
        var grid = Scene.Add(new Dialog()).Body.Add(new Grid(Columns, CellWidth, CellHeight));
        foreach (var rune in RuneIndex.Of(playerClass))
        {
            var (back, border) = TileArt.Of(rune);
            var cell = grid.Add(new Widget(CellWidth, CellHeight));
            var tile = cell.Add(new Image(back, TileSize), 0, (CellHeight - TileSize) / 2);
            tile.Add(new Image(border, TileSize));
            tile.Add(new Image(rune.InfoIcon, 0.9f * TileSize));
            cell.Add(Ui.Body(rune.BlockName, 20, CellWidth - 4, CellHeight - TileSize).FlushTop(), 0, CellHeight / 2 - TileSize);
        }

        studio.Run(0.5f);
    }
}
