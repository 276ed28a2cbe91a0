using Microsoft.Xna.Framework.Graphics;
using static Velmora.Desktop.DriverCalls;

namespace Velmora.Desktop;

/// <summary>
/// Lets a render target's pixels go and has them again, while the target itself stays: the driver drops its storage, and
/// makes it afresh and blank of the same size. A target made anew would allocate as it comes back, and it may come back at
/// rest, where a frame must allocate nothing.
/// </summary>
internal static unsafe class TargetStorage
{
    /// <summary>Whether the driver lets the storage go; where it cannot, the target keeps its pixels.</summary>
    public static bool CanDrop { get; } = HasTextureNames && BindTexture is not null && GetIntegerv is not null && TexImage2D is not null;

    /// <summary>
    /// The target keeps one pixel until <see cref="Restore"/>, and must not be drawn on or from until then. A texture of no
    /// pixels would keep its storage.
    /// </summary>
    public static void Drop(RenderTarget2D target) => Specify(target, 1, 1);

    /// <summary>The target has blank pixels of its size again.</summary>
    public static void Restore(RenderTarget2D target) => Specify(target, target.Width, target.Height);

    /// <summary>Of a colour target, as the framework makes it; the texture that was bound is bound again.</summary>
    private static void Specify(RenderTarget2D target, int width, int height)
    {
        int bound;
        GetIntegerv(TextureBinding2D, &bound);
        BindTexture(TextureTarget2D, (uint)NameOf(target));
        TexImage2D(TextureTarget2D, 0, Rgba, width, height, 0, Rgba, UnsignedByte, null);
        BindTexture(TextureTarget2D, (uint)bound);
    }
}
