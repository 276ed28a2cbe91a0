using System.Globalization;
using System.Text;

namespace Velmora.Engine;

/// <summary>
/// Makes a text that came from outside, from a file or a service, fit to be logged: one line of plain characters, so that
/// it can neither clear a terminal nor pass for a line of its own, such as one that tools follow.
/// </summary>
public static class LogText
{
    public static string Plain(string? text, int longest = int.MaxValue) => string.Concat((text ?? "").ReplaceLineEndings(" ")
        .EnumerateRunes()
        .Where(rune => Rune.GetUnicodeCategory(rune) is not (UnicodeCategory.Control or UnicodeCategory.Format
            or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator))
        .Take(longest));

    /// <summary>An error with its message on one plain line, since a message may quote what was read; the stack stays as it is.</summary>
    public static string Of(Exception error)
    {
        var text = error.ToString();
        for (var inner = error; inner is not null; inner = inner.InnerException)
        {
            if (inner.Message.Length > 0)
            {
                text = text.Replace(inner.Message, Plain(inner.Message));
            }
        }

        return text;
    }
}
