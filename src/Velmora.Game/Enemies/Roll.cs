namespace Velmora.Game;

/// <summary>A whole number that is drawn between two ends, both possible. Written as <c>(4, 5)</c>, or as <c>4</c> when fixed.</summary>
public readonly record struct Roll(int Least, int Most)
{
    public static implicit operator Roll(int value) => new(value, value);

    public static implicit operator Roll((int Least, int Most) range) => new(range.Least, range.Most);

    public int Draw() => Dice.Rules.Between(Least, Most);
}
