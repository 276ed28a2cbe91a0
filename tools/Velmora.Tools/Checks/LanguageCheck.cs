using System.Text.RegularExpressions;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>
/// Nothing shown in English holds Chinese or Japanese, and no caption is written into the code outside the text tables,
/// where it would be shown in every language.
/// </summary>
/// <param name="sources">Null when the source could not be found.</param>
internal sealed partial class LanguageCheck(IEnumerable<ITextTable> tables, IEnumerable<SourceFile>? sources) : ICheck
{
    /// <summary>Where the texts in every language are kept, as seen from the root of the source.</summary>
    public const string TablesFolder = "src/Velmora.Game/Foundation/Texts/";

    /// <summary>The words that no nickname may hold are kept in every language, beside the field that refuses them.</summary>
    private const string NicknameFile = "src/Velmora.Game/Meta/Settings/NicknameField.cs";

    private const string NicknameWords = "BannedWords =";

    public string Name => "Languages";

    /// <summary>Every C# file of the game and of the tools, with its path from the root of the source.</summary>
    public static IEnumerable<SourceFile> SourcesIn(string root) =>
        from folder in new[] { "src", "tools" }
        from path in Directory.EnumerateFiles(Path.Combine(root, folder), "*.cs", SearchOption.AllDirectories)
        let relative = Path.GetRelativePath(root, path).Replace('\\', '/')
        where !relative.Split('/').Any(part => part is "bin" or "obj")
        orderby relative
        select new SourceFile(relative, File.ReadAllText(path));

    /// <summary>The folder that holds the solution, above the one that the tools run from.</summary>
    public static string? FindSource()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Velmora.slnx")))
            {
                return folder.FullName;
            }
        }

        return null;
    }

    public IEnumerable<string> FindFaults() => EnglishFaults().Concat(SourceFaults());

    private IEnumerable<string> EnglishFaults()
    {
        var names = LanguageNames.Choices.Concat(LanguageNames.Settings).Select(choice => choice.Name).ToList();
        return
            from table in tables
            from row in table
            let text = names.Aggregate(row.Text.English, (rest, name) => rest.Replace(name, "", StringComparison.Ordinal))
            where Letter().IsMatch(text)
            select $"{table.KeyType.Name}.{row.Key} shows Chinese or Japanese in English: \"{row.Text.English}\"";
    }

    private IEnumerable<string> SourceFaults()
    {
        if (sources is null)
        {
            return ["The game's source was not found, so its files could not be read."];
        }

        return
            from source in sources
            where !source.Path.StartsWith(TablesFolder, StringComparison.Ordinal)
            from line in source.Text.Split('\n').Index()
            where Foreign().IsMatch(line.Item) && !IsNicknameWordList(source.Path, line.Item)
            select $"{source.Path}:{line.Index + 1} holds Chinese or Japanese outside the text tables: {line.Item.Trim()}";
    }

    private static bool IsNicknameWordList(string path, string line) =>
        path == NicknameFile && line.Contains(NicknameWords, StringComparison.Ordinal);

    /// <summary>
    /// Kana and ideographs. An English text may keep a full-width colon or comma: it reads as the punctuation it is.
    /// </summary>
    [GeneratedRegex(@"[\u3040-\u30ff\u31f0-\u31ff\u3400-\u4dbf\u4e00-\u9fff\uf900-\ufaff\uff66-\uff9f]")]
    private static partial Regex Letter();

    /// <summary>Kana, ideographs, and the punctuation and full-width forms that come with them.</summary>
    [GeneratedRegex(@"[\u3000-\u303f\u3040-\u30ff\u31f0-\u31ff\u3400-\u4dbf\u4e00-\u9fff\uf900-\ufaff\uff00-\uffef]")]
    private static partial Regex Foreign();
}

/// <summary>A file of the source, by its path from the root with forward slashes.</summary>
internal readonly record struct SourceFile(string Path, string Text);
