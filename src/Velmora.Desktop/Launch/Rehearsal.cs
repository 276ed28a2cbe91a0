using Velmora.Game;

namespace Velmora.Desktop;

/// <summary>
/// Plays the first screens and a turn of a battle, unseen and on a runtime of its own, while the window opens.
/// The real game then finds its code compiled, its fonts open and its pictures described, and so painted ahead.
/// </summary>
internal static class Rehearsal
{
    private const float StepTime = 0.1f;
    private const int StepsAtOnce = 50;
    private const int LinkedCells = 3;

    /// <returns>The round that the battle has come to.</returns>
    public static int Play()
    {
        using var runtime = new Runtime(new RuntimeOptions { Fonts = Fonts.Shared });
        Runtime.Provide<IFileStore>(new MemoryFileStore());
        VelmoraGame.Start(new LaunchSettings(), new SystemDevice());
        Show(SceneHelper.SCENE_Logo);
        Show(SceneHelper.SCENE_MainMenu);
        Show(SceneHelper.SCENE_SelectPlayer);
        var game = GameManager.Instance;
        game.UserInfo.HasLearned = true;
        game.PlayerInfo = UserData.SetNewPlayer(game.UserInfo, PlayerClass.Brakk);
        Show(SceneHelper.SCENE_LoadBattle);
        Template.Paths.ToList().ForEach(path => Template.Load<Node>(path));
        RunOn();
        var battle = Scene.Find<BattleManager>()!;
        Link(battle.Player.Position);
        return battle.TotalRound;
    }

    private static void Show(string scene)
    {
        Scene.Load(scene);
        RunOn();
    }

    private static void Link(Vector2 hero)
    {
        var (input, end) = (Runtime.Current.Input, hero + new Vector2(LinkedCells * Global.BattleBlockSplit, 0));
        input.Press(hero);
        input.Move(end);
        RunOn();
        input.Release(end);
        RunOn();
    }

    private static void RunOn()
    {
        for (var step = 0; step < StepsAtOnce; step++)
        {
            Runtime.Current.Step(StepTime);
            Runtime.Current.Draw();
        }
    }
}
