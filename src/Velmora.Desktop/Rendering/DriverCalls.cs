using System.Reflection;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;

namespace Velmora.Desktop;

/// <summary>
/// The few calls into the graphics driver that the framework does not make for us, with the numbers they take. A call the
/// driver lacks is null, and whoever uses it does without.
/// </summary>
internal static unsafe class DriverCalls
{
    public const uint TextureTarget2D = 0x0DE1;
    public const uint TextureBinding2D = 0x8069;
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint ReadFramebufferBinding = 0x8CAA;
    public const uint ColorAttachment = 0x8CE0;
    public const uint FramebufferComplete = 0x8CD5;
    public const uint Rgba = 0x1908;
    public const uint UnsignedByte = 0x1401;

    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Sdl.GetGlFunction("glFlush");

    public static readonly delegate* unmanaged<uint, int*, void> GetIntegerv =
        (delegate* unmanaged<uint, int*, void>)Sdl.GetGlFunction("glGetIntegerv");

    public static readonly delegate* unmanaged<uint, uint, void> BindTexture =
        (delegate* unmanaged<uint, uint, void>)Sdl.GetGlFunction("glBindTexture");

    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage2D =
        (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Sdl.GetGlFunction("glTexImage2D");

    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Sdl.GetGlFunction("glGenFramebuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Sdl.GetGlFunction("glDeleteFramebuffers");

    public static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Sdl.GetGlFunction("glBindFramebuffer");

    public static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Sdl.GetGlFunction("glFramebufferTexture2D");

    public static readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus =
        (delegate* unmanaged<uint, uint>)Sdl.GetGlFunction("glCheckFramebufferStatus");

    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Sdl.GetGlFunction("glReadPixels");

    /// <summary>Whether the framework's textures still keep the driver's name where <see cref="NameOf"/> reads it.</summary>
    public static bool HasTextureNames { get; } =
        typeof(Texture).GetField("glTexture", BindingFlags.Instance | BindingFlags.NonPublic)?.FieldType == typeof(int);

    /// <summary>The driver's name for a texture, read without a copy or a box.</summary>
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "glTexture")]
    public static extern ref int NameOf(Texture texture);
}
