namespace Velmora.Engine.Tests;

public sealed class BackKeyTests : EngineTest
{
    private readonly Canvas page;

    public BackKeyTests() => page = Scene.Add(new Canvas(Layer.Hud));

    [Fact]
    public void TheBackKeyPressesTheWayBackThatAClickCouldReachAndNoOther()
    {
        var back = page.Add(new BackButton(), -400, 900);
        back.Clicked += Note("back");
        page.Add(new Button(100, 100), 0, 0).Clicked += Note("a plain button");

        Press();
        Assert.Equal(["back"], Journal);

        // A dialog's scrim over the page keeps its way back out of reach, as it does the mouse.
        var dialog = Scene.Add(new Canvas(Layer.Dialog));
        var scrim = dialog.Add(new Widget(1125, 2000) { TakesHits = true });
        Press();
        Assert.Equal(["back"], Journal);

        var close = dialog.Add(new BackButton(), 0, -400);
        close.Clicked += Note("close");
        Press();
        Assert.Equal(["back", "close"], Journal);

        // Nor does it press one that cannot be clicked now, or one outside the view.
        (close.Interactable, scrim.TakesHits) = (false, false);
        back.LocalPosition = new(-400, 1100);
        Press();
        Assert.Equal(["back", "close"], Journal);
    }

    [Fact]
    public void ItWaitsForNoTouchThatIsHeld()
    {
        page.Add(new BackButton(), -400, 900).Clicked += Note("back");
        Runtime.Input.Press(Vector2.Zero);
        Press();
        Runtime.Input.Release(Vector2.Zero);
        Run(Frame * 3);

        Assert.Empty(Journal);
    }

    private void Press()
    {
        Runtime.Input.Back();
        Run(Frame);
    }

    private sealed class BackButton() : Button(100, 100)
    {
        public override bool AnswersBack => true;
    }
}
