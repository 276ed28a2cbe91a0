/*
 * Builds the battle's managers in the constructor and brings them to life in OnCreated, which
 * either continues a saved battle or begins a new one. Both ways initialise the managers in the
 * same order, and only then are the touch events connected. From there the touch handlers and the
 * managers' reports to FinishSubStep drive the step machine until the battle ends.
 */
namespace Velmora.Game;

/// <summary>
/// The hub of the battle scene. It owns the battle's managers, drives the turn through its steps,
/// and is the one door through which blocks, enemies, effects and screens reach the battle.
/// </summary>
public partial class BattleManager : Node
{
    private const string MenuParticlesTag = "MainBackPS";

    /// <summary>
    /// These exist once the constructor has run, but most are given their battle, stage or hero
    /// only by the init calls in OnCreated.
    /// </summary>
    public readonly BattleBlockManager battleBlockManager;
    public readonly BattleUIManager battleUIManager;
    public readonly BattleRoundManager battleRoundManager;
    public readonly BattleControllerManager battleControllerManager;
    public readonly BattleCombatManager battleCombatManager;
    public readonly BattleEventManager battleEventManager;
    public readonly BattleSpeechManager battleSpeechManager;
    public readonly PlayerLevelManager playerLevelManager;
    public readonly PlayerPowerManager playerPowerManager;
    public readonly BattleScrollManager battleScrollManager;
    public readonly DLCManager dlcManager;

    public BattleManager()
    {
        battleBlockManager = Add(new BattleBlockManager());
        battleUIManager = Add(new BattleUIManager());
        battleRoundManager = Add(new BattleRoundManager(this));
        battleControllerManager = Add(new BattleControllerManager(this));
        battleCombatManager = Add(new BattleCombatManager());
        battleEventManager = Add(new BattleEventManager());
        battleSpeechManager = Add(new BattleSpeechManager());
        playerLevelManager = Add(new PlayerLevelManager());
        playerPowerManager = Add(new PlayerPowerManager());
        battleScrollManager = Add(new BattleScrollManager());
        dlcManager = Add(new DLCManager(this));
    }

    private static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Looked up afresh at each use, because closing a run or returning to the bonfire replaces
    /// Game.PlayerInfo. A reference kept across such a call would point to the old hero.
    /// </summary>
    private static PlayerInfoModel Hero => Game.PlayerInfo;

    /// <summary>
    /// Null when the scene has no such node, so callers use ?. and go without music or fade.
    /// </summary>
    private static MainBackManager? Background => Scene.Find<MainBackManager>();

    /// <summary>The two easiest game levels forgive a new run more deaths.</summary>
    public static void GrantExtraRetries() => Hero.Retry += Hero.CurrentGameLevel switch
    {
        0 => 2,
        1 => 1,
        _ => 0,
    };

    protected override void OnCreated()
    {
        Scene.FindByTag(MenuParticlesTag)?.Destroy();
        var stage = StageCatalogue.ChooseForRun();
        Add(Scene.Find<StageScenery>() ?? new StageScenery(stage.StageName)).MakeRoomForBoard();
        dlcManager.DLCs = IsTutorial ? [] : [Template.Of<BattleTeammateManager>()];
        // Must come before the board is set up. It puts the block manager's name in the barrier,
        // and FinishSubStep ignores a report from a name that is not there, which would leave the
        // battle in StageReady.
        InitStep();

        // All three must hold to continue: a running game, a hero that was saved and a readable
        // status. The status file is read only if the first two are true.
        if (Game.UserInfo.HasRunningGame && Hero.HasSaved && UserData.LoadGameStatus() is { } status)
        {
            ContinueInit(stage, status);
        }
        else
        {
            NewGameInit(stage);
        }

        // Connected last, since the handlers use managers that the init above sets up.
        battleControllerManager.OnBlockStay += InspectBlock;
        battleControllerManager.OnLinkIncrease += ExtendLink;
        battleControllerManager.OnLinkStart += BeginLink;
        battleControllerManager.OnLinkOver += ReleaseLink;
        // Ends the pause that InspectBlock began.
        battleUIManager.OnShowBlockOver += () => SetPause(false);
    }

    private void NewGameInit(StageStorage stage)
    {
        battleRoundManager.Init(stage);
        battleBlockManager.InitBlock(this, stage);
        battleUIManager.InitUI(this);
        battleCombatManager.Init(this);
        InitHeroManagers();
        dlcManager.Init();
        // Tower stages give no extra retries, and ContinueInit grants none either.
        if (Area is not TowerSlotBase)
        {
            GrantExtraRetries();
        }
    }

    private void ContinueInit(StageStorage stage, GameStatusModel status)
    {
        battleRoundManager.Init(stage, status);
        battleBlockManager.InitBlock(this, status, stage);
        battleUIManager.InitUI(this);
        // A continued battle can already have rounds, kills and levels behind it, so the display
        // is brought up to date here and by ShowLevel below.
        ShowRoundAndKilled();
        battleCombatManager.InitContinue(this);
        InitHeroManagers();
        dlcManager.ContinueInit();
        ShowLevel();
    }

    private void InitHeroManagers()
    {
        battleEventManager.Battle_Manager = this;
        playerLevelManager.Init(this);
        // Takes its container from the UI manager, so both init paths run InitUI before this
        // method.
        playerPowerManager.Init(this, battleUIManager.PowerContainer);
        battleScrollManager.Battle_Manager = this;
    }
}
