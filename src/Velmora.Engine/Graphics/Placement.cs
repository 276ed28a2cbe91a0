using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>Where and how a node stands, once everything above it is taken into account.</summary>
public readonly record struct Placement(Matrix3x2 Matrix, float Opacity, Layer Layer, int Order, Rect Clip)
{
    internal static readonly Placement Root = new(Matrix3x2.Identity, 1, Layer.Board, 0, View.Bounds);

    /// <summary>The world distance over which what is drawn fades out toward the top of <see cref="Clip"/>; 0 is a hard edge.</summary>
    public float FadeTop { get; init; }

    /// <summary>The same toward the bottom of <see cref="Clip"/>.</summary>
    public float FadeBottom { get; init; }

    /// <summary>Greater is further to the front.</summary>
    internal long Depth => ((long)Layer << 24) + Order + (1 << 23);

    /// <summary>False when nothing from this node down can be seen or hit.</summary>
    internal static bool Shows(Node node) => node.IsActive && node.Scale.X != 0 && node.Scale.Y != 0;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal Placement Enter(Node node)
    {
        var matrix = node.LocalMatrix * Matrix;
        if (node is not Widget { ClipsChildren: true } widget)
        {
            return new Placement(matrix, Opacity * node.Opacity, node.Layer ?? Layer, node.Order ?? Order, Clip)
            {
                FadeTop = FadeTop,
                FadeBottom = FadeBottom,
            };
        }

        // A clip of its own sets its own edges.
        var clip = Clip.Intersect(Rect.Between(Vector2.Transform(widget.Bounds.Min, matrix), Vector2.Transform(widget.Bounds.Max, matrix)));
        var (top, bottom) = widget.EdgeFades;
        var scale = new Vector2(matrix.M21, matrix.M22).Length();
        return new Placement(matrix, Opacity * node.Opacity, node.Layer ?? Layer, node.Order ?? Order, clip)
        {
            FadeTop = top * scale,
            FadeBottom = bottom * scale,
        };
    }
}
