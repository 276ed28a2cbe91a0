namespace Velmora.Game;

/// <summary>The result dialog's video button, which doubles the run's income.</summary>
public sealed class BtnRewardScript : TextButton
{
    private readonly VideoOffer offer;

    public BtnRewardScript(float width = 420, float height = 112)
        : base("", width, height, Palette.Violet, Icons.Video)
    {
        offer = Add(new VideoOffer(Local.GetCaptionText(CaptionText.DoubleReward))
        {
            Retries = true, FailTip = VideoOffer.RetryTip, LoadFailedText = Local.GetCaptionText(CaptionText.VideoLoadFailedShort), Record = GAType.FinishGameAD,
        });
        offer.Use(this);
        offer.BusyChanged += isBusy => IsActive = !isBusy;
    }

    /// <param name="playAdResult">Is called once, with true, when a video was watched to its end.</param>
    public void Init(Action<bool> playAdResult)
    {
        offer.Rewarded += () =>
        {
            IsActive = false;
            playAdResult(true);
        };
        offer.ReadyAd();
    }

    /// <summary>Ends the offer: a video that reports later pays nothing.</summary>
    public void Withdraw() => offer.Withdraw();
}
