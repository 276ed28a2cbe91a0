using static Velmora.Game.BlockRewardSlotManager;
using CardMode = Velmora.Game.BlockRewardSlotManager.SlotType;

namespace Velmora.Game;

/// <summary>One rune above its upgrades, of which the player may buy one.</summary>
public sealed class BlacksmithDetailManager : Dialog
{
    private const float CardScale = 0.9f;
    private const float PathSpacing = 400;
    private const float PathY = -275;
    private const float KeyHeight = 100;

    // With a video, two keys hang under each upgrade: the rune above shows smaller, to make room for them.
    private const float VideoSourceScale = 0.72f;
    private const float VideoSourceY = 560;
    private const float VideoArrowY = 236;
    private const float VideoPathY = -150;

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
        var withVideo = VideoOffer.IsOnChannel;
        var source = Of(owned.BlockPrefab, CardMode.OnlyShow);
        AddCard(source, 0, withVideo ? VideoSourceY : 495);
        source.SetScale(withVideo ? VideoSourceScale : CardScale);
        Body.Add(new Image(Icons.Back, 70) { LocalRotation = 90, Color = Palette.GoldText }, 0, withVideo ? VideoArrowY : 110);
        var upgrades = owned.BlockPrefab.UpgradeList.ToList();
        foreach (var (index, upgrade) in upgrades.Index())
        {
            AddPath(upgrade.UpgradeNum, (index - (upgrades.Count - 1) / 2f) * PathSpacing);
        }

        BlockCard.Match([source, .. paths]);

        purse = Body.Add(new Counter(Icons.Coins, $"{Hero.Coin}", BlacksmithEventManager.PurseWidth, 70), BlacksmithEventManager.PurseX, 805);

        // Where every event keeps its way out; the list's close button, under it, waits a moment after a way back.
        btnBack = Body.Add(new TextButton(Local.GetCommonText(CommonText.Back), 340, 104, Palette.Violet) { Name = "Back" }, 0, -836);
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

    private void AddCard(BlockRewardSlotManager card, float x, float y) => Body.Add(card, x, y).SetScale(CardScale);

    private void AddPath(int upgrade, float x)
    {
        var card = new BlockRewardSlotManager { UpgradeCoin = price };
        owned.BlockPrefab.InfoInit(upgrade);
        card.Init(owned.BlockPrefab, CardMode.DecideUpgrade, upgrade);
        card.OnDecideUpgrade += (_, _, _, _) => Forge(card);
        AddCard(card, x, VideoOffer.IsOnChannel ? VideoPathY : PathY);
        paths.Add(card);
        if (VideoOffer.IsOnChannel)
        {
            AddVideoAndBuyButtons(card);
        }
    }

    /// <summary>Under the card, keys of the usual size: the video's, then the price's, clear of the way back.</summary>
    private void AddVideoAndBuyButtons(BlockRewardSlotManager card)
    {
        card.Add(offer.NewButton(CardWidth, KeyHeight), 0, -CardHeight / 2 - KeyHeight / 2 - 14).Clicked += () => chosenForVideo = card;
        var caption = string.Format(Local.GetCaptionText(CaptionText.GoldUpgrade), price);
        var buy = card.Add(new TextButton(caption, CardWidth, KeyHeight) { Name = "Upgrade" }, 0, -CardHeight / 2 - 1.5f * KeyHeight - 28);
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
        yield return Wait.For(Body.Add(new ForgeHammers(), card.LocalX, card.LocalY + 220).Work());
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
