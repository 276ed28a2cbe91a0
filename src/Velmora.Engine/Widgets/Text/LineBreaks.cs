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

    // Words written in kana that hold a particle or one of those endings: "bring about" is no condition, "can" no "with",
    // "one" and "toy with" hold no "and" or "too". Drawn from the game's own texts, as the stems of their forms.
    private static readonly string[] KanaWords =
    [
        "\u3082\u305F\u3089", "\u3067\u304D", "\u3082\u3066\u3042\u305D", "\u3072\u3068\u3064",
        "\u3053\u3068\u306E\u307B\u304B", "\u306B\u304F",
    ];

    // Particles of two kana that end a phrase when they follow a word straight away: "from", "up to", "than".
    private static readonly string[] NounParticles = ["\u304B\u3089", "\u307E\u3067", "\u3088\u308A"];

    // The object particle, which is never part of a word.
    private const char ObjectParticle = '\u3092';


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

    /// <summary>Whether a line may end between the two; never inside a character outside the 16-bit range.</summary>
    public static bool Allowed(char before, char after) => !char.IsLowSurrogate(after) && (before == ' '
        ? after != ' '
        : (IsWide(before) || IsWide(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before));

    /// <summary>Whether the place before <paramref name="place"/> cuts a common Chinese word of two characters.</summary>
    public static bool InChineseWord(string text, int place) =>
        place >= 1 && place < text.Length && ChineseWords.Contains(text.AsSpan(place - 1, 2));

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
            || first == Script.Hiragana && second == Script.Hiragana && EndsPhraseInKana(text, place)
            || first is Script.Kanji && second is Script.Katakana && place >= 2 && ScriptOf(text[place - 2]) is Script.Kanji
            || first is Script.Katakana && second is Script.Kanji;
    }

    /// <summary>
    /// Where a run of hiragana holds the end of one phrase and the start of the next: after the object particle, after a
    /// particle such as "from" that follows a word at once, and after a condition that is no part of a word. Elsewhere the
    /// run is one word with its endings, as "bring about" or "revive", and no line cuts it.
    /// </summary>
    private static bool EndsPhraseInKana(string text, int place) =>
        text[place - 1] == ObjectParticle
        || EndsWith(text, place, NounParticles) && place >= 3 && ScriptOf(text[place - 3]) != Script.Hiragana
        || EndsWith(text, place, Conditions) && !InKanaWord(text, place);

    /// <summary>
    /// Where a run of hiragana goes on after one of the particles: the next best place to end a line when a phrase is too
    /// long for it, as "which is" in a long run of kana. It is no such place inside a word of <see cref="KanaWords"/>.
    /// </summary>
    public static bool AfterParticle(string text, int place) =>
        Allowed(text[place - 1], text[place]) && Particles.Contains(text[place - 1])
        && ScriptOf(text[place - 1]) is Script.Hiragana && ScriptOf(text[place]) is Script.Hiragana && !InKanaWord(text, place);

    /// <summary>
    /// Between a lone kanji and the hiragana that follow it: mostly the stem of a verb and its ending, as in "receive" or
    /// "bloom", which a line that ends there tears apart. After a word of two kanji or more they are its particles.
    /// </summary>
    public static bool BeforeEnding(string text, int place) =>
        ScriptOf(text[place - 1]) is Script.Kanji && ScriptOf(text[place]) is Script.Hiragana
        && (place < 2 || ScriptOf(text[place - 2]) is not Script.Kanji);

    private static bool InKanaWord(string text, int place)
    {
        foreach (var word in KanaWords)
        {
            // The end of a stem is inside its word too: the kana that follow are its ending.
            for (var start = Math.Max(0, place - word.Length); start < place && start + word.Length <= text.Length; start++)
            {
                if (string.CompareOrdinal(text, start, word, 0, word.Length) == 0)
                {
                    return true;
                }
            }
        }

        return false;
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
