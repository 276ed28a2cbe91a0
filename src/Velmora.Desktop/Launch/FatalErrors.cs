using System.Runtime.ExceptionServices;
using Velmora.Game;

namespace Velmora.Desktop;

/// <summary>
/// What becomes of an exception that nothing handled, in a frame, on the sound device's thread or in a task: it is logged
/// with its stack, the saves that the disk refused are tried once more, and the player is told in a sentence where the log is.
/// The game then ends with exit code 1. A fault off the main thread is handed to it, which ends with it at its next frame.
/// </summary>
public sealed class FatalErrors
{
    /// <summary>How long a fault on another thread waits for the main thread to take it, before it is told from there.</summary>
    private static readonly TimeSpan MainThreadPatience = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan LogPatience = TimeSpan.FromSeconds(2);

    private static Exception? handed;

    private readonly Telling telling;
    private readonly LogFile? log;
    private readonly ManualResetEventSlim taken = new();
    private int isTelling;

    public FatalErrors(Telling telling, LogFile? log) => (this.telling, this.log) = (telling, log);

    /// <summary>Takes in the faults of threads and tasks that nothing else watches, for the rest of the process.</summary>
    public void Listen()
    {
        AppDomain.CurrentDomain.UnhandledException += (_, happened) => FromAnotherThread((Exception)happened.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, happened) =>
        {
            happened.SetObserved();
            Hand(happened.Exception.InnerExceptions.Count == 1 ? happened.Exception.InnerException! : happened.Exception);
        };
    }

    /// <summary>Forgets a fault handed over, for a test that hands one.</summary>
    internal static void Forget() => Volatile.Write(ref handed, null);

    /// <summary>Passes a fault from any thread to the main one, whose next frame ends with it. The first one counts.</summary>
    public static void Hand(Exception error) => Interlocked.CompareExchange(ref handed, error, null);

    /// <summary>Hands on the failure of a task that nobody waits for.</summary>
    public static void Watch(Task task) => task.ContinueWith(
        static failed => Hand(failed.Exception!.InnerExceptions.Count == 1 ? failed.Exception.InnerException! : failed.Exception),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    /// <summary>Called by the main thread once a frame: throws what another thread handed over, with that thread's stack.</summary>
    public static void ThrowIfHanded()
    {
        if (Volatile.Read(ref handed) is { } error)
        {
            ExceptionDispatchInfo.Throw(error);
        }
    }

    /// <summary>
    /// Logs the fault, tries the held saves and tells the player. Call it on the main thread, while the game's runtime is
    /// current, so that the box speaks the game's language.
    /// </summary>
    /// <returns>The exit code, 1.</returns>
    public int Handle(Exception error)
    {
        if (Interlocked.Exchange(ref isTelling, 1) == 1)
        {
            return 1;
        }

        taken.Set();
        Record(error);
        TrySaves();
        telling.Tell(Sentence());
        return 1;
    }

    /// <summary>
    /// The sentence for the box, in the language of the game's texts: English until a player of the international edition has
    /// chosen one, as the first screens are. It says where the log is, if there is one.
    /// </summary>
    public string Sentence()
    {
        var language = Language.English;
        try
        {
            if (Runtime.Find<GameManager>() is { Config: { } config } game && (config.SelectedLanguage || game.CurrentGameChannel == GameChannel.Quendo))
            {
                language = config.CurrentLanguage;
            }
        }
        catch (Exception unknown) when (unknown is not OutOfMemoryException)
        {
            // The fault came before the game had a runtime, or broke its settings.
        }

        // A log that could not be opened is not there to be looked for.
        return log is { IsOpen: true }
            ? string.Format(CaptionTexts.Table.Get(CaptionText.GameStopped, language), log.Path)
            : CaptionTexts.Table.Get(CaptionText.GameStoppedUnlogged, language);
    }

    private void Record(Exception error)
    {
        var line = "Velmora had to stop: " + LogText.Of(error);
        Console.Error.WriteLine(line);
        log?.Write(line);
        log?.Flush(LogPatience);
    }

    private void TrySaves()
    {
        try
        {
            if (!SaveBatch.TryHeldAgain())
            {
                Record(new IOException("The saves that the disk refused could not be written as the game stopped either."));
            }
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            Record(failure);
        }
    }

    /// <summary>
    /// The runtime ends the process once this returns, so it waits for the main thread to take the fault; a main thread that
    /// is stuck does not keep the player from being told.
    /// </summary>
    private void FromAnotherThread(Exception error)
    {
        Hand(error);
        if (taken.Wait(MainThreadPatience))
        {
            Thread.Sleep(Timeout.Infinite);
        }

        if (Interlocked.Exchange(ref isTelling, 1) == 0)
        {
            Record(error);
            TrySaves();
            telling.Tell(Sentence());
        }

        Environment.Exit(1);
    }
}
