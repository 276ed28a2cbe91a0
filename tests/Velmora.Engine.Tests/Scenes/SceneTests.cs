/*
 * Checks the life of nodes in the scene tree: the order of their hooks, when additions, removals
 * and scene loads take effect, how nodes are found and placed, and in what order and with what
 * opacity they are drawn. Removals and loads wait for the end of a frame, so tests look both
 * before and after a Run. Witness, Maker and Ticker write their hooks into the Journal, where the
 * order can be compared. The allocation tests first run and draw once, so that one-time costs fall
 * before the count.
 */
namespace Velmora.Engine.Tests;

public sealed class SceneTests : EngineTest
{
    [Fact]
    public void HooksComeInOrderAndDestroyTakesTheSubtreeAtTheEndOfTheFrame()
    {
        var parent = new Witness("parent", Journal);
        // The parent is not in the scene yet, so no hook may run.
        var child = parent.Add(new Witness("child", Journal));
        Assert.Empty(Journal);

        Scene.Add(parent);
        Assert.Equal(["child created", "parent created"], Journal);

        // The child is gone after one frame, long before this second is over.
        child.After(1, Note("never"));
        parent.Destroy();
        // A later date neither puts off the removal already asked for nor brings a second one.
        parent.Destroy(0.5f);
        Assert.True(child.Exists());
        Run(2);

        // The nodes still start in their last frame. Creation went from child to parent, but
        // starting and destroying go from parent to child.
        Assert.Equal(["parent started", "child started", "parent destroyed", "child destroyed"], Journal[2..]);
        Assert.False(child.Exists());
    }

    [Fact]
    public void ANodeMadeDuringAFrameStartsInTheNextOne()
    {
        // Maker adds its child during OnUpdate, and only while it has none, so a single witness is
        // made.
        Scene.Add(new Maker(Journal));
        Runtime.Step(Frame);
        Assert.Equal(["made created"], Journal);

        Runtime.Step(Frame);
        Assert.Equal(["made created", "made started"], Journal);
    }

    [Fact]
    public void ADestroyedNodeIsHarmlessToTouch()
    {
        var node = Scene.Root.Add(new Node(), 2, 3);
        node.Destroy();
        Run(Frame);

        // Calls on a destroyed node are accepted and come to nothing: no callback, no move, and no
        // life for a child added to it.
        node.After(0, Note("never"));
        node.MoveTo(Vector2.Zero, 0).OnDone(Note("never"));
        var orphan = node.Add(new Witness("orphan", Journal));
        Run(1);

        Assert.Empty(Journal);
        Assert.False(orphan.Exists());
        Assert.Equal(new Vector2(2, 3), node.Position);
    }

    [Fact]
    public void NodesAreFoundByNameAtAnyDepthByPathAndByTag()
    {
        var status = Scene.Add(new Node { Name = "status" });
        var logo = status.Add(new Node { Name = "hp" }).Add(new Node { Name = "hplogo", SceneTag = "Player" });

        Assert.Equal([logo, logo, logo], [Scene.Find("hplogo"), status.Find("hp/hplogo"), Scene.FindByTag("Player")]);
        // Find on a node follows a path of direct children, so a bare name does not reach a
        // grandchild, whereas Scene.Find searches at any depth.
        Assert.Equal([null, null, null], [status.Find("hplogo"), status.Find("hp/none/hplogo"), Scene.FindByTag("Enemy")]);
    }

    [Fact]
    public void ALoadWaitsForTheEndOfTheFrameAndSparesSurvivors()
    {
        Scene.Register("a", () => new Node { Name = "A" });
        Scene.Register("b", () => new Node { Name = "B" });
        Scene.Add(new Node { Name = "old" });
        Scene.Add(new Node { Name = "music", SurvivesSceneChange = true });

        Scene.Load("a");
        // The later request replaces the earlier one, so "A" never appears.
        Scene.Load("b");
        Assert.NotNull(Scene.Find("old"));
        Run(Frame);

        Assert.Equal(["music", "B"], Scene.Root.Children.Select(node => node.Name));
    }

    [Fact]
    public void ReparentingCanKeepTheWorldPlaceAndSurvivesAScaleOfZero()
    {
        var parent = Scene.Root.Add(new Node { Scale = new(2), LocalRotation = 90 }, 1, 1);
        var node = Scene.Root.Add(new Node(), 1, 5);

        node.SetParent(parent, keepWorldPlace: true);
        // The node lies (0, 4) from the parent. Turned back by 90 degrees that is (4, 0), and
        // divided by the scale of 2 it is (2, 0).
        Assert.True(Vector2.Distance(new(2, 0), node.LocalPosition) < 0.001f);
        Assert.Equal((Vector2.One, 0f), (node.WorldScale, node.Rotation));

        parent.SetScale(0);
        // Finding the local place means dividing by the parent's scale, now zero, and the result
        // must still be finite.
        node.Position = Vector2.One;
        Assert.True(float.IsFinite(node.LocalX));
    }

