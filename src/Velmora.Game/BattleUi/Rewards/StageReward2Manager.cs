/*
 * Lets the player raise up to maxSelect of the hero's numbers, then offers one further raise for a
 * video. Each pick runs through Pick and CheckOver, which counts it and, at the limit, either
 * unfolds the cards' video buttons or closes the dialog. A paid video comes back through the
 * offer's Rewarded event to GiveVideoRaise, which raises the card remembered in chosenForVideo and
 * then closes. Skip closes the dialog early, except while a video is playing.
 */
namespace Velmora.Game;

/// <summary>The second reward for a won stage: some of four raises, and one more for a video.</summary>
public sealed class StageReward2Manager : EventDialog
{
    private const float FoldTime = 0.1f;

    private readonly int maxSelect;
    private readonly Label selectText;
    private readonly RaiseCard[] cards;
    private readonly TextButton btnskip;
    private readonly VideoOffer offer;
    private RaiseCard? chosenForVideo;
    private int selected;

    public StageReward2Manager()
        : base(Text(CommonText.StageReward2), BlockPickDialog.PanelWidth, BlockPickDialog.PanelHeight)
    {
        Game.Lv_Reward(out maxSelect, out var hp, out var shield, out var attack, out var coin);
        // The frame and the places of the heading and of Skip are those of the rune's step before it.
        selectText = Body.Add(Ui.Title("", 42, 960), 0, BlockPickDialog.HeadingY);
        // Retries is left off, so after a failed video the video buttons stay disabled and Skip is
        // the way out.
        offer = Add(new VideoOffer(readyText: null) { FailTip = VideoOffer.RetryTip, Record = GAType.StageRewardAD });
        cards =
        [
            new(Icons.Heart, hp, () => Hero.HpMax += hp),
            new(Icons.Sword, attack, () => RaiseAttack(attack)),
            new(Icons.Shield, shield, () => Hero.ShieldMax += shield),
            new(Icons.Coins, coin, () => Hero.Coin = Tally.Add(Hero.Coin, coin)),
        ];
        var grid = Body.Add(new Grid(2, 500, 710), 0, 10);
        foreach (var card in cards)
        {
            grid.Add(card).PickButton.Clicked += () => Pick(card);
            // One offer serves all the cards, so the press has to note which card is to be raised
            // when the video pays. A press on another card replaces the choice.
            offer.Use(card.VideoButton).Clicked += () => chosenForVideo = card;
        }

        btnskip = Body.Add(new TextButton(Text(CommonText.Skip), 340, BlockPickDialog.KeyHeight, Palette.Violet) { Name = "Skip" }, 0, BlockPickDialog.ButtonsY).OnClick(Over);
        // Skip is locked while a video plays, so that the dialog cannot close before the report
        // arrives, and is freed again if the video fails.
        offer.BusyChanged += isBusy => btnskip.Interactable = !isBusy;
        offer.Rewarded += () => Start(GiveVideoRaise());
        ShowCount();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Without this request IsReady stays false, and the dialog closes straight after the last
        // pick.
        if (VideoOffer.IsOnChannel && Game.WebData.CheckADReady())
        {
            offer.ReadyAd();
        }
    }

    /// <summary>
    /// Raises DamageOrigin and Damage by the same amount, so the gap between them is kept, and
    /// returns the new Damage for the card to show.
    /// </summary>
    private static int RaiseAttack(int amount)
    {
        Hero.DamageOrigin += amount;
        return Hero.Damage += amount;
    }

    private static void Fold(Button button)
    {
        // Disabled before it shrinks, so that a second press during the animation cannot count as
        // another pick.
        button.Enabled = false;
        button.ScaleYTo(0, FoldTime);
    }

    private void ShowCount()
    {
        // A full-width colon carries its own space; a narrow one wants a blank before the count.
        var heading = Text(CommonText.StageReward2Select);
        // The heading must not be empty, since its last character is read.
        var gap = char.IsAscii(heading[^1]) ? " " : "";
        selectText.Text = $"{heading}{gap}{selected}/{maxSelect}";
    }

    private void Pick(RaiseCard card)
    {
        card.Raise();
        Fold(card.PickButton);
        CheckOver();
    }

    private void CheckOver()
    {
        selected++;
        ShowCount();
        // With maxSelect 2, the first pick shows 1/2 and returns here; the second shows 2/2 and
        // goes on.
        if (selected < maxSelect)
        {
            return;
        }

        Array.ForEach(cards, other => Fold(other.PickButton));
        // Readiness is read once, at the last pick. The video buttons were built with a height of
        // zero and only now unfold.
        if (offer.IsReady)
        {
            selectText.Text = Text(CommonText.StageReward2SelectAD);
            Array.ForEach(cards, other => other.VideoButton.ScaleYTo(1, FoldTime));
        }
        else
        {
            Fold(btnskip);
            Over();
        }
    }

    private Routine GiveVideoRaise()
    {
        chosenForVideo?.Raise(isPick: false);
        // Leaves the raised number on view for a moment before the buttons fold and the dialog
        // closes.
        yield return Wait.For(1);
        Array.ForEach(cards, card => Fold(card.VideoButton));
        Fold(btnskip);
        yield return Wait.For(FoldTime);
        Over();
    }
}
