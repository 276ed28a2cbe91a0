/*
 * Starts painting the icon on a pool thread when the object is made, and ShowWhenReady gives it to
 * SDL once that is done.
 */
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>The window's icon. It is painted in the background, so that the first frame does not wait for it.</summary>
internal sealed class WindowIcon
{
    private const int Side = 128;
    private const int BitsPerPixel = 32;

    private Task<SKBitmap>? painting = Task.Run(Paint);

    public void ShowWhenReady(nint window)
    {
        // Holds while painting runs, after it failed and once the icon is set, so repeated calls
        // never block.
        if (painting is not { IsCompletedSuccessfully: true })
        {
            return;
        }

        // Disposed on leaving the method, after the surface made over its pixels is freed.
        using var bitmap = painting.Result;
        var surface = Sdl.CreateSurface(bitmap.GetPixels(), Side, Side, BitsPerPixel, bitmap.RowBytes, Sdl.RgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
        painting = null;
    }

    private static SKBitmap Paint()
    {
        var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        PicturePainter.Paint(canvas, Picture.Svg("icon", Side, Side), SKRect.Create(Side, Side));
        return bitmap;
    }
}
