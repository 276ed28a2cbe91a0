using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Velmora.Desktop;

/// <summary>Our SVG drawings, each parsed on first use.</summary>
public static class SvgFiles
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = new();

    public static IEnumerable<string> Names => Directory.Exists(AssetFiles.ArtFolder)
        ? Directory.EnumerateFiles(AssetFiles.ArtFolder, "*.svg", SearchOption.AllDirectories).Select(NameOf).Order()
        : [];

    public static bool Has(string name) => File.Exists(AssetFiles.Drawing(name));

    /// <summary>The drawing as a picture of the size that its file gives.</summary>
    public static Picture Whole(string name) => Picture.Svg(name, Get(name).CullRect.Width, Get(name).CullRect.Height);

    internal static SKPicture Get(string name) => Parsed.GetOrAdd(name, static key => new(() => Parse(key))).Value;

    /// <summary>Keeps only the recorded drawing; the document behind it is many times larger.</summary>
    private static SKPicture Parse(string name) => new SKSvg().FromSvg(File.ReadAllText(AssetFiles.Drawing(name)))
        ?? throw new InvalidDataException($"The drawing \"{name}\" is empty.");

    private static string NameOf(string file) =>
        Path.ChangeExtension(Path.GetRelativePath(AssetFiles.ArtFolder, file), null).Replace('\\', '/');
}
