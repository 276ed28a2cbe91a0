namespace Velmora.Game.Tests;

public sealed class RefreshButtonTests
{
    /// <summary>The caption reads "refresh" once a video is ready or, after the last failed load, "unavailable", which is
    /// the longest caption in every language.</summary>
    [Theory]
    [InlineData(Language.English, false)]
    [InlineData(Language.English, true)]
    [InlineData(Language.Chinese, false)]
    [InlineData(Language.Chinese, true)]
    [InlineData(Language.Janpanese, false)]
    [InlineData(Language.Janpanese, true)]
    public void EveryCaptionOfTheVideoOfferIsWholeOnTheScreenAndCoversNoOtherButton(Language language, bool failsToLoad)
    {
        var session = new Session(new SessionOptions { Launch = new() { Channel = GameChannel.Quendo } });
        session.Game.Config.CurrentLanguage = language;
        LocalVideoService.Instance.FailsToLoad = failsToLoad;
        using var battle = new BattleSession(session);
        var hud = Scene.FindAll<BattleHud>().Single();
        var last = failsToLoad ? Local.GetCaptionText(CaptionText.VideoLoadFailed) : Local.GetCommonText(CommonText.Refresh);

        battle.Session.RunUntil(() =>
        {
            var button = hud.RefreshButton;
            var caption = button.FindAll<Label>().Single(label => label.Text == button.Status);
            var plate = WorldRect((Widget)caption.Parent!);
            Assert.Equal(caption.FontSize, caption.ShownFontSize);
            Assert.InRange(caption.PreferredWidth, 0, ((Widget)caption.Parent!).Width);
            Assert.Equal(plate, plate.Intersect(View.Bounds));
            Assert.False(Overlap(plate, WorldRect(hud.SaveButton)));
            Assert.False(Overlap(plate, TextRect(hud.Kills)));
            return button.Status == last;
        }, limit: 10);
    }

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    private static Rect WorldRect(Widget widget) => Rect.Between(widget.ToWorld(widget.Bounds.Min), widget.ToWorld(widget.Bounds.Max));

    private static Rect TextRect(Label label)
    {
        var half = new Vector2(label.PreferredWidth, label.PreferredHeight) / 2;
        return Rect.Between(label.ToWorld(-half), label.ToWorld(half));
    }
}
