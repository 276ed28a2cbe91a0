namespace Velmora.Game;

/// <summary>The state that outlives a scene: the launch settings, the loaded records, the current run and the stages.</summary>
public sealed partial class GameManager
{
    /// <summary>The time scale of a battle at rest, at the fastest game speed.</summary>
    public const float BattleSpeed = 1.2f;

    private const int DebugCoins = 99999;

    private WebDataManager? webData;

    public static GameManager Instance => Runtime.Get<GameManager>();

    public LaunchSettings Launch => Runtime.Get<LaunchSettings>();
    public GameChannel CurrentGameChannel { get; set; }

    /// <summary>The feature level: 1.5 brings scrolls, 1.7 the Warlock, 2.0 the tower.</summary>
    public float DevelopVersion { get; set; }

    public bool DebugVersion { get; set; }
    /// <summary>The video service has started.</summary>
    public bool ADReady { get; set; }

    public UserInfoModel UserInfo { get; set; } = new();
    public ConfigModel Config { get; set; } = new();
    public WebModel Web { get; set; } = new();
    public CollectionModel Collection { get; set; } = new();

    /// <summary>The current run; a blank record until one is started or continued.</summary>
    public PlayerInfoModel PlayerInfo { get; set; } = new();

    /// <summary>The stages a battle may play. The tower puts its own here, until the next <see cref="Init"/>.</summary>
    public List<StageStorage> Stages { get; set; } = [];

    public bool NeedReloadOnLineRecord { get; set; } = true;
    public List<SinglePlayerRecordModel> AllRecordList { get; set; } = [];
    public List<SinglePlayerRecordModel> BrakkRecordList { get; set; } = [];
    public List<SinglePlayerRecordModel> HunterRecordList { get; set; } = [];

    /// <summary>The building that was picked in the town, for the screen that shows it.</summary>
    public BuildingBase? CurrentSetBuilding { get; set; }

    public ExplorationManager ExploManager => ExplorationManager.Instance;

    public WebDataManager WebData => webData.Exists() ? webData : webData = Scene.Add(new WebDataManager { SurvivesSceneChange = true });

    /// <summary>Reads the records afresh, dropping whatever was changed and not saved.</summary>
    public void Init()
    {
        SaveBatch.Finish();
        Stages = [.. Template.Load<StageListStorage>(Global.StageListStorage)?.Stages ?? []];
        UserInfo = UserData.GetUser();
        if (DebugVersion)
        {
            (UserInfo.BrakkGameLv, UserInfo.HunterGameLv, UserInfo.Coin) = (GameLvMax, GameLvMax, DebugCoins);
        }

        Web = UserData.GetWeb();
        Config = UserData.GetConfig();
        Collection = UserData.GetCollection();
        SetGamePower();
    }

    public void SetGamePower() => Runtime.Current.FrameRate = Config.PowerModel switch
    {
        2 => 30,
        1 => 45,
        _ => 60,
    };

    /// <summary>Sets the battle's time scale, slowed as the player's game speed setting asks.</summary>
    public void SetGameSpeed(float scale = BattleSpeed) => Clock.Scale = scale * Config.GameSpeed switch
    {
        0 => 0.7f,
        1 => 0.85f,
        _ => 1,
    };

    public void ResetGameSpeed() => Clock.Scale = 1;

    public StageText GetFirstStage(bool haslearned) => haslearned ? StageText.CurseCave : StageText.LearnLand;

    /// <summary>The stage that follows at this game level; <see cref="StageText.None"/> when the run is over.</summary>
    public StageText GetNextStage(StageText stage, int gameLevel)
    {
        var nextLevel = Stages.Find(known => known.StageName == stage)?.Level + 1;
        var candidates = Stages.Where(next => next.Level == nextLevel && next.GameLevelMin <= gameLevel);
        return Dice.Rules.Pick(candidates)?.StageName ?? StageText.None;
    }

    /// <summary>Whether the won run is the class's first at its level; <paramref name="newLevel"/> is what that unlocks, or -1.</summary>
    public bool CheckFirstFinish(out int newLevel)
    {
        var unlocked = UserInfo.GetGameLevel(PlayerInfo.Playerclass);
        var isFirst = unlocked != -1 && GameLevel >= unlocked;
        newLevel = isFirst && GameLevel < GameLvMax ? GameLevel + 1 : -1;
        return isFirst;
    }

    public void ShowExploTip(string title, string desc) => WebData.ShowExploTip(title, desc);
}
