using System.Runtime.CompilerServices;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The whole game without a window, stepped by hand and played through the pointer. Any exception ends it.</summary>
public class Session : IDisposable
{
    private readonly float frameTime;

    public Session(SessionOptions? options = null)
    {
        options ??= new SessionOptions();
        (frameTime, Files) = (options.FrameTime, options.Files ?? new MemoryFileStore());
        Runtime = new Runtime(new RuntimeOptions
        {
            ForgiveErrors = options.ForgiveErrors,
            Seed = options.Seed,
            Visuals = options.Fonts is not null,
            Fonts = options.Fonts ?? new EstimatedFonts(),
        });
        Log.Current.Written += (level, line) => (level == LogLevel.Error ? Errors : LogLines).Add(line);
        Runtime.Provide(Files);
        if (options.StartsAtLogo)
        {
            VelmoraGame.Start(options.Launch, Device);
        }
        else
        {
            VelmoraGame.Install(options.Launch, Device);
            VelmoraGame.Boot();
            SkipIntroduction(options.Language);
        }
    }

    public Runtime Runtime { get; }
    public IFileStore Files { get; }
    public FixedDevice Device { get; } = new();
    public GameManager Game => GameManager.Instance;

    /// <summary>What was logged, apart from errors.</summary>
    public List<string> LogLines { get; } = [];

    public List<string> Errors { get; } = [];

    /// <summary>Where the pointer goes to hit a node.</summary>
    public static Vector2 PlaceOf(Node node) => node is Widget widget ? widget.ToWorld(widget.Bounds.Center) : node.Position;

    /// <summary>The buttons that a click would reach now: on screen, usable and not covered.</summary>
    public static List<Button> ReachableButtons() => Scene.FindAll<Button>().FindAll(IsReachable);

    public static bool IsReachable(Button button) =>
        button.CanClick && PlaceOf(button) is var place && View.Bounds.Contains(place) && Picking.ButtonAt(place) == button;

    public void Step() => Runtime.Step(frameTime);

    /// <summary>Runs for so many real seconds, and at least one frame.</summary>
    public void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Max(1, MathF.Round(seconds / frameTime)); frame++)
        {
            Step();
        }
    }

    /// <exception cref="TimeoutException">It did not happen within <paramref name="limit"/> seconds.</exception>
    public void RunUntil(Func<bool> isDone, float limit = 60, [CallerArgumentExpression(nameof(isDone))] string awaited = "")
    {
        for (var time = 0f; !isDone(); time += frameTime)
        {
            if (time > limit)
            {
                throw new TimeoutException($"Waited {limit} seconds in scene \"{Scene.Name}\" for {awaited}");
            }

            Step();
        }
    }

    /// <summary>Runs until a <typeparamref name="T"/> is in the scene, and returns it.</summary>
    public T WaitFor<T>(float limit = 60) where T : Node
    {
        RunUntil(() => Scene.Find<T>() is not null, limit, typeof(T).Name);
        return Scene.Find<T>()!;
    }

    public void WaitForScene(string name, float limit = 60) => RunUntil(() => Scene.Name == name, limit, name);

    /// <summary>Goes to a scene, and lets its entrance play.</summary>
    public void Open(string scene, float settle = 1)
    {
        SceneHelper.SceneLoad(scene);
        Run(settle);
    }

    /// <summary>Clicks where the node stands, then runs on for <paramref name="settle"/> seconds.</summary>
    public void Click(Node node, float settle = 0.6f)
    {
        Runtime.Input.Click(PlaceOf(node));
        RunUntil(() => Runtime.Input.IsIdle);
        Run(settle);
    }

    /// <summary>Waits until a button of that name can be reached and stands still, and clicks it.</summary>
    public void Click(string buttonName, float settle = 0.6f)
    {
        Vector2? lastPlace = null;
        RunUntil(IsAtRest, limit: 20, $"a button named {buttonName}");
        Click(Find()!, settle);

        bool IsAtRest()
        {
            var before = lastPlace;
            lastPlace = Find() is { } button ? PlaceOf(button) : null;
            return lastPlace is not null && lastPlace == before;
        }

        Button? Find() => Scene.FindAll<Button>().Find(button => button.Name == buttonName && IsReachable(button));
    }

    public virtual void Dispose()
    {
        Runtime.Dispose();
        GC.SuppressFinalize(this);
    }

    private void SkipIntroduction(Language language)
    {
        if (!Game.Config.SelectedLanguage)
        {
            (Game.Config.CurrentLanguage, Game.Config.SelectedLanguage) = (language, true);
            (Game.UserInfo.HasLearned, Game.UserInfo.FirstOpenGame) = (true, false);
            UserData.SaveConfig(Game.Config);
            UserData.SaveUserInfo(Game.UserInfo);
        }

        Runtime.PreferJapanese = Local.GetLanguage() == Language.Janpanese;
    }
}
