namespace Velmora.Desktop;

/// <summary>Where a raster lies on a page, in texture coordinates. It lapses when the page is wiped.</summary>
internal readonly record struct AtlasRegion(AtlasPage? Page, int Edition, Rect Area)
{
    public bool IsCurrent => Page?.Edition == Edition;
}
