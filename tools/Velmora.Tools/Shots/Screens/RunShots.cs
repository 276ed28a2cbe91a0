/*
 * Plays through the screens around a battle, with one method for each shot. The methods snap
 * several moments, which end up in one picture in the order taken. GetReady and Load go from scene
 * to scene, while Learn, Lose and Win drive a BattleSession and mix its turns with runs of the
 * studio's clock. The steps build on one another, so moving a click or a wait changes what later
 * moments show.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The screens around a battle: choosing a class, getting ready, loading, the tutorial, death and the result.</summary>
internal sealed class RunShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("run-ready", GetReady),
        new("run-loading", Load),
        new("run-tutorial", Learn),
        new("run-defeat", Lose),
        new("run-victory", Win),
    ];

    private static void GetReady(Studio studio)
    {
        studio.Open(SceneHelper.SCENE_MainMenu);
        var user = studio.Game.UserInfo;
        (user.Coin, user.BrakkGameLv) = (190, 13);
        studio.Open(SceneHelper.SCENE_SelectPlayer);
        studio.Snap();
        studio.Click("Brakk");
        studio.Snap();

        (user.BuildingList[BuildingType.WoodHouse], user.BuildingList[BuildingType.WorkStation]) = (8, 2);
        // Opened a second time so that the screen is built with the two buildings just added.
        studio.Open(SceneHelper.SCENE_SelectPlayer);
        studio.Click("Brakk");
        studio.Snap();
        studio.Click("Block");
        studio.Snap();
        studio.Click("Close");
        studio.Click("HpUp");
        // Waits out the roll and half a second more before the next click.
        studio.Click("AddBlock", settle: ReadyShop.RollTime + 0.5f);
        studio.Click("AttackUp");
        studio.Click("Reroll", settle: 2);
        studio.Snap();
        // The reroll is snapped twice: 2 seconds after the click, and again a whole RollTime
        // later, when the roll is over.
        studio.Run(ReadyShop.RollTime);
        studio.Snap();
    }

    private static void Load(Studio studio)
    {
        foreach (var stage in studio.Game.Stages)
        {
            // A new player for each stage, so that nothing is carried over from the battle before.
            // Stage and level must be set before the loading scene opens.
            studio.Game.PlayerInfo = UserData.SetNewPlayer(studio.Game.UserInfo, PlayerClass.Brakk);
            studio.Game.PlayerInfo.Stage = stage.StageName;
            studio.Game.PlayerInfo.CurrentGameLevel = stage.GameLevelMin;
            studio.Open(SceneHelper.SCENE_LoadBattle);
            studio.Snap();
            studio.WaitForScene(SceneHelper.SCENE_BattleScene);
            studio.Run(1.5f);
            studio.Snap();
        }
    }

    private static void Learn(Studio studio)
    {
        var battle = new BattleSession(studio, new BattleSetup { Stage = StageText.LearnLand });
        studio.Run(1.5f);
        studio.Snap();
        battle.Draw((1, 1), (2, 1), (2, 2), (3, 3));
        studio.Run(0.3f);
        studio.Snap();
        // Released only after the snap, so that the moment above shows the path still held.
        battle.Release();
        battle.FinishTurn();
        battle.PassTurns(2);
        battle.Battle.NextStep();
        studio.WaitFor<LearningSkullManager>();
        studio.Run(1);
        studio.Snap();
        battle.FinishTurn();
        studio.Run(1.6f);
        studio.Snap();
    }

    private static void Lose(Studio studio)
    {
        var battle = new BattleSession(studio);
        studio.Game.UserInfo.Coin = 640;
        foreach (var channel in new[] { GameChannel.Corvesk, GameChannel.Quendo })
        {
            studio.Game.CurrentGameChannel = channel;
            var dialog = Scene.Add(new RetryManager());
            studio.Run(1.5f);
            studio.Snap();
            // Taken away before the next channel's dialog is made, or the two would lie on top of
            // each other.
            dialog.Destroy();
        }

        battle.Hero.Coin = 37;
        battle.Battle.AbandonGame();
        studio.Run(0.9f);
        studio.Snap();
        studio.Run(3);
        studio.Snap();

        // On the way out: the coin is in and the dark comes down, with no battle under it.
        studio.Click("Continue");
        studio.Snap();
        studio.Run(0.6f);
        studio.Snap();
    }

    private static void Win(Studio studio)
    {
        var boss = new CommonBossAreaManager { Boss = [Template.Of<TestBossManager>()], GameEndOnLevel = (0, 0) };
        var battle = new BattleSession(studio, new BattleSetup { Areas = [boss] });
        var hero = battle.Hero;
        (hero.Coin, hero.TotalKill, hero.TotalEliteKill, hero.BossKill, hero.TotalGameRound) = (120, 34, 2, 3, 87);
        battle.Battle.KillEnemy(Template.Of<TestBossManager>());
        battle.PassTurns();
        // The gates, the stamped level, the next level, the score counting up and the purse counting up.
        foreach (var seconds in new[] { 1.2f, 2.2f, 2.8f, 2.6f, 4.6f })
        {
            // The waits add up: the moments fall 1.2, 3.4, 6.2, 8.8 and 13.4 seconds after the
            // turn has passed.
            studio.Run(seconds);
            studio.Snap();
        }

        RatePrompt.CountWin(() => { });
        RatePrompt.CountWin(() => { });
        studio.Run(0.5f);
        studio.Snap();
    }
}
