namespace Velmora.Game;

/// <summary>The two poles of an electric charge. They are plain numbers, since a charge saves its pole as its tag.</summary>
public static class Polarity
{
    public const int Negative = 0;
    public const int Positive = 1;

    public static readonly Ramp PositiveColor = new(0xfff2c0, 0xff8a4a, 0xf0303c);
    public static readonly Ramp NegativeColor = new(0xeaffff, 0x62c8ff, 0x3858f0);

    public static int Draw() => Dice.Rules.Between(Negative, Positive);

    public static int Opposite(int elecType) => elecType == Negative ? Positive : Negative;

    public static Ramp ColorOf(int elecType) => elecType == Negative ? NegativeColor : PositiveColor;
}
