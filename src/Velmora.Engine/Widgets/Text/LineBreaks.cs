namespace Velmora.Engine;

/// <summary>Where a line may end: after a blank, and around Chinese and Japanese characters but for their punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "\u3001\u3002\uFF0C\uFF0E\uFF01\uFF1F\uFF1A\uFF1B\uFF09\u300D\u300F\u3011\u300B\u3009\u201D\u2019\u2026\u30FB\u30FC\uFF5E\u3005\u3041\u3043\u3045\u3047\u3049\u3063\u3083\u3085\u3087\u30A1\u30A3\u30A5\u30A7\u30A9\u30C3\u30E3\u30E5\u30E7,.!?:;)]%\uFF05 ";
    private const string NeverLast = "\uFF08\u300C\u300E\u3010\u300A\u3008\u201C\u2018([+";

    public static bool IsWide(char character) => character >= '\u2E80';

    public static bool Allowed(char before, char after) => before == ' '
        ? after != ' '
        : (IsWide(before) || IsWide(after)) && !NeverFirst.Contains(after) && !NeverLast.Contains(before);

    /// <summary>The last place before <paramref name="end"/> where a line may begin; 0 if there is none.</summary>
    public static int LastBefore(string text, int end)
    {
        var place = end - 1;
        while (place > 0 && !Allowed(text[place - 1], text[place]))
        {
            place--;
        }

        return place;
    }
}
