/*
 * Checks that the captions of the HUD's refresh button fit their plate, stay on the screen and
 * keep clear of the save button and the kill count. The test drives the button through its states
 * in the order they arise: ready, loading after a failed play, then failed for good. The local
 * function ShowsWhole waits for a caption and measures it as soon as it appears.
 */
namespace Velmora.Game.Tests;

public sealed class RefreshButtonTests
{
    /// <summary>The caption reads "refresh" once a video is ready, "loading" while one is asked for again after a failed
    /// play, and "unavailable" after the last failed load.</summary>
    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    [InlineData(Language.Janpanese)]
    public void EveryCaptionOfTheVideoOfferIsWholeOnTheScreenAndCoversNoOtherButton(Language language)
    {
        var session = new Session(new SessionOptions { Launch = new() { Channel = GameChannel.Quendo } });
        // Set before the battle is built, so the HUD is made in this language from the start.
        session.Game.Config.CurrentLanguage = language;
        using var battle = new BattleSession(session);
        var hud = Scene.FindAll<BattleHud>().Single();
        var videos = LocalVideoService.Instance;

        ShowsWhole(Local.GetCaptionText(CaptionText.Refresh));
        (videos.FailsToPlay, videos.FailsToLoad) = (true, true);
        // Both failures are switched on beforehand, so this one click leads through the loading
        // caption to the failed one.
        session.Runtime.Input.Click(Session.PlaceOf(hud.RefreshButton));
        ShowsWhole(Local.GetCaptionText(CaptionText.VideoLoading));
        ShowsWhole(Local.GetCaptionText(CaptionText.VideoLoadFailed));

        void ShowsWhole(string caption)
        {
            session.RunUntil(() => hud.RefreshButton.Status == caption, limit: 10);
            var label = hud.RefreshButton.FindAll<Label>().Single(label => label.Text == caption);
            var plate = (Widget)label.Parent!;
            // Equal sizes mean the text was not shrunk to fit its plate.
            Assert.Equal(label.FontSize, label.ShownFontSize);
            Assert.InRange(label.PreferredWidth, 0, plate.Width);
            // A rectangle that is unchanged by cutting it to the view lies wholly inside it.
            Assert.Equal(WorldRect(plate), WorldRect(plate).Intersect(View.Bounds));
            Assert.False(Overlap(WorldRect(plate), WorldRect(hud.SaveButton)));
            Assert.False(Overlap(WorldRect(plate), TextRect(hud.Kills)));
        }
    }

    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };

    private static Rect WorldRect(Widget widget) => Rect.Between(widget.ToWorld(widget.Bounds.Min), widget.ToWorld(widget.Bounds.Max));

    /// <summary>
    /// Measures the text itself around the label's centre, not the label's box, which may be wider
    /// than what is seen.
    /// </summary>
    private static Rect TextRect(Label label)
    {
        var half = new Vector2(label.PreferredWidth, label.PreferredHeight) / 2;
        return Rect.Between(label.ToWorld(-half), label.ToWorld(half));
    }
}
