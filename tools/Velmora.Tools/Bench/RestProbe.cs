using System.Diagnostics;
using Velmora.Game;

namespace Velmora.Tools;

/// <summary>Leaves the main menu and then a Warlock's first board alone, and measures what each costs while nothing is done.</summary>
internal sealed class RestProbe(DesktopWindow window) : Probe(window)
{
    /// <summary>Seconds of wall time.</summary>
    public const double Measured = 20;

    private const float SettleTime = 3;

    /// <summary>The power setting that holds the game at 45 frames a second, the rate of the bare loop; a new profile has 60.</summary>
    private const int BalancedPower = 1;

    private long frames;
    private double painted;

    public override void AfterFrame()
    {
        frames++;
        var frame = Window.Frame;
        painted += Window.PaintedPixels / (double)((frame.Width + 2 * frame.Left) * (frame.Height + 2 * frame.Top));
        base.AfterFrame();
    }

    protected override IEnumerable<Func<bool>> Script()
    {
        Player = null;
        Game.Config.PowerModel = BalancedPower;
        Game.SetGamePower();
        yield return Pause(SettleTime);
        RestFigures? menu = null;
        yield return Measure(figures => menu = figures);

        Game.UserInfo.HasLearned = true;
        Game.PlayerInfo = UserData.SetNewPlayer(Game.UserInfo, PlayerClass.Warlock);
        SceneHelper.SceneLoad(SceneHelper.SCENE_LoadBattle);
        yield return () => Scene.Name == SceneHelper.SCENE_BattleScene;
        var battle = Scene.Find<BattleManager>()!;
        yield return battle.CanPause;
        yield return Pause(SettleTime);
        RestFigures? board = null;
        yield return Measure(figures => board = figures);
        Print(new RestReport(menu!, board!));
    }

    private Func<bool> Measure(Action<RestFigures> found)
    {
        (TimeSpan Processor, long Wall, long Frames, double Painted)? began = null;
        return () =>
        {
            var (processor, wall) = (Process.GetCurrentProcess().TotalProcessorTime, Stopwatch.GetTimestamp());
            began ??= (processor, wall, frames, painted);
            var took = Stopwatch.GetElapsedTime(began.Value.Wall, wall).TotalSeconds;
            if (took < Measured)
            {
                return false;
            }

            var shown = frames - began.Value.Frames;
            found(new((processor - began.Value.Processor).TotalSeconds / took, shown / took, (painted - began.Value.Painted) / shown));
            return true;
        };
    }
}
