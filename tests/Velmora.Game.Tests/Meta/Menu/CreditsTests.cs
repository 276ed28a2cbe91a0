/*
 * Opens the credits screen in each translated language and fails if a label still holds a Latin
 * word once the known names have been cut out of its text.
 */
using System.Text.RegularExpressions;

namespace Velmora.Game.Tests;

public sealed partial class CreditsTests
{
    /// <summary>The names of people, fonts, sites, licences and software read the same in every language.</summary>
    private static readonly string[] Names =
    [
        "Velmora", "Lorc", "Delapouite", "game-icons.net", "CC BY 3.0", "creativecommons.org/licenses/by/3.0", "Lilita One",
        "Juan Montoreano", "Noto Sans SC", "JP", "Google", "Adobe", "SIL Open Font License 1.1", ".NET", "MonoGame", "SDL",
        "SkiaSharp", "HarfBuzz", "Svg.Skia",
    ];

    [Theory]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void EveryLineButTheNamesIsInThePlayersLanguage(Language language)
    {
        using var session = new Session();
        session.Game.Config.CurrentLanguage = language;
        session.Open(SceneHelper.SCENE_Thanks);

        var lines = Scene.FindAll<Label>().Select(label => label.Text).Where(text => text.Length > 0).ToList();

        Assert.NotEmpty(lines);
        // Replace is case-sensitive, so a name must be listed just as the screen spells it. A line
        // such as "MonoGame" shrinks to nothing and passes, while an untranslated word stays and
        // fails.
        Assert.All(lines, text => Assert.DoesNotMatch(LatinWord(), Names.Aggregate(text, (rest, name) => rest.Replace(name, ""))));
    }

    /// <summary>
    /// Two letters in a row make a word, so a single Latin letter is let through.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex LatinWord();
}
