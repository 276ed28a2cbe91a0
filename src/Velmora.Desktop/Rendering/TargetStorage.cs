using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop;

/// <summary>
/// Lets a render target's pixels go and has them again, while the target itself stays: the driver drops its storage, and
/// makes it afresh and blank of the same size. A target made anew would allocate as it comes back, and it may come back at
/// rest, where a frame must allocate nothing.
/// </summary>
internal static unsafe class TargetStorage
{
    private const int Texture2D = 0x0de1;
    private const int TextureBinding2D = 0x8069;
    private const int Rgba = 0x1908;
    private const int UnsignedByte = 0x1401;

    private static readonly delegate* unmanaged<int, int, void> BindTexture = (delegate* unmanaged<int, int, void>)Sdl.GetGlFunction("glBindTexture");

    private static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Sdl.GetGlFunction("glGetIntegerv");

    private static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Sdl.GetGlFunction("glTexImage2D");

    /// <summary>Whether the driver lets the storage go; where it cannot, the target keeps its pixels.</summary>
    public static bool CanDrop => BindTexture is not null && GetIntegerv is not null && TexImage2D is not null;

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
        BindTexture(Texture2D, Name(target));
        TexImage2D(Texture2D, 0, Rgba, width, height, 0, Rgba, UnsignedByte, null);
        BindTexture(Texture2D, bound);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    private static extern ref int Name(Texture texture);
}
