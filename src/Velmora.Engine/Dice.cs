namespace Velmora.Engine;

/// <summary>Seeded chance. Whatever can change a run draws from <see cref="Rules"/>; all else from <see cref="Looks"/>.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    public static Dice Rules => Runtime.Current.RuleDice;
    public static Dice Looks => Runtime.Current.LookDice;

    /// <summary>A new unique id, in the usual 36 characters.</summary>
    public static string NewId()
    {
        Span<byte> bytes = stackalloc byte[16];
        Rules.random.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }

    /// <summary>A whole number; both ends are possible.</summary>
    public int Between(int least, int most) => most <= least ? least : random.Next(least, most + 1);

    public float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    public bool Chance(int percent) => Between(1, 100) <= percent;

    /// <summary>True at a rate from 0 to 1. A rate of 0 draws nothing.</summary>
    public bool Happens(float rate) => rate > 0 && Between(0f, 1f) <= rate;

    public Vector2 InCircle(float radius) => Angles.Direction(Between(0f, 360f)) * radius * MathF.Sqrt(random.NextSingle());

    /// <summary>The items in a new list, in random order.</summary>
    public List<T> Shuffled<T>(IEnumerable<T> items)
    {
        List<T> list = [.. items];
        random.Shuffle(System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list));
        return list;
    }

    /// <summary>One of the items, or the default when there are none.</summary>
    public T? Pick<T>(IEnumerable<T> items)
    {
        var list = items as IReadOnlyList<T> ?? [.. items];
        return list.Count == 0 ? default : list[random.Next(list.Count)];
    }
}
