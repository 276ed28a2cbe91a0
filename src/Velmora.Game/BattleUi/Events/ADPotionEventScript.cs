/*
 * Offers the video and the way out together as soon as the dialog opens. Creation readies the
 * video, and its reward runs Drink, which gives the hit points and armor; closing without it gives
 * nothing.
 */
namespace Velmora.Game;

/// <summary>The potion that fills hit points and armor for a video.</summary>
public sealed class ADPotionEventScript : PlaceDialog
{
    public ADPotionEventScript()
        : base(Local.GetEventText(EventText.R_ADPotion), Template.Of<ADPotionManager>().Icon, Palette.Blood, new VideoOffer(Local.GetCaptionText(CaptionText.WatchVideo)))
    {
        Content.Text = Local.GetEventText(EventText.R_ADPotionDesc);
        (ContinueButton.Name, ContinueButton.Text) = ("Close", Text(CommonText.Close));
        // PlaceDialog leaves both buttons inactive, so they must be switched on here.
        VideoButton.IsActive = ContinueButton.IsActive = true;
        Offer.Rewarded += Drink;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        Offer.ReadyAd();
    }

    private void Drink()
    {
        Hero.AddCombatHp(FullAmount);
        Hero.AddCombatShield(FullAmount);
        Say(Local.GetCaptionText(CaptionText.PotionGiven), isGoodNews: true);
        AddParticles(200, 2.5f, Bursts.Heal).Play();
        this.PlayClipOneShot(Sfx.Success);
    }
}
