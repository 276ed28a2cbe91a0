using static Velmora.Game.BlockRewardSlotManager;
using CardMode = Velmora.Game.BlockRewardSlotManager.SlotType;

namespace Velmora.Game;

/// <summary>One rune above its upgrades, of which the player may buy one.</summary>
public sealed class BlacksmithDetailManager : Dialog
{
    // The cards are shown at their full size, at which their smallest type still reads, and give up the room that their
    // texts leave. With a video, two keys of the usual make hang under each upgrade, wide enough for a price in every language.
    private const float PathSpacing = 400;
    private const float VideoPathSpacing = 440;
    private const float KeyWidth = VideoPathSpacing - 24;
    private const float KeyHeight = 112;
    private const float KeyGap = 16;
    private const float KeysRoom = 20;
    private const float SourceTop = 846;
    private const float ArrowRoom = 34;

    /// <summary>Where the upgrades, or the keys under them, end: clear of the way back.</summary>
    private const float ContentBottom = -730;

    /// <summary>Room kept under the longest text of a trimmed card.</summary>
    private const float SpareKept = 24;

    private readonly PlayerOwnedBlock owned;
    private readonly int price;
    private readonly VideoOffer offer;
    private readonly Counter purse;
    private readonly TextButton btnBack;
    private readonly List<BlockRewardSlotManager> paths = [];
    private BlockRewardSlotManager? chosenForVideo;
    private bool isDecided;

    public BlacksmithDetailManager(PlayerOwnedBlock owned, int price)
        : base(Local.GetCommonText(CommonText.Upgrade), 1080, 1840)
    {
        (this.owned, this.price) = (owned, price);

        // The list under it has darkened the view already.
        Scrim.Alpha = 0;
        Body.LocalY = -20;
        offer = Add(new VideoOffer(Local.GetCaptionText(CaptionText.FreeUpgrade)) { Retries = true, FailTip = VideoOffer.RetryTip, Record = GAType.BlacksmithAD });
        offer.Rewarded += () => Forge(chosenForVideo ?? paths[0]);
        LayOut(VideoOffer.IsOnChannel);

        purse = Body.Add(new Counter(Icons.Coins, $"{Hero.Coin}", BlacksmithEventManager.PurseWidth, 70), BlacksmithEventManager.PurseX, 805);

        // Where every event keeps its way out; the list's close button, under it, waits a moment after a way back.
        btnBack = Body.Add(new TextButton(Local.GetCommonText(CommonText.Back), 340, color: Palette.Violet) { Name = "Back" }, 0, -836);
        btnBack.Clicked += Back;
        offer.BusyChanged += isBusy => btnBack.Interactable = !isBusy;
    }

    /// <summary>The upgrade is done.</summary>
    public event Action? OnClose;

    public event Action? OnBack;

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    protected override void OnCreated()
    {
        base.OnCreated();

        // A double click on the list must not buy whatever appears under the pointer.
        Add(Ui.Scrim(darkness: 0)).Destroy(2 * OpenTime);
        GameManager.Instance.WebData.GARecord(GAType.Blacksmith);
        if (VideoOffer.IsOnChannel)
        {
            offer.ReadyAd();
        }
    }

    private static void CheckAllUpgrade()
    {
        if (Hero.OwnedBlocks.All(block => block.BlockLv != 0))
        {
            GameManager.Instance.ExploManager.Exploration(ExplorationType.Earn_UpgradeAllBlock, 1);
        }
    }

    private void HideUpgradeButton() => Body.FindAll<Button>().ForEach(button => button.IsActive = false);

    private static Image Arrow(float y) => new(Icons.Back, 70) { LocalRotation = 90, Color = Palette.GoldText, LocalY = y };

