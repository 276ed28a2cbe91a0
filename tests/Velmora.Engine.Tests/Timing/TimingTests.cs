/*
 * Checks the work the engine does over time: waits, sequences, tweens, the clock's scale, error
 * handling and the seeded dice. Most tests schedule callbacks that write a line to Journal, push
 * time on with Run and then compare the whole list, so both the order and the number of calls
 * count. Run takes the seconds to pass and, where it matters, the length of one frame. Tests of
 * forgiven errors build a Runtime of their own and step it by hand, because Scene and Log then
 * speak for that one.
 */
namespace Velmora.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly Node node;

    public TimingTests() => node = Scene.Add(new Node());

    /// <summary>
    /// The result must not depend on the frame: at 0.5 s, one frame spans many of the chain's waits
    /// and several deadlines at once.
    /// </summary>
    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(1 / 45f)]
    [InlineData(0.5f)]
    public void ChainedWaitsDoNotDriftAndEqualDeadlinesKeepTheirOrder(float frame)
    {
        node.After(2.99f, Note("before"));
        node.MoveLocalXTo(1, 3).OnDone(Note("tween"));
        node.After(3, Note("wait"));
        // The tween, the wait and the chain are all due at second 3 and must finish in the order
        // they were started. The neighbours at 2.99 and 3.01 show that none of them slips by even
        // a hundredth of a second.
        node.Start(Chain());
        node.After(3.01f, Note("after"));

        Run(4, frame);

        Assert.Equal(["before", "tween", "wait", "chain", "after"], Journal);

        Routine Chain()
        {
            // A hundred waits of 0.03 s make 3 s only if each counts from the deadline before it.
            // Counted from the frame that noticed it, every wait would take a whole frame of 0.5
            // s, 50 s in all, and the chain would miss the 4 s run.
            for (var i = 0; i < 100; i++)
            {
                yield return Wait.For(0.03f);
            }

            Journal.Add("chain");
        }
    }

    [Fact]
    public void ASequenceRunsAtOnceAndAWaitOfNothingTakesOneFrame()
    {
        // Start runs the routine up to its first yield within the call, so one line stands in the
        // journal before any frame has passed.
        node.Start(Steps());
        Assert.Single(Journal);
        Run(Frame);
        Assert.Equal(2, Journal.Count);

        Routine Steps()
        {
            // The loop has no end, so a wait of zero or less must still give up the rest of the
            // frame; if it went on at once, the first frame would never finish.
            while (true)
            {
                Journal.Add("step");
                yield return Wait.For(-1);
            }
        }
    }

    [Fact]
    public void AwaitingASequenceEndsWithItEvenWhenItIsCutOff()
    {
        var doomed = Scene.Add(new Node());
        node.Start(Await(node.After(1, Note("finished"))));
        // Both waiters run on the node that lives on, and only the awaited sequence belongs to the
        // doomed one. Destroyed at second 2, it never reaches its own fifth second, yet whoever
        // waits for it must be let go at 2.
        node.Start(Await(doomed.After(5, Note("never"))));
        doomed.Destroy(2);

        Run(6);

        Assert.Equal(["finished", "resumed at 1", "resumed at 2"], Journal);

        Routine Await(Sequence other)
        {
            yield return Wait.For(other);
            Journal.Add($"resumed at {Clock.Now:F0}");
        }
    }

    [Fact]
    public void ATweenOfNoLengthCallsBackLaterWithItsExactEnd()
    {
        node.MoveLocalXTo(0.7f, 0).OnStart(Note("start")).OnDone(Note("done"));
        // Even with a duration of 0 nothing happens inside the call, which is what lets OnStart
        // and OnDone be attached after the tween is made.
        Assert.Empty(Journal);

        Run(Frame);

        Assert.Equal(["start", "done"], Journal);
        Assert.Equal(0.7f, node.LocalX);
    }

    [Fact]
    public void EveryTweenEndsOnExactlyItsEndValue()
    {
        // Pairs whose difference does not add back exactly in floats: a block that falls from the top row lands on its cell.
        var value = 0f;
        (node.LocalPosition, node.LocalRotation, node.Scale) = (new(12.6f, -2.3f), 9, new(5.4f));
        node.MoveLocalTo(new(0.7f, 0.9f), 0.3f).Ease(Ease.OutBack);
        node.RotateTo(0.15f, 0.2f).Delay(0.1f);
        node.ScaleTo(0.9f, 0.25f).Ease(Ease.InOutSine);
        Tween.Value(12.6f, 0.7f, 0.35f, current => value = current);

        // The longest of the four takes 0.35 s and the delayed rotation ends at 0.1 + 0.2 = 0.3 s,
        // so after one second all have ended. The comparison below is exact on purpose: a tween
        // has to write its end value itself, not start plus difference.
        Run(1);

        Assert.Equal((new Vector2(0.7f, 0.9f), 0.15f, new Vector2(0.9f), 0.7f), (node.LocalPosition, node.LocalRotation, node.Scale, value));
    }

    [Fact]
    public void TweensShareAPropertyAndReadTheirStartWhenTheyStart()
    {
        node.MoveLocalXTo(100, 4);
        node.MoveLocalXTo(0, 1).Delay(1);
        // Set while two tweens of X are pending, Y must still be 5 at the end: a tween of one axis
        // leaves the other alone.
        node.LocalY = 5;

        // With frames of 0.25 s the first tween stands at 100 * 0.75 / 4 = 18.75 at 0.75 s. The
        // second runs from there to 0 between seconds 1 and 2, so at 1.5 it has 9.375 left.
        Run(1.5f, 0.25f);

        // The later tween took over from where the first stood a frame before its delay ended, and is half way home.
        Assert.Equal(new Vector2(18.75f / 2, 5), node.LocalPosition);
    }

    [Fact]
    public void OnlyAnUnboundTweenOutlivesItsNode()
    {
        node.ScaleTo(2, 1).OnDone(Note("bound"));
        // Two rounds there and back are four legs of 1 s, hence the end at 4. The tween above is
        // bound to the node and must go with it without calling OnDone.
        Tween.Value(0, 1, 1, _ => { }).PingPong(2).OnDone(() => Journal.Add($"unbound at {Clock.Now}"));
        node.Destroy();

        Run(5);

        Assert.Equal(["unbound at 4"], Journal);
    }

    [Fact]
    public void EveryEasingIsContinuous()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // A thousandth of the way may change the result by at most 0.05. Steep curves pass,
            // while a gap between two pieces of a curve shows up as a larger jump.
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        }
    }

    [Fact]
    public void AnErrorEndsTheRunUnlessItIsForgiven()
    {
        node.After(0.1f, () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => Run(1));

        var window = new Runtime(new RuntimeOptions { ForgiveErrors = true });
        // Subscribe only after the Runtime is built, since Log.Current and Scene.Root must be
        // those of the new one.
        Log.Current.Written += (level, _) => Journal.Add(level.ToString());
        Scene.Root.After(0.1f, () => throw new InvalidOperationException());
        Scene.Root.After(0.1f, Note("next"));
        // Both callbacks fall into this single step; the first throws, is logged as an error, and
        // the second must still run.
        window.Step(1);
        Assert.Equal(["Error", "next"], Journal);
    }

    [Fact]
    public void TheSeedAloneDecidesTheRules()
    {
        // Fifty extra items shuffled by Dice.Looks must not shift what NewId and Dice.Rules give,
        // so looks can change without changing a seeded game.
        Assert.Equal(Play(seed: 7, looks: 0), Play(seed: 7, looks: 50));
        Assert.NotEqual(Play(seed: 7, looks: 0), Play(seed: 8, looks: 0));

        static string Play(int seed, int looks)
        {
            using var runtime = new Runtime(new RuntimeOptions { Seed = seed });
            Dice.Looks.Shuffled(Enumerable.Range(0, looks));
            return Dice.NewId() + string.Concat(Dice.Rules.Shuffled(Enumerable.Range(0, 9))) + Dice.Rules.Between(1, 100);
        }
    }

    [Fact]
    public void AForgivenErrorStopsOnlyItsOwnCallbackAndStrandsNobody()
    {
        var window = new Runtime(new RuntimeOptions { ForgiveErrors = true });
        var errors = 0;
        Log.Current.Written += (_, _) => errors++;
        // The four errors are one from the value callback, one from OnDone, one from OnStart and
        // one from the condition of the wait. The value callback would fail on every frame of the
        // 0.2 s, so it has to be dropped after its first error while the tween runs on.
        Tween.Value(0, 1, 0.2f, _ => Fail()).OnDone(Fail).OnDone(Note("long tween"));
        Tween.Value(0, 1, 0, _ => { }).OnStart(Fail).OnDone(Note("instant tween"));
        var broken = Scene.Root.Start(Await(Wait.Until(() => Clock.Now > 0.3f ? throw new InvalidOperationException() : false), "broken"));
        // The broken sequence ends at its failing wait and never writes its name, but the one
        // waiting for it is released.
        Scene.Root.Start(Await(Wait.For(broken), "waiter"));

        for (var frame = 0; frame < 45; frame++)
        {
            window.Step(Frame);
        }

        Assert.Equal(["instant tween", "long tween", "waiter"], Journal);
        Assert.Equal(4, errors);

        static void Fail() => throw new InvalidOperationException();

        Routine Await(Wait wait, string name)
        {
            yield return wait;
            Journal.Add(name);
        }
    }

    [Fact]
    public void TheScaleSpeedsUpWaitsAndFixedStepsAndOutlastsTheScene()
    {
        Scene.Register("next", () => new Ticker());
        Clock.Scale = 2;
        Scene.Load("next");
        // A step of no length lets the loaded scene take over without using up time, so the waits
        // below hang on the new root.
        Runtime.Step(0);
        Scene.Root.After(1, Note("in time"));
        Scene.Root.After(1.01f, Note("too late"));

        // Half a second at double scale is one second on the clock: the wait of 1 is met, that of
        // 1.01 is not, and 50 ticks make a fixed step of 0.02 s.
        Run(0.5f, frame: 0.125f);

        Assert.Equal(["in time"], Journal);
        Assert.Equal(50, Scene.Find<Ticker>()?.Ticks);
    }

    [Fact]
    public void AReplayedTweenPlaysAgainWholeWithNoAlarmLeftFromAnEarlierPlay()
    {
        var tween = node.MoveLocalXTo(4, 1).OnStart(Note("start")).OnDone(() => Journal.Add($"done {node.LocalX} {Clock.Now}"));
        Run(0.5f, 0.25f);
        Assert.Equal(2, node.LocalX);

        // Cut short, its end alarm still waits for the second 1; the replay from 2 must run its own whole second.
        tween.Cancel();
        tween.Replay();
        Run(0.75f, 0.25f);
        Assert.Equal(2 + (4 - 2) * 0.75f, node.LocalX);

        // Replayed twice while it runs, it starts over once, from where it stands.
        tween.Replay().Replay();
        Run(0.25f, 0.25f);
        Assert.Equal(3.5f + (4 - 3.5f) * 0.25f, node.LocalX);
        Run(2, 0.25f);

        // Three starts are the first play, the replay after Cancel and one for the doubled Replay.
        // The last begins at 1.25 and runs its full second, so the only end comes at 2.25.
        Assert.Equal(["start", "start", "start", "done 4 2.25"], Journal);
    }

    [Fact]
    public void AReplayedTweenAllocatesNothing()
    {
        var fade = node.ScaleTo(2, 0.5f).Ease(Ease.InQuad);
        // The first play gets one-time allocations out of the way before the count is taken. The
        // scale then goes back to one so that the replay has a way to go.
        Run(1);
        node.Scale = Vector2.One;

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        fade.Replay();
        Run(1);

        Assert.Equal((0L, new Vector2(2)), (GC.GetAllocatedBytesForCurrentThread() - allocated, node.Scale));
    }

    [Fact]
    public void LoopsAndSplinesEndWhereAndWhenTheyShould()
    {
        // Two rounds there and back are four legs of 0.1 s and end where they began, at 0; three
        // loops end at 0.3 s on the end value.
        node.MoveLocalXTo(3, 0.1f).PingPong(2).OnDone(() => Journal.Add($"there and back {node.LocalX} {Clock.Now}"));
        node.MoveLocalYTo(5, 0.1f).Loop(3).OnDone(() => Journal.Add($"loop {node.LocalY} {Clock.Now}"));
        var flier = Scene.Add(new Node());
        // The outer two points only shape the curve. The flier travels from the second point to
        // the last but one, and is at the middle one, (1, 4), after half the time.
        flier.MoveAlong([new(-9, -9), new(0, 0), new(1, 4), new(2, 0), new(9, 9)], 0.5f);

        Run(0.25f, frame: 0.125f);
        Assert.Equal(new Vector2(1, 4), flier.Position);
        Run(1);

        Assert.Equal([$"loop 5 {0.3f}", $"there and back 0 {0.4f}"], Journal);
        Assert.Equal(new Vector2(2, 0), flier.Position);
    }

    private sealed class Ticker : Node
    {
        public int Ticks { get; private set; }

        protected override void OnFixedUpdate() => Ticks++;
    }
}
