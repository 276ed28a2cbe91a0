using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop;

/// <summary>
/// Holds rasters on the graphics card. Small ones share a page, so that a whole screen takes few draw calls;
/// a large one gets a texture of its own for as long as it is shown.
/// </summary>
internal sealed class Atlas(GraphicsDevice device, int side) : IDisposable
{
    private const int FramesKeptUnused = 60;
    private const int FramesKeptUnusedIfLarge = 2;

    /// <summary>A raster that would take more than this share of a page is large.</summary>
    private const float LargeShare = 1 / 24f;

    private readonly List<AtlasPage> shared = [];
    private readonly List<AtlasPage> single = [];
    private bool spilled;
    private long lastWiped = -FramesKeptUnused;
    private long frame;

    public void BeginFrame(long thisFrame)
    {
        frame = thisFrame;

        // Most of a full page is no longer shown. Starting afresh brings what is back onto one page.
        if (spilled && frame - lastWiped >= FramesKeptUnused)
        {
            Wipe();
            lastWiped = frame;
        }

        DropUnused(shared, FramesKeptUnused);
        DropUnused(single, FramesKeptUnusedIfLarge);
    }

    public AtlasRegion Place(Raster raster)
    {
        if (!raster.Region.IsCurrent)
        {
            Add(raster);
        }

        raster.Region.Page!.LastUsed = frame;
        return raster.Region;
    }

    public void Wipe()
    {
        spilled = false;
        shared.ForEach(static page => page.Wipe());
    }

    public void Dispose()
    {
        shared.ForEach(static page => page.Dispose());
        single.ForEach(static page => page.Dispose());
    }

    private void Add(Raster raster)
    {
        if (raster.Area > LargeShare * side * side || Math.Max(raster.OuterWidth, raster.OuterHeight) > side / 2)
        {
            single.Add(new AtlasPage(device, raster.OuterWidth, raster.OuterHeight));
            single[^1].TryAdd(raster);
            return;
        }

        foreach (var page in shared)
        {
            if (page.TryAdd(raster))
            {
                return;
            }

            // If it overflows straight after a wipe, the screen really needs more than one page.
            spilled |= frame != lastWiped && page == shared[^1];
        }

        // A further page mostly just tides over until the next wipe, so it is a small one.
        var pageSide = shared.Count == 0 ? side : side / 2;
        shared.Add(new AtlasPage(device, pageSide, pageSide));
        shared[^1].TryAdd(raster);
    }

    private void DropUnused(List<AtlasPage> pages, int framesKept)
    {
        for (var i = pages.Count - 1; i >= 0; i--)
        {
            if (frame - pages[i].LastUsed > framesKept)
            {
                pages[i].Dispose();
                pages.RemoveAt(i);
            }
        }
    }
}
