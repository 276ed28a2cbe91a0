/*
 * Stages the tower's map, its banners and a teammate in battle. ShowMap moves up the map by
 * marking points as finished instead of fighting for them, while the other two play on a
 * BattleSession. Moments are mostly kept with Strip, which runs first and then snaps.
 */
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>The tower's screens, and the teammate.</summary>
internal sealed class TowerShots : IShots
{
    public IEnumerable<Shot> All() =>
    [
        new("tower-map", ShowMap),
        new("tower-banner", ShowBanners),
        new("tower-teammate", ShowTeammate),
    ];

    private static void ShowMap(Studio studio)
    {
        // Set before loading, which here leads to the tower map; in RunShots, where this is not
        // set, it leads to the battle scene.
        studio.Game.DevelopVersion = FeatureLevel.Tower;
        studio.Game.PlayerInfo = UserData.SetNewPlayer(studio.Game.UserInfo, PlayerClass.Brakk);
        studio.Open(SceneHelper.SCENE_LoadBattle);
        studio.Snap();
        studio.WaitForScene(SceneHelper.SCENE_TowerMap);
        studio.Strip(1, 1);
        for (var row = 0; row < 3; row++)
        {
            studio.Click("Point", settle: 0.1f);
            // Needs the click to have selected a point, as First throws if there is none.
            // Finishing it and opening the map again readies the next row.
            var chosen = GameDLCManager.Instance.Points.First(point => point.Status == Point.PointStatus.Select);
            chosen.Status = Point.PointStatus.Finished;
            studio.Open(SceneHelper.SCENE_TowerMap);
        }

        studio.Snap();
    }

    private static void ShowBanners(Studio studio)
    {
        var slot = new TowerBattleSlot { Enemies = [StageParts.Foe<SkullManager>(100)], EnemyLimit = 6 };
        var play = new BattleSession(studio, new BattleSetup { Class = PlayerClass.Hunter, Areas = [slot] });
        play.Place<SkullManager>(3, 3).IndirectWound(99);
        play.Place<SkullManager>(4, 3).IndirectWound(99);
        play.PassTurns();
        studio.Strip(1, 1);
        foreach (var isStageFinished in new[] { false, true })
        {
            var banner = Scene.Add(new FinishSlotScript(play.Battle, isStageFinished));
            studio.Strip(1, 1.2f);
            banner.Destroy();
        }
    }

    private static void ShowTeammate(Studio studio)
    {
        var play = new BattleSession(studio);
        studio.Click("Teammate", settle: 0);
        studio.Strip(2, 1);
        var warrior = studio.WaitFor<TMWarriorManager>();
        // Two rows off, towards the side with more room: from row 3 to 5, but from row 4 to 2.
        play.Place<SkullGuardianManager>(warrior.BattlePosX, warrior.BattlePosY + (warrior.BattlePosY < 4 ? 2 : -2));
        studio.Strip(1, 1);
        play.Battle.NextStep();
        studio.WaitFor<NormalEffect1Script>();
        studio.Strip(1, 0.15f);
    }
}
