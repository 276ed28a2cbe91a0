using System.Buffers;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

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

    /// <summary>Reading back goes through a borrowed array of this many pixels; a small raster fits in it.</summary>
    private const int PixelsPerRead = 1 << 18;

    private readonly List<AtlasPage> shared = [];
    private readonly List<AtlasPage> single = [];

    /// <summary>The rasters placed in this frame, which a wipe must not lose.</summary>
    private readonly List<Raster> placed = [];

    /// <summary>Rasters put on a shared page in this frame, which let go of their pixels when the next one begins.</summary>
    private readonly List<Raster> uploaded = [];

    private readonly List<(Raster Raster, Point Corner)> reading = [];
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
        ReadBackPlaced();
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

    /// <summary>
    /// Reads back the pixels of the rasters in this frame that are kept only on a shared page, a strip of a shelf at a time,
    /// since each read makes the driver wait.
    /// </summary>
    private void ReadBackPlaced()
    {
        reading.Clear();
        foreach (var raster in placed)
        {
            if (raster.IsOnPageOnly)
            {
                reading.Add((raster, raster.Region.Page!.OuterCorner(raster.Region)));
                raster.Reclaim();
            }
        }

        if (reading.Count == 0)
        {
            return;
        }

        reading.Sort(static (one, other) => one.Raster.Region.Page == other.Raster.Region.Page
            ? (one.Corner.Y, one.Corner.X).CompareTo((other.Corner.Y, other.Corner.X))
            : RuntimeHelpers.GetHashCode(one.Raster.Region.Page).CompareTo(RuntimeHelpers.GetHashCode(other.Raster.Region.Page)));
        var buffer = ArrayPool<uint>.Shared.Rent(PixelsPerRead);
        for (var first = 0; first < reading.Count;)
        {
            var (page, corner) = (reading[first].Raster.Region.Page!, reading[first].Corner);
            var (right, bottom) = (corner.X + reading[first].Raster.OuterWidth, corner.Y + reading[first].Raster.OuterHeight);
            var end = first + 1;
            for (; end < reading.Count && reading[end].Raster.Region.Page == page && reading[end].Corner.Y == corner.Y; end++)
            {
                var (further, lower) = (reading[end].Corner.X + reading[end].Raster.OuterWidth, Math.Max(bottom, corner.Y + reading[end].Raster.OuterHeight));
                if ((further - corner.X) * (lower - corner.Y) > PixelsPerRead)
                {
                    break;
                }

                (right, bottom) = (further, lower);
            }

            var strip = new Rectangle(corner.X, corner.Y, right - corner.X, bottom - corner.Y);
            if (strip.Width * strip.Height > PixelsPerRead)
            {
                // Only a raster that is larger than the array on its own, on a large page, is read alone.
                AtlasReader.Read(page.Texture, strip, reading[first].Raster.Pixels);
                first = end;
                continue;
            }

            AtlasReader.Read(page.Texture, strip, buffer);
            for (var i = first; i < end; i++)
            {
                var (raster, at) = reading[i];
                var pixels = raster.Pixels;
                for (var y = 0; y < raster.OuterHeight; y++)
                {
                    buffer.AsSpan((y * strip.Width) + at.X - strip.X, raster.OuterWidth).CopyTo(pixels.Slice(y * raster.OuterWidth, raster.OuterWidth));
                }
            }

            first = end;
        }

        ArrayPool<uint>.Shared.Return(buffer);
        AtlasReader.Finish();
        reading.Clear();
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
