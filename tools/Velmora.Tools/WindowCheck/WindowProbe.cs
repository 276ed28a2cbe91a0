/*
 * Sends real mouse and keyboard input to the program's own window and compares what arrived with
 * what was sent. When the node starts, Check runs as a coroutine: it issues xdotool commands, lets
 * frames pass so that the input can arrive, then reads the result. Button callbacks and OnTouch
 * fill shared counters, which are reset before the step that reads them. Expect counts mismatches,
 * and at the end Check sets Passed and asks the runtime to quit. The steps depend on their order:
 * the text typed early is compared again in full screen, and the lowered frame rate stays in
 * force.
 */
using System.Diagnostics;

namespace Velmora.Tools;

/// <summary>A scene that sends real input to its own window and counts what arrives.</summary>
internal sealed class WindowProbe : Node
{
    private const int Clicks = 20;
    private const int DraggedCells = 10;
    /// <summary>
    /// At the 30 frames a second that CheckRest sets, this many frames last about two seconds.
    /// </summary>
    private const int RestFrames = 60;
    private const float Settle = 0.5f;

    /// <summary>Rounds of new characters, more than one atlas page holds, and the draw calls that a screen of them may take.</summary>
    private const int FillingRounds = 16;
    private const int FillingRows = 8;
    private const int FramesPerRound = 3;
    private const int MostCallsWhileFilling = 8;

    private readonly DesktopWindow window;
    private readonly Canvas canvas;
    private readonly Button button;
    private readonly InputField field;
    private readonly ScrollView list;
    private readonly Game.IconButton closer;
    /// <summary>
    /// World columns touched while the mouse was down. Being a set, it counts a column once however
    /// many frames the touch stays in it.
    /// </summary>
    private readonly HashSet<int> visited = [];
    private int clicks;
    private int closes;
    private int failures;

    public WindowProbe(DesktopWindow window)
    {
        this.window = window;
        canvas = Add(new Canvas());
        button = canvas.Add(new Button(120, 120), 400, 700);
        button.Add(new Image(Game.Drawings.Brakk, 120));
        button.Clicked += () => clicks++;
        field = canvas.Add(new InputField(600, 100, 48), 0, -600);
        list = canvas.Add(new ScrollView(300, 300, new Widget(300, 3000)), -300, 600);
        closer = canvas.Add(new Game.IconButton(Game.Icons.Close) { Name = "Close" }, 400, -300);
        closer.Clicked += () => closes++;
    }

    /// <summary>
    /// Stays false until Check has reached its end, so a window that closes earlier makes the
    /// command fail as well.
    /// </summary>
    public bool Passed { get; private set; }

    protected override void OnStarted() => Start(Check());

