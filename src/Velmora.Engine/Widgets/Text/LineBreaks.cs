namespace Velmora.Engine;

/// <summary>
/// Where a line may end: after a blank, and around Chinese and Japanese characters but for their punctuation.
/// Japanese is better broken between phrases, so a text with kana also knows which of those places fall between two.
/// </summary>
internal static class LineBreaks
{
    // Closing marks, small kana, the long-vowel and iteration marks, and the Latin closers; then the blank.
    private const string NeverFirst =
        "\u3001\u3002\uFF0C\uFF0E\uFF01\uFF1F\uFF1A\uFF1B\uFF09\u300D\u300F\u3011\u300B\u3009\u201D\u2019\u2026\u30FB\u30FC" +
        "\uFF5E\u3005\u3041\u3043\u3045\u3047\u3049\u3063\u3083\u3085\u3087\u308E\u30A1\u30A3\u30A5\u30A7\u30A9\u30C3\u30E3" +
        "\u30E5\u30E7\u30EE\u30F5\u30F6\u309D\u309E\u30FD\u30FE,.!?:;)]%\uFF05 ";

    // The commas and full stops that Japanese lets hang past the end of a full line.
    private const string Hanging = "\u3001\u3002\uFF0C\uFF0E";

    // The particles that stand alone between two kanji words; any other lone kana there ends the first half of a compound verb.
    private const string Particles = "\u3092\u306B\u304C\u306E\u3078\u3068\u3082\u3067\u306F\u3084\u304B";

    // Endings after which a condition ends and the next phrase begins, kana though both sides are: "if", "when", "once".
    private static readonly string[] Conditions = ["\u306A\u3089", "\u308B\u3068", "\u308C\u3070", "\u305F\u3089"];

