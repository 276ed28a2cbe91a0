using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Velmora.Desktop.Tests;

public sealed partial class SvgFilesTests
{
    [GeneratedRegex("<svg[^>]* width=\"([0-9.]+)\" height=\"([0-9.]+)\"")]
    private static partial Regex RootSize();

    /// <summary>
    /// The game reads its drawings as the build recorded them: each SVG file must be shipped so, at the size its file gives,
    /// and paint; one the build missed or could not read back would leave a screen blank.
    /// </summary>
    [Fact]
    public void EachDrawingIsShippedRecordedAtItsOwnSizeAndPaints()
    {
        var art = Path.Combine(FindSource(), "assets", "art");
        var drawings = Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            .ToDictionary(file => Path.ChangeExtension(Path.GetRelativePath(art, file), null).Replace('\\', '/'), File.ReadAllText);

        Assert.Contains("logo", drawings.Keys);
        Assert.Equal(drawings.Keys.Order(), SvgFiles.Names);
        Assert.All(drawings, drawing =>
        {
            var size = RootSize().Match(drawing.Value);
            var picture = SvgFiles.Whole(drawing.Key);
            Assert.Equal(float.Parse(size.Groups[1].Value, CultureInfo.InvariantCulture), picture.Size.X);
            Assert.Equal(float.Parse(size.Groups[2].Value, CultureInfo.InvariantCulture), picture.Size.Y);

            using var bitmap = new SKBitmap(64, 64);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                PicturePainter.Paint(canvas, picture, SKRect.Create(64, 64));
            }

            Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha > 0);
        });
    }

    private static string FindSource()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The game's source was not found.");
    }
}
