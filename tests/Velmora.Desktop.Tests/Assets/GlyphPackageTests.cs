/*
 * Checks the shipped glyph file against the source tree: quoted words are gathered from the code,
 * kept if the full icon package has them, and compared with the shipped names, so the test needs
 * that tree and package on disk.
 */
using System.Text.Json;
using System.Text.RegularExpressions;

namespace Velmora.Desktop.Tests;

public sealed partial class GlyphPackageTests
{
    /// <summary>
    /// Takes a whole quoted literal of lower-case words joined by hyphens: "battle-axe" gives
    /// battle-axe, "Battle" nothing.
    /// </summary>
    [GeneratedRegex("\"([a-z0-9]+(?:-[a-z0-9]+)*)\"")]
    private static partial Regex Quoted();

    /// <summary>The build ships only the glyphs that the game's code names; one it missed would stop a screen from drawing.</summary>
    [Fact]
    public void TheShippedGlyphsAreThoseTheCodeNamesAndEachReads()
    {
        var source = FindSource();
        var package = GlyphNames(Path.Combine(source, "assets", "node_modules", "@iconify-json", "game-icons", "icons.json"));
        // A quoted word that is also an icon name counts, whatever the code uses it for.
        var named = Directory.EnumerateFiles(Path.Combine(source, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(File.ReadLines)
            .Where(line => !line.TrimStart().StartsWith("//", StringComparison.Ordinal))
            .SelectMany(line => Quoted().Matches(line).Select(match => match.Groups[1].Value))
            .Where(package.Contains)
            .ToHashSet();

        // Without one known name, a scan that found nothing would pass the All checks.
        Assert.Contains("battle-axe", named);
        Assert.All(named, name => Assert.True(GlyphPackage.Has(name), $"The glyph {name} is named in the code but not shipped."));
        // Fails on a surplus glyph too; both sides are sorted because sets promise no order.
        Assert.Equal(named.Order(), GlyphNames(AssetFiles.Glyphs).Order());
        Assert.All(named, name => Assert.False(GlyphPackage.Outline(name).IsEmpty, name));
    }

    private static HashSet<string> GlyphNames(string file)
    {
        using var glyphs = JsonDocument.Parse(File.ReadAllBytes(file));
        return [.. glyphs.RootElement.GetProperty("icons").EnumerateObject().Select(glyph => glyph.Name)];
    }

    private static string FindSource()
    {
        // Climbs from the test's output folder; past the root, Parent is null and the throw is
        // reached.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException("The game's source was not found.");
    }
}
