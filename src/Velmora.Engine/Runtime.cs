using System.Runtime.CompilerServices;

namespace Velmora.Engine;

/// <summary>
/// One running game: its scene, clock, chance, input and services. Each flow of execution has its own,
/// and <see cref="Scene"/>, <see cref="Clock"/>, <see cref="Dice"/> and the like all speak to the current one.
/// </summary>
public sealed class Runtime : IDisposable
{
    private static readonly AsyncLocal<Runtime?> Ambient = new();

    private readonly Dictionary<Type, object> services = [];
    private readonly DrawList drawList = new();

    /// <summary>Makes a runtime and makes it the caller's current one.</summary>
    public Runtime(RuntimeOptions? options = null)
    {
        Ambient.Value = this;
        Options = options ?? new RuntimeOptions();
        RuleDice = new Dice(Options.Seed);
        LookDice = new Dice(~Options.Seed);
        Scheduler = new Scheduler(this);
        Tree = new SceneTree(this);
        Input = new PointerInput(this);
    }

    public static Runtime Current => Ambient.Value ?? throw new InvalidOperationException("No runtime has been started.");

    /// <summary>The current runtime, if any; templates are described before one starts.</summary>
    internal static Runtime? Running => Ambient.Value;

    public RuntimeOptions Options { get; }
    public PointerInput Input { get; }

    /// <summary>The most frames a second that the window shows.</summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>Characters that Chinese and Japanese share take their Japanese shapes.</summary>
    public bool PreferJapanese { get; set; }

    public bool QuitRequested { get; set; }

    internal Dice RuleDice { get; }
    internal Dice LookDice { get; }
    internal Scheduler Scheduler { get; }
    internal SceneTree Tree { get; }
    internal PickTargets Targets { get; } = new();

    /// <summary>The current runtime's one <typeparamref name="T"/>, made when it is first asked for.</summary>
    public static T Get<T>() where T : class, new() => Find<T>() ?? Provide(new T());

    /// <summary>The <typeparamref name="T"/> that was provided, if any.</summary>
    public static T? Find<T>() where T : class => (T?)Current.services.GetValueOrDefault(typeof(T));

    public static T Provide<T>(T service) where T : class
    {
        Current.services[typeof(T)] = service;
        return service;
    }

    /// <summary>Runs one frame that lasts <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Ambient.Value = this;
        Scheduler.BeginFrame(seconds);
        Tree.StartNewcomers();
        Input.Deliver();
        Scheduler.Advance();
        Tree.Call(Hooks.Update);
        Tree.EndFrame();
    }

    /// <summary>What is to be seen now, back to front. It is good until the next call.</summary>
    public ReadOnlySpan<DrawItem> Draw() => drawList.Collect(Tree.Root, Get<Camera>().Offset);

    public void Dispose()
    {
        foreach (var service in services.Values.OfType<IDisposable>().Distinct().ToList())
        {
            service.Dispose();
        }

        if (Ambient.Value == this)
        {
            Ambient.Value = null;
        }
    }

    /// <summary>Runs a callback whose failure must not stop its caller. False if it failed and was forgiven.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
            return true;
        }
        catch (Exception error) when (Options.ForgiveErrors)
        {
            Log.Error(LogText.Of(error));
            return false;
        }
    }

    /// <summary>Calls the listeners one by one, so that one that fails does not silence the rest.</summary>
    internal void GuardEach(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            Guard(listener, static call => call());
        }
    }
}
