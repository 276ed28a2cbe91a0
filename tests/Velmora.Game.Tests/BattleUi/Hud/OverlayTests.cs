/*
 * Checks the timing and layout of the passing overlays of the battle screen by adding them to a
 * live battle and stepping its clock. The tests share one BattleSession, made anew for each test
 * and already run for a second by the constructor. Waits go through RunFor, which takes seconds of
 * game time, so the limits in the tests are in the overlays' own time. Most expected times are
 * probed twice, just before and just after, which pins them without relying on an exact frame.
 */
namespace Velmora.Game.Tests;

/// <summary>What the battle screen puts over the board for a while: tips, questions, hints and speech.</summary>
public sealed class OverlayTests : IDisposable
{
    private readonly BattleSession battle = new();

    /// <summary>
    /// xUnit builds a new instance for each case, so each starts from a battle that has had one
    /// session second to settle. This run is in session time, not game time.
    /// </summary>
    public OverlayTests() => Session.Run(1);

    private Session Session => battle.Session;

    public void Dispose() => battle.Dispose();

    /// <summary>The battle runs its clock faster than the session's.</summary>
    private void RunFor(float gameSeconds) => Session.Run(gameSeconds / Clock.Scale);

    /// <summary>
    /// A tip given 1 second should go at 1.7. The probes stand at 1.6 and 1.75, and the message
    /// type changes the colour but not the time.
    /// </summary>
    [Theory]
    [InlineData(TooltipManager.MessageType.Info)]
    [InlineData(TooltipManager.MessageType.Error)]
    public void ATipStaysItsSecondAndIsGoneBySevenTenthsMore(TooltipManager.MessageType type)
    {
        var tip = Scene.Add(new TooltipManager());
        tip.Init("a", type, 1);
        Assert.Equal(type == TooltipManager.MessageType.Error ? Palette.ErrorText : Palette.Text, tip.FindAll<Label>().Single().Color);

        RunFor(1.6f);
        Assert.True(tip.Exists());
        RunFor(0.15f);
        Assert.False(tip.Exists());
    }

    [Fact]
    public void AQuestionAnswersOnceAndOnlyWhenItHasClosed()
    {
        var confirm = Scene.Add(new BattleConfirmManager());
        confirm.Init("title", "content");
        List<bool> answers = [];
        confirm.OnResult += (_, isYes) => answers.Add(isYes);
        RunFor(0.3f);

        // Both buttons are pressed before the dialog has closed. The first press decides, the
        // second is dropped, and the answer arrives between 0.05 and 0.15 seconds later.
        confirm.No();
        confirm.Yes();
        RunFor(0.05f);
        Assert.Empty(answers);
        RunFor(0.1f);
        Assert.Equal([false], answers);
    }

    /// <summary>
    /// A step is 0.8 seconds a cell: one cell ends at 0.8 and three at 2.4. The two probes stand
    /// 0.05 either side of that.
    /// </summary>
    [Theory]
    [InlineData(1, 0.8f)]
    [InlineData(3, 2.4f)]
    public void TheHintReportsItsEndAStepAfterItHasTracedThePath(int cells, float seconds)
    {
        var path = new[] { battle.Player, battle.At(1, 0), battle.At(2, 1) }.Take(cells).ToList();
        var tip = Scene.Add(new TipLineManager());
        var isOver = false;
        tip.Init(path);
        tip.OnTipOver += () => isOver = true;

        RunFor(seconds - 0.05f);
        Assert.False(isOver);
        RunFor(0.1f);
        Assert.True(isOver);
    }

