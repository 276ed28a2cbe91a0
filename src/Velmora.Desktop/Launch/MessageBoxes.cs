namespace Velmora.Desktop;

/// <summary>Where a sentence that ends the game is shown to the player, beside standard error.</summary>
public interface IMessageBox
{
    /// <summary>Returns once the player has closed it.</summary>
    void Show(string title, string sentence);
}

/// <summary>The system's own box, through SDL, which needs no window of ours and may be called before any opens.</summary>
public sealed class SdlMessageBox : IMessageBox
{
    public void Show(string title, string sentence)
    {
        if (Sdl.ShowSimpleMessageBox(Sdl.ErrorBoxFlag, title, sentence, 0) != 0)
        {
            throw new InvalidOperationException(Sdl.Error);
        }
    }
}

/// <summary>
/// Tells the player why the game ends. Standard error always has the sentence; a box shows it too, unless someone can read
/// standard error already, or nobody could answer a box: a terminal, <c>--no-dialogs</c>, <c>CI=true</c> or no display.
/// </summary>
public sealed class Telling(IMessageBox box, bool showsBoxes)
{
    public const string NoDialogsOption = "--no-dialogs";

    /// <summary>Prints only, for tools and tests.</summary>
    public static readonly Telling Printed = new(new SdlMessageBox(), showsBoxes: false);

    public bool ShowsBoxes => showsBoxes;

    /// <summary>Whether a box may be shown in this process: the rules above.</summary>
    public static bool MayShowBoxes(bool noDialogs) => !noDialogs
        && Console.IsErrorRedirected
        && !string.Equals(Environment.GetEnvironmentVariable("CI"), "true", StringComparison.OrdinalIgnoreCase)
        && (!OperatingSystem.IsLinux() || !Array.TrueForAll(["DISPLAY", "WAYLAND_DISPLAY"], IsUnset));

    /// <summary>Prints the sentence, and shows it in a box that the player closes.</summary>
    public void Tell(string sentence)
    {
        Console.Error.WriteLine(sentence);
        Show(sentence);
    }

    /// <summary>Shows in a box a sentence that has been printed already.</summary>
    public void Show(string sentence)
    {
        if (!showsBoxes)
        {
            return;
        }

        try
        {
            box.Show("Velmora", sentence);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            // Without SDL's library, or its box, the sentence is on standard error already.
            Console.Error.WriteLine($"The message could not be shown in a box: {error.Message}");
        }
    }

    private static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
