/*
 * Feeds presses, clicks, drags, wheel turns and typing to the runtime's input and checks what they
 * reach in the scene. Input is queued first and handled when Run steps the frames, so the Journal
 * is read only after a Run. Picking can be asked directly, without a frame in between. World and
 * canvas places mix here: 100 canvas units make one world unit, so a button 100 wide reaches from
 * -0.5 to 0.5 in touch coordinates.
 */
namespace Velmora.Engine.Tests;

public sealed class InputTests : EngineTest
{
    private readonly Canvas canvas;

    public InputTests() => canvas = Scene.Add(new Canvas(Layer.Hud));

    [Fact]
    public void AFastDiagonalDragVisitsItsCellsAndNoneBeside()
    {
        // Names are column then row, so cell 5 is "21", at x 3.6 and y 1.8.
        for (var cell = 0; cell < 9; cell++)
        {
            Scene.Root.Add(new Collider(new(1.8f), cornerCut: 0.5f) { Name = $"{cell % 3}{cell / 3}" }, cell % 3 * 1.8f, cell / 3 * 1.8f);
        }

        Scene.Add(new Finger(Journal));
        // The line runs 0.2 to the right of the diagonal, so between (0.9, 0.7) and (1.1, 0.9) it
        // crosses the corner of cell "10". The cut corners keep that cell, and "21" further on,
        // out of the journal.
        Runtime.Input.Press(new(0.2f, 0));
        Runtime.Input.Release(new(3.8f, 3.6f));
        Run(0.2f);

        // Finger notes a cell for every touch it gets there, so repeats are folded.
        Assert.Equal(["00", "11", "22", "Ended"], Journal.Distinct());
    }

    [Fact]
    public void PickingPassesOverWhatIsDisabledOrScaledAwayAndStopsAtAWidget()
    {
        // All three lie at the origin. The two added later would be in front, were one not
        // disabled and the other flattened to no height by its parent.
        var back = Scene.Add(new Collider(Vector2.One));
        Scene.Add(new Collider(Vector2.One) { Enabled = false });
        Scene.Add(new Node { Scale = new(1, 0) }).Add(new Collider(Vector2.One));
        Assert.Same(back, Picking.ColliderAt(Vector2.Zero));

        // A widget stops the pick by TakesHits alone, even at an opacity of zero.
        canvas.Add(new Widget(50, 50) { TakesHits = true, Opacity = 0 });
        Assert.Null(Picking.ColliderAt(Vector2.Zero));
    }

    [Fact]
    public void PickingKeepsUpWithTheTreeAsItChanges()
    {
        // The later sibling is in front, so what lies under high wins over what lies under low.
        var (low, high) = (Scene.Add(new Node()), Scene.Add(new Node()));
        var (under, over) = (low.Add(new Collider(Vector2.One)), high.Add(new Collider(Vector2.One)));
        Assert.Same(over, Picking.ColliderAt(Vector2.Zero));

        // The same point asked again after only a collider's shape changed.
        var side = new Vector2(0.4f, 0);
        // Asking before the change would expose an answer remembered for this point.
        Assert.Same(over, Picking.ColliderAt(side));
        // Half of 0.5 reaches 0.25 from the centre, short of the point at 0.4.
        over.Size = new(0.5f);
        Assert.Same(under, Picking.ColliderAt(side));
        // The point is 0.1 and 0.5 away from the nearest corner along the two axes, 0.6 together,
        // so a cut of 0.7 takes it off.
        under.CornerCut = 0.7f;
        Assert.Null(Picking.ColliderAt(side));
        (over.Size, under.CornerCut) = (Vector2.One, 0);

        high.SetSiblingIndex(0);
        Assert.Same(under, Picking.ColliderAt(Vector2.Zero));

        // The new parent appends it, so it comes after its sibling and is in front again.
        over.SetParent(low);
        Assert.Same(over, Picking.ColliderAt(Vector2.Zero));

        // The subtree goes at the end of a frame, so one must run before the pick.
        low.Destroy();
        Run(Frame);
        Assert.Null(Picking.ColliderAt(Vector2.Zero));

        // A widget under a branch that took no hit until now.
        var plain = canvas.Add(new Widget()).Add(new Widget(50, 50));
        Assert.Null(Picking.WidgetAt(Vector2.Zero));
        plain.TakesHits = true;
        Assert.Same(plain, Picking.WidgetAt(Vector2.Zero));
    }