    protected override void OnTouch(Touch touch)
    {
        if (touch.IsDown)
        {
            // Rounds down, because a plain cast would put -0.5 and 0.5 into the same cell 0.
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
        // The mouse jumps from one end to the other with no stop between, so the cells on the way
        // must be reported too. Floor(-4.5) is -5 and floor(4.5) is 4, and -5 to 4 makes the ten
        // cells expected. Both ends lie mid-cell, where cutting to whole pixels does no harm.
        XdoTool.Run($"{hand.MoveTo(new(-4.5f, 0))} mousedown 1 {hand.MoveTo(new(4.5f, 0))} mouseup 1");
        yield return Wait.For(Settle);
        Expect("cells on a fast drag", visited.Count, DraggedCells);

        XdoTool.Run($"{hand.MoveTo(field.Position)} click 1");
        yield return Wait.For(Settle);
        // Keys go to whatever has the focus, hence the click on the field first. Three k's less
        // one for BackSpace leave "Brakk", and Return must add nothing.
        XdoTool.Run("key B r a k k k BackSpace Return");
        yield return Wait.For(Settle);
        Expect("typed text", field.Text, "Brakk");
        yield return Wait.For(CheckWheel(hand));
        yield return Wait.For(CheckTouchEnds(hand));
        yield return Wait.For(CheckMinimised(hand));
        yield return Wait.For(CheckWindowKeys(hand));
        yield return Wait.For(CheckFullPage());

        hand.Resize(1000, 600);
        yield return Wait.For(Settle);
        Expect("view after a resize", window.Frame, ViewFrame.Fit(1000, 600));
        yield return Wait.For(CheckClicks(hand, "instant clicks after the resize"));
        // Comes last because it lowers the frame rate and does not put it back.
        yield return Wait.For(CheckRest());
        (Passed, window.Runtime.QuitRequested) = (failures == 0, true);
    }

    private Routine CheckClicks(XdoTool hand, string what)
    {
        clicks = 0;
        XdoTool.Run($"{hand.MoveTo(button.Position)} click --repeat {Clicks} --delay 0 1");
        // Waits once before looking, since the input may still seem idle when the clicks have not
        // been picked up. After that it waits until all of them have been worked through.
        do
        {
            yield return Wait.For(Settle);
        }
        while (!window.Runtime.Input.IsIdle);

        Expect(what, clicks, Clicks);
    }

    private Routine CheckWheel(XdoTool hand)
    {
        // Three notches must move the list by 100 to 200 each. The content is 3000 high in a view
        // of 300, so the lower end is too far off to cut the movement short.
        XdoTool.Run($"{hand.MoveTo(list.Position)} click --repeat 3 --delay 0 {XdoTool.WheelDown}");
        yield return Wait.For(2 * Settle);
        Expect("the wheel scrolls down", list.Offset is > 300 and < 600, true);

        // The mouse still rests on the list. Five notches up are more than the three down, so the
        // offset is exactly 0 only if it stops at the top.
        XdoTool.Run($"click --repeat 5 --delay 0 {XdoTool.WheelUp}");
        yield return Wait.For(Settle);
        Expect("offset after rolling back", list.Offset, 0);
    }

    private Routine CheckTouchEnds(XdoTool hand)
    {
        clicks = 0;
        XdoTool.Run($"{hand.MoveTo(button.Position)} mousedown 1");
        yield return Wait.For(Settle);
        // The button lies right of the middle, so adding half the view's width puts the release
        // past the right edge.
        XdoTool.Run($"{hand.MoveTo(button.Position + new Vector2(View.HalfWidth, 0))} mouseup 1");
        yield return Wait.For(Settle);
        Expect("touching after a release outside", Touch.Current.IsDown, false);

        XdoTool.Run($"{hand.MoveTo(button.Position)} mousedown 1");
        yield return Wait.For(Settle);
        Expect("touching while the button is held", Touch.Current.IsDown, true);
        XdoTool.Unfocus();
        yield return Wait.For(2 * Settle);
        Expect("touching after losing the focus", Touch.Current.IsDown, false);

        // Lets go of the mouse button still held since the focus was lost, or the later checks
        // would begin with it down.
        XdoTool.Run("mouseup 1");
        hand.Focus();
        yield return Wait.For(Settle);
        Expect("clicks from the broken touches", clicks, 0);
    }

    private Routine CheckMinimised(XdoTool hand)
    {
        var shown = 0;
        window.FrameShown += () => shown++;
        hand.Minimise();
        yield return Wait.For(Settle);
        // Starts the count again, as frames may have been shown before the window was gone.
        shown = 0;
        // Also proves that frames still run while nothing is drawn, because it waits for sixty of
        // them.
        yield return Wait.For(CheckCap("frame cap kept while minimised"));
        Expect("frames drawn while minimised", shown, 0);

        hand.Restore();
        yield return Wait.For(Settle);
        // The count was 0 just before, so anything above it was drawn after the restore.
        Expect("drawn again when restored", shown > 0, true);
    }

    /// <summary>Alt+Enter and F11 switch to full screen and back; Escape presses the close button only while it can be reached.</summary>
    private Routine CheckWindowKeys(XdoTool hand)
    {
        var before = window.Placement;
        var screen = XdoTool.Run("getdisplaygeometry").Split(' ', StringSplitOptions.TrimEntries).Select(int.Parse).ToArray();
        XdoTool.Run("key alt+Return");
        yield return Wait.For(2 * Settle);
        Expect("full screen after Alt+Enter", window.IsFullScreen, true);
        Expect("view in full screen", window.Frame, ViewFrame.Fit(screen[0], screen[1]));
        Expect("the field took no line from Alt+Enter", field.Text, "Brakk");

        XdoTool.Run("key F11");
        yield return Wait.For(2 * Settle);
        Expect("a window again after F11", window.IsFullScreen, false);
        Expect("the window's size and place again", window.Placement, before);
        Expect("view in the window again", window.Frame, ViewFrame.Fit(before.Size.Width, before.Size.Height));

        XdoTool.Run("key F11");
        yield return Wait.For(2 * Settle);
        Expect("full screen after F11", window.IsFullScreen, true);
        // Apart from the full screen flag, the placement must still be the window's own, which is
        // what the next switch returns to.
        Expect("the window's place is kept while full screen", window.Placement, before with { FullScreen = true });
        XdoTool.Run("key alt+KP_Enter");
        yield return Wait.For(2 * Settle);
        Expect("a window again after Alt and the keypad's Enter", window.IsFullScreen, false);

        closes = 0;
        XdoTool.Run("key Escape");
        yield return Wait.For(Settle);
        Expect("Escape presses the close button", closes, 1);

        // Covered, as a dialog covers its page, the button is out of Escape's reach as it is out of the mouse's.
        var cover = canvas.Add(new Widget(300, 300) { TakesHits = true }, 400, -300);
        XdoTool.Run("key Escape");
        yield return Wait.For(Settle);
        // The count is not reset after the first Escape, so 1 means that no second press came.
        Expect("Escape leaves a covered close button alone", closes, 1);
        cover.Destroy();
        hand.Focus();
    }

    /// <summary>
    /// Shows rows of characters that stay and rows that change size in every round, until the atlas page has overflowed.
    /// A page that mixed old and new would cost a draw call for nearly every row.
    /// </summary>
    private Routine CheckFullPage()
    {
        var freshStarts = window.FreshStarts;
        var most = 0;
        void Count() => most = Math.Max(most, window.DrawCalls);
        var rows = new List<Label>();
        for (var round = 0; round < FillingRounds; round++)
        {
            for (var row = 0; row < FillingRows; row++)
            {
                // Even rows keep size 120 and can reuse their characters. Odd rows grow from 200
                // in round 0 to 380 in round 15, so each round asks for nine new ones.
                var size = row % 2 == 0 ? 120 : 200 + 12 * round;
                rows.Add(canvas.Add(new Label("VELMORAQX", size), 0, 800 - 220 * row));
            }

            // Counts only while the rows stand, which leaves out the frame between rounds.
            window.FrameShown += Count;
            for (var frame = 0; frame < FramesPerRound; frame++)
            {
                yield return Wait.Frame;
            }

            window.FrameShown -= Count;
            rows.ForEach(label => label.Destroy());
            rows.Clear();
            yield return Wait.Frame;
        }

        Expect("the atlas page overflowed", window.FreshStarts > freshStarts, true);
        var what = $"a frame while the atlas fills takes {most} draw calls, at most {MostCallsWhileFilling}";
        Expect(what, most <= MostCallsWhileFilling, true);
    }

    private Routine CheckCap(string what)
    {
        var began = Stopwatch.GetTimestamp();
        yield return Wait.For(Rest());
        // Only too fast a pace fails, with five percent of leeway: at a rate of 30, sixty frames
        // must take at least 60 / 31.5, or about 1.9 seconds.
        Expect(what, RestFrames / Stopwatch.GetElapsedTime(began).TotalSeconds <= window.Runtime.FrameRate * 1.05, true);
    }

    private static Routine Rest()
    {
        for (var frame = 0; frame < RestFrames; frame++)
        {
            yield return Wait.Frame;
        }
    }

    private Routine CheckRest()
    {
        window.Runtime.FrameRate = 30;
        yield return Wait.For(Settle);
        yield return Wait.For(CheckCap("frame cap kept"));

        // Made before the first reading, so that the routine's own allocation is not counted.
        var rest = Rest();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        yield return Wait.For(rest);
        Expect("bytes allocated at rest", GC.GetAllocatedBytesForCurrentThread() - allocated, 0);
    }

    private void Expect<T>(string what, T actual, T expected)
    {
        var isRight = EqualityComparer<T>.Default.Equals(actual, expected);
        // A mismatch is counted and the checks go on, so one run can report several.
        failures += isRight ? 0 : 1;
        Console.WriteLine(isRight ? $"ok: {what}: {actual}" : $"FAILED: {what}: {actual}, not {expected}");
    }
}
