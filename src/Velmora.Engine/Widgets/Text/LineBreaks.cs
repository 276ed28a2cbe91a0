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
}
