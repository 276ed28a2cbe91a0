namespace Velmora.Game;

/// <summary>The order of the tower's stages, and the pictures of its slots.</summary>
public static class TowerStageHelper
{
    /// <summary>Where the templates of the stages, their containers and their slots are found.</summary>
    public const string Folder = "TowerStage/";

    private static readonly Picture Anvil = Art.Icon("anvil", Palette.Steel);
    private static readonly Picture Chest = Art.Icon("locked-chest", Palette.Gold);

    public static string GetFirstStage() => "StageMap1";

    public static string GetNextStage(string? currentStageID) => currentStageID switch
    {
        "StageMap1" => "StageMap2",
        "StageMap2" => "StageMap3",
        "StageMap3" or "TestStage" => "StageMap4",
        _ => GetFirstStage(),
    };

    public static TowerStageStorage? GetStage(string stageid) => Template.Load<TowerStageStorage>(Folder + stageid);

    public static Picture GetSlotSprite(SlotType type) => type switch
    {
        SlotType.EliteEnemy => Icons.Elite,
        SlotType.Boss => Icons.Boss,
        SlotType.BlackSmith => Anvil,
        SlotType.Dummy => Drawings.TrainingDummy,
        SlotType.Spring => Drawings.WishFountain,
        SlotType.Bonfire => Drawings.Bonfire,
        SlotType.Chest => Chest,
        _ => Icons.Skull,
    };
}
