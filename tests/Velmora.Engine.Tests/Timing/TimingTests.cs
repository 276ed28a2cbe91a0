namespace Velmora.Engine.Tests;

public sealed class TimingTests : EngineTest
{
    private readonly Node node;

    public TimingTests() => node = Scene.Add(new Node());

    [Theory]
    [InlineData(1 / 240f)]
    [InlineData(1 / 45f)]
    [InlineData(0.5f)]
    public void ChainedWaitsDoNotDriftAndEqualDeadlinesKeepTheirOrder(float frame)
    {
        node.After(2.99f, Note("before"));
        node.MoveLocalXTo(1, 3).OnDone(Note("tween"));
        node.After(3, Note("wait"));
        node.Start(Chain());
        node.After(3.01f, Note("after"));

        Run(4, frame);

        Assert.Equal(["before", "tween", "wait", "chain", "after"], Journal);

        Routine Chain()
        {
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
        node.Start(Steps());
        Assert.Single(Journal);
        Run(Frame);
        Assert.Equal(2, Journal.Count);

        Routine Steps()
        {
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
        Assert.Empty(Journal);

        Run(Frame);

        Assert.Equal(["start", "done"], Journal);
        Assert.Equal(0.7f, node.LocalX);
    }

    [Fact]
    public void TweensShareAPropertyAndReadTheirStartWhenTheyStart()
    {
        node.MoveLocalXTo(100, 4);
        node.MoveLocalXTo(0, 1).Delay(1);
        node.LocalY = 5;

        Run(1.5f, 0.25f);

        // The later tween took over from where the first stood a frame before its delay ended, and is half way home.
        Assert.Equal(new Vector2(18.75f / 2, 5), node.LocalPosition);
    }

    [Fact]
    public void OnlyAnUnboundTweenOutlivesItsNode()
    {
        node.ScaleTo(2, 1).OnDone(Note("bound"));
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
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f));
        }
    }

    [Fact]
    public void AnErrorEndsTheRunUnlessItIsForgiven()
    {
        node.After(0.1f, () => throw new InvalidOperationException());
        Assert.Throws<InvalidOperationException>(() => Run(1));

        var window = new Runtime(new RuntimeOptions { ForgiveErrors = true });
        Log.Current.Written += (level, _) => Journal.Add(level.ToString());
        Scene.Root.After(0.1f, () => throw new InvalidOperationException());
        Scene.Root.After(0.1f, Note("next"));
        window.Step(1);
        Assert.Equal(["Error", "next"], Journal);
    }

    [Fact]
    public void TheSeedAloneDecidesTheRules()
    {
        Assert.Equal(Play(seed: 7, looks: 0), Play(seed: 7, looks: 50));
        Assert.NotEqual(Play(seed: 7, looks: 0), Play(seed: 8, looks: 0));

        static string Play(int seed, int looks)
        {
            using var runtime = new Runtime(new RuntimeOptions { Seed = seed });
            Dice.Looks.Shuffled(Enumerable.Range(0, looks));
            return Dice.NewId() + string.Concat(Dice.Rules.Shuffled(Enumerable.Range(0, 9))) + Dice.Rules.Between(1, 100);
        }
    }
}
