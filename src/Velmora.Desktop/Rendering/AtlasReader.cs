using System.Reflection;
using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;

namespace Velmora.Desktop;

/// <summary>
/// Reads part of a page back from the graphics card. MonoGame reads the whole texture into a new array for any part of it,
/// which for a page is megabytes at a time, so the part is read through a framebuffer of its own instead.
/// </summary>
internal static unsafe class AtlasReader
{
    private const uint ReadFramebuffer = 0x8CA8;
    private const uint ReadFramebufferBinding = 0x8CAA;
    private const uint ColorAttachment = 0x8CE0;
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;
    private const uint Complete = 0x8CD5;

    private static readonly FieldInfo? TextureName = typeof(Texture).GetField("glTexture", BindingFlags.Instance | BindingFlags.NonPublic);

    private static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Sdl.GetGlFunction("glGenFramebuffers");

    private static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Sdl.GetGlFunction("glDeleteFramebuffers");

    private static readonly delegate* unmanaged<uint, uint, void> BindFramebuffer =
        (delegate* unmanaged<uint, uint, void>)Sdl.GetGlFunction("glBindFramebuffer");

    private static readonly delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<uint, uint, uint, uint, int, void>)Sdl.GetGlFunction("glFramebufferTexture2D");

    private static readonly delegate* unmanaged<uint, uint> CheckFramebufferStatus =
        (delegate* unmanaged<uint, uint>)Sdl.GetGlFunction("glCheckFramebufferStatus");

    private static readonly delegate* unmanaged<uint, int*, void> GetIntegerv =
        (delegate* unmanaged<uint, int*, void>)Sdl.GetGlFunction("glGetIntegerv");

    private static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Sdl.GetGlFunction("glReadPixels");

    /// <summary>Whether parts can be read back at all; where they cannot, a raster keeps its pixels.</summary>
    public static bool CanRead { get; } = TextureName?.FieldType == typeof(int) && GenFramebuffers != null && DeleteFramebuffers != null
        && BindFramebuffer != null && FramebufferTexture2D != null && CheckFramebufferStatus != null && GetIntegerv != null && ReadPixels != null;

    private static uint framebuffer;
    private static int boundBefore;
    private static Texture2D? attached;

    /// <summary>
    /// Reads the area's pixels, packed with red in the lowest byte, row after row from the top. The page stays ready to be
    /// read until <see cref="Finish"/>, so that many rasters are read at the cost of one.
    /// </summary>
    public static void Read(Texture2D texture, Rectangle area, Span<uint> into)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(into.Length, area.Width * area.Height, nameof(into));
        if (framebuffer == 0)
        {
            int before;
            GetIntegerv(ReadFramebufferBinding, &before);
            uint created;
            GenFramebuffers(1, &created);
            (boundBefore, framebuffer) = (before, created);
            BindFramebuffer(ReadFramebuffer, framebuffer);
        }

        if (attached != texture)
        {
            FramebufferTexture2D(ReadFramebuffer, ColorAttachment, Texture2D, (uint)(int)TextureName!.GetValue(texture)!, 0);
            attached = texture;
            if (CheckFramebufferStatus(ReadFramebuffer) is var status and not Complete)
            {
                Finish();
                throw new InvalidOperationException($"A page cannot be read back: its framebuffer is incomplete ({status:x}).");
            }
        }

        fixed (uint* pixels = into)
        {
            ReadPixels(area.X, area.Y, area.Width, area.Height, Rgba, UnsignedByte, pixels);
        }
    }

    /// <summary>Gives the driver back the framebuffer that it read from before.</summary>
    public static void Finish()
    {
        if (framebuffer == 0)
        {
            return;
        }

        var done = framebuffer;
        BindFramebuffer(ReadFramebuffer, (uint)boundBefore);
        DeleteFramebuffers(1, &done);
        (framebuffer, attached) = (0, null);
    }
}
