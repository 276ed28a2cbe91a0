/*
 * Checks that text from outside cannot break or forge lines in the log, first through
 * LogText.Plain alone, then through errors that a forgiving runtime logs.
 */
namespace Velmora.Engine.Tests;

public sealed class LogTextTests : EngineTest
{
    /// <summary>
    /// Line breaks become one space, "\r\n" included, while other control and invisible formatting
    /// characters vanish without one. Printable text of any script stays.
    /// </summary>
    [Theory]
    [InlineData("\u001b[2J\rShowing NewMainMenu", "[2J Showing NewMainMenu")]
    [InlineData("a\nb\r\nc\u0085d\u2028e\u2029f\u000bg", "a b c d e fg")]
    [InlineData("\u202eevil\u200b\ufeff\u0007\u0000", "evil")]
    [InlineData("日本語と中文, 🜂", "日本語と中文, 🜂")]
    public void ATextFromOutsideIsLoggedAsOnePlainLine(string text, string logged) => Assert.Equal(logged, LogText.Plain(text));

    [Fact]
    public void AForgivenErrorThatQuotesWhatWasReadKeepsEachMessageOnOneLine()
    {
        var window = new Runtime(new RuntimeOptions { ForgiveErrors = true });
        var logged = new List<string>();
        Log.Current.Written += (_, line) => logged.Add(line);
        Scene.Root.After(0.1f, () => throw new FormatException("The input string 'x\nShowing NewMainMenu' was not in a correct format."));
        Scene.Root.Start(Fail());
        // One long step runs both the timer and the routine past its first wait, and neither error
        // may escape from it.
        window.Step(1);

        Assert.Equal(2, logged.Count);
        Assert.All(logged, text =>
        {
            // The entry still has several lines, for the stack trace; only the break inside the
            // quoted message has become a space.
            var lines = text.Split('\n');
            Assert.Contains(lines, line => line.Contains("'x Showing NewMainMenu'"));
            Assert.Contains(lines, line => line.TrimStart().StartsWith("at "));
            Assert.DoesNotContain(lines, line => line.StartsWith("Showing"));
        });

        static Routine Fail()
        {
            yield return Wait.Frame;
            throw new InvalidDataException("Wrong", new FormatException("The input string 'x\r\nShowing NewMainMenu' was not in a correct format."));
        }
    }
}
