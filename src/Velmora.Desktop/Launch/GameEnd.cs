using System.Runtime.InteropServices;
using Velmora.Game;

namespace Velmora.Desktop;

/// <summary>
/// Tries once more what a full disk held back when the process ends without its window closing: when it is told to end, and
/// when the system asks it to stop, as a logout, a shutdown, a kill or Ctrl+C does. Such a request ends the process at once,
/// with no word to the game and none of its own ending, so it is heard here first.
/// </summary>
public static class GameEnd
{
    private static readonly PosixSignal[] Stops = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGQUIT];

    /// <summary>Kept for as long as the process lives; a request to stop then goes on to end it as before.</summary>
    private static PosixSignalRegistration[]? heard;

    public static void Watch()
    {
        if (heard is not null)
        {
            return;
        }

        AppDomain.CurrentDomain.ProcessExit += (_, _) => SaveBatch.TryHeldAgain();
        heard = [.. Stops.Select(Hear).OfType<PosixSignalRegistration>()];
    }

    // A system that cannot tell the game of a request leaves it to end the process as before.
    private static PosixSignalRegistration? Hear(PosixSignal stop)
    {
        try
        {
            return PosixSignalRegistration.Create(stop, _ => SaveBatch.TryHeldAgain());
        }
        catch (Exception error) when (error is PlatformNotSupportedException or System.ComponentModel.Win32Exception)
        {
            return null;
        }
    }
}
