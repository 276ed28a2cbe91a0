namespace Velmora.Game;

/// <summary>Builds the town from the profile.</summary>
public static class BuildingManager
{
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
