namespace Velmora.Game;

/// <summary>The names of the scenes, and the way from one to the next.</summary>
public static class SceneHelper
{
    public const string SCENE_Logo = "Logo";
    public const string SCENE_MainMenu = "NewMainMenu";
    public const string SCENE_BattleScene = "BattleScene";
    public const string SCENE_SelectPlayer = "SelectPlayer";
    public const string SCENE_LoadBattle = "LoadBattleScene";
    public const string SCENE_Building = "BuildingScene";
    public const string SCENE_BuildingSet = "BuildingSetScene";
    public const string SCENE_Settings = "SettingScene";
    public const string SCENE_Thanks = "ThankScene";
    public const string SCENE_Collection = "CollectionScene";
    public const string SCENE_Record = "RecordScene";
    public const string SCENE_SelectLanguage = "SelectLanguage";
    public const string SCENE_Enemy = "EnemyList";
    public const string SCENE_Workstation = "Workstation";
    public const string SCENE_Achievement = "Achievement";
    public const string SCENE_Sign = "Sign";
    public const string SCENE_Library = "Library";
    public const string SCENE_Lucky = "Lucky";
    public const string SCENE_TowerLoading = "TowerLoading";
    public const string SCENE_TowerMap = "TowerScene";

    /// <summary>Changes scene at the end of this frame. With the tower on, every battle but the tutorial goes through its loader.</summary>
    public static void SceneLoad(string sceneName)
    {
        var game = GameManager.Instance;
        var entersTower = sceneName == SCENE_LoadBattle
            && game.DevelopVersion >= FeatureLevel.Tower
            && game.PlayerInfo.Stage != StageText.LearnLand;
        Runtime.Current.PreferJapanese = Local.GetLanguage() == Language.Janpanese;
        Scene.Load(entersTower ? SCENE_TowerLoading : sceneName);
    }

    /// <inheritdoc cref="SceneLoad"/>
    public static void SceneLoadAsync(string sceneName) => SceneLoad(sceneName);
}