    /// <summary>
    /// The rune, an arrow and its upgrades. Each upgrade's own key shows its price; with a video, the video's key and the
    /// price's hang under it instead.
    /// </summary>
    private void LayOut(bool withVideo)
    {
        // Cards whose texts leave room give up as much of it as is needed, the rune's first; the upgrades share one height,
        // so that they stand level. Only runes too wordy for that are shown smaller.
        var full = Deal(CardHeight, CardHeight);
        var keysHeight = withVideo ? KeysRoom + 2 * KeyHeight + KeyGap : 0;
        var room = SourceTop - ContentBottom - 2 * ArrowRoom - keysHeight;
        var excess = MathF.Max(0, 2 * CardHeight - room);
        var sourceTrim = MathF.Min(excess, MathF.Max(0, BlockCard.SpareHeight(full.Take(1)) - SpareKept));
        var pathTrim = MathF.Min(excess - sourceTrim, MathF.Max(0, BlockCard.SpareHeight(full.Skip(1)) - SpareKept));
        var (sourceHeight, pathHeight) = (CardHeight - sourceTrim, CardHeight - pathTrim);
        var cards = excess > 0 ? Deal(sourceHeight, pathHeight) : full;
        var scale = MathF.Min(1, room / (sourceHeight + pathHeight));
        var (sourceShown, pathShown) = (sourceHeight * scale, pathHeight * scale);

        Body.Add(cards[0], 0, SourceTop - sourceShown / 2).SetScale(scale);
        Body.Add(Arrow(SourceTop - sourceShown - ArrowRoom));
        var pathY = SourceTop - sourceShown - 2 * ArrowRoom - pathShown / 2;
        var keyY = pathY - pathShown / 2 - KeysRoom - KeyHeight / 2;
        foreach (var (index, card) in cards.Skip(1).Index())
        {
            var x = (index - (cards.Count - 2) / 2f) * (withVideo ? VideoPathSpacing : PathSpacing);
            card.OnDecideUpgrade += (_, _, _, _) => Forge(card);
            Body.Add(card, x, pathY).SetScale(scale);
            paths.Add(card);
            if (withVideo)
            {
                AddVideoAndBuyButtons(card, x, keyY);
            }
        }
    }

    /// <summary>The rune's card and one for each upgrade, laid out alike; the rune is left at its last upgrade.</summary>
    private List<BlockRewardSlotManager> Deal(float sourceHeight, float pathHeight)
    {
        List<BlockRewardSlotManager> cards = [Of(owned.BlockPrefab, CardMode.OnlyShow, height: sourceHeight)];
        cards.AddRange(owned.BlockPrefab.UpgradeList.ToList().Select(path => Of(owned.BlockPrefab, CardMode.DecideUpgrade, path.UpgradeNum, pathHeight, price)));
        BlockCard.Match(cards);
        return cards;
    }

    private void AddVideoAndBuyButtons(BlockRewardSlotManager card, float x, float y)
    {
        Body.Add(offer.NewButton(KeyWidth, KeyHeight), x, y).Clicked += () => chosenForVideo = card;
        var caption = string.Format(Local.GetCaptionText(CaptionText.GoldUpgrade), price);
        var buy = Body.Add(new TextButton(caption, KeyWidth, KeyHeight) { Name = "Upgrade" }, x, y - KeyHeight - KeyGap);
        if (Hero.Coin < price)
        {
            (buy.Interactable, buy.Label.Color) = (false, Palette.BadText);
            return;
        }

        offer.BusyChanged += isBusy => buy.Interactable = !isBusy;
        buy.Clicked += card.DecideUpgrade;
    }

    private void Forge(BlockRewardSlotManager card)
    {
        isDecided = true;
        offer.Withdraw();
        HideUpgradeButton();
        purse.Label.Text = $"{Hero.Coin}";
        owned.BlockLv = card.CurrentUpgrade;
        GameManager.Instance.WebData.GARecord(GAType.BlacksmithUpgraded);
        GameManager.Instance.ExploManager.Exploration(ExplorationType.Earn_UseBlacksmiith, 1);
        CheckAllUpgrade();

        paths.FindAll(path => path != card).ForEach(path => path.FadeTo(0.3f, 0.2f));
        Start(Close(card));
    }

    private Routine Close(BlockRewardSlotManager card)
    {
        yield return Wait.For(Body.Add(new ForgeHammers(), card.LocalX, card.LocalY + card.Scale.Y * card.Height / 2 - 131).Work());
        Dismiss();
        OnClose?.Invoke();
    }

    private void Back()
    {
        if (!isDecided)
        {
            isDecided = true;
            offer.Withdraw();
            Dismiss();
            OnBack?.Invoke();
        }
    }
}
