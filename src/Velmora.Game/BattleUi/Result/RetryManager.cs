/*
 * Offers revival or a return to the bonfire for coins, a free revival for a video where the
 * channel has one, and giving up. Each button goes through Choose, which lets one choice pass and
 * disables the rest. The dialog itself only takes the coins, records the choice and raises the
 * matching event; what follows in the battle is up to the handlers. A paid choice keeps the dialog
 * open while coins fly, a free one closes it at once.
 */
namespace Velmora.Game;

/// <summary>The choices of a fallen hero. The first one made holds; the battle carries it out.</summary>
public sealed class RetryManager : Dialog
{
    public const int RebornCoin = 1000;
    public const int BackBonfireCoin = 200;

    private const int PaymentCoins = 10;
    /// <summary>
    /// The last of the ten coins starts after 9 * 0.2 = 1.8 seconds and flies for 0.4, so the
    /// payment has landed by 2.2, before AnimationTime closes the dialog at 2.5.
    /// </summary>
    private const float CoinInterval = 0.2f;
    private const float SlideTime = 0.3f;

    // From the start of the slide out to the end of the dialog.
    private const float LeaveTime = 1;

    private static readonly Picture ReviveIcon = Art.Glyph("angel-wings", Palette.Gold);
    private static readonly Picture BonfireIcon = Art.Glyph("campfire", Palette.Fire);

    /// <summary>The fallen battle stays in sight behind the offer, darkened and stained red, as in a pause.</summary>
    private static readonly Color BattleDim = Color.Lerp(Palette.Ink, Palette.Blood.Deep, 0.35f).Darker(0.3f).WithAlpha(0.76f);

    private readonly Purse purse;
    private readonly Image shield;
    private readonly VideoOffer? offer;
    private readonly List<Button> choices = [];
    private bool hasChosen;

    public RetryManager()
        : base(Local.GetCommonText(CommonText.Retry), 980, VideoOffer.IsOnChannel ? 1240 : 1040)
    {
        Entrance = Exit = DialogMotion.Slide(SlideTime);
        Linger = LeaveTime - SlideTime;
        Scrim.Color = BattleDim;
        // Places count from the middle of the body: top - 120 lies 120 below its upper edge, and
        // 110 - top lies 110 above its lower one.
        var top = Body.Height / 2;
        var count = Local.GetCommonText(CommonText.RetryCount) + Game.PlayerInfo.Retry;
        Body.Add(Ui.Title(count, 44, 860), 0, top - 120);
        purse = Body.Add(new Purse(), 0, top - 210);

        var revive = AddChoice("Revive", ReviveIcon, CommonText.RebornNow, RebornCoin, new(-225, top - 560));
        revive.Clicked += () => Reborn(revive);
        var back = AddChoice("Bonfire", BonfireIcon, CommonText.BacktoBonfire, BackBonfireCoin, new(225, top - 560));
        back.Clicked += () => BackToBonfire(back);

        if (VideoOffer.IsOnChannel)
        {
            Body.Add(Ui.Body(Local.GetCommonText(CommonText.WatchADReborn), 34, 860, 50, Palette.DimText), 0, 350 - top);
            offer = Add(new VideoOffer(Local.GetCaptionText(CaptionText.ReviveHere)) { Retries = true, FailTip = VideoOffer.RetryTip, Record = GAType.RebornWithAD });
            // The lambda reads OnReborn when the reward arrives. Passing the event's value here
            // would miss handlers, as none can be attached while the constructor runs.
            offer.Rewarded += () => ChooseForFree(OnReborn);
            choices.Add(Body.Add(offer.NewButton(560), 0, 255 - top));
        }

        var giveUp = new TextButton(Local.GetCommonText(CommonText.GiveUp), color: Palette.Violet) { Name = "GiveUp" };
        choices.Add(Body.Add(giveUp.OnClick(GiveUp), 0, 110 - top));
        // Added last to lie over the buttons, this clear scrim catches clicks until OnCreated lets
        // them through after the slide in.
        shield = Add(Ui.Scrim(darkness: 0));
    }

