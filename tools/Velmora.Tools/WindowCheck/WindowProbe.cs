using System.Diagnostics;

namespace Velmora.Tools;

/// <summary>A scene that sends real input to its own window and counts what arrives.</summary>
internal sealed class WindowProbe : Node
{
    private const int Clicks = 20;
    private const int DraggedCells = 10;
    private const int RestFrames = 60;
    private const float Settle = 0.5f;

    private readonly DesktopWindow window;
    private readonly Button button;
    private readonly InputField field;
    private readonly HashSet<int> visited = [];
    private int clicks;
    private int failures;

    public WindowProbe(DesktopWindow window)
    {
        this.window = window;
        var canvas = Add(new Canvas());
        button = canvas.Add(new Button(120, 120), 400, 700);
        button.Add(new Image(Game.Drawings.Brakk, 120));
        button.Clicked += () => clicks++;
        field = canvas.Add(new InputField(600, 100, 48), 0, -600);
    }

    public bool Passed { get; private set; }

    protected override void OnStarted() => Start(Check());

    protected override void OnTouch(Touch touch)
    {
        if (touch.IsDown)
        {
            visited.Add((int)MathF.Floor(touch.Position.X));
        }
    }

    private Routine Check()
    {
        yield return Wait.For(Settle);
        var hand = new XdoTool(window);
        hand.Focus();
        yield return Wait.For(CheckClicks(hand, "instant clicks"));

        visited.Clear();
        XdoTool.Run($"{hand.MoveTo(new(-4.5f, 0))} mousedown 1 {hand.MoveTo(new(4.5f, 0))} mouseup 1");
        yield return Wait.For(Settle);
        Expect("cells on a fast drag", visited.Count, DraggedCells);

        XdoTool.Run($"{hand.MoveTo(field.Position)} click 1");
        yield return Wait.For(Settle);
        XdoTool.Run("key B r a k k k BackSpace Return");
        yield return Wait.For(Settle);
        Expect("typed text", field.Text, "Brakk");

        hand.Resize(1000, 600);
        yield return Wait.For(Settle);
        Expect("view after a resize", window.Frame, ViewFrame.Fit(1000, 600));
        yield return Wait.For(CheckClicks(hand, "instant clicks after the resize"));
        yield return Wait.For(CheckRest());
        (Passed, window.Runtime.QuitRequested) = (failures == 0, true);
    }

    private Routine CheckClicks(XdoTool hand, string what)
    {
        clicks = 0;
        XdoTool.Run($"{hand.MoveTo(button.Position)} click --repeat {Clicks} --delay 0 1");
        do
        {
            yield return Wait.For(Settle);
        }
        while (!window.Runtime.Input.IsIdle);

        Expect(what, clicks, Clicks);
    }

    private Routine CheckRest()
    {
        const int Cap = 30;
        window.Runtime.FrameRate = Cap;
        yield return Wait.For(Settle);

        // The first wait of this kind makes the scheduler's queue for it.
        yield return Wait.Frame;
        var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        for (var frame = 0; frame < RestFrames; frame++)
        {
            yield return Wait.Frame;
        }

        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Expect("frame cap kept", RestFrames / Stopwatch.GetElapsedTime(began).TotalSeconds <= Cap * 1.05, true);
        Expect("bytes allocated at rest", allocated, 0);
    }

    private void Expect<T>(string what, T actual, T expected)
    {
        var isRight = EqualityComparer<T>.Default.Equals(actual, expected);
        failures += isRight ? 0 : 1;
        Console.WriteLine(isRight ? $"ok: {what}: {actual}" : $"FAILED: {what}: {actual}, not {expected}");
    }
}
