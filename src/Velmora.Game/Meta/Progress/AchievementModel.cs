namespace Velmora.Game;

/// <summary>An achievement, and the deed that earns it.</summary>
/// <param name="ID">What it is saved as. The first digit is its level.</param>
/// <param name="Name">Its name; its description is the next text.</param>
/// <param name="Deed">The report that earns it.</param>
/// <param name="Least">The smallest reported number that does.</param>
/// <param name="Most">The largest.</param>
public sealed record AchievementModel(string ID, AchievementText Name, ExplorationType Deed, int Least = 0, int Most = int.MaxValue)
{
    /// <summary>1 to 3: bronze, silver, gold.</summary>
    public int Level => ID[0] - '0';

    public AchievementText Desc => Name + 1;

    public bool IsEarnedBy(ExplorationType deed, int num) => deed == Deed && num >= Least && num <= Most;
}
