using System.Runtime.InteropServices;

namespace Velmora.Desktop;

// The calls that open and close a sound device.
internal static unsafe partial class Sdl
{
    public const uint AudioSystem = 0x10;

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int StartSystem(uint system);

    /// <summary>Gives the device's id, or 0 when there is none. A name of 0 means the default device.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_OpenAudioDevice")]
    public static partial uint OpenAudioDevice(nint name, int isCapture, SdlAudioFormat* wanted, nint obtained, int allowedChanges);

    [LibraryImport(Library, EntryPoint = "SDL_PauseAudioDevice")]
    public static partial void PauseAudioDevice(uint device, int isPaused);

    [LibraryImport(Library, EntryPoint = "SDL_CloseAudioDevice")]
    public static partial void CloseAudioDevice(uint device);
}