    // Common Chinese words of two characters that a line had better not cut, where it can break elsewhere.
    private static readonly HashSet<string> ChineseWords =
    [
        .. (
            "\u83B7\u5F97 \u84B8\u6C7D \u653B\u51FB \u4F24\u5BB3 \u62A4\u76FE \u7B26\u6587 \u91D1\u5E01 \u751F\u547D " +
            "\u654C\u4EBA \u56DE\u5408 \u6062\u590D \u6D88\u8017 \u5377\u8F74 \u5143\u7D20 \u51B0\u971C \u6240\u6709 " +
            "\u6FC0\u6D3B \u76EE\u6807 \u71C3\u70E7 \u63D0\u9AD8 \u9020\u6210 \u63D0\u5347 \u5347\u7EA7 \u4E00\u4E2A " +
            "\u51E0\u7387 \u964D\u4F4E \u53D7\u5230 \u6548\u679C \u65BD\u6CD5 \u4E0A\u9650 \u6E38\u620F \u9AB7\u9AC5 " +
            "\u6218\u6597 \u53EF\u4EE5 \u96BE\u5EA6 \u6CBB\u7597 \u8425\u706B \u8BAD\u7EC3 \u70C8\u7130 \u5956\u52B1 " +
            "\u8FDC\u7A0B \u5236\u4F5C \u989D\u5916 \u8D1F\u9762 \u4E00\u6B21 \u4F7F\u7528 \u968F\u673A \u88C5\u586B " +
            "\u5192\u9669 \u6B63\u5728 \u57FA\u7840 \u7729\u6655 \u76F8\u90BB \u51FB\u8D25 \u643A\u5E26 \u7B49\u7EA7 " +
            "\u8FDE\u7EED \u9EC4\u91D1 \u836F\u6C34 \u6DF1\u6E0A \u6B66\u5668 \u5F53\u524D \u94C1\u5320 \u9009\u62E9 " +
            "\u5DE8\u50CF \u65E0\u6CD5 \u51B0\u51BB \u5438\u6536 \u9700\u8981 \u4FDD\u5B58 \u590D\u6D3B \u666E\u901A " +
            "\u5F00\u5C40 \u6210\u529F \u7B49\u91CF \u89C6\u9891 \u590D\u751F \u5DE8\u9F99 \u7CBE\u82F1 \u8FDB\u884C " +
            "\u8FBE\u5230 \u8FDB\u5EA6 \u6301\u7EED \u5F3A\u5316 \u9996\u9886 \u683C\u6321 \u6D88\u9664 \u4E00\u5B9A " +
            "\u95EA\u907F \u89E3\u9501 \u5468\u56F4 \u7A00\u6709 \u55B7\u6CC9 \u7948\u7977 \u730E\u4EBA \u6700\u5927 " +
            "\u53D1\u5C04 \u5931\u8D25 \u81F4\u547D \u62DB\u67B6 \u75B2\u52B3 \u65B0\u661F \u706B\u7403 \u5BD2\u971C " +
            "\u7ECF\u9A8C \u5B8C\u6210 \u4F4E\u4E8E \u7075\u836F \u5B50\u5F39 \u653E\u5F03 \u6570\u91CF \u5BD2\u51B0 " +
            "\u9644\u8FD1 \u8981\u585E \u5F15\u7206 \u5927\u91CF \u79FB\u52A8 \u9AD8\u4E8E \u67AA\u68B0 \u62E5\u6709 " +
            "\u81F3\u5C11 \u8BB8\u613F \u524D\u8FDB \u8303\u56F4 \u9644\u52A0 \u79FB\u9664 \u65BD\u52A0 \u624B\u67AA " +
            "\u5F00\u59CB \u738B\u5B50 \u6B66\u88C5 \u5145\u80FD \u53CD\u5F39 \u53CD\u51FB \u62B5\u6297 \u76F4\u63A5 " +
            "\u5269\u4F59 \u53E0\u52A0 \u72B6\u6001 \u70B9\u51FB \u67E5\u770B \u4FE1\u606F \u7B7E\u5230 \u4EFB\u610F " +
            "\u51C6\u5907 \u5730\u4E0B \u53D8\u5316 \u51FA\u73B0 \u8865\u5145 \u8D39\u7528 \u539F\u5730 \u51FB\u9000 " +
            "\u5410\u606F \u5C5E\u6027 \u8FDE\u51FB \u89E6\u53D1 \u9AD8\u538B \u5F39\u5323 \u7535\u51FB \u70DF\u96FE " +
            "\u5B9D\u7BB1 \u8FC7\u5173 \u64AD\u653E \u9886\u53D6 \u514D\u8D39 \u5237\u65B0 \u7EE7\u7EED \u6A21\u5F0F " +
            "\u901F\u5EA6 \u51FB\u6740 \u6CD5\u5E08 \u559C\u6B22 \u5DE8\u578B \u9EC4\u8702 \u8D77\u6765 \u5373\u5C06 " +
            "\u7279\u522B \u80E1\u5B50 \u96F6\u5EA6 \u8FDC\u53E4 \u4EFB\u4F55 \u8FDB\u5165 \u8FD9\u4E9B \u529B\u91CF " +
            "\u536B\u5175 \u8FD9\u4E2A \u8DDD\u79BB \u7206\u70B8 \u6700\u591A \u6BD2\u7D20 \u53D7\u4F24 \u91CA\u653E " +
            "\u706B\u7130 \u624D\u80FD \u53CD\u5E94 \u8FD1\u6218 \u6682\u65F6 \u8FDE\u63A5 \u89D2\u8272 \u79CD\u7C7B " +
            "\u7C7B\u578B \u662F\u5426 \u6545\u4E8B \u771F\u7684 \u96BE\u9053 \u5976\u5976 \u8BBE\u7F6E \u8BED\u8A00 " +
            "\u97F3\u4E50 \u97F3\u6548 \u786E\u8BA4 \u53D6\u6D88 \u5546\u5E97 \u8D2D\u4E70 \u82F1\u96C4 \u602A\u7269 " +
            "\u65F6\u5019 \u81EA\u5DF1 \u6CA1\u6709 \u5982\u679C \u6BCF\u6B21 \u6BCF\u4E2A \u7ED3\u675F \u6559\u7A0B " +
            "\u6311\u6218 \u6392\u884C \u6210\u5C31 \u56FE\u9274 \u57CE\u9547 \u5EFA\u7B51 \u5B9D\u77F3 \u94BB\u77F3 " +
            "\u80FD\u529B \u6280\u80FD \u6982\u7387 \u6C38\u4E45 \u4E0B\u4E00 \u5DF2\u7ECF \u4E0D\u80FD \u8FD8\u6709 " +
            "\u4EC0\u4E48 \u77E5\u9053 \u6211\u4EEC \u4F60\u4EEC \u4ED6\u4EEC \u4E00\u8D77 \u73B0\u5728 \u4E4B\u540E " +
            "\u4E4B\u524D \u4EE5\u4E0A \u4EE5\u4E0B \u540C\u65F6 \u7136\u540E \u4F46\u662F \u56E0\u4E3A \u6240\u4EE5 " +
            "\u5FC5\u987B \u7ACB\u5373 \u7ACB\u523B \u5168\u90E8 \u90E8\u5206 \u65F6\u95F4 \u8FC7\u53BB \u4F5C\u6218 " +
            "\u601D\u8DEF \u6536\u83B7 \u53E3\u888B \u6700\u4E3A \u4F4D\u7F6E \u5730\u56FE \u9ED1\u6697 \u7075\u9B42 " +
            "\u4EE3\u4EF7 \u4F20\u8BF4 \u76F8\u53CD \u5931\u63A7 \u64A4\u79BB \u731B\u70C8 \u95EA\u4EAE \u7ED3\u5B9E " +
            "\u6728\u677F \u888B\u5B50 \u914D\u8272 \u7EC4\u5408 \u4E0D\u540C \u524D\u65B9 \u65B9\u5411 \u9876\u7AEF " +
            "\u5E95\u7AEF \u8BC4\u5206 \u8FDB\u653B \u5E94\u5BF9 \u836F\u5242 \u8FDE\u5C04 \u4E0D\u591F \u6F5C\u80FD " +
            "\u4F5C\u7528 \u6C14\u5473 \u53D6\u80DC \u51FA\u53D1 \u5217\u8868 \u4E0D\u8DB3 \u4E0D\u5DF2 \u6210\u679C " +
            "\u6B63\u5E38 \u6863\u6848 \u51CF\u5C11 \u6635\u79F0 \u8D4F\u91D1 \u53EF\u6015 \u70DF\u706B \u7EFD\u653E " +
            "\u4E1C\u897F \u5999\u7528 \u53D1\u751F \u91CD\u4F24 \u8FB9\u7F18 \u70B9\u6570 \u4FDD\u62A4 \u9AD8\u5854 " +
            "\u5355\u4F4D \u884C\u52A8 \u4E22\u5931 \u957F\u8FDB \u4E0A\u699C \u5730\u57CE \u4E00\u6218 \u5BB6\u4F19 " +
            "\u9519\u8BEF \u4E30\u539A \u69FD\u4F4D \u541E\u4E0B \u80C3\u53E3 \u4F18\u52BF \u7A0D\u5019 \u5B88\u62A4 " +
            "\u8239\u957F \u7597\u6CD5 \u91D1\u6761 \u70EB\u4F24 \u89D2\u843D \u6BD2\u6C41 \u54C8\u54C8 \u6218\u573A " +
            "\u5F39\u5C04").Split(' '),
    ];

