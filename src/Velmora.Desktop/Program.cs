using System.CommandLine;
using Velmora.Desktop;
using Velmora.Game;

var size = new SizeOption("--size", "The size of the window. By default it fits the screen.");
var seed = new Option<int?>("--seed")
{
    Description = "The same seed and the same moves give the same run.",
    CustomParser = result => LaunchOptions.Number<int>(result, "--seed takes a whole number."),
};
var root = new RootCommand("Velmora, a roguelike of runes.") { size, seed };
var launch = new LaunchOptions(root);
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
        Console.Error.WriteLine(DataFolderLock.Unusable(settings.DataFolder));
        return 1;
    }

    using var held = hold;
    if (hold is null)
    {
        Console.Error.WriteLine(DataFolderLock.Refusal(settings.DataFolder));
        return 1;
    }

    // Closing the window ends the game's runtime, which tries once more what a full disk held back; so does the end of the
    // process, however it comes.
    GameEnd.Watch();
    Task.Run(Rehearsal.Play);
    var options = new RuntimeOptions { Seed = result.GetValue(seed) ?? Random.Shared.Next(), ForgiveErrors = true };
    return DesktopWindow.Run(options, result.GetValue(size), window => Start(window, settings));
});
return root.Parse(args).Invoke();

static void Start(DesktopWindow window, LaunchSettings settings)
{
    Log.Current.Written += (_, line) => Console.Error.WriteLine(line);
    SoundOutput.Attach(window);
    VelmoraGame.Start(settings, new SystemDevice());
    LaunchSignals.Send(window);
}
