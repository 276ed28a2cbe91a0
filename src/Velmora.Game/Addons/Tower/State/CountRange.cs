using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The fewest and the most of something.</summary>
public readonly record struct CountRange([property: JsonPropertyName("x")] int Fewest, [property: JsonPropertyName("y")] int Most)
{
    public int Roll() => Dice.Rules.Between(Fewest, Most);
}
