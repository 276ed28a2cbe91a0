namespace Velmora.Game;

/// <summary>Keeps what floats over the board from being cut off at the sides of the view.</summary>
internal static class HudExtensions
{
    private const float EdgeMargin = 12;

    /// <summary>The world x nearest to <paramref name="x"/> at which something this many canvas units wide shows whole.</summary>
    public static float ClampToView(float x, float width)
    {
        var reach = MathF.Max(0, View.HalfWidth - (width / 2 + EdgeMargin) / View.CanvasUnitsPerWorldUnit);
        return Math.Clamp(x, -reach, reach);
    }

    public static void KeepInView(this Node node, float width) =>
        node.Position = node.Position with { X = ClampToView(node.Position.X, width) };
}
