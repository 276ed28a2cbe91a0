using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using Blend = Velmora.Engine.Blend;
using Point = Microsoft.Xna.Framework.Point;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop;

/// <summary>Draws the engine's draw list on the graphics card, sharp at any size.</summary>
/// <param name="exact">Never stretches a raster while the right size is being painted: for screenshots.</param>
/// <param name="report">Is told of a picture that cannot be painted.</param>
internal sealed class Renderer(GraphicsDevice device, bool exact, Action<Exception> report) : IDisposable
{
    /// <summary>While the window is dragged to a new size, pictures are stretched until it has rested this long.</summary>
    private const int FramesToSettle = 10;

    /// <summary>An atlas page of this many times the view's height holds a busy screen and some to spare.</summary>
    private const float PageSidePerViewHeight = 1.2f;
    private const int LeastPageSide = 1024;
    private const int MostPageSide = 4096;
    private const int DissolvePageSide = 1024;

    /// <summary>
    /// Keeping the frame makes the driver finish the kept picture before it can copy it into the window, so that the two are
    /// painted one after the other and the frame waits for both. Where more than this share of the window changes, as in a
    /// busy fight, that takes longer than painting the frame straight, even with a third of the pixels; at rest, where a few
    /// embers change, keeping costs far less.
    /// </summary>
    private const int WindowsPerMostKept = 12;

    /// <summary>Packed, with red in the lowest byte.</summary>
    private const uint Backdrop = 0xff100609;

    private readonly QuadBatch batch = new(device);
    private readonly FrameDamage damage = new();
    private readonly SettledLayers settled = new(device);
    private readonly Surround surround = new(device);
    private readonly TextSetter text = new(exact);
    private readonly Dissolver dissolver = new();
    private readonly Atlas dissolving = new(device, DissolvePageSide);
    private PictureRasters pictures = new(0, exact, report);
    private Atlas atlas = new(device, 0);
    private RenderTarget2D? kept;
    private bool isKeptDropped;

    /// <summary>Asked as the renderer is made, so that nothing is allocated for it at rest.</summary>
    private readonly bool canDrop = TargetStorage.CanDrop;
    private readonly List<Rectangle> whole = [default];
    private bool isKeptCurrent;
    private readonly KeepingChoice choice = new();
    private readonly Action flush = DriverFlush();
    private ViewFrame view;
    private long frame;
    private long resizedAt;

    /// <summary>How many draw calls the last frame took.</summary>
    public int DrawCalls { get; private set; }

    /// <summary>How many frames were laid out again because the atlas page overflowed.</summary>
    public int FreshStarts { get; private set; }

    /// <summary>How many pixels the last frame painted again.</summary>
    public long PaintedPixels { get; private set; }

    /// <summary>
    /// Draws the frame into the window, or into <paramref name="output"/>. The last frame is kept in a picture of its own, and
    /// only the parts where something changed are painted again; a frame in which nothing changed paints nothing, and only
    /// shows the kept one. A frame that changed nearly everywhere is painted straight into the window instead.
    /// </summary>
    public void Draw(ReadOnlySpan<DrawItem> items, ViewFrame frameInWindow, RenderTarget2D? output = null)
    {
        frame++;
        batch.BeginFrame();
        Follow(frameInWindow);
        items = pictures.Prepare(items, frame);
        atlas.BeginFrame(frame);
        dissolving.BeginFrame(frame);
        text.BeginFrame();
        Add(items);
        if (atlas.HasSpilled)
        {
            // What no longer fits is mostly what is no longer shown: the frame is laid out again on a fresh page.
            batch.Clear();
            atlas.Wipe();
            Add(items);
            FreshStarts++;
        }

        surround.AddTo(batch, view);
        settled.Follow(batch);
        DrawCalls = batch.Calls;
        var size = SizeOf(output);
        var window = (long)size.X * size.Y;
        var isLost = IsKeptLost(size);
        var isStraightAnyway = choice.IsStraightAnyway(isKeptCurrent);
        if (!isStraightAnyway)
        {
            damage.Find(batch.QuadsBefore, batch.Quads, size, isLost, mostPixels: window / WindowsPerMostKept);
        }

        settled.Update(batch, size, Backdrop);

        // The scenery that has settled is copied in one go, where drawing it would cost more than a window's worth.
        var beneath = Cover(0, settled.Count) >= window ? settled.Picture : null;
        var from = beneath is null ? 0 : settled.Count;
        var straight = (beneath is null ? 0 : window) + Cover(from, batch.Quads.Length);
        if (isStraightAnyway)
        {
            // The driver is given the frame first, and paints it on its own threads while its changes are weighed here.
            PaintStraight(output, size, beneath, from);
            flush();

            // Out of date, the kept frame waits for a lull, which paints all of it afresh: until then its pixels are let go,
            // while the driver paints.
            DropKept();
            damage.Find(batch.QuadsBefore, batch.Quads, size, isLost, mostPixels: window / WindowsPerMostKept);
            choice.Choose(KeepingCost(window, straight) < straight, isKeptCurrent);
            return;
        }

        // Keeping the frame costs a copy of the whole window. Where much of what is drawn changes, such as under rays that
        // turn behind the title, that is dearer than painting the frame straight into the window.
        switch (choice.Choose(KeepingCost(window, straight) < straight, isKeptCurrent))
        {
            case Painting.Areas:
                Paint(damage.Areas, output);
                break;
            case Painting.Whole:
                Prepare(size);
                Paint(Whole(), output, beneath, from);
                break;
            default:
                PaintStraight(output, size, beneath, from);
                break;
        }
    }

