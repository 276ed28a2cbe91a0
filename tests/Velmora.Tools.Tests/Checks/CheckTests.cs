/*
 * Tests the content checks behind CheckCommand in two ways. The real game's content must come out
 * without faults, and small made-up tables, texts and source files must give exactly the faults
 * expected. TextCheck compares the rows of text tables, FontCheck looks for characters that no
 * font has, and LanguageCheck looks for Chinese or Japanese in English texts and in the code. The
 * expected messages are spelled out, so a change of wording in a check must be made here too.
 */
namespace Velmora.Tools.Tests;

public sealed class CheckTests
{
    /// <summary>
    /// A single key makes a table of one row complete and an empty table short of exactly one.
    /// </summary>
    private enum Sample
    {
        Greeting,
    }

    [Fact]
    public void TheGamesContentHasNoFaults() =>
        Assert.Empty(CheckCommand.AllChecks().SelectMany(check => check.FindFaults()));

    [Fact]
    public void TheChecksSeeEveryFamilyThatCanBeLookedUp()
    {
        var game = typeof(Local).Assembly;
        // A lookup is known by its name's ending, and its first parameter is the key type of its
        // table. A public method of Local that ends in Text but takes no parameter would break
        // this query.
        var lookedUp = typeof(Local).GetMethods()
            .Where(method => method.Name.EndsWith("Text", StringComparison.Ordinal))
            .Select(method => method.GetParameters()[0].ParameterType);

        // What is left over is a key type that can be looked up but whose table the checks would
        // miss.
        Assert.Empty(lookedUp.Except(TextCheck.TablesOf(game).Select(table => table.KeyType)));
        Assert.Contains("开始游戏", FontCheck.LiteralsOf(game));
    }

    /// <summary>
    /// Placeholders may change order and repeat, as {1}, {0}, {1} still uses the values 0 and 1.
    /// The unclosed brace in the last case is reported alone, without a second fault for the
    /// missing placeholder.
    /// </summary>
    [Theory]
    [InlineData("{1}，{0}，{1}", null)]
    [InlineData(" ", "is empty in Chinese")]
    [InlineData("{0}", "has the placeholders [0] in Chinese but [0 1] in English")]
    [InlineData("{0}{1", "has a stray brace in Chinese")]
    public void ATranslationMustTakeTheSameValues(string chinese, string? fault)
    {
        TextTable<Sample> table = new() { { Sample.Greeting, "{0} greets {1}", chinese, "{0}と{1}" } };

        Assert.Equal(fault is null ? [] : [$"Sample.Greeting {fault}"], new TextCheck([table]).FindFaults());
    }

    [Fact]
    public void AKeyWithoutARowFailsTheCommand()
    {
        var output = new StringWriter();

        // The font check gets no texts, so the result of 1 comes from the missing row.
        Assert.Equal(1, CheckCommand.Run([new TextCheck([new TextTable<Sample>()]), new FontCheck([])], output));
        Assert.Contains("Sample.Greeting has no row", output.ToString());
    }

    [Fact]
    public void ACharacterThatNoFontHasIsAFault()
    {
        // Single also proves that the first text, with its line break and mixed scripts, gives no
        // fault.
        var fault = Assert.Single(new FontCheck(["Start\n开始 スタート", "เ"]).FindFaults());

        Assert.Contains("U+0E40", fault);
    }

    [Theory]
    [InlineData("Hello", false)]
    [InlineData("Hello\uff1a", false)]
    [InlineData("\u7b80\u4f53\u4e2d\u6587", false)]
    [InlineData("Progress \u5df2\u4fdd\u5b58", true)]
    [InlineData("\u3055\u304f\u3089", true)]
    [InlineData("Saved\u3002", true)]
    [InlineData("Pick \ud840\udc0b", true)]
    [InlineData("Full\uff01", true)]
    public void AnEnglishTextMayHoldNoChineseOrJapanese(string english, bool isFault)
    {
        TextTable<Sample> table = new() { { Sample.Greeting, english, "\u4f60\u597d", "\u3053\u3093\u306b\u3061\u306f" } };

        var faults = new LanguageCheck([table], []).FindFaults();

        Assert.Equal(isFault ? [$"Sample.Greeting shows Chinese or Japanese in English: \"{english}\""] : [], faults);
    }

