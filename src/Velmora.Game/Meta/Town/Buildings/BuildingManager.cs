namespace Velmora.Game;

/// <summary>Builds the town from the profile.</summary>
public static class BuildingManager
{
    private static readonly Dictionary<BuildingType, int> TopLevels = new List<BuildingBase>
    {
        new WoodHouse(), new Bonfire(), new Blacksmith(), new WishFountion(), new TrainingDummy(), new WorkStation(),
    }.ToDictionary(building => building.Type, building => building.LevelList.Count);

    /// <summary>The highest level that the building can be bought to; 0 for a type that is no building.</summary>
    public static int TopLevel(BuildingType type) => TopLevels.GetValueOrDefault(type);

    public static List<BuildingBase> LoadAllBuilding(UserInfoModel user)
    {
        List<BuildingBase> town = [new WoodHouse(), new Bonfire(), new Blacksmith(), new WishFountion(), new TrainingDummy()];
        if (GameManager.Instance.DevelopVersion >= FeatureLevel.Scrolls)
        {
            town.Add(new WorkStation());
        }

        town.ForEach(building => building.Level = user.BuildingList.GetValueOrDefault(building.Type));
        return town;
    }
}
