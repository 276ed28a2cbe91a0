using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop;

/// <summary>
/// Holds rasters on the graphics card. Small ones share a page, so that a whole screen takes few draw calls;
/// a large one gets a texture of its own, for as long as it is shown or, if it may live there alone, for as long as it lives.
/// A raster that may be painted again lets go of its pixels on a shared page, and takes them back only if the page is wiped
/// in a frame that shows it.
/// </summary>
internal sealed class Atlas(GraphicsDevice device, int side) : IDisposable
{
    private const int FramesKeptUnused = 60;
    private const int FramesKeptUnusedIfLarge = 2;

    /// <summary>A raster that would take more than this share of a page is large.</summary>
    private const float LargeShare = 1 / 24f;

    private readonly List<AtlasPage> shared = [];
    private readonly List<AtlasPage> single = [];

    /// <summary>The rasters placed in this frame, which a wipe must not lose.</summary>
    private readonly List<Raster> placed = [];

    /// <summary>Rasters put on a shared page in this frame, which let go of their pixels when the next one begins.</summary>
    private readonly List<Raster> uploaded = [];
    private long lastWiped = -1;
    private long frame;

    /// <summary>
    /// Whether this frame has opened a further page although the shared ones were not started afresh in it. Items then
    /// alternate between textures, so that nearly every quad takes a draw call of its own, which costs time and memory
    /// in the driver; a fresh start mostly brings what is shown back onto one page.
    /// </summary>
    public bool HasSpilled { get; private set; }

    public void BeginFrame(long thisFrame)
    {
        frame = thisFrame;
        HasSpilled = false;
        placed.Clear();
        foreach (var raster in uploaded)
        {
            if (raster.Region.IsCurrent)
            {
                raster.Release();
            }
        }

        uploaded.Clear();
        DropUnused(shared, FramesKeptUnused);
        DropUnused(single, FramesKeptUnusedIfLarge);
    }

    public AtlasRegion Place(Raster raster)
    {
        if (!raster.Region.IsCurrent)
        {
            Add(raster);
        }

        placed.Add(raster);
        raster.Region.Page!.LastUsed = frame;
        return raster.Region;
    }

    /// <summary>Forgets what the shared pages hold, and keeps only the first, if it is a whole one.</summary>
    public void Wipe()
    {
        HasSpilled = false;
        lastWiped = frame;
        foreach (var raster in placed)
        {
            raster.Restore();
        }

        AtlasReader.Finish();

        placed.Clear();
        for (var i = shared.Count - 1; i >= 0; i--)
        {
            if (i > 0 || shared[i].Texture.Width < side)
            {
                shared[i].Dispose();
                shared.RemoveAt(i);
            }
        }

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
            var page = new AtlasPage(device, raster.OuterWidth, raster.OuterHeight);
            page.TryAdd(raster);
            if (raster.MayLiveOnCard)
            {
                raster.MoveTo(page);
            }
            else
            {
                single.Add(page);
            }

            return;
        }

        foreach (var page in shared)
        {
            if (page.TryAdd(raster))
            {
                LeaveOnCard(raster);
                return;
            }

            // If it overflows straight after a wipe, the screen really needs more than one page.
            HasSpilled |= frame != lastWiped && page == shared[^1];
        }

        // A further page is needed only by a screen that is fuller than most, so it is a small one.
        var pageSide = shared.Count == 0 ? side : side / 2;
        shared.Add(new AtlasPage(device, pageSide, pageSide));
        shared[^1].TryAdd(raster);
        LeaveOnCard(raster);
    }

    private void LeaveOnCard(Raster raster)
    {
        if (raster is { MayLeaveOnPage: true, StandsIn: false } && AtlasReader.CanRead)
        {
            uploaded.Add(raster);
        }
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
