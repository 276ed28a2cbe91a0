namespace Velmora.Engine;

/// <summary>Where and how a node stands, once everything above it is taken into account.</summary>
public readonly record struct Placement(Matrix3x2 Matrix, float Opacity, Layer Layer, int Order, Rect Clip)
{
    internal static readonly Placement Root = new(Matrix3x2.Identity, 1, Layer.Board, 0, View.Bounds);

    /// <summary>Greater is further to the front.</summary>
    internal long Depth => ((long)Layer << 24) + Order + (1 << 23);

    /// <summary>False when nothing from this node down can be seen or hit.</summary>
    internal static bool Shows(Node node) => node.IsActive && node.Scale.X != 0 && node.Scale.Y != 0;

    internal Placement Enter(Node node)
    {
        var matrix = node.LocalMatrix * Matrix;
        var clip = node is Widget { ClipsChildren: true } widget
            ? Clip.Intersect(Rect.Between(Vector2.Transform(widget.Bounds.Min, matrix), Vector2.Transform(widget.Bounds.Max, matrix)))
            : Clip;
        return new Placement(matrix, Opacity * node.Opacity, node.Layer ?? Layer, node.Order ?? Order, clip);
    }
}
