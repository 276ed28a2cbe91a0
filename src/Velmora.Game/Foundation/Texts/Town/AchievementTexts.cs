namespace Velmora.Game;

/// <summary>The texts of <see cref="AchievementText"/>.</summary>
public static class AchievementTexts
{
    public static readonly TextTable<AchievementText> Table = [];
}