    [Fact]
    public void PickingFollowsTheWorldScaleAndNotTheShake()
    {
        // A block is shown at about half size, and so is its collider.
        var cell = Scene.Root.Add(new Node { Scale = new(0.53f) }, 1.8f, 0).Add(new Collider(new(1.8f)));
        Camera.Shake(1, 5);
        Run(0.1f);

        // The collider reaches 1.8 * 0.53 / 2 = 0.477 from its centre: 0.45 is inside and 0.5 is
        // outside, however far the shake has moved the picture.
        Assert.Same(cell, Picking.ColliderAt(new(1.8f + 0.45f, 0.45f)));
        Assert.Null(Picking.ColliderAt(new(1.8f + 0.5f, 0)));
    }

    [Fact]
    public void APanelParkedOffScreenIsNeitherDrawnNorClicked()
    {
        // 2000 canvas units are 20 world units, so the click below lands right on the panel's
        // centre.
        var panel = canvas.Add(new Image(Picture.Blank, 400, 400), 2000, 0);
        panel.Add(new Button(100, 100)).Clicked += Note("click");
        Runtime.Input.Click(new(20, 0));
        Run(0.2f);

        Assert.Equal((0, null), (Runtime.Draw().Length, Picking.ButtonAt(new(20, 0))));
        Assert.Empty(Journal);
    }

    [Theory]
    [InlineData("plain", "front")]
    [InlineData("inactive", "back")]
    [InlineData("disabled", "back")]
    [InlineData("not interactable", null)]
    public void EveryInstantClickReachesTheRightButton(string state, string? clicked)
    {
        canvas.Add(new Button(100, 100)).Clicked += Note("back");
        var front = new Button(100, 100) { IsActive = state != "inactive", Enabled = state != "disabled" };
        // A button that is not interactable still takes the hit, so the one behind gets no click
        // either.
        front.Interactable = state != "not interactable";
        canvas.Add(front).Clicked += Note("front");

        // All twenty are queued before a single frame runs, and none may be merged or lost.
        for (var i = 0; i < 20; i++)
        {
            Runtime.Input.Click(Vector2.Zero);
        }

        Run(2);
        Assert.Equal(Enumerable.Repeat(clicked, clicked is null ? 0 : 20), Journal);
    }

    [Fact]
    public void DraggingAListScrollsItWithinItsEndsAndClicksNothing()
    {
        // Five rows of 200 in a view of 400 leave 600 to scroll, and the view spans -2 to 2 in
        // world units.
        var list = canvas.Add(new ScrollView(400, 400, new Column()));
        for (var i = 0; i < 5; i++)
        {
            list.Content.Add(new Button(400, 200)).Clicked += Note($"row {i}");
        }

        Run(Frame);
        Runtime.Input.Click(new(0, 1));
        // Below the view, so it clicks nothing.
        Runtime.Input.Click(new(0, -3));
        Runtime.Input.Press(new(0, -1));
        // A drag of 10 world units asks for 1000 but stops at 600. The next click then falls 600 +
        // 300 = 900 down the content, in the last row.
        Runtime.Input.Release(new(0, 9));
        Runtime.Input.Click(new(0, -1));
        Run(1);

        Assert.Equal(["row 0", "row 4"], Journal);
    }

