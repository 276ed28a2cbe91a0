using System.Buffers;
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Point = Microsoft.Xna.Framework.Point;

namespace Velmora.Desktop;

/// <summary>One texture, filled with rasters shelf by shelf.</summary>
internal sealed class AtlasPage(GraphicsDevice device, int width, int height) : IDisposable
{
    /// <summary>Shelves come in multiples of this height, so that rasters of nearly one size share them.</summary>
    private const int ShelfStep = 8;

    private const int PixelsPerUpload = 1 << 18;

    private readonly List<(int Top, int Height, int Filled)> shelves = [];
    private int shelved;

    public Texture2D Texture { get; } = new(device, width, height);

    /// <summary>Goes up whenever the page forgets what it holds.</summary>
    public int Edition { get; private set; }

    public long LastUsed { get; set; }

    /// <summary>Uploads the raster and sets its region, if there is room.</summary>
    public bool TryAdd(Raster raster)
    {
        var index = FindShelf(raster.OuterWidth, raster.OuterHeight);
        if (index < 0)
        {
            return false;
        }

        ref var shelf = ref CollectionsMarshal.AsSpan(shelves)[index];
        Upload(raster, shelf.Filled, shelf.Top);
        var corner = new Vector2(shelf.Filled + Raster.Margin, shelf.Top + Raster.Margin) / new Vector2(width, height);
        raster.Region = new(this, Edition, new(corner.X, corner.Y, raster.Width / (float)width, raster.Height / (float)height));
        shelf.Filled += raster.OuterWidth;
        return true;
    }

    /// <summary>Where a raster's top left pixel lies on this page, margin and all.</summary>
    public Point OuterCorner(AtlasRegion region) =>
        new((int)MathF.Round(region.Area.X * width) - Raster.Margin, (int)MathF.Round(region.Area.Y * height) - Raster.Margin);

    public void Wipe()
    {
        Edition++;
        shelves.Clear();
        shelved = 0;
    }

    public void Dispose()
    {
        Wipe();
        Texture.Dispose();
    }

    /// <summary>MonoGame takes only arrays, so the pixels pass through a borrowed one, some rows at a time.</summary>
    private void Upload(Raster raster, int left, int top)
    {
        var buffer = ArrayPool<uint>.Shared.Rent(PixelsPerUpload);
        var rowsAtOnce = PixelsPerUpload / raster.OuterWidth;
        for (var row = 0; row < raster.OuterHeight; row += rowsAtOnce)
        {
            var rows = Math.Min(rowsAtOnce, raster.OuterHeight - row);
            var pixels = raster.Pixels.Slice(row * raster.OuterWidth, rows * raster.OuterWidth);
            pixels.CopyTo(buffer);
            Texture.SetData(0, new(left, top + row, raster.OuterWidth, rows), buffer, 0, pixels.Length);
        }

        ArrayPool<uint>.Shared.Return(buffer);
    }

    private int FindShelf(int neededWidth, int neededHeight)
    {
        var shelfHeight = (neededHeight + ShelfStep - 1) / ShelfStep * ShelfStep;
        for (var i = 0; i < shelves.Count; i++)
        {
            var shelf = shelves[i];
            if (shelf.Height >= neededHeight && shelf.Height <= shelfHeight * 5 / 4 && shelf.Filled + neededWidth <= width)
            {
                return i;
            }
        }

        if (neededWidth > width || shelved + neededHeight > height)
        {
            return -1;
        }

        shelves.Add((shelved, Math.Min(shelfHeight, height - shelved), 0));
        shelved += shelfHeight;
        return shelves.Count - 1;
    }
}
