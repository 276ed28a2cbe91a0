/*
 * Draws up to four unowned runes once, in the constructor, and shows the first group. Where videos
 * are offered, the second group is held back until the offer pays, and then replaces the first.
 * OnCreated asks for the video, and OnPicked ends the offer, so a late report cannot swap the
 * runes after a pick.
 */
namespace Velmora.Game;

/// <summary>A chest's reward: three runes, or two and a video that swaps them for two others.</summary>
public sealed class BlockRewardManager : BlockPickDialog
{
    private const int Candidates = 4;

    private readonly VideoOffer? offer;
    private readonly TextButton? btnAD;

    public BlockRewardManager(BlockQuality quality)
        : base(CommonText.Reward, quality)
    {
        var showNum = VideoOffer.IsOnChannel ? 2 : 3;
        // With 2 shown, four runes split into 2 and 2; with 3 shown, into 3 and 1, and the last
        // goes unused. A pool of two or fewer leaves no second group, hence no video button.
        var groups = RewardDraw.SetBlocksSelection(quality, Candidates).Chunk(showNum).ToList();
        SetSelection(groups.FirstOrDefault() ?? []);
        if (VideoOffer.IsOnChannel && groups.Count > 1)
        {
            offer = Add(new VideoOffer(Local.GetCaptionText(CaptionText.RefreshRewards)) { Retries = true, FailTip = VideoOffer.RetryTip, Record = GAType.RewardAD });
            btnAD = Buttons.Add(offer.NewButton(440, KeyHeight));
            offer.BusyChanged += isBusy => SetButtonStatus(!isBusy);
            offer.Rewarded += () =>
            {
                SetSelection(groups[1]);
                btnAD.Text = Local.GetCaptionText(CaptionText.RewardsRefreshed);
            };
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Game.WebData.GARecord(GAType.Reward);
        offer?.ReadyAd();
    }

    protected override void OnPicked()
    {
        offer?.Withdraw();
        btnAD?.IsActive = false;
    }
}
