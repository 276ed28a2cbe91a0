namespace Velmora.Desktop;

/// <summary>Spares the work for what cannot be seen: panels parked off screen, and rows scrolled out of their list.</summary>
internal static class DrawItemSight
{
    private const float Tolerance = 0.0001f;

    public static bool IsInSight(this in DrawItem item)
    {
        var bounds = new Quad(item.TopLeft, item.TopRight, item.BottomRight, item.BottomLeft).Bounds;
        if (item.Picture == null)
        {
            // Tails and outlines reach beyond a character's em square.
            bounds = bounds.Inset(-bounds.Height / 2);
        }

        return item.Dissolve < 1 && bounds.Intersect(item.Clip).Intersect(View.Bounds) is { Width: > 0, Height: > 0 };
    }

    /// <summary>It lies over the whole view at full strength. Its picture may still have holes.</summary>
    public static bool FillsView(this in DrawItem item)
    {
        var quad = new Quad(item.TopLeft, item.TopRight, item.BottomRight, item.BottomLeft);
        return item is { Blend: not Blend.Additive, Dissolve: 0, LeftColor.A: >= 1, RightColor.A: >= 1 }
            && quad.IsUprightRectangle
            && Vector2.Distance(quad.Bounds.Intersect(item.Clip).Intersect(View.Bounds).Size, View.Bounds.Size) < Tolerance;
    }
}