    // "This", "that" and "which" lead the word after them: "this turn" is one phrase.
    private static readonly string[] Determiners = ["\u3053\u306E", "\u305D\u306E", "\u3042\u306E", "\u3069\u306E"];

    // Opening brackets and quotes.
    private const string NeverLast = "\uFF08\u300C\u300E\u3010\u300A\u3008\u201C\u2018([+";

    private enum Script
    {
        Other,
        Hiragana,
        Katakana,
        Kanji,
    }

    public static bool IsWide(char character) => character >= '\u2E80';

    public static bool Hangs(char character) => Hanging.Contains(character);

    public static bool Allowed(char before, char after) => before == ' '
        ? after != ' '
        : (IsWide(before) || IsWide(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);

    /// <summary>Whether the place before <paramref name="place"/> cuts a common Chinese word of two characters.</summary>
    public static bool InChineseWord(string text, int place) =>
        place >= 1 && place < text.Length && ChineseWords.Contains(text.Substring(place - 1, 2));

    /// <summary>A wide punctuation mark, such as a comma, full stop or closing bracket.</summary>
    public static bool IsMark(char character) => IsWide(character) && !char.IsLetterOrDigit(character);

    /// <summary>A mark that ends a clause, wide or narrow.</summary>
    public static bool EndsClause(char character) => IsMark(character) || ",.!?;:~".Contains(character);

    /// <summary>The last place before <paramref name="end"/> where a line may begin after a wide mark; 0 if there is none.</summary>
    public static int LastAfterMark(string text, int end) =>
        Last(text, end, (before, after) => Allowed(before, after) && IsMark(before));

    /// <summary>The last place before <paramref name="end"/> where a Chinese line may begin without cutting a word; 0 if none.</summary>
    public static int LastOutsideWords(string text, int end) =>
        Last(text, end, (text, place) => Allowed(text[place - 1], text[place]) && !InChineseWord(text, place));

    /// <summary>
    /// Whether the place before <paramref name="place"/> is one where a line may end that does not cut a Japanese phrase:
    /// after a blank or a wide mark, before an opening bracket, where a run of hiragana (okurigana, particles) gives way to
    /// the next word, and where kanji meet katakana. Inside a run of katakana or kanji, between a word and the hiragana that
    /// follow it, between the halves of a compound verb, and after a lone kanji that leads a katakana word (a prefix such as
    /// "every" before "turn") is not such a place.
    /// </summary>
    public static bool BetweenPhrases(string text, int place)
    {
        var (before, after) = (text[place - 1], text[place]);
        if (!Allowed(before, after))
        {
            return false;
        }

        var (first, second) = (ScriptOf(before), ScriptOf(after));
        return before == ' ' || IsMark(before) || NeverLast.Contains(after)
            || first == Script.Hiragana && second != Script.Hiragana && !InCompoundVerb(text, place)
            || first == Script.Hiragana && second == Script.Hiragana && EndsWith(text, place, Conditions)
            || first is Script.Kanji && second is Script.Katakana && place >= 2 && ScriptOf(text[place - 2]) is Script.Kanji
            || first is Script.Katakana && second is Script.Kanji;
    }

    /// <summary>Whether the text from <paramref name="start"/> to <paramref name="end"/> is only "this" or "that".</summary>
    public static bool IsDeterminer(string text, int start, int end) => end - start == 2 && EndsWith(text, end, Determiners);

    private static bool EndsWith(string text, int place, string[] endings)
    {
        foreach (var ending in endings)
        {
            if (place >= ending.Length && string.CompareOrdinal(text, place - ending.Length, ending, 0, ending.Length) == 0)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Where the script changes to one that starts a word: kanji, katakana or a number, not the kana that end one.</summary>
    public static bool BeforeWord(char before, char after) =>
        BetweenScripts(before, after) && ScriptOf(after) != Script.Hiragana && !NeverFirst.Contains(after);

    /// <summary>Where kanji, hiragana, katakana and the rest meet: the next best place inside a phrase.</summary>
    public static bool BetweenScripts(char before, char after) => ScriptOf(before) != ScriptOf(after);

    /// <summary>Between the two halves of a verb such as "blow away": kanji, one kana that is no particle, and kanji again.</summary>
    private static bool InCompoundVerb(string text, int place) =>
        place >= 2 && ScriptOf(text[place - 2]) is Script.Kanji && ScriptOf(text[place]) is Script.Kanji
        && !Particles.Contains(text[place - 1]);

    /// <summary>Whether the text is Japanese: Chinese has no kana.</summary>
    public static bool HasKana(string text)
    {
        foreach (var character in text)
        {
            if (ScriptOf(character) is Script.Hiragana or Script.Katakana)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The last place before <paramref name="end"/> where a line may begin; 0 if there is none.</summary>
    public static int LastBefore(string text, int end) => Last(text, end, Allowed);

    /// <summary>The last place before <paramref name="end"/> between two Japanese phrases; 0 if there is none.</summary>
    public static int LastBetweenPhrases(string text, int end) => Last(text, end, BetweenPhrases);

    /// <summary>The last place before <paramref name="end"/> where a Japanese word starts; 0 if there is none.</summary>
    public static int LastBeforeWord(string text, int end) =>
        Last(text, end, (before, after) => Allowed(before, after) && BeforeWord(before, after));

    private static int Last(string text, int end, Func<char, char, bool> allowed) =>
        Last(text, end, (text, place) => allowed(text[place - 1], text[place]));

    private static int Last(string text, int end, Func<string, int, bool> allowed)
    {
        var place = end - 1;
        while (place > 0 && !allowed(text, place))
        {
            place--;
        }

        return Math.Max(0, place);
    }

    private static Script ScriptOf(char character) => character switch
    {
        >= '\u3041' and <= '\u309F' => Script.Hiragana,
        >= '\u30A0' and <= '\u30FF' or >= '\u31F0' and <= '\u31FF' or >= '\uFF66' and <= '\uFF9F' => Script.Katakana,
        >= '\u4E00' and <= '\u9FFF' or >= '\u3400' and <= '\u4DBF' or >= '\uF900' and <= '\uFAFF' or '\u3005' or '\u3006' =>
            Script.Kanji,
        _ => Script.Other,
    };
}
