using System.CommandLine;
using Velmora.Desktop;
using Velmora.Game;

// Before anything starts a thread: glibc heeds a limit on its heaps only until it has made more than a few.
NativeHeap.KeepSmall();
var size = new SizeOption("--size", "The size of the window. By default the last one, or one that fits the screen.");
var seed = new Option<int?>("--seed")
{
    Description = "The same seed and the same moves give the same run.",
    CustomParser = result => LaunchOptions.Number<int>(result, "--seed takes a whole number."),
};
var noDialogs = new Option<bool>(Telling.NoDialogsOption) { Description = "Says why the game ends on standard error alone, never in a box." };

// Make the game fail after so many seconds, in a frame or on a thread of its own, to try what a player is told.
var failAfter = new Option<float?>("--fail-after") { Hidden = true };
var failOnThread = new Option<bool>("--fail-on-thread") { Hidden = true };
var root = new RootCommand("Velmora, a roguelike of runes.") { size, seed, noDialogs, failAfter, failOnThread };
var launch = new LaunchOptions(root);
var parsed = root.Parse(args);
var telling = new Telling(new SdlMessageBox(), Telling.MayShowBoxes(parsed.GetValue(noDialogs)));
root.SetAction(result =>
{
    var settings = launch.Read(result);
    DataFolderLock? hold;
    try
    {
        hold = DataFolderLock.TryTake(settings.DataFolder);
    }
    catch (Exception error) when (error is IOException or UnauthorizedAccessException)
    {
        telling.Tell(DataFolderLock.Unusable(settings.DataFolder));
        return 1;
    }

    using var held = hold;
    if (hold is null)
    {
        telling.Tell(DataFolderLock.Refusal(settings.DataFolder));
        return 1;
    }

    // Closing the window ends the game's runtime, which tries once more what a full disk held back; so does the end of the
    // process, however it comes.
    GameEnd.Watch();
    using var log = LogFile.Open(settings.DataFolder, Console.Error.WriteLine);
    var fatal = new FatalErrors(telling, log);
    fatal.Listen();
    FatalErrors.Watch(Task.Run(Rehearsal.Play));
    var options = new RuntimeOptions { Seed = result.GetValue(seed) ?? Random.Shared.Next(), ForgiveErrors = true };
    var failure = (result.GetValue(failAfter), result.GetValue(failOnThread));
    var placement = new WindowFile(settings.DataFolder);
    return DesktopWindow.Run(options, result.GetValue(size), window => Start(window, settings, log, failure), placement, fatal, telling);
});
var exitCode = parsed.Invoke();

// Shown once the refusal is printed, so that standard error has it while the box waits for the player.
if (parsed.Errors is [var refusal, ..])
{
    telling.Show(refusal.Message);
}

return exitCode;

static void Start(DesktopWindow window, LaunchSettings settings, LogFile log, (float? After, bool OnThread) failure)
{
    Log.Current.Written += (_, line) =>
    {
        Console.Error.WriteLine(line);
        log.Write(line);
    };
    SoundOutput.Attach(window, settings.DataFolder);
    VelmoraGame.Start(settings, new SystemDevice());
    LaunchSignals.Send(window);
    SceneChangeCollector.Watch(window);
    if (failure.After is { } seconds)
    {
        static void Fail() => throw new InvalidOperationException("The game was told to fail here.");
        var failsAt = DateTime.UtcNow.AddSeconds(seconds);
        if (failure.OnThread)
        {
            new Thread(() =>
            {
                Thread.Sleep(failsAt - DateTime.UtcNow);
                Fail();
            })
            { IsBackground = true }.Start();
        }
        else
        {
            window.FrameShown += () =>
            {
                if (DateTime.UtcNow >= failsAt)
                {
                    Fail();
                }
            };
        }
    }
}
