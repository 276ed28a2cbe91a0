namespace Velmora.Game;

/// <summary>Sums of coins and counters. They stop at zero and at the largest number a save holds, and never wrap.</summary>
public static class Tally
{
    public static int Add(int total, int amount) => (int)Math.Clamp((long)total + amount, 0, int.MaxValue);
}
