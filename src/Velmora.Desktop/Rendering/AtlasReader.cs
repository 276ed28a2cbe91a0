using Microsoft.Xna.Framework.Graphics;
using Rectangle = Microsoft.Xna.Framework.Rectangle;
using static Velmora.Desktop.DriverCalls;

namespace Velmora.Desktop;

/// <summary>
/// Reads part of a page back from the graphics card. MonoGame reads the whole texture into a new array for any part of it,
/// which for a page is megabytes at a time, so the part is read through a framebuffer of its own instead.
/// </summary>
internal static unsafe class AtlasReader
{
    /// <summary>Whether parts can be read back at all; where they cannot, a raster keeps its pixels.</summary>
    public static bool CanRead { get; } = HasTextureNames && GenFramebuffers != null && DeleteFramebuffers != null && BindFramebuffer != null
        && FramebufferTexture2D != null && CheckFramebufferStatus != null && GetIntegerv != null && ReadPixels != null;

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
            FramebufferTexture2D(ReadFramebuffer, ColorAttachment, TextureTarget2D, (uint)NameOf(texture), 0);
            attached = texture;
            if (CheckFramebufferStatus(ReadFramebuffer) is var status and not FramebufferComplete)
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
