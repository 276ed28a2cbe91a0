using System.CommandLine;
using Velmora.Desktop;
using Velmora.Game;

var size = new SizeOption("--size", "The size of the window. By default it fits the screen.");
var root = new RootCommand("Velmora, a roguelike of runes.") { size };
root.SetAction(result =>
{
    var options = new RuntimeOptions { Seed = Random.Shared.Next(), ForgiveErrors = true };
    return DesktopWindow.Run(options, result.GetValue(size), _ => Start());
});
return root.Parse(args).Invoke();

static void Start()
{
    Log.Current.Written += (_, line) => Console.Error.WriteLine(line);
    SoundOutput.Attach();
    Scene.Add(new Sprite(Backdrop.Menu.Whole));
    Scene.Root.Add(new Sprite(Drawings.Logo), 0, 4);
}
