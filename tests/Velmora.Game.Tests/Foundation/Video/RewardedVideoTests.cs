/*
 * Follows a rewarded video from loading to closing, as the screen that asked for it hears it.
 * Prepare registers the screen's callback and gives the video time to load, PlayRewardAd starts
 * it, and running the session plays it out. The Offer collects the reports in order, while Events
 * reads the analytics lines from the session's log; the Quendo channel is launched because events
 * are recorded there.
 */
using static Velmora.Game.ADParamType;

namespace Velmora.Game.Tests;

public sealed class RewardedVideoTests : IDisposable
{
    /// <summary>
    /// Field initialisers run from top to bottom, so the session exists before the offer is added
    /// to its scene.
    /// </summary>
    private readonly Session session = new(new SessionOptions { Launch = new() { Channel = GameChannel.Quendo } });
    private readonly Offer offer = Scene.Add(new Offer());

    private WebDataManager Web => session.Game.WebData;

    /// <summary>
    /// Keeps the log lines that start with the analytics prefix and cuts the prefix off, leaving
    /// the bare event names.
    /// </summary>
    private IEnumerable<string> Events =>
        session.LogLines.Where(line => line.StartsWith(Analytics.LogPrefix)).Select(line => line[Analytics.LogPrefix.Length..]);

    public void Dispose() => session.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AVideoPaysOnceWhetherSkippedOrWatched(bool skips)
    {
        Prepare(offer);
        Web.PlayRewardAd();
        if (skips)
        {
            session.Click("Skip");
        }

        // Runs past the full length even after a skip, so a second payout at the video's normal
        // end would show up as an extra report.
        session.Run(VideoPlayer.Length + 1);

        Assert.Equal([(ReadyStatus, true), (StartStatus, true), (CloseStatus, true)], offer.Reports);
        Assert.Equal(["AD", "AD", "ActivedAD", "AD"], Events);
        Assert.Null(Scene.Find<VideoPlayer>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFailureToLoadOrToPlayIsAnswered(bool loads)
    {
        (LocalVideoService.Instance.FailsToLoad, LocalVideoService.Instance.FailsToPlay) = (!loads, true);

        Prepare(offer);
        Web.PlayRewardAd();
        session.Run(1);

        // A start that fails is reported even when loading had already failed, so the screen gets
        // an answer at both stages, and no close follows.
        Assert.Equal([(ReadyStatus, loads), (StartStatus, false)], offer.Reports);
    }

    [Fact]
    public void OnlyTheLastScreenToAskHearsAndOnlyWhileItIsThere()
    {
        var later = Scene.Add(new Offer());
        Prepare(offer);
        // The video is already loaded for the first offer, so the later one hears of it at once,
        // without the session running, and takes over the reports that follow.
        Web.ReadyRewardAd(later.Hear);
        Assert.Equal([(ReadyStatus, true)], later.Reports);

        Web.PlayRewardAd();
        session.Run(1);
        // Destroyed while the video is still playing, so the close finds no listener and is
        // missing from the reports below.
        later.Destroy();
        session.Run(VideoPlayer.Length);

        Assert.Equal([(ReadyStatus, true)], offer.Reports);
        Assert.Equal([(ReadyStatus, true), (StartStatus, true)], later.Reports);
    }

    [Fact]
    public void OnlyQuendoRecordsEvents()
    {
        Web.GARecord(GAType.Sign);
        session.Game.CurrentGameChannel = GameChannel.Corvesk;
        Web.GARecord(GAType.SignAD);

        Assert.Equal(["Sign"], Events);
    }

    private void Prepare(Offer screen)
    {
        Web.ReadyRewardAd(screen.Hear);
        // Half a second is enough for the ready report to arrive, whether loading succeeds or
        // fails.
        session.Run(0.5f);
    }

    private sealed class Offer : Node
    {
        public List<(ADParamType, bool)> Reports { get; } = [];

        public void Hear(ADParamType stage, bool success) => Reports.Add((stage, success));
    }
}
