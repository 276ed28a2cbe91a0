using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop;

/// <summary>One texture, filled with rasters shelf by shelf.</summary>
internal sealed class AtlasPage(GraphicsDevice device, int width, int height) : IDisposable
{
    /// <summary>Shelves come in multiples of this height, so that rasters of nearly one size share them.</summary>
    private const int ShelfStep = 8;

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
        Texture.SetData(0, new(shelf.Filled, shelf.Top, raster.OuterWidth, raster.OuterHeight), raster.Pixels, 0, raster.Area);
        var corner = new Vector2(shelf.Filled + Raster.Margin, shelf.Top + Raster.Margin) / new Vector2(width, height);
        raster.Region = new(this, Edition, new(corner.X, corner.Y, raster.Width / (float)width, raster.Height / (float)height));
        shelf.Filled += raster.OuterWidth;
        return true;
    }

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
