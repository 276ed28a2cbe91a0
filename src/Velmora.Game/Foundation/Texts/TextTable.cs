using System.Collections;

namespace Velmora.Game;

/// <summary>The texts of one family, written as rows of a key and its English, Chinese and Japanese text.</summary>
public sealed class TextTable<TKey> : ITextTable where TKey : struct, Enum
{
    private readonly Dictionary<TKey, Translation> rows = [];

    public Type KeyType => typeof(TKey);

    /// <summary>A row that must exist, for texts that are composed from another family's.</summary>
    public Translation this[TKey key] => rows[key];

    public void Add(TKey key, string english, string chinese, string japanese) =>
        Add(key, new Translation(english, chinese, japanese));

    /// <summary>The system's own text, shown as it stands in every language.</summary>
    public void Add(TKey key, string asWritten) => Add(key, asWritten, asWritten, asWritten);

    public void Add(TKey key, Translation text) => rows.Add(key, text);

    /// <summary>Never fails: a key without a row gives its name, a number that names no key its digits.</summary>
    public string Get(TKey key, Language language) => rows.TryGetValue(key, out var text) ? text.In(language) : key.ToString();

    public IEnumerator<(Enum Key, Translation Text)> GetEnumerator() =>
        rows.Select(row => ((Enum)row.Key, row.Value)).GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
