namespace Velmora.Game;

/// <summary>One field of the lucky wheel.</summary>
/// <param name="RateMin">The lowest roll that wins it.</param>
/// <param name="RateMax">The highest.</param>
/// <param name="Angle">Where the pointer stops, in degrees anticlockwise from the top.</param>
/// <param name="Coin">The town coins that it pays.</param>
/// <param name="ScrollNum">The scrolls that it makes.</param>
public sealed record LuckyResult(int RateMin, int RateMax, float Angle, int Coin = 0, int ScrollNum = 0)
{
    private const int HighestRoll = 359;

    public static IReadOnlyList<LuckyResult> All { get; } =
    [
        new(1, 70, 0, Coin: 50),
        new(71, 75, 42, Coin: 1000),
        new(76, 85, 80, Coin: 10),
        new(86, 185, 130, Coin: 100),
        new(186, 200, 172, ScrollNum: 2),
        new(201, 260, 210, Coin: 150),
        new(261, 315, 260, ScrollNum: 1),
        new(316, HighestRoll, 310, Coin: 300),
    ];

    public float Chance => (RateMax - RateMin + 1f) / HighestRoll;

    public static LuckyResult Roll() => For(Dice.Rules.Between(1, HighestRoll));

    /// <summary>The field whose range holds <paramref name="roll"/>; the first for a roll that none holds.</summary>
    public static LuckyResult For(int roll) => All.FirstOrDefault(result => roll >= result.RateMin && roll <= result.RateMax) ?? All[0];
}
