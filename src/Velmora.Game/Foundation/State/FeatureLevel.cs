namespace Velmora.Game;

/// <summary>The values of <see cref="GameManager.DevelopVersion"/> from which each feature is on.</summary>
public static class FeatureLevel
{
    public const float Scrolls = 1.5f;
    public const float Warlock = 1.7f;
    public const float Tower = 2;
}
