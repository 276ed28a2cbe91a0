/*
 * Plays a short animated scene in an overlay dialog and reports its course to the listener. The
 * constructor builds the scene, the notice, the progress bar and the skip button; OnStarted
 * reports the start and sets runners, coins and bar in motion. A full bar reports OnPlayEnded and
 * then closes, while skipping closes without that report. Both ways pass through Close, which
 * hands OnClosed to Dismiss.
 */
namespace Velmora.Game;

/// <summary>The game's own rewarded video: the heroes chase the Skull Prince for a few seconds. It can be skipped.</summary>
public sealed class VideoPlayer : Dialog
{
    public const float Length = 4;

    private const float ScreenWidth = 960;
    private const float ScreenHeight = 900;
    private const float HopTime = 0.22f;

    /// <summary>How far the middle of the tomb lies above the middle of the screen.</summary>
    private const float SceneRise = 120;

    private readonly IVideoListener listener;
    private readonly Widget screen;
    private readonly Bar progress;
    private readonly List<Image> runners = [];

    /// <summary>The part of the tomb that the screen shows: the whole is nearly twice as tall.</summary>
    private static Picture Scene
    {
        get
        {
            // Fits the tomb to the screen's width and keeps its proportions; a height of 1800
            // would put its top at (900 - 1800) / 2 - 120 = -570.
            var height = ScreenWidth * Backdrop.CursedTomb.Far.Size.Y / Backdrop.CursedTomb.Far.Size.X;
            return Backdrop.CursedTomb.Framed(new(ScreenWidth, ScreenHeight), new(0, (ScreenHeight - height) / 2 - SceneRise, ScreenWidth, height));
        }
    }

    public VideoPlayer(IVideoListener listener)
    {
        this.listener = listener;
        (Layer, SurvivesSceneChange) = (Engine.Layer.Overlay, true);
        Scrim.Alpha = 0.94f;
        Body.Add(Ui.Panel(ScreenWidth + 44, ScreenHeight + 44), 0, 160);
        screen = Body.Add(new Widget(ScreenWidth, ScreenHeight) { ClipsChildren = true }, 0, 160);
        screen.Add(new Image(Scene, ScreenWidth, ScreenHeight), 0, 0);
        screen.Add(new Image(Drawings.Logo, 720), 0, 270);
        foreach (var (index, figure) in new[] { Drawings.Warlock, Drawings.Hunter, Drawings.Brakk }.Index())
        {
            runners.Add(screen.Add(new Image(figure, 300), -360 + index * 175, -345));
        }

        // Must stay last in the list, because SpillCoins takes the final runner as the source of
        // the coins.
        runners.Add(screen.Add(new Image(Drawings.SkullPrince, 380), 290, -310));
        var notice = Body.Add(Ui.Title("", 48, 900, Palette.GoldText), 0, -400);
        notice.Add(new TranslateText { Localtype = LocalType.CommonText, Commontext = CommonText.VideoRewardNotice });
        progress = Body.Add(new Bar(820, 40, Palette.Gold) { Value = 0 }, 0, -490);
        Body.Add(new TextButton(Local.GetCommonText(CommonText.Skip), color: Palette.Violet) { Name = "Skip" }.OnClick(Close), 0, -640);
    }

    protected override void OnStarted()
    {
        listener.OnPlayStarted();
        foreach (var (index, runner) in runners.Index())
        {
            // Each runner starts 0.09 s after the one before, so the hops ripple through the
            // group.
            runner.MoveLocalYTo(runner.LocalY + 36, HopTime).Ease(Ease.OutQuad).Delay(index * 0.09f).PingPong();
            runner.RotateTo(-7, 2 * HopTime).Ease(Ease.InOutSine).PingPong();
        }

        Start(SpillCoins());
        Animate(0, 1, Length, share => progress.Value = share).OnDone(() =>
        {
            listener.OnPlayEnded();
            Close();
        });
    }

    private Routine SpillCoins()
    {
        while (true)
        {
            var from = runners[^1].LocalPosition;
            var coin = screen.Add(new Image(Icons.Coins, 100), from.X - 60, from.Y + 120);
            coin.MoveLocalXTo(Dice.Looks.Between(-420f, 40f), 0.9f);
            coin.MoveLocalYTo(Dice.Looks.Between(20f, 130f), 0.35f).Ease(Ease.OutQuad);
            // The fall waits out the 0.35 s rise, and 0.35 + 0.55 matches the 0.9 s of drift and
            // spin. It ends below the clipped edge at -450, so the coin is removed out of sight.
            coin.MoveLocalYTo(-520, 0.55f).Ease(Ease.InQuad).Delay(0.35f).OnDone(() => coin.Destroy());
            coin.RotateTo(200, 0.9f);
            yield return Wait.For(0.16f);
        }
    }

    private void Close() => Dismiss(listener.OnClosed);
}
