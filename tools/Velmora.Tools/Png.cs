/*
 * Encodes a Skia bitmap as PNG at the given path, creating missing folders first and replacing a
 * file that is already there.
 */
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>Writes PNG files, favouring speed over size.</summary>
internal static class Png
{
    public static void Save(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = bitmap.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
    }
}