    private void PaintStraight(RenderTarget2D? output, Point size, Texture2D? beneath, int from)
    {
        device.SetRenderTarget(output);
        batch.Draw(new Rectangle(0, 0, size.X, size.Y), Backdrop, beneath, from);
        (PaintedPixels, isKeptCurrent) = (size.X * size.Y, false);
    }

    /// <summary>
    /// How many pixels this frame's quads from <paramref name="from"/> to just before <paramref name="to"/> may touch, overlaps
    /// counted as often as they lie on each other.
    /// </summary>
    private long Cover(int from, int to)
    {
        var covered = 0L;
        foreach (var reach in batch.Reaches[from..to])
        {
            covered += (long)reach.Width * reach.Height;
        }

        return covered;
    }

    /// <summary>
    /// How many pixels painting the changed areas into the kept frame and showing it costs: the areas, what is drawn over the
    /// settled scenery within them, and the copy into the window. It is counted only as far as <paramref name="least"/>, and
    /// it is beyond any count where more than <see cref="WindowsPerMostKept"/>'s share of the window changed.
    /// </summary>
    private long KeepingCost(long window, long least)
    {
        var cost = window;
        foreach (var area in damage.Areas)
        {
            cost += (long)area.Width * area.Height;
        }

        if (cost - window > window / WindowsPerMostKept)
        {
            return long.MaxValue;
        }

        var reaches = batch.Reaches;
        var areas = CollectionsMarshal.AsSpan(damage.Areas);
        var around = areas.Length > 0 ? areas[0] : Rectangle.Empty;
        foreach (var area in areas)
        {
            around = Rectangle.Union(around, area);
        }

        for (var i = settled.Count; i < reaches.Length && cost < least; i++)
        {
            ref readonly var reach = ref reaches[i];
            if (!PixelAreas.Overlap(reach, around))
            {
                continue;
            }

            foreach (ref readonly var area in areas)
            {
                cost += PixelAreas.Shared(reach, area);
            }
        }

        return cost;
    }

    /// <summary>Has the driver start on what it has been given so far, without waiting for it; nothing where it cannot.</summary>
    private static unsafe Action DriverFlush() => DriverCalls.Flush is null ? static () => { } : static () => DriverCalls.Flush();

    /// <summary>Paints the whole of the last frame again, as if nothing had been kept of the one before.</summary>
    public void DrawWhole(RenderTarget2D? output = null)
    {
        Prepare(SizeOf(output));
        Paint(Whole(), output);
    }

    /// <summary>Forgets what the atlas pages hold, as when a page overflows, so that the next frame places everything afresh.</summary>
    public void WipeAtlas() => atlas.Wipe();

    public void Dispose()
    {
        batch.Dispose();
        kept?.Dispose();
        settled.Dispose();
        surround.Dispose();
        atlas.Dispose();
        dissolving.Dispose();
        pictures.Dispose();
    }

    private Point SizeOf(RenderTarget2D? output) => output is null
        ? new Point(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight)
        : new Point(output.Width, output.Height);

    /// <summary>Lets go of the kept frame where it no longer fits the window, and tells whether what it held is gone.</summary>
    private bool IsKeptLost(Point size)
    {
        if (kept is null || (!kept.IsDisposed && kept.Width == size.X && kept.Height == size.Y))
        {
            return false;
        }

        kept.Dispose();
        (kept, isKeptDropped, isKeptCurrent) = (null, false, false);
        return true;
    }

