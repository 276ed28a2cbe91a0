/*
 * Finds the stage that follows a given id; StageMap4, null and unknown ids lead to StageMap1, so
 * the climb starts over.
 */
namespace Velmora.Game;

/// <summary>The order of the tower's stages.</summary>
public static class TowerStageHelper
{
    public static string GetFirstStage() => "StageMap1";

    public static string GetNextStage(string? currentStageID) => currentStageID switch
    {
        "StageMap1" => "StageMap2",
        "StageMap2" => "StageMap3",
        "StageMap3" or "TestStage" => "StageMap4",
        _ => GetFirstStage(),
    };
}
