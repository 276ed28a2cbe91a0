namespace Velmora.Game;

/// <summary>A family of texts, for code that walks every family without knowing its keys.</summary>
public interface ITextTable : IEnumerable<(Enum Key, Translation Text)>
{
    /// <summary>The enumeration that the family's keys come from.</summary>
    Type KeyType { get; }
}