    /// <summary>Makes the picture that keeps the frame, or its pixels, where there are none, before all of it is painted.</summary>
    private void Prepare(Point size)
    {
        IsKeptLost(size);
        if (kept is null)
        {
            kept = new RenderTarget2D(device, size.X, size.Y, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        else if (isKeptDropped)
        {
            TargetStorage.Restore(kept);
            isKeptDropped = false;
        }
    }

    private void DropKept()
    {
        isKeptCurrent = false;
        if (kept is not null && !isKeptDropped && canDrop)
        {
            TargetStorage.Drop(kept);
            isKeptDropped = true;
        }
    }

    private List<Rectangle> Whole()
    {
        whole[0] = new(0, 0, kept!.Width, kept.Height);
        return whole;
    }

    /// <param name="beneath">For the whole frame: null, or the settled scenery, which then stands in for this frame's first
    /// <paramref name="from"/> quads. A part of the frame always starts from the settled scenery, where there is some.</param>
    private void Paint(List<Rectangle> areas, RenderTarget2D? output, Texture2D? beneath = null, int from = 0)
    {
        PaintedPixels = 0;
        if (areas.Count > 0)
        {
            if (areas != whole)
            {
                settled.Update(batch, new(kept!.Width, kept.Height), Backdrop);
                (beneath, from) = (settled.Picture, settled.Count);
            }

            device.SetRenderTarget(kept);
            batch.Draw(areas, Backdrop, beneath, from);
            for (var i = 0; i < areas.Count; i++)
            {
                PaintedPixels += areas[i].Width * areas[i].Height;
            }
        }

        isKeptCurrent = true;
        device.SetRenderTarget(output);
        batch.Copy(kept!);
    }

    private void Add(ReadOnlySpan<DrawItem> items)
    {
        dissolving.Wipe();
        foreach (ref readonly var item in items)
        {
            if (!item.IsInSight())
            {
                continue;
            }

            if (item.Picture != null)
            {
                AddPicture(item, item.Picture);
            }
            else
            {
                AddCharacter(item);
            }
        }
    }

    /// <summary>Premultiplied. Light is added by covering nothing of what lies behind, so it needs no draw call of its own.</summary>
    private static uint Pack(Color color, Blend blend)
    {
        var clamped = Vector4.Clamp(new(color.R, color.G, color.B, color.A), Vector4.Zero, Vector4.One);
        var bytes = Vector4.Round((clamped with { W = blend == Blend.Additive ? 0 : 1 }) * clamped.W * byte.MaxValue);
        return (uint)bytes.X | ((uint)bytes.Y << 8) | ((uint)bytes.Z << 16) | ((uint)bytes.W << 24);
    }

    private void Follow(ViewFrame frameInWindow)
    {
        if (view != frameInWindow)
        {
            (view, resizedAt) = (frameInWindow, frame);
        }

        if (view.Density != pictures.Density && (exact || frame == 1 || frame - resizedAt >= FramesToSettle))
        {
            pictures.Dispose();
            atlas.Dispose();
            pictures = new PictureRasters(view.Density, exact, report);
            atlas = new Atlas(device, Math.Clamp((int)(view.Height * PageSidePerViewHeight), LeastPageSide, MostPageSide));
        }
    }

    private void AddPicture(in DrawItem item, Picture picture)
    {
        var raster = pictures.Get(picture, item.Look, item.Detail);
        var region = item.Dissolve > 0 ? PlaceBurnt(raster, item.Dissolve) : atlas.Place(raster);
        var quad = Corners(item);
        var excess = quad.BottomRight - quad.TopLeft - new Vector2(raster.Width, raster.Height);
        if (quad.IsUpright && picture.Border > 0)
        {
            quad = quad.Rounded();
        }
        else if (quad.IsUpright && item.Source == DrawList.WholePicture && Vector2.Abs(excess) is { X: <= 0.51f, Y: <= 0.51f })
        {
            // Shown at the size it was painted: pixel on pixel is sharpest.
            var corner = Quad.Round(quad.TopLeft + excess / 2);
            quad = Quad.Spanning(corner, new(raster.Width, 0), new(0, raster.Height));
        }

        // What lets nothing through is drawn without blending, which the driver does faster, and gives the same pixels.
        var isOpaque = raster.Coverage.IsOpaque && item is { Blend: Blend.Normal, Dissolve: <= 0, LeftColor.A: >= 1, RightColor.A: >= 1 };
        if (item.Source != DrawList.WholePicture || item.LeftColor != item.RightColor || !quad.IsUprightRectangle)
        {
            if (item is { FadeTop: <= 0, FadeBottom: <= 0 } && item.Source == DrawList.WholePicture && item.LeftColor == item.RightColor
                && quad.IsParallelogram && raster.Coverage.Pieces != Coverage.WholePiece)
            {
                AddPieces(item, region, quad, raster.Coverage.Pieces, isOpaque);
                return;
            }

            Add(item, region, quad, region.Part(item.Source), isOpaque);
            return;
        }

        var scissor = Scissor(item);
        foreach (var patch in raster.Coverage.Patches)
        {
            Add(item, region, quad.Part(patch), region.Part(patch), scissor, isOpaque);
        }
    }

    /// <summary>A picture drawn turned, in the pieces that hold its paint.</summary>
    private void AddPieces(in DrawItem item, AtlasRegion region, in Quad quad, Quad[] pieces, bool isOpaque)
    {
        var (min, max) = (region.Area.Min, region.Area.Max);
        var texture = new Quad(min, new(max.X, min.Y), max, new(min.X, max.Y));
        var tint = Pack(item.LeftColor, item.Blend);
        var scissor = Scissor(item);
        foreach (var piece in pieces)
        {
            batch.Add(region.Page!.Texture, region.Edition, quad.Part(piece), texture.Part(piece), (tint, tint, tint, tint), scissor, isOpaque);
        }
    }

    private AtlasRegion PlaceBurnt(Raster raster, float share)
    {
        using var burnt = dissolver.Burn(raster, share);
        return dissolving.Place(burnt);
    }

    private void AddCharacter(in DrawItem item)
    {
        var (raster, quad) = text.Set(item, Corners(item));
        var region = atlas.Place(raster);
        Add(item, region, quad, region.Area);
    }

    private Quad Corners(in DrawItem item) => new(
        view.ToPixels(item.TopLeft), view.ToPixels(item.TopRight), view.ToPixels(item.BottomRight), view.ToPixels(item.BottomLeft));

    /// <summary>The item's clip in pixels.</summary>
    private Rectangle Scissor(in DrawItem item)
    {
        var clip = item.Clip.Intersect(View.Bounds);
        var pixels = Rect.Between(Quad.Round(view.ToPixels(clip.Min)), Quad.Round(view.ToPixels(clip.Max)));
        return new Rectangle((int)pixels.X, (int)pixels.Y, (int)pixels.Width, (int)pixels.Height);
    }

    private void Add(in DrawItem item, AtlasRegion region, in Quad quad, Rect source, bool isOpaque = false) =>
        Add(item, region, quad, source, Scissor(item), isOpaque);

    /// <param name="scissor">The item's clip in pixels.</param>
    private void Add(in DrawItem item, AtlasRegion region, in Quad quad, Rect source, Rectangle scissor, bool isOpaque)
    {
        if (item.FadeTop <= 0 && item.FadeBottom <= 0)
        {
            var left = Pack(item.LeftColor, item.Blend);
            var right = item.RightColor == item.LeftColor ? left : Pack(item.RightColor, item.Blend);
            batch.Add(region.Page!.Texture, region.Edition, quad, source, left, right, scissor, isOpaque);
            return;
        }

        var clip = item.Clip.Intersect(View.Bounds);

        // Pixel rows where the fades end; an upright rectangle is cut there, so that each fade runs only across its own band.
        var (top, bottom) = (view.ToPixels(new(0, clip.Max.Y)).Y, view.ToPixels(new(0, clip.Min.Y)).Y);
        var (topBand, bottomBand) = (view.ToPixels(new(0, clip.Max.Y - item.FadeTop)).Y - top, bottom - view.ToPixels(new(0, clip.Min.Y + item.FadeBottom)).Y);
        var shown = item;
        float Faded(float y) =>
            (topBand > 0 ? Math.Clamp((y - top) / topBand, 0, 1) : 1) * (bottomBand > 0 ? Math.Clamp((bottom - y) / bottomBand, 0, 1) : 1);
        uint Tint(Color color, float y) => Pack(color.WithAlpha(color.A * Faded(y)), shown.Blend);
        void Piece(in Quad part, Rect from) => batch.Add(region.Page!.Texture, region.Edition, part, from,
            (Tint(shown.LeftColor, part.TopLeft.Y), Tint(shown.RightColor, part.TopRight.Y), Tint(shown.RightColor, part.BottomRight.Y),
                Tint(shown.LeftColor, part.BottomLeft.Y)), scissor);

        if (!quad.IsUprightRectangle)
        {
            Piece(quad, source);
            return;
        }

        // At most two cuts, kept on the stack: a faded list at rest must allocate nothing.
        var (high, low) = (quad.TopLeft.Y, quad.BottomRight.Y);
        Span<float> cuts = stackalloc float[4];
        var count = 0;
        cuts[count++] = 0;
        foreach (var y in (ReadOnlySpan<float>)[Math.Min(top + topBand, bottom - bottomBand), Math.Max(top + topBand, bottom - bottomBand)])
        {
            if (y > high && y < low)
            {
                cuts[count++] = (y - high) / (low - high);
            }
        }

        cuts[count++] = 1;
        for (var i = 0; i + 1 < count; i++)
        {
            var share = new Rect(0, cuts[i], 1, cuts[i + 1] - cuts[i]);
            Piece(quad.Part(share), new Rect(source.X, source.Y + share.Y * source.Height, source.Width, share.Height * source.Height));
        }
    }
}
