namespace Velmora.Desktop;

/// <summary>Where a raster lies on a page, in texture coordinates. It lapses when the page is wiped.</summary>
internal readonly record struct AtlasRegion(AtlasPage? Page, int Edition, Rect Area)
{
    public bool IsCurrent => Page?.Edition == Edition;

    /// <param name="share">From (0, 0) at the raster's top left to (1, 1).</param>
    public Rect Part(Rect share) => Rect.Between(Area.Min + share.Min * Area.Size, Area.Min + share.Max * Area.Size);
}
