namespace Velmora.Game;

/// <summary>The tower's save file.</summary>
public static class TowerUserData
{
    public const string SaveNodePath = "/towernode.sav";

    public static string FilePath => UserData.dirpath + SaveNodePath;

    public static bool SavePointsMap(List<Point> list, string towerid) =>
        FileHelper.SetData(FilePath, new TowerStageModel { List = list, TowerStageId = towerid });

    /// <summary>A file that is missing, damaged or names an unknown slot gives way to an empty one.</summary>
    public static TowerStageModel GetPointsMap() =>
        UserData.ReadOrCreate<TowerStageModel>(FilePath, saved => saved.List.TrueForAll(CanBePlayed));

    private static bool CanBePlayed(Point point) =>
        point.SlotDataModel.LoadContainer() is not null && point.SlotDataModel.LoadSlot() is not null;
}
