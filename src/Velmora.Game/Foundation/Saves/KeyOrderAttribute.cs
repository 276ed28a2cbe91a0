namespace Velmora.Game;

/// <summary>The order of a record's keys in its file, for a record whose members are not declared in that order.</summary>
/// <param name="keys">Separated by white space. Keys that are not named come last.</param>
[AttributeUsage(AttributeTargets.Class)]
public sealed class KeyOrderAttribute(string keys) : Attribute
{
    private readonly string[] order = keys.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    public int PlaceOf(string key) => order.IndexOf(key) is >= 0 and var place ? place : order.Length;
}
