using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop;

/// <summary>Collects a frame's quads, then draws them in order, with one call for each run that shares a texture and a clip.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    private const int MaxQuadsPerCall = 4096;
    private const int Corners = 4;

    private static readonly short[] Indices = MakeIndices();

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private readonly SpriteEffect shader = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly List<Run> runs = [];
    private Vertex[] vertices = new Vertex[MaxQuadsPerCall * Corners];
    private int count;

    /// <summary>The tints are packed and premultiplied.</summary>
    public void Add(Texture2D texture, in Quad quad, Rect source, uint leftTint, uint rightTint, Rectangle clip) =>
        Add(texture, quad, source, (leftTint, rightTint, rightTint, leftTint), clip);

    /// <summary>A tint for each corner, from the top left round to the bottom left.</summary>
    public void Add(Texture2D texture, in Quad quad, Rect source, (uint TopLeft, uint TopRight, uint BottomRight, uint BottomLeft) tints, Rectangle clip)
    {
        if (runs.Count == 0 || !CanJoin(runs[^1], texture, quad, clip))
        {
            runs.Add(new(texture, clip, count));
        }

        if (count == vertices.Length)
        {
            Array.Resize(ref vertices, 2 * count);
        }

        var (min, max) = (source.Min, source.Max);
        vertices[count++] = new(quad.TopLeft, min, tints.TopLeft);
        vertices[count++] = new(quad.TopRight, new(max.X, min.Y), tints.TopRight);
        vertices[count++] = new(quad.BottomRight, max, tints.BottomRight);
        vertices[count++] = new(quad.BottomLeft, new(min.X, max.Y), tints.BottomLeft);
    }

    /// <summary>Draws and forgets what was added, and tells how many draw calls that took.</summary>
    public int Flush()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = clipping;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        shader.CurrentTechnique.Passes[0].Apply();
        var calls = runs.Count;
        for (var i = 0; i < calls; i++)
        {
            var (texture, clip, first) = runs[i];
            var length = (i + 1 < calls ? runs[i + 1].First : count) - first;
            device.Textures[0] = texture;
            device.ScissorRectangle = clip;
            device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, first, length, Indices, 0, length / 2, layout);
        }

        Clear();
        return calls;
    }

    /// <summary>Forgets what was added, without drawing it.</summary>
    public void Clear()
    {
        runs.Clear();
        count = 0;
    }

    public void Dispose()
    {
        shader.Dispose();
        clipping.Dispose();
        layout.Dispose();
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

    private static bool Holds(Rectangle clip, Rect bounds) =>
        bounds.X >= clip.Left && bounds.Y >= clip.Top && bounds.Max.X <= clip.Right && bounds.Max.Y <= clip.Bottom;

    /// <summary>A quad that neither clip would cut may join a run with another clip.</summary>
    private bool CanJoin(Run run, Texture2D texture, in Quad quad, Rectangle clip) =>
        run.Texture == texture
        && count - run.First < MaxQuadsPerCall * Corners
        && (run.Clip == clip || Holds(Rectangle.Intersect(run.Clip, clip), quad.Bounds));

    private readonly record struct Vertex(Vector2 Position, Vector2 Source, uint Tint);

    private readonly record struct Run(Texture2D Texture, Rectangle Clip, int First);
}
