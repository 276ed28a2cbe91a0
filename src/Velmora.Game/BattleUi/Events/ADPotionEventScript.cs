namespace Velmora.Game;

/// <summary>The potion that fills hit points and armor for a video.</summary>
public sealed class ADPotionEventScript : PlaceDialog
{
    public ADPotionEventScript()
        : base(Local.GetEventText(EventText.R_ADPotion), Template.Of<ADPotionManager>().Icon, Palette.Blood, new VideoOffer("观看视频"))
    {
        Content.Text = Local.GetEventText(EventText.R_ADPotionDesc);
        (ContinueButton.Name, ContinueButton.Text) = ("Close", Text(CommonText.Close));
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
        Say("已恢复所有生命值和护盾值！", isGoodNews: true);
        AddParticles(200, 2.5f, Bursts.Heal).Play();
        this.PlayClipOneShot(Sfx.Success);
    }
}
