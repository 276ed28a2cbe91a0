namespace Velmora.Game;

/// <summary>The keys without which a file cannot be this record: one that lacks any of them is unreadable, not a default.</summary>
/// <param name="keys">Separated by white space.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NeededKeysAttribute(string keys) : Attribute
{
    public IReadOnlyList<string> Keys { get; } = keys.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);
}
