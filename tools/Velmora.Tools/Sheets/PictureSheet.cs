/*
 * Lays out named pictures row by row on one bitmap and saves it through Png. Each picture is
 * fitted into a square cell with its proportions kept, and its name is painted in a strip below as
 * a picture of its own.
 */
using SkiaSharp;

namespace Velmora.Tools;

/// <summary>Paints pictures in a grid, each over its name, with Skia alone.</summary>
public static class PictureSheet
{
    private const int MaxWidth = 1800;
    private const int Gap = 10;
    private const int CaptionHeight = 20;

    private static readonly SKColor Backdrop = new(0x24, 0x1a, 0x3e);

    public static void Save(string path, IReadOnlyList<(string Name, Picture Picture)> pictures, int cell = 160)
    {
        var pitch = new SKSizeI(cell + Gap, cell + CaptionHeight + Gap);
        // With cells of 160 the pitch is 170 by 190, so a row holds 1800 / 170 = 10 pictures, and
        // 23 pictures take 3 rows. The lower bound of 1 keeps the division below valid for an
        // empty list or a very wide cell.
        var columns = Math.Max(1, Math.Min(pictures.Count, MaxWidth / pitch.Width));
        var rows = (pictures.Count + columns - 1) / columns;
        using var bitmap = new SKBitmap(columns * pitch.Width + Gap, rows * pitch.Height + Gap);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(Backdrop);
        foreach (var (index, (name, picture)) in pictures.Index())
        {
            var place = SKRect.Create(Gap + index % columns * pitch.Width, Gap + index / columns * pitch.Height, cell, cell);
            PicturePainter.Paint(canvas, picture, place.AspectFit(new SKSize(picture.Size.X, picture.Size.Y)));
            Caption(canvas, name, SKRect.Create(place.Left, place.Bottom, cell, CaptionHeight));
        }

        Png.Save(bitmap, path);
    }

    private static void Caption(SKCanvas canvas, string name, SKRect place)
    {
        var text = Shape.Lettering(name, new Rect(0, 0, place.Width, place.Height).Inset(3)).Fill(Color.White);
        PicturePainter.Paint(canvas, Picture.Of(place.Width, place.Height, text), place);
    }
}
