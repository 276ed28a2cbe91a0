using System.Globalization;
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

    /// <summary>The words that a line break had better not cut, written out so that they can be read and added to.</summary>
    private const string LineBreakWords = "src/Velmora.Engine/Widgets/Text/ChineseWords.cs";

    /// <summary>
    /// Code that must name Chinese and Japanese characters by their numbers to do its work: where lines may break, and
    /// this check. Their escapes are rules, never shown; a character written out is still a fault there.
    /// </summary>
    private static readonly HashSet<string> NamesCharacters =
        ["src/Velmora.Engine/Widgets/Text/LineBreaks.cs", "tools/Velmora.Tools/Checks/LanguageCheck.cs"];

    /// <summary>
    /// Kana, ideographs (those beyond the first plane too), and the radicals, punctuation, enclosed, compatibility and
    /// full-width forms that come with them.
    /// </summary>
    private static readonly (int First, int Last)[] ForeignRanges =
    [
        (0x2E80, 0x2FDF), (0x2FF0, 0x30FF), (0x3100, 0x312F), (0x3190, 0x33FF), (0x3400, 0x4DBF), (0x4E00, 0x9FFF),
        (0xF900, 0xFAFF), (0xFE10, 0xFE1F), (0xFE30, 0xFE4F), (0xFF00, 0xFFEF), (0x1B000, 0x1B16F), (0x20000, 0x3FFFF),
    ];

    /// <summary>An English text may keep a full-width colon or comma: it reads as the punctuation it is.</summary>
    private static readonly HashSet<int> EnglishMayKeep = [0xFF1A, 0xFF0C];

    /// <summary>
    /// The system's own texts, written once in Chinese and shown as they stand in every language: only these may show
    /// Chinese in English, and only while all three read alike.
    /// </summary>
    private static readonly HashSet<Enum> AsWritten =
    [
        CaptionText.VideoLoading, CaptionText.VideoLoadFailed, CaptionText.VideoLoadFailedShort, CaptionText.VideoRetryTip,
        CaptionText.VideoPlayFailedTip, CaptionText.VideoPlayFailed, CaptionText.VideoStartFailed, CaptionText.Refresh,
        CaptionText.NotPlayerTime, CaptionText.NoUsesLeft, CaptionText.UnsafeToSave, CaptionText.ProgressSaved,
        CaptionText.BoostStats, CaptionText.DoubleReward, CaptionText.ClaimReward, CaptionText.ReviveHere,
        CaptionText.FreeScroll, CaptionText.RefreshSkills, CaptionText.RefreshRewards, CaptionText.RewardsRefreshed,
        CaptionText.MightyGuard, CaptionText.MightyGuardGiven, CaptionText.TryAgain, CaptionText.FreeUpgrade,
        CaptionText.GoldUpgrade, CaptionText.WatchVideo, CaptionText.PotionGiven, CaptionText.DifficultyUnlocked,
        CaptionText.FreeSpin, CaptionText.ScrollsFull, CaptionText.ScrollsWon, CaptionText.DoubleSign,
        CaptionText.SignAgain, CaptionText.MyRecord, CaptionText.PrinceCry, CaptionText.FireDragonCry,
        CaptionText.FrostBreath, CaptionText.TrueFrostBreath, CaptionText.SuperFrostBreath, CaptionText.ExecutionerCry,
        CaptionText.RafflesiaCry, .. Enum.GetValues<PlayerSpeechText>(),
    ];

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
        var names = LanguageNames.Choices.Select(choice => choice.Name).ToList();
        return
            from table in tables
            from row in table
            let text = names.Aggregate(row.Text.English, (rest, name) => rest.Replace(name, "", StringComparison.Ordinal))
            where !IsAsWritten(row.Key, row.Text)
            where text.EnumerateRunes().Any(rune => IsForeign(rune.Value) && !EnglishMayKeep.Contains(rune.Value))
            select $"{table.KeyType.Name}.{row.Key} shows Chinese or Japanese in English: \"{row.Text.English}\"";
    }

    private static bool IsAsWritten(Enum key, Translation text) =>
        AsWritten.Contains(key) && text.Chinese == text.English && text.Japanese == text.English;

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
            where source.Path != LineBreakWords && HoldsForeign(source.Path, line.Item) && !IsNicknameWordList(source.Path, line.Item)
            select $"{source.Path}:{line.Index + 1} holds Chinese or Japanese outside the text tables: {line.Item.Trim()}";
    }

    private static bool HoldsForeign(string path, string line) =>
        line.EnumerateRunes().Any(rune => IsForeign(rune.Value)) ||
        (!NamesCharacters.Contains(path) && Escape().Matches(line).Any(escape => IsForeign(CodeOf(escape))));

    private static int CodeOf(Match escape) => int.Parse(escape.Groups["code"].ValueSpan, NumberStyles.HexNumber, CultureInfo.InvariantCulture);

    private static bool IsNicknameWordList(string path, string line) =>
        path == NicknameFile && line.Contains(NicknameWords, StringComparison.Ordinal);

    private static bool IsForeign(int code) => ForeignRanges.Any(range => code >= range.First && code <= range.Last);

    /// <summary>An escaped character in a C# literal: \u and four digits, \U and eight, or \x and up to four.</summary>
    [GeneratedRegex(@"\\(?:u(?<code>[0-9a-fA-F]{4})|U(?<code>[0-9a-fA-F]{8})|x(?<code>[0-9a-fA-F]{1,4}))")]
    private static partial Regex Escape();
}

/// <summary>A file of the source, by its path from the root with forward slashes.</summary>
internal readonly record struct SourceFile(string Path, string Text);
