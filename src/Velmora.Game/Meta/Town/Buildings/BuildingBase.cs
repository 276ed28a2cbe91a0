namespace Velmora.Game;

/// <summary>A building of the town, whose levels are bought with town coins.</summary>
/// <param name="type">What it is saved as.</param>
/// <param name="name">Its name; the texts of its levels follow it in order.</param>
/// <param name="icon">Its picture.</param>
/// <param name="prices">The price of each level, from the first.</param>
public abstract class BuildingBase(BuildingType type, BuildingText name, Picture icon, params int[] prices)
{
    public BuildingType Type => type;
    public Picture Icon => icon;

    /// <summary>0 until it is built.</summary>
    public int Level { get; set; }

    public IReadOnlyList<BuildingLevel> LevelList { get; } =
        [.. prices.Select((price, i) => new BuildingLevel(i + 1, price, name + i + 1))];

    /// <summary>The level that can be bought next; null at the top.</summary>
    public BuildingLevel? NextLevel => LevelList.ElementAtOrDefault(Level);

    /// <summary>The building that must stand first, and at which level.</summary>
    public virtual (BuildingType Type, int Level)? Requirement => null;

    public string GetName() => Local.GetBuildingText(name);

    public bool CheckEnable(IEnumerable<BuildingBase> buildingList) =>
        Requirement is not { } needed || buildingList.Any(other => other.Type == needed.Type && other.Level >= needed.Level);

    /// <summary>There is a next level, and the player can afford it.</summary>
    public bool CheckNextLevel() => NextLevel?.Coin <= GameManager.Instance.UserInfo.Coin;

    public bool CheckMaxLevel() => Level >= LevelList.Count;
}
