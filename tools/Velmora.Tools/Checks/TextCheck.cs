/*
 * Compares the rows of each text table with the enum of its keys, and each translation with the
 * English one. FindFaults walks the tables given to the constructor, which TablesOf can collect
 * from an assembly's static fields, and passes each row to FaultsOf. Faults are yielded lazily, so
 * nothing is checked until the result is enumerated.
 */
using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Every key has a text in each language, and the three texts take the same values.</summary>
internal sealed partial class TextCheck(IEnumerable<ITextTable> tables) : ICheck
{
    public string Name => "Texts";

    /// <summary>Found by reflection, so that a new family is checked without being listed anywhere.</summary>
    public static IEnumerable<ITextTable> TablesOf(Assembly assembly) => assembly.GetTypes()
        .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
        .Where(field => field.FieldType.IsAssignableTo(typeof(ITextTable)))
        .Select(field => field.GetValue(null))
        .OfType<ITextTable>();

    public IEnumerable<string> FindFaults()
    {
        foreach (var table in tables)
        {
            // ToDictionary throws on a repeated key, so a table with two rows for one key stops
            // the check with an exception.
            var rows = table.ToDictionary(row => row.Key, row => row.Text);
            // Going through the enum and not the rows is what brings a key without a row to light.
            foreach (Enum key in Enum.GetValues(table.KeyType))
            {
                var faults = rows.TryGetValue(key, out var text) ? FaultsOf(text) : ["has no row"];
                foreach (var fault in faults)
                {
                    yield return $"{table.KeyType.Name}.{key} {fault}";
                }
            }
        }
    }

    private static IEnumerable<string> FaultsOf(Translation translation)
    {
        var expected = PlaceholdersOf(translation.English);
        foreach (var language in Enum.GetValues<Language>())
        {
            var text = translation.In(language);
            // The tests run from the most basic on, and a language gets at most one fault: a text
            // that cannot be parsed is not also compared by its placeholders.
            if (string.IsNullOrWhiteSpace(text))
            {
                yield return $"is empty in {language}";
            }
            else if (!CanBeFormatted(text))
            {
                yield return $"has a stray brace in {language}";
            }
            else if (PlaceholdersOf(text) != expected)
            {
                yield return $"has the placeholders [{PlaceholdersOf(text)}] in {language} but [{expected}] in English";
            }
        }
    }

    /// <summary>
    /// Parsing needs no values, so a text such as "{0" is caught without knowing what would fill
    /// it.
    /// </summary>
    private static bool CanBeFormatted(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    /// <summary>A language may put the values in its own order, or repeat one.</summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Groups[1].Value).Distinct().Order());

    /// <summary>
    /// Only the digits after the brace are captured, so {0} and {0:F1} count as the same value.
    /// "{1} of {0}, {0}" comes out as "0 1".
    /// </summary>
    [GeneratedRegex(@"\{(\d+)")]
    private static partial Regex Placeholder();
}
