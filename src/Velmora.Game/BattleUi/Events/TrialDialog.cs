namespace Velmora.Game;

/// <summary>An event with one try at a lasting gain, and a second, certain one for a video.</summary>
public abstract class TrialDialog : PlaceDialog
{
    protected TrialDialog(CommonText title, Picture picture, Ramp light, GAType videoRecord)
        : base(Text(title), picture, light, new VideoOffer(Local.GetCaptionText(CaptionText.TryAgain))
        {
            FailTip = Local.GetCaptionText(CaptionText.VideoPlayFailedTip),
            CaptionsStartFailure = false,
            Record = videoRecord,
        })
    {
        Offer.Rewarded += () => Start(Try(isAD: true));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Start(Try(isAD: false));
        if (VideoOffer.IsOnChannel)
        {
            Offer.ReadyAd();
        }
    }

    /// <summary>What is seen before the outcome.</summary>
    protected abstract Routine Perform();

    /// <summary>Rolls the try, gives the hero its gain, and says what happened.</summary>
    protected abstract (bool IsSuccess, string Line) Resolve(bool isAD);

    private Routine Try(bool isAD)
    {
        ContinueButton.IsActive = false;
        yield return Wait.For(Perform());
        yield return Wait.For(FoldLine());
        var (isSuccess, line) = Resolve(isAD);
        this.PlayClipOneShot(isSuccess ? Sfx.Success : Sfx.Fail);
        Say(line, isSuccess);
        Unfold(ContinueButton);
        if (isSuccess)
        {
            AddParticles(200, 2, Bursts.Magic(Palette.Gold)).Play();
        }

        if (Offer.IsReady)
        {
            Unfold(VideoButton);
        }
    }
}
