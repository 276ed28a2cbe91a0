using Microsoft.Xna.Framework.Graphics;
using Color = Microsoft.Xna.Framework.Color;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using Vertex = Velmora.Desktop.DrawnQuad.Vertex;

namespace Velmora.Desktop;

/// <summary>
/// Collects a frame's quads, and draws them in order, all of them or those that reach into one area, with one call for each run
/// that shares a texture and a clip. The last frame's quads are kept, to be told apart from this one's.
/// </summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int MaxQuadsPerCall = 4096;
    private const int Corners = 4;
    private const int FirstRoom = 1024;

    /// <summary>Bounds further out than this, or not finite, are not turned into pixels.</summary>
    private const float Farthest = 1 << 24;

    private static readonly short[] Indices = MakeIndices();

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly SpriteEffect shader = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly RasterizerState unclipped = new() { CullMode = CullMode.None };
    private readonly Texture2D white = MakeWhite(device);
    private readonly List<Run> runs = [];
    private Frame now = new(FirstRoom);
    private Frame before = new(FirstRoom);
    private Vertex[] vertices = new Vertex[MaxQuadsPerCall * Corners];
    private int vertexCount;

    /// <summary>How many draw calls the whole of this frame takes.</summary>
    public int Calls => now.Runs.Count;

    public ReadOnlySpan<DrawnQuad> Quads => now.Quads.AsSpan(0, now.Count);

    public ReadOnlySpan<DrawnQuad> QuadsBefore => before.Quads.AsSpan(0, before.Count);

    /// <summary>The pixels that each of this frame's quads may touch.</summary>
    public ReadOnlySpan<Rectangle> Reaches => now.Reaches.AsSpan(0, now.Count);

    /// <summary>Keeps this frame's quads as the last frame's, and starts an empty one.</summary>
    public void BeginFrame()
    {
        (now, before) = (before, now);
        Clear();
    }

    /// <summary>The tints are packed and premultiplied.</summary>
    /// <param name="edition">Tells apart what the texture held before it was written afresh.</param>
    /// <param name="isOpaque">It hides what lies beneath it wholly, so it is drawn without blending.</param>
    public void Add(Texture2D texture, int edition, in Quad quad, Rect source, uint leftTint, uint rightTint, Rectangle clip, bool isOpaque = false) =>
        Add(texture, edition, quad, source, (leftTint, rightTint, rightTint, leftTint), clip, isOpaque);

    /// <summary>A tint for each corner, from the top left round to the bottom left.</summary>
    public void Add(
        Texture2D texture, int edition, in Quad quad, Rect source, (uint TopLeft, uint TopRight, uint BottomRight, uint BottomLeft) tints, Rectangle clip,
        bool isOpaque = false)
    {
        var (min, max) = (source.Min, source.Max);
        Add(texture, edition, quad, new Quad(min, new(max.X, min.Y), max, new(min.X, max.Y)), tints, clip, isOpaque);
    }

    /// <param name="source">Where each corner lies on the texture.</param>
    public void Add(
        Texture2D texture, int edition, in Quad quad, in Quad source, (uint TopLeft, uint TopRight, uint BottomRight, uint BottomLeft) tints, Rectangle clip,
        bool isOpaque = false)
    {
        var bounds = quad.Bounds;
        var runs = now.Runs;
        if (runs.Count == 0 || !CanJoin(runs[^1], texture, bounds, clip, now.Count * Corners, isOpaque))
        {
            runs.Add(new(texture, clip, now.Count * Corners, isOpaque));
        }

        var corners = new DrawnQuad.Corners(
            new(quad.TopLeft, source.TopLeft, tints.TopLeft),
            new(quad.TopRight, source.TopRight, tints.TopRight),
            new(quad.BottomRight, source.BottomRight, tints.BottomRight),
            new(quad.BottomLeft, source.BottomLeft, tints.BottomLeft));
        now.Add(new(texture, edition, clip, corners), bounds);
    }

    public void Add(Texture2D texture, in Quad quad, Rect source, uint leftTint, uint rightTint, Rectangle clip) =>
        Add(texture, 0, quad, source, leftTint, rightTint, clip);

    /// <summary>Forgets what was added to this frame.</summary>
    public void Clear()
    {
        now.Count = 0;
        now.Runs.Clear();
    }

    /// <summary>Paints the area afresh: the backdrop, then every quad of this frame that reaches into it.</summary>
    /// <param name="backdrop">Packed, and opaque.</param>
    /// <param name="beneath">Null, or the backdrop with this frame's first <paramref name="from"/> quads painted on it, which then
    /// stands in for them.</param>
    /// <returns>How many draw calls it took.</returns>
    public int Draw(Rectangle area, uint backdrop, Texture2D? beneath = null, int from = 0)
    {
        // Over the whole frame, where it is most of the work, what lets nothing through is drawn without blending; a small area
        // keeps one blend for all its quads.
        var isWhole = area == device.Viewport.Bounds;
        var calls = 0;
        if (beneath is not null)
        {
            PutCopy(beneath, area);
            calls = Flush(BlendState.Opaque, SamplerState.PointClamp);
        }
        else if (isWhole)
        {
            // A clear costs far less than a quad over the whole of what is drawn on.
            device.Clear(new Color(backdrop));
        }
        else
        {
            PutBackdrop(area, backdrop);
        }

        if (isWhole)
        {
            // Every quad is drawn, in the runs and from the corners that it was added with.
            return calls + Draw(now.Vertices, now.Runs, now.Count * Corners, beneath is null ? 0 : from * Corners, area, BlendState.AlphaBlend, SamplerState.LinearClamp);
        }

        PutReaching(area, beneath is null ? 0 : from);
        return calls + Flush(BlendState.AlphaBlend, SamplerState.LinearClamp);
    }

    /// <summary>
    /// Paints the areas afresh, which lie apart, in one go: all their backdrops first, then each area's quads. A pixel lies in
    /// one area only, so it is painted as if its area were painted alone.
    /// </summary>
    /// <param name="backdrop">Packed, and opaque.</param>
    /// <param name="beneath">Null, or the backdrop with this frame's first <paramref name="from"/> quads painted on it, which then
    /// stands in for them: it is copied pixel for pixel, and only the quads after them are drawn.</param>
    /// <returns>How many draw calls it took.</returns>
    public int Draw(List<Rectangle> areas, uint backdrop, Texture2D? beneath = null, int from = 0)
    {
        if (areas is [var only])
        {
            return Draw(only, backdrop, beneath, from);
        }

        var calls = 0;
        if (beneath is null)
        {
            foreach (var area in areas)
            {
                PutBackdrop(area, backdrop);
            }
        }
        else
        {
            foreach (var area in areas)
            {
                PutCopy(beneath, area);
            }

            calls = Flush(BlendState.Opaque, SamplerState.PointClamp);
        }

        foreach (var area in areas)
        {
            PutReaching(area, beneath is null ? 0 : from);
        }

        return calls + Flush(BlendState.AlphaBlend, SamplerState.LinearClamp);
    }

    /// <summary>Paints the whole of what is drawn on afresh with the first quads of this frame only.</summary>
    /// <param name="backdrop">Packed, and opaque.</param>
    public void DrawFirst(int count, uint backdrop)
    {
        device.Clear(new Color(backdrop));
        PutReaching(device.Viewport.Bounds, 0, count);
        Flush(BlendState.AlphaBlend, SamplerState.LinearClamp);
    }

    /// <summary>Puts the texture over the whole of what is drawn on, pixel for pixel.</summary>
    public void Copy(Texture2D texture)
    {
        PutCopy(texture, new(0, 0, texture.Width, texture.Height));
        Flush(BlendState.Opaque, SamplerState.PointClamp);
    }

    public void Dispose()
    {
        shader.Dispose();
        clipping.Dispose();
        unclipped.Dispose();
        layout.Dispose();
        white.Dispose();
    }

    private static Texture2D MakeWhite(GraphicsDevice device)
    {
        var texture = new Texture2D(device, 1, 1);
        texture.SetData([uint.MaxValue]);
        return texture;
    }

    private static short[] MakeIndices()
    {
        int[] triangles = [0, 1, 2, 0, 2, 3];
        var indices = new short[MaxQuadsPerCall * triangles.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            indices[i] = (short)(i / triangles.Length * Corners + triangles[i % triangles.Length]);
        }

        return indices;
    }

    /// <summary>
    /// Whether two clips cut a quad alike. The quad covers no pixel outside those that its bounds touch, so clips that agree
    /// there leave it the same pixels; then it may join a run with the other clip.
    /// </summary>
    internal static bool CutAlike(Rectangle clip, Rectangle other, Rect bounds)
    {
        if (clip == other)
        {
            return true;
        }

        var (min, max) = (bounds.Min, bounds.Max);
        if (!(Math.Abs(min.X) + Math.Abs(min.Y) + Math.Abs(max.X) + Math.Abs(max.Y) < Farthest))
        {
            return false;
        }

        var (left, top) = ((int)MathF.Floor(min.X), (int)MathF.Floor(min.Y));
        var touched = new Rectangle(left, top, (int)MathF.Ceiling(max.X) - left, (int)MathF.Ceiling(max.Y) - top);
        return Rectangle.Intersect(clip, touched) == Rectangle.Intersect(other, touched);
    }

    private static bool CanJoin(Run run, Texture2D texture, Rect bounds, Rectangle clip, int first, bool isOpaque) =>
        run.Texture == texture && run.IsOpaque == isOpaque && first - run.First < MaxQuadsPerCall * Corners && CutAlike(run.Clip, clip, bounds);

    /// <summary>Its pixels are exactly those of the area, which lies on whole pixels, so it needs no clip of its own.</summary>
    private void PutBackdrop(Rectangle area, uint backdrop) =>
        Put(white, new(new(new(area.Left, area.Top), Vector2.Zero, backdrop), new(new(area.Right, area.Top), Vector2.UnitX, backdrop),
            new(new(area.Right, area.Bottom), Vector2.One, backdrop), new(new(area.Left, area.Bottom), Vector2.UnitY, backdrop)),
            new(area.X, area.Y, area.Width, area.Height), device.Viewport.Bounds);

    /// <summary>
    /// The texture's pixels in the area, onto the same pixels. A pixel's centre falls on the centre of its own texel, far from
    /// any other, so that sampling the nearest one takes it exactly.
    /// </summary>
    private void PutCopy(Texture2D texture, Rectangle area)
    {
        var (min, max) = (new Vector2(area.Left, area.Top), new Vector2(area.Right, area.Bottom));
        var (from, to) = (min / new Vector2(texture.Width, texture.Height), max / new Vector2(texture.Width, texture.Height));
        Put(texture, new(new(min, from, uint.MaxValue), new(new(max.X, min.Y), new(to.X, from.Y), uint.MaxValue),
            new(max, to, uint.MaxValue), new(new(min.X, max.Y), new(from.X, to.Y), uint.MaxValue)),
            new(area.X, area.Y, area.Width, area.Height), new(0, 0, texture.Width, texture.Height));
    }

    private void PutReaching(Rectangle area, int from = 0, int? to = null)
    {
        var end = to ?? now.Count;
        for (var i = from; i < end; i++)
        {
            if (PixelAreas.Overlap(now.Reaches[i], area))
            {
                ref readonly var quad = ref now.Quads[i];
                Put((Texture2D)quad.Texture, quad.Points, now.Bounds[i], PixelAreas.Within(quad.Clip, area));
            }
        }
    }

    private void Put(Texture2D texture, in DrawnQuad.Corners corners, Rect bounds, Rectangle clip, bool isOpaque = false)
    {
        if (runs.Count == 0 || !CanJoin(runs[^1], texture, bounds, clip, vertexCount, isOpaque))
        {
            runs.Add(new(texture, clip, vertexCount, isOpaque));
        }

        if (vertexCount == vertices.Length)
        {
            Array.Resize(ref vertices, 2 * vertexCount);
        }

        vertices[vertexCount++] = corners.TopLeft;
        vertices[vertexCount++] = corners.TopRight;
        vertices[vertexCount++] = corners.BottomRight;
        vertices[vertexCount++] = corners.BottomLeft;
    }

    private int Flush(BlendState blend, SamplerState sampling)
    {
        var calls = Draw(vertices, runs, vertexCount, 0, device.Viewport.Bounds, blend, sampling);
        runs.Clear();
        vertexCount = 0;
        return calls;
    }

    /// <summary>Draws the runs' corners from <paramref name="start"/> on, each run with its clip within <paramref name="area"/>.</summary>
    /// <param name="end">Where the last run's corners end.</param>
    /// <returns>How many draw calls it took.</returns>
    private int Draw(Vertex[] corners, List<Run> runs, int end, int start, Rectangle area, BlendState blend, SamplerState sampling)
    {
        device.BlendState = blend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = sampling;
        shader.CurrentTechnique.Passes[0].Apply();
        var (calls, whole) = (0, device.Viewport.Bounds);
        for (var i = 0; i < runs.Count; i++)
        {
            var (texture, runClip, runFirst, isOpaque) = runs[i];
            var (first, last) = (Math.Max(runFirst, start), i + 1 < runs.Count ? runs[i + 1].First : end);
            if (last <= first)
            {
                continue;
            }

            var clip = PixelAreas.Within(runClip, area);
            device.BlendState = isOpaque ? BlendState.Opaque : blend;
            device.Textures[0] = texture;
            device.RasterizerState = clip == whole ? unclipped : clipping;
            device.ScissorRectangle = clip;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, corners, first, last - first, Indices, 0, (last - first) / 2, layout);
            calls++;
        }

        return calls;
    }

    /// <param name="IsOpaque">Its quads are drawn without blending, which the driver does faster.</param>
    private readonly record struct Run(Texture2D Texture, Rectangle Clip, int First, bool IsOpaque = false);

    /// <summary>A frame's quads, with their bounds and the pixels that they may touch.</summary>
    /// <summary>
    /// A frame's quads, with their bounds and the pixels that they may touch, their corners as the graphics card takes them, and
    /// the runs in which the whole frame is drawn.
    /// </summary>
    private sealed class Frame(int room)
    {
        public readonly List<Run> Runs = [];
        public DrawnQuad[] Quads = new DrawnQuad[room];
        public Rect[] Bounds = new Rect[room];
        public Rectangle[] Reaches = new Rectangle[room];
        public Vertex[] Vertices = new Vertex[room * Corners];
        public int Count;

        public void Add(in DrawnQuad quad, Rect bounds)
        {
            if (Count == Quads.Length)
            {
                Array.Resize(ref Quads, 2 * Count);
                Array.Resize(ref Bounds, 2 * Count);
                Array.Resize(ref Reaches, 2 * Count);
                Array.Resize(ref Vertices, 2 * Count * Corners);
            }

            Quads[Count] = quad;
            Bounds[Count] = bounds;
            Reaches[Count] = quad.Reach;
            var points = quad.Points;
            var corner = Count * Corners;
            Vertices[corner] = points.TopLeft;
            Vertices[corner + 1] = points.TopRight;
            Vertices[corner + 2] = points.BottomRight;
            Vertices[corner + 3] = points.BottomLeft;
            Count++;
        }
    }
}
