namespace Velmora.Desktop;

/// <summary>Where the build has put the fonts, glyphs and drawings.</summary>
internal static class AssetFiles
{
    private static readonly string Root = Path.Combine(AppContext.BaseDirectory, "assets");

    public static string Glyphs => Path.Combine(Root, "glyphs.json");

    public static string ArtFolder => Path.Combine(Root, "art");

    public static string Font(string name) => Path.Combine(Root, "fonts", name + ".ttf");

    /// <summary>A drawing as the build recorded it from its SVG file.</summary>
    public const string DrawingExtension = ".skp";

    public static string Drawing(string name) => Path.Combine(ArtFolder, name + DrawingExtension);
}