    [Fact]
    public void DrawingSortsByLayerThenOrderThenTreeAndAllocatesNothingAtRest()
    {
        // Added first but drawn last, since the layer counts before the order and the tree. Its
        // label is the item with a dissolve of 0.
        Scene.Add(new Canvas(Layer.Hud)).Add(new Row()).Add(new Label("4"));
        Scene.Add(new Sprite(Picture.Blank) { Order = 1, Dissolve = 0.3f });
        Scene.Add(new Sprite(Picture.Blank) { Dissolve = 0.1f }).Add(new Sprite(Picture.Blank) { Dissolve = 0.2f });
        // Not drawn at a scale of zero, but its endless turn keeps a motion running while
        // allocations are counted.
        Scene.Add(new Sprite(Picture.Blank) { Scale = Vector2.Zero }).RotateTo(360, 1).Loop();
        Run(1);
        Assert.Equal([0.1f, 0.2f, 0.3f, 0], Runtime.Draw().ToArray().Select(item => item.Dissolve));

        // The run and the draw above have already grown what they need, so from here not one byte
        // may be added on this thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(1);
        Runtime.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void AStreamWhoseCountWaversWithItsRolledLivesNeverGrowsItsListOnceItPlays()
    {
        // Lives from a fifth of a second to two: how many fly at once keeps finding new highs long after the stream has begun.
        ParticleStyle[] styles = [new(Picture.Blank) { Rate = 30, Life = (0.2f, 2) }, new(Picture.Blank) { Burst = 12 }];
        // This first stream bears the one-time costs, so that the count below covers only the
        // second.
        var first = Scene.Add(new Particles(styles) { AutoPlay = true });
        Run(3);
        Runtime.Draw();
        first.Destroy();
        // At 30 a second and lives of up to 2 seconds, about 60 can fly at once. Room for them
        // must be there before the count starts.
        Scene.Add(new Particles(styles) { AutoPlay = true });
        Run(Frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(20);
        Runtime.Draw();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void TheShakeMovesTheWorldAsDrawnButNotTheHudAndAWeakerOneDoesNotCutItShort()
    {
        Scene.Add(new Sprite(Picture.Blank) { Size = Vector2.One });
        Scene.Add(new Canvas(Layer.Hud)).Add(new Image(Picture.Blank, 100, 100));
        Camera.Shake(0.5f, 2);
        // Were this to replace the first shake, there would be none left after half a second.
        Camera.Shake(0.1f, 0.1f);
        Run(0.5f);

        var shake = Runtime.Get<Camera>().Offset;
        Assert.NotEqual(Vector2.Zero, shake);
        // Both are one world unit wide, as 100 canvas units are, so they start at -0.5; only the
        // sprite's corner is moved by the shake.
        Assert.Equal([new Vector2(-0.5f) + shake, new Vector2(-0.5f)], Runtime.Draw().ToArray().Select(item => item.BottomLeft));
    }

    [Fact]
    public void AGroupsOpacityFadesAllBelowItOnTopOfTheirOwnAlpha()
    {
        var group = Scene.Add(new Node { Opacity = 0.5f });
        group.Add(new Sprite(Picture.Blank) { Alpha = 0.5f }).Add(new Sprite(Picture.Blank));
        // The first is 0.5 * 0.5. The sprite below it gets 0.5 from the group alone, since Alpha,
        // unlike Opacity, is not handed down.
        Assert.Equal([0.25f, 0.5f], Runtime.Draw().ToArray().Select(item => item.LeftColor.A));

        group.Opacity = 0;
        Assert.Equal(0, Runtime.Draw().Length);
    }

    [Fact]
    public void DestroyHoldsForAPartThatIsNotAliveYetButNeverForATemplate()
    {
        var list = new Node();
        list.Add(new Node { Name = "stale" });
        // The list is not in the scene yet, so the removal has to be remembered until it is, for
        // "stale" and not for the child added afterwards.
        list.DestroyChildren();
        list.Add(new Node { Name = "fresh" });
        Scene.Add(list);
        // Templates are shared, so the call must have no effect on one.
        Template.Of<Node>().Destroy();

        Run(Frame);

        Assert.Equal("fresh", Assert.Single(list.Children).Name);
        Assert.True(Template.Of<Node>().IsTemplate);
    }

    [Fact]
    public void ANodeThatComesBackIsLastAmongItsSiblingsAndInTheFrameAsIfItWereNew()
    {
        var first = Scene.Add(new Ticker("first", Journal));
        var shown = first.Add(new Ticker("first's own", Journal));
        var second = Scene.Add(new Ticker("second", Journal));
        Run(Frame);
        Assert.Equal(["first", "first's own", "second"], Journal);

        Journal.Clear();
        // Moves the node behind its sibling in the tree and in the order of updates alike, and its
        // child goes with it.
        first.ComeBack();
        Run(Frame);

        Assert.Equal(["second", "first", "first's own"], Journal);
        Assert.Equal([second, first], Scene.Root.Children.Where(node => node is Ticker));
        Assert.Equal(first, shown.Parent);
    }

    private sealed class Ticker(string name, List<string> journal) : Node
    {
        /// <summary>
        /// Noted once a frame, so the journal of a single frame shows the order in which nodes are
        /// updated.
        /// </summary>
        protected override void OnLateUpdate() => journal.Add(name);
    }

    private sealed class Maker(List<string> journal) : Node
    {
        protected override void OnUpdate()
        {
            if (Children.Count == 0)
            {
                Add(new Witness("made", journal));
            }
        }
    }

    private sealed class Witness(string name, List<string> journal) : Node
    {
        protected override void OnCreated() => journal.Add($"{name} created");

        protected override void OnStarted() => journal.Add($"{name} started");

        protected override void OnDestroyed() => journal.Add($"{name} destroyed");
    }
}
