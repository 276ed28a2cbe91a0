namespace Velmora.Game;

/// <summary>Shuffles with the dice that decide the run.</summary>
public static class SystemHelper
{
    public static List<T> RandomOrder<T>(this IEnumerable<T> items) => Dice.Rules.Shuffled(items);
}