    [Fact]
    public void ListenersMayChangeDuringAClick()
    {
        var button = canvas.Add(new Button(100, 100));
        // The first click still calls "old", which was listening when it began, but not "new",
        // which joined during it. The second click finds only "new".
        button.Clicked += () =>
        {
            button.ClearListeners();
            button.Clicked += Note("new");
        };
        button.Clicked += Note("old");

        Runtime.Input.Click(Vector2.Zero);
        Runtime.Input.Click(Vector2.Zero);
        Run(0.2f);

        Assert.Equal(["old", "new"], Journal);
    }

    [Fact]
    public void LosingTheFocusOrReleasingOutsideEndsTheTouchWithoutAClick()
    {
        canvas.Add(new Button(100, 100)).Clicked += Note("click");
        Scene.Add(new Finger(Journal));

        // Three touches follow: one cancelled, one clicked beside the button, and one pressed on
        // it but released far away. With no collider in the scene, Finger notes only their ends.
        Runtime.Input.Press(Vector2.Zero);
        Runtime.Input.Cancel();
        Runtime.Input.Click(new(0, 5));
        Runtime.Input.Press(Vector2.Zero);
        Runtime.Input.Release(new(40, 0));
        Run(0.3f);

        Assert.Equal(["Ended", "Ended", "Ended"], Journal);
    }

    [Fact]
    public void TheWheelTurnsBackAtOnceAfterRunningIntoAnEnd()
    {
        var list = canvas.Add(new ScrollView(400, 400, new Widget(400, 2000)));
        // The list already lies at this end, so all ten steps are surplus. Were they saved up, the
        // single step back would not move the list at all.
        Runtime.Input.Scroll(Vector2.Zero, 10);
        Run(0.1f);

        Runtime.Input.Scroll(Vector2.Zero, -1);
        Run(1);

        Assert.InRange(list.Offset, 100, 200);
    }

    [Fact]
    public void AFieldHasTheKeyboardFromAClickUntilEnterOrUntilItIsHidden()
    {
        var field = canvas.Add(new InputField(400, 100, 36) { MaxLength = 3 });
        field.Committed += Journal.Add;
        Runtime.Input.Click(Vector2.Zero);
        // The limit refuses "d", the backspace takes "c", and the new character fills the third
        // place. Enter commits and gives up the keyboard, so "x" is lost.
        Runtime.Input.Type("abcd\b名\nx");
        Run(0.2f);
        Assert.Equal(["ab名"], Journal);
        Assert.False(Runtime.Input.WantsText);

        Runtime.Input.Click(Vector2.Zero);
        Run(0.2f);
        Assert.True(Runtime.Input.WantsText);
        // Hiding the field takes the keyboard from it, so the backspace below must not reach it.
        field.IsActive = false;
        Runtime.Input.Type("\b");
        Run(0.2f);
        Assert.Equal("ab名", field.Text);
    }

    /// <summary>An emoji is typed, counted and deleted as one character, though it takes two units of a string.</summary>
    [Fact]
    public void AFieldTakesAndDeletesACharacterOutsideTheSixteenBitRangeWhole()
    {
        var field = canvas.Add(new InputField(400, 100, 36) { MaxLength = 3 });
        Runtime.Input.Click(Vector2.Zero);
        // Four characters in seven string units. The limit of 3 counts characters, so the first
        // three fit, in five units.
        Runtime.Input.Type("a\U0001F600\U0001F44D\U0001F600");
        Run(0.2f);
        Assert.Equal("a\U0001F600\U0001F44D", field.Text);

        Runtime.Input.Type("\b\b");
        Run(0.2f);
        Assert.Equal("a", field.Text);
    }

    private sealed class Finger(List<string> journal) : Node
    {
        protected override void OnTouch(Touch touch)
        {
            // A touch that is down gives the name of the collider under it, or null, which is not
            // noted, where there is none. A touch that is over gives its phase.
            if ((touch.IsDown ? Picking.ColliderAt(touch.Position)?.Name : touch.Phase.ToString()) is { } entry)
            {
                journal.Add(entry);
            }
        }
    }
}
