/*
 * Shows a video offer among the carried scrolls and turns its reward into a scroll the hero lacks.
 * The bar checks IsOnOffer before it makes the card, and OnCreated readies the ad. On a reward,
 * one id is picked from the pool and passed to SetAdResult, which replaces this card with the
 * gift's.
 */
namespace Velmora.Game;

/// <summary>The card on the scroll bar that offers a free scroll for a video.</summary>
public sealed class BattleScrollAD : Widget
{
    private const int Uses = 2;

    private static readonly string[] Pool =
    [
        nameof(BigHealScroll), nameof(FullArmorScroll), nameof(FullHealScroll), nameof(CleanScroll),
        nameof(RecordScroll), nameof(StunScroll), nameof(TeleportScroll), nameof(BigJumpScroll),
    ];

    private readonly VideoOffer offer;

    public BattleScrollAD(BattleScrollManager bar)
        : base(ScrollCard.CardWidth, ScrollCard.CardHeight)
    {
        // A failed play asks again; a failed load is told at once.
        offer = Add(new VideoOffer(Local.GetCaptionText(CaptionText.FreeScroll))
        {
            Retries = true, LoadRetries = 0, FailTip = VideoOffer.RetryTip,
        });
        offer.Rewarded += () =>
        {
            // If the pick gives null, nothing is granted and MakeScrollAD keeps its count, as
            // SetAdResult is what lowers it.
            if (Dice.Rules.Pick(NotCarried) is { } id)
            {
                bar.SetAdResult(this, new TakeScrollModel { ScrollID = id, UserNum = Uses });
            }
        };
        Add(Ui.Card(Width, Height - 6, Palette.EventTile, Palette.Magic));
        Add(new Image(Icons.Scroll.Badged("present", Palette.Gold), 160), -260, 0);
        Add(offer.NewButton(480), 120, 0);
    }

    public static bool IsOnOffer => VideoOffer.IsOnChannel && Hero.MakeScrollAD > 0 && NotCarried.Any();

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    /// <summary>
    /// Compares ids alone, so a carried scroll with no uses left still counts as carried.
    /// </summary>
    private static IEnumerable<string> NotCarried => Pool.Except(Hero.ScrollList.Select(carried => carried.ScrollID));

    protected override void OnCreated() => offer.ReadyAd();
}