    [Fact]
    public void AFadedHintTracesANewPathJustAsANewHintWould()
    {
        var reused = Scene.Add(new TipLineManager());
        reused.Init([battle.Player, battle.At(1, 1), battle.At(2, 2), battle.At(3, 3)]);
        // Four cells take 3.2 seconds at 0.8 each, so 4 seconds leave time for the fade as well.
        RunFor(4);
        Assert.True(reused.IsFaded);

        var fresh = Scene.Add(new TipLineManager());
        BaseBlock[] path = [battle.Player, battle.At(0, 1), battle.At(1, 2)];
        reused.Init(path);
        fresh.Init(path);
        Assert.Same(reused, reused.Parent!.Children[^1]);
        // Looks are compared before each wait, from 0 to 2.6 seconds. The path of three cells is
        // traced by 2.4, so the start of the fade is compared too, and the last wait ends at 2.8
        // with both flags settled.
        for (var step = 0; step < 14; step++)
        {
            Assert.Equal(Look(fresh), Look(reused));
            RunFor(0.2f);
        }

        Assert.True(reused.IsFaded);
        Assert.False(reused.IsActive);

        // Flattens what can be seen of a hint into one string, so a single comparison covers its
        // opacity, lines and sprites and a failure shows where they differ.
        static string Look(TipLineManager tip) => string.Join(
            ' ',
            [
                $"{tip.IsActive} {tip.Opacity}",
                .. tip.FindAll<Line>().Select(line => $"{line.Width}:{string.Join(';', line.Points)}"),
                .. tip.FindAll<Sprite>().Select(sprite => $"{sprite.IsActiveInTree}@{sprite.Position}"),
            ]);
    }

    /// <summary>
    /// Three lines in 10.2 seconds are 3.4 a line for a stay of 3. A stay of 0 still gives 0.6 a
    /// line, 1.8 in all, rather than waiting for a tap.
    /// </summary>
    [Theory]
    [InlineData(3, 10.2f)]
    [InlineData(0, 1.8f)]
    public void ASpeechEndsWhenEachLineHasFadedInStayedAndFadedOut(float autoClose, float seconds)
    {
        var isOver = false;
        battle.Battle.Speech(["a", "b", "c"], battle.Player, () => isOver = true, _ => { }, autoClose);

        RunFor(seconds - 0.1f);
        Assert.False(isOver);
        RunFor(0.2f);
        Assert.True(isOver);
    }

    [Fact]
    public void ABubbleStaysASecondAfterItsLastLineHasFaded()
    {
        var isOver = false;
        battle.Battle.Speech(["a"], battle.Player, () => isOver = true, _ => { }, 0);
        var bubble = Scene.FindAll<SpeechBubbleManager>().Single();

        // The single line is over at 0.6 and the bubble goes a second later, at 1.6. The probes
        // stand at 0.7, 1.5 and 1.7.
        RunFor(0.7f);
        Assert.True(isOver);
        Assert.True(bubble.Exists());
        RunFor(0.8f);
        Assert.True(bubble.Exists());
        RunFor(0.2f);
        Assert.False(bubble.Exists());
    }

    [Theory]
    [InlineData("DOOM!", 3, false)]
    [InlineData("DOOM!", -3, false)]
    [InlineData("万象灭绝斩", 3, true)]
    public void ABattleCryRunsAcrossInLatinLettersAndDownInChinese(string cry, float x, bool isColumn)
    {
        var shout = Scene.FindAll<BattleHud>().Single().Add(new BigEffectTextScript());
        shout.Init(cry, ForceType.CurseForce, x);
        RunFor(3);

        var letters = shout.FindAll<Label>();
        Assert.Equal(cry, string.Concat(letters.Select(letter => letter.Text)));
        var (across, down) = (letters.Select(letter => letter.Position.X), letters.Select(letter => letter.Position.Y));
        Assert.True(isColumn ? across.Distinct().Count() == 1 : down.Distinct().Count() == 1);
        // Labels are listed in reading order. World Y grows upwards, so a column read from the top
        // has falling Y values, while a row has rising X values.
        Assert.Equal(isColumn ? down.OrderDescending() : across.Order(), isColumn ? down : across);
        // Letter positions are centres in world units but PreferredWidth is in canvas units, so
        // half of the widest letter is converted before it is added to the distance from the
        // middle.
        var halfWidth = letters.Max(letter => letter.PreferredWidth) / 2 / View.CanvasUnitsPerWorldUnit;
        Assert.All(across, place => Assert.InRange(MathF.Abs(place) + halfWidth, 0, View.HalfWidth));
    }
}
