namespace Velmora.Engine;

/// <summary>Where a line may end: after a blank, and around Chinese and Japanese characters but for their punctuation.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】》〉”’…・ー～々ぁぃぅぇぉっゃゅょァィゥェォッャュョ,.!?:;)]%％ ";
    private const string NeverLast = "（「『【《〈“‘([+";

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
