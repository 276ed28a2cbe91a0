/*
 * Prepares the runtime and, separately, the game's state. Start hands over the settings and the
 * device and registers templates and scenes through Install, then opens the logo scene; a caller
 * that wants no scene yet uses Install alone. Boot works on the GameManager instead, and neither
 * Start nor Install calls it.
 */
namespace Velmora.Game;

/// <summary>Puts the game together on the current runtime: its templates, its scenes and its first screen.</summary>
public static class VelmoraGame
{
    public static void Start(LaunchSettings settings, IDevice device)
    {
        // Must come before the load, since the logo scene's factory is registered in here.
        Install(settings, device);
        Scene.Load(SceneHelper.SCENE_Logo);
    }

    /// <summary>Makes everything known to the runtime without opening a scene.</summary>
    public static void Install(LaunchSettings settings, IDevice device)
    {
        // Both are provided before the registrations below, so whatever those run can already ask
        // the runtime for them.
        Runtime.Provide(settings);
        Runtime.Provide(device);
        RegisterTemplates();
        RegisterScenes();
    }

    /// <summary>Loads the saves and brings the launch settings into force.</summary>
    public static void Boot()
    {
        var game = GameManager.Instance;
        game.Init();
        // Copied after Init, so that the launch settings replace whatever Init left in these
        // three. The channel also picks the ladder: for Corvesk, WebControl asks for
        // GetGlobalAllRecord instead of GetAllRecord.
        game.CurrentGameChannel = game.Launch.Channel;
        game.DevelopVersion = game.Launch.DevelopVersion;
        game.DebugVersion = game.Launch.Debug;
    }

    private static void RegisterTemplates()
    {
        StageCatalogue.Register();
        TowerCatalogue.Register();
        HeroCatalogue.Register();
        BlockCatalogue.Register();
        BuffCatalogue.Register();
        EnemyCatalogue.Register();
    }

    private static void RegisterScenes()
    {
        // Each name gets a factory, not an instance: registering builds no scene, and a manager is
        // constructed only when its lambda is called.
        Scene.Register(SceneHelper.SCENE_Logo, () => new LogoManager());
        Scene.Register(SceneHelper.SCENE_SelectLanguage, () => new SelectLanguageManager());
        Scene.Register(SceneHelper.SCENE_MainMenu, () => new NewMainMenuManager());
        Scene.Register(SceneHelper.SCENE_Library, () => new LibraryManager());
        Scene.Register(SceneHelper.SCENE_Collection, () => new CollectionSceneManageer());
        Scene.Register(SceneHelper.SCENE_Enemy, () => new EnemyListManager());
        Scene.Register(SceneHelper.SCENE_Settings, () => new SettingSceneManager());
        Scene.Register(SceneHelper.SCENE_Record, () => new RecordManager());
        Scene.Register(SceneHelper.SCENE_Sign, () => new SignManager());
        Scene.Register(SceneHelper.SCENE_Lucky, () => new LuckyManager());
        Scene.Register(SceneHelper.SCENE_Building, () => new BuildingMenuManager());
        Scene.Register(SceneHelper.SCENE_BuildingSet, () => new BuildingSetSceneManager());
        Scene.Register(SceneHelper.SCENE_Workstation, () => new WorkStationManager());
        Scene.Register(SceneHelper.SCENE_Thanks, () => new ThankSceneManager());
        Scene.Register(SceneHelper.SCENE_Achievement, () => new AchievementManager());
        Scene.Register(SceneHelper.SCENE_SelectPlayer, () => new SelectPlayerManager());
        Scene.Register(SceneHelper.SCENE_LoadBattle, () => new LoadBattleManager());
        Scene.Register(SceneHelper.SCENE_BattleScene, () => new BattleManager());
        Scene.Register(SceneHelper.SCENE_TowerLoading, () => new TowerLoadingManager());
        Scene.Register(SceneHelper.SCENE_TowerMap, () => new TowerSceneManager());
    }
}
