using Velmora.Game;

namespace Velmora.Desktop;

/// <summary>
/// Goes through the first screens and into a battle, unseen and on a runtime of its own, while the window opens.
/// The real game then finds its code compiled, its fonts open and its pictures described, and so painted ahead.
/// </summary>
internal static class Rehearsal
{
    private const float StepTime = 0.1f;
    private const int StepsInEachScene = 40;

    public static void Play()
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

        void Show(string scene)
        {
            Scene.Load(scene);
            for (var step = 0; step < StepsInEachScene; step++)
            {
                runtime.Step(StepTime);
                runtime.Draw();
            }
        }
    }
}