    public event Action<RetryManager>? OnGiveup;

    public event Action<RetryManager>? OnBackBonfire;

    public event Action<RetryManager>? OnReborn;

    /// <summary>How long the dialog takes to leave.</summary>
    public float GiveupTime => SlideTime;

    /// <summary>How long a payment takes.</summary>
    public float AnimationTime => 2.5f;

    private static GameManager Game => GameManager.Instance;

    protected override void OnCreated()
    {
        base.OnCreated();

        // A click that was meant for the board must not end the run.
        After(SlideTime, () => shield.TakesHits = false);
        offer?.ReadyAd();
    }

    private static void CheckUserable(TextButton button, int price)
    {
        // A balance equal to the price is enough: 1000 coins buy a revival, 999 leave the button
        // dead and its number in the warning colour.
        button.Interactable = Game.UserInfo.Coin >= price;
        button.Label.Color = button.Interactable ? Color.White : Palette.BadText;
    }

    private TextButton AddChoice(string name, Picture picture, CommonText caption, int price, Vector2 place)
    {
        var card = Body.Add(Ui.Card(420, 560, Palette.EventTile, Palette.Violet), place.X, place.Y);
        card.Add(new Image(picture, 250), 0, 135);
        card.Add(Ui.Body(Local.GetCommonText(caption), 36, 370, 140), 0, -60);
        var button = card.Add(new TextButton($"{price}", 340, color: Palette.HeroTile, icon: Icons.Coins) { Name = name }, 0, -200);
        CheckUserable(button, price);
        choices.Add(button);
        return button;
    }

    /// <summary>Slides out, and is gone a second after it starts to.</summary>
    public void DestorySelf()
    {
        // Callers may close the dialog before any choice was made, so the offer is withdrawn here
        // as well as in Choose.
        offer?.Withdraw();
        Dismiss();
    }

    /// <summary>
    /// Returns true to the first caller only. Whatever pays or raises an event must ask here first,
    /// or a second click could charge twice.
    /// </summary>
    private bool Choose()
    {
        if (hasChosen)
        {
            return false;
        }

        hasChosen = true;

        // A video that reports late must not wake its button again.
        offer?.Withdraw();
        choices.ForEach(button => button.Interactable = false);
        return true;
    }

    private void Reborn(Button button)
    {
        if (Choose())
        {
            Game.WebData.GARecord(GAType.RebornWithCoin);
            Pay(RebornCoin, button);
            // The price is already taken and saved when the handlers run, while the coins are
            // still in flight.
            OnReborn?.Invoke(this);
            Game.ExploManager.Exploration(ExplorationType.Earn_Revive, 1);
        }
    }

    private void BackToBonfire(Button button)
    {
        if (Choose())
        {
            Game.WebData.GARecord(GAType.BackToBonfire);
            // The payment and whatever the handlers do run inside the same save batch.
            SaveBatch.Run(() =>
            {
                Pay(BackBonfireCoin, button);
                OnBackBonfire?.Invoke(this);
            });
        }
    }

    private void GiveUp() => ChooseForFree(OnGiveup);

    private void ChooseForFree(Action<RetryManager>? choice)
    {
        if (Choose())
        {
            // With no handler attached the choice does nothing, but the dialog still leaves.
            choice?.Invoke(this);
            DestorySelf();
        }
    }

    private void Pay(int price, Node target)
    {
        // The balance is not checked here; the call relies on CheckUserable having enabled the
        // button for this price.
        Game.UserInfo.Coin -= price;
        UserData.SaveUserInfo(Game.UserInfo);
        purse.Refresh();
        for (var i = 0; i < PaymentCoins; i++)
        {
            FlyingCoin.Fly(purse.Icon.Position, target.Position, 0.4f, i * CoinInterval)
                .OnStart(() => this.PlayClipOneShot(Sfx.Purchase, 0.5f));
        }

        After(AnimationTime, DestorySelf);
    }
}
