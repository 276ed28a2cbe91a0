namespace Velmora.Game;

/// <summary>The values of <see cref="GameManager.DevelopVersion"/> from which each feature is on.</summary>
public static class FeatureLevel
{
    /// <summary>Brakk, the Hunter, the stages and the town: the lowest level there is.</summary>
    public const float First = 1;
    public const float Scrolls = 1.5f;
    public const float Warlock = 1.7f;

    /// <summary>The highest level there is.</summary>
    public const float Tower = 2;
}
