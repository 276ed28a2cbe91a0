using System.Collections.Concurrent;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Our SVG drawings, which the build has recorded as pictures, each read on first use.</summary>
public static class SvgFiles
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = new();

    public static IEnumerable<string> Names => Directory.Exists(AssetFiles.ArtFolder)
        ? Directory.EnumerateFiles(AssetFiles.ArtFolder, "*" + AssetFiles.DrawingExtension, SearchOption.AllDirectories).Select(NameOf).Order()
        : [];

    public static bool Has(string name) => File.Exists(AssetFiles.Drawing(name));

    /// <summary>The drawing as a picture of the size that its file gives.</summary>
    public static Picture Whole(string name) => Picture.Svg(name, Get(name).CullRect.Width, Get(name).CullRect.Height);

    internal static SKPicture Get(string name) => Parsed.GetOrAdd(name, static key => new(() => Parse(key))).Value;

    private static SKPicture Parse(string name)
    {
        using var data = SKData.Create(AssetFiles.Drawing(name)) ?? throw new FileNotFoundException($"The drawing \"{name}\" is missing.");
        return SKPicture.Deserialize(data) ?? throw new InvalidDataException($"The drawing \"{name}\" cannot be read.");
    }

    private static string NameOf(string file) =>
        Path.ChangeExtension(Path.GetRelativePath(AssetFiles.ArtFolder, file), null).Replace('\\', '/');
}
