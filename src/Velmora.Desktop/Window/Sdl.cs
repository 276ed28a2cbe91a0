/*
 * Binds the SDL2 functions that the window, its icon, input, message boxes and start-up call
 * directly. The imports name one logical library, and the static constructor installs the resolver
 * that turns this name into the platform's file before the first call goes out. Window handles
 * come from MonoGame's window, so these calls act on the same window that MonoGame draws to. Text
 * that SDL hands back arrives as a bare pointer, which VideoDriver and Error copy into managed
 * strings.
 */
using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint MinimizedFlag = 0x40;
    public const uint RgbaBytes = 0x16762004;
    public const uint ErrorBoxFlag = 0x10;
    /// <summary>
    /// DesktopFullScreen holds this bit too (0x1001 &amp; 0x1 is 1), so testing for it alone
    /// recognises a window made full screen that way.
    /// </summary>
    public const uint FullScreenFlag = 0x1;

    /// <summary>Full screen at the desktop's own resolution, without changing the display's mode.</summary>
    public const uint DesktopFullScreen = 0x1001;

    /// <summary>
    /// A marker for SetWindowPosition, not a coordinate, which is why DesktopWindow.Place works out
    /// the resulting left and top itself.
    /// </summary>
    public const int Centred = 0x2FFF0000;

    /// <summary>
    /// An attribute needs a constant, so the name that differs by platform cannot stand here; the
    /// resolver matches on this one.
    /// </summary>
    private const string Library = "SDL2";

    /// <summary>
    /// The resolver serves the whole assembly and may be set only once, a second attempt throws.
    /// Returning 0 for other names leaves them to the runtime's usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, path) => name == Library ? NativeLibrary.Load(FileName, assembly, path) : 0);

    /// <summary>
    /// Null when no video driver has started, which GraphicsHost counts as having no display.
    /// </summary>
    public static string? VideoDriver => Marshal.PtrToStringUTF8(GetCurrentVideoDriver());

    /// <summary>Why the last call failed.</summary>
    public static string Error => Marshal.PtrToStringUTF8(GetError()) ?? "";

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    /// <summary>
    /// GraphicsHost sets its hints before it creates the window, since SDL reads some of them only
    /// as video starts.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint data);

    /// <summary>
    /// Removes a watch only if both the function and the data equal those it was added with.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint data);

    /// <summary>The address of a function of the current OpenGL context, or zero.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetGlFunction(string name);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    /// <summary>Fills in four numbers: left, top, width and height.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Span<int> bounds);

    /// <summary>
    /// Negative on failure, so a loop counting up to it simply does not run.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetNumVideoDisplays")]
    public static partial int GetNumVideoDisplays();

    /// <summary>Fills in four numbers: left, top, width and height.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static partial int GetDisplayBounds(int display, Span<int> bounds);

    /// <summary>
    /// Flags of 0 return to a window; a result other than 0 means failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial int SetWindowFullscreen(nint window, uint flags);

    /// <summary>
    /// Gives the corner of the content, without the frame: with a title bar of 30, content at 130
    /// has its frame at 100.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowPosition")]
    public static partial void GetWindowPosition(nint window, out int left, out int top);

    /// <summary>The frame that the window manager puts around the window, if it tells.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(nint window, out int top, out int left, out int bottom, out int right);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowPosition")]
    public static partial void SetWindowPosition(nint window, int left, int top);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_HideWindow")]
    public static partial void HideWindow(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface points at the caller's pixels without copying them, so they must stay in place
    /// until it is freed. Pitch is the bytes in a row, 128 for 32 pixels of 4 bytes.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_ShowSimpleMessageBox", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int ShowSimpleMessageBox(uint flags, string title, string message, nint window);

    /// <summary>
    /// Returned as a pointer because SDL owns the text; a string return would have the marshaller
    /// free it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetError")]
    private static partial nint GetError();

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint GetCurrentVideoDriver();
}
