using Velmora.Game;

namespace Velmora.Tools;

/// <summary>
/// The screens that a player leaves open: the first launch's choice of language, the menus, the town, the panel before a run
/// and its scroll shelf, boards at rest with and without many buffs, the tutorial's board, and the dialogs read over a board.
/// </summary>
internal static class RestScreens
{
    public static IEnumerable<RestScreen> All() =>
    [
        Plain(SceneHelper.SCENE_SelectLanguage),
        Plain(SceneHelper.SCENE_MainMenu),
        Plain(SceneHelper.SCENE_SelectPlayer),
        Plain(SceneHelper.SCENE_Building),
        Plain(SceneHelper.SCENE_BuildingSet),
        Plain(SceneHelper.SCENE_Workstation),
        Plain(SceneHelper.SCENE_Settings),
        Plain(SceneHelper.SCENE_Collection),
        Plain(SceneHelper.SCENE_Enemy),
        Plain(SceneHelper.SCENE_Record),
        Plain(SceneHelper.SCENE_Achievement),
        Plain(SceneHelper.SCENE_Library),
        Plain(SceneHelper.SCENE_Sign),
        Plain(SceneHelper.SCENE_Lucky),
        Plain(SceneHelper.SCENE_Thanks),
        new("ReadyShop", GetReady),
        new("ScrollShelf", session =>
        {
            GetReady(session);
            session.Click("Scrolls");
        }),
        new("TowerMap", session =>
        {
            session.Game.DevelopVersion = FeatureLevel.Tower;
            session.Game.PlayerInfo = UserData.SetNewPlayer(session.Game.UserInfo, PlayerClass.Brakk);
            session.Open(SceneHelper.SCENE_LoadBattle);
            session.WaitForScene(SceneHelper.SCENE_TowerMap);
        }),
        .. new[] { PlayerClass.Brakk, PlayerClass.Hunter, PlayerClass.Warlock }.Select(Board),
        new("BoardOfBuffs", Buffed),
        new("ChargedBoard", Charged),
        new("BossBoard", Boss),
        new("TutorialBoard", Tutorial),
        Over("RewardDialog", () => new BlockRewardManager(BlockQuality.Normal)),
        Over("DeckDialog", () => new ShowEquipedScript()),
        Over("RetryDialog", () => new RetryManager()),
    ];

    private static RestScreen Plain(string scene) => new(scene, session => session.Open(scene));

    /// <summary>The panel before a run, in the whole game and with a grown town: its shop, and a satchel for a scroll.</summary>
    private static void GetReady(Session session)
    {
        session.Game.DevelopVersion = FeatureLevel.Tower;
        var user = session.Game.UserInfo;
        (user.BuildingList[BuildingType.WoodHouse], user.BuildingList[BuildingType.WorkStation]) = (8, 1);
        user.ScrollList = [new ScrollModel { ScrollID = nameof(HealScroll), Status = ScrollStatus.Made }];
        session.Open(SceneHelper.SCENE_SelectPlayer);
        session.Click("Brakk");
    }

    /// <summary>A dialog that waits over a board for the player's choice.</summary>
    private static RestScreen Over(string name, Func<Dialog> dialog) => new(name, session =>
    {
        _ = new BattleSession(session, new BattleSetup());
        Scene.Add(dialog());
    });

    private static RestScreen Board(PlayerClass playerClass) => new($"Board{playerClass}", session =>
    {
        var battle = new BattleSession(session, new BattleSetup { Class = playerClass });
        battle.Place<SkullManager>(3, 3);
    });

    /// <summary>The hero and enemies with the buffs there are, one row full, another past its three slots.</summary>
    private static void Buffed(Session session)
    {
        var battle = new BattleSession(session, new BattleSetup { Class = PlayerClass.Warlock });
        var (crowded, full) = (battle.Place<SkullManager>(3, 3), battle.Place<SkullManager>(1, 3));
        full.blockStatus.ShowStar(true);
        crowded.ShowSleepEmoji(true);
        // An electric charge crackles every few seconds, each spark a new effect: it is no board at rest.
        var kinds = Template.LoadAll<BuffBase>(Global.BuffDir).Where(kind => kind is not ElecBuffScript);
        foreach (var (index, buff) in kinds.Index())
        {
            buff.GiveTo(battle.Player, rounds: index + 2, tag: 3);
            crowded.AddBuff(buff.Create(crowded, index + 1, 3), focus: true);
            if (index < BuffRow.Slots)
            {
                buff.GiveTo(full, rounds: index + 10, tag: 3);
            }
        }
    }

    /// <summary>The hero and an enemy charged with opposite poles, whose charges crackle every few seconds.</summary>
    private static void Charged(Session session)
    {
        var battle = new BattleSession(session, new BattleSetup { Class = PlayerClass.Hunter });
        Global.ElecBuff.GiveTo(battle.Player, rounds: 3, tag: Polarity.Positive);
        Global.ElecBuff.GiveTo(battle.Place<SkullManager>(3, 3), rounds: 2, tag: Polarity.Negative);
    }

    /// <summary>The tutorial's board once the hero has spoken, its finger tracing a link over and over.</summary>
    private static void Tutorial(Session session)
    {
        _ = new BattleSession(session, new BattleSetup { Stage = StageText.LearnLand });
        session.RunUntil(() => Scene.Find<TipLineManager>() is not null, limit: 30, "the example link");
    }

    /// <summary>A boss's board, reached by real play, as a player leaves it between two links.</summary>
    private static void Boss(Session session)
    {
        var stage = session.Game.Stages.Single(stage => stage.StageName == StageText.CurseCave);
        var battle = new BattleSession(session, new BattleSetup
        {
            Class = PlayerClass.Hunter,
            Areas = [stage.Areas[^1]],
            Prepare = hero => (hero.HpMax, hero.CurrentHp) = (900, 900),
        });
        var bot = new Bot(PlayerClass.Hunter, gameLevel: 0, seed: 1);
        session.RunUntil(() =>
        {
            bot.Act();
            return battle.Battle.CanPause() && battle.Enemies.Exists(enemy => enemy.Enemyquality == EnemyQuality.Boss);
        }, limit: 300, "the boss");
    }
}