    // Only the system's own texts, those written once for every language, may show Chinese in English.
    [Theory]
    [InlineData(CaptionText.ProgressSaved, "已保存当前进度", false)]
    [InlineData(CaptionText.ProgressSaved, "進行状況をセーブした", true)]
    [InlineData(CaptionText.RateTitle, "为Velmora评分", true)]
    public void OnlyTheSystemsOwnTextsShowChineseInEnglishAndAlikeInEveryLanguage(CaptionText key, string japanese, bool isFault)
    {
        // The table's own Chinese stands in the English column too, so the verdict rests on the
        // key and on whether the Japanese is the same.
        var chinese = CaptionTexts.Table[key].Chinese;
        TextTable<CaptionText> table = new() { { key, chinese, chinese, japanese } };

        var faults = new LanguageCheck([table], []).FindFaults();

        Assert.Equal(isFault ? [$"CaptionText.{key} shows Chinese or Japanese in English: \"{chinese}\""] : [], faults);
    }

    [Fact]
    public void OnlyTheTextTablesAndTheWordListsHoldChineseOrJapaneseInTheCode()
    {
        // A doubled backslash puts an escape into the sample source, a single one puts in the
        // character itself. Escapes pass in LineBreaks.cs and LanguageCheck.cs, where the bare
        // character is a fault, but in RefreshButton.cs both are, even in a comment.
        // NicknameField.cs may hold such text in its BannedWords line only.
        SourceFile[] sources =
        [
            new("src/Velmora.Game/Foundation/Texts/Screens/CommonTexts.cs", "{ CommonText.Hp, \"HP\", \"\u751f\u547d\u503c\", \"HP\" },"),
            new("src/Velmora.Game/Meta/Settings/NicknameField.cs", "BannedWords = [\"\u6b7b\u306d\"];\nvar hint = \"\u6635\u79f0\";"),
            new("src/Velmora.Engine/Widgets/Text/LineBreaks.cs", "const string NeverFirst = \"\\u3001\\u3002\";\nconst string Shown = \"\u3001\";"),
            new("src/Velmora.Engine/Widgets/Text/ChineseWords.cs", "\"\u83b7\u5f97 \u84b8\u6c7d \" +"),
            new("src/Velmora.Game/BattleUi/Hud/Buttons/SaveButton.cs", "Refuse(\"OK\");\nRefuse(\"\u65e0\u6cd5\u4fdd\u5b58\");"),
            new("tools/Velmora.Tools/Shots/Shots.cs", "Show(\"\uff01\");"),
            new(
                "src/Velmora.Game/BattleUi/Hud/Buttons/RefreshButton.cs",
                "// \u5237\u65b0\nvar mark = '\u4fdd';\nvar left = $\"{n}\u6b21\";\nvar hidden = \"\\u4fdd\\u5b58\";\nvar far = \"\\U00020B9F\";\nvar plain = \"\\n\";"),
            new("tools/Velmora.Tools/Checks/LanguageCheck.cs", "Range(0x3000);\nconst string Kana = \"\\u3041\";\nvar shown = \"\ud840\udc0b\";"),
        ];

        // A fault starts with its path and line number, then a space, so the first piece is the
        // place. The places are expected in the order of the sources and their lines.
        var faults = new LanguageCheck([], sources).FindFaults().Select(fault => fault.Split(' ')[0]);

        Assert.Equal(
            [
                "src/Velmora.Game/Meta/Settings/NicknameField.cs:2", "src/Velmora.Engine/Widgets/Text/LineBreaks.cs:2",
                "src/Velmora.Game/BattleUi/Hud/Buttons/SaveButton.cs:2",
                "tools/Velmora.Tools/Shots/Shots.cs:1", "src/Velmora.Game/BattleUi/Hud/Buttons/RefreshButton.cs:1",
                "src/Velmora.Game/BattleUi/Hud/Buttons/RefreshButton.cs:2", "src/Velmora.Game/BattleUi/Hud/Buttons/RefreshButton.cs:3",
                "src/Velmora.Game/BattleUi/Hud/Buttons/RefreshButton.cs:4", "src/Velmora.Game/BattleUi/Hud/Buttons/RefreshButton.cs:5",
                "tools/Velmora.Tools/Checks/LanguageCheck.cs:3",
            ],
            faults);
    }

    [Fact]
    public void TheCodeIsReadFromTheSourceThatTheToolsWereBuiltFrom()
    {
        var sources = LanguageCheck.SourcesIn(LanguageCheck.FindSource()!).Select(source => source.Path).ToList();

        Assert.Contains("tools/Velmora.Tools/Checks/LanguageCheck.cs", sources);
        Assert.Contains("src/Velmora.Game/BattleUi/Hud/Buttons/SaveButton.cs", sources);
        Assert.DoesNotContain(sources, path => path.Contains("/obj/", StringComparison.Ordinal));
        // Null sources are themselves one fault, unlike an empty list, so a source folder that
        // can't be found doesn't pass unnoticed.
        Assert.Single(new LanguageCheck([], null).FindFaults());
    }
}
