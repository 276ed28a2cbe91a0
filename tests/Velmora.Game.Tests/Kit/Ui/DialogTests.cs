/*
 * Checks that stacked dialogs darken the view only once, and that the dim passes on when the
 * dialog that holds it closes. Open adds a dialog with a given scrim and lets it settle; Darkness
 * then measures the scrims from what the runtime draws. A battle, already running for two seconds,
 * lies behind every test.
 */
namespace Velmora.Game.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly BattleSession battle = new();

    public DialogTests() => Session.Run(2);

    private Session Session => battle.Session;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void ADialogOverAnotherDarkensTheViewNoFurther()
    {
        var lower = Open(0.5f);
        var alone = Darkness();
        var upper = Open(0.9f);

        Assert.Equal(0.5f, alone, 0.02f);
        Assert.Equal(alone, Darkness(), 0.02f);
        // The third dialog stays when the middle one is dismissed below, so the dim has to hold
        // through that too.
        Assert.Equal(alone, Darkness(Open(0.78f)), 0.02f);

        upper.Dismiss();
        Session.Run(0.5f);
        Assert.Equal(alone, Darkness(), 0.02f);
    }

    [Fact]
    public void TheDialogLeftOpenTakesTheDimOverFromTheOneThatCloses()
    {
        var lower = Open(0.5f);
        Open(0.9f);

        lower.Dismiss();
        // Halfway, the two scrims add up to no more than either.
        Session.Run(lower.Exit.Time / 2);
        Assert.InRange(Darkness(), 0.4f, 0.9f);
        Session.Run(0.5f);

        Assert.Equal(0.9f, Darkness(), 0.02f);
    }

    [Fact]
    public void TheQuitQuestionOverThePausePanelKeepsThePanelsDim()
    {
        Session.Click("Config", settle: 1);
        var alone = Darkness();
        Session.Click("Quit", settle: 1);

        Assert.NotNull(Scene.Find<BattleConfirmManager>());
        Assert.Equal(0.8431f, alone, 0.02f);
        Assert.Equal(alone, Darkness(), 0.02f);
    }

    /// <summary>How much of the light the full-view scrims take away, as they are drawn now.</summary>
    private static float Darkness()
    {
        // Light is multiplied down scrim by scrim: 0.5 and 0.9 drawn together would leave 0.5 *
        // 0.1 = 0.05, a darkness of 0.95.
        var light = 1f;
        foreach (var item in Runtime.Current.Draw())
        {
            // Plates and pictures narrower than the view are no scrims and are skipped.
            if (item.Picture == Picture.Blank && item.TopRight.X - item.TopLeft.X >= View.Bounds.Width)
            {
                light *= 1 - MathF.Max(item.LeftColor.A, item.RightColor.A);
            }
        }

        return 1 - light;
    }

    private float Darkness(Dialog opened)
    {
        Assert.False(opened.DimsView);
        return Darkness();
    }

    private Dialog Open(float darkness)
    {
        var dialog = Scene.Add(new Dialog("", 800, 600) { Scrim = { Alpha = darkness } });
        Session.Run(1);
        return dialog;
    }
}
