namespace Velmora.Game;

/// <summary>The card that every dialog shows a block on. Its mode decides what its one button does.</summary>
public sealed class BlockRewardSlotManager : BlockCard
{
    public const float CardWidth = 330;
    public const float CardHeight = 780;

    /// <summary>Leaves room for the coin before a price.</summary>
    private const string PriceIndent = "      ";

    public BlockRewardSlotManager()
        : base(CardWidth, CardHeight, zoom: 1)
    {
    }

    private BlockRewardSlotManager(float width, float height, bool isCompact)
        : base(width, height, zoom: 1, isCompact)
    {
    }

    public delegate void ClickDelegate(BlockRewardSlotManager sender, BaseBlock? block, string blockID, int currentUpgrade);

    public event ClickDelegate? OnPick;

    public event ClickDelegate? OnReplace;

    public event ClickDelegate? OnPlace;

    public event ClickDelegate? OnUpgrade;

    public event ClickDelegate? OnDecideUpgrade;

    public event ClickDelegate? OnShowDetail;

    public enum SlotType
    {
        Selection,
        Equiped,
        Upgrade,
        DecideUpgrade,
        OnlyShow,
        ShowDetail,
    }

    /// <summary>The upgrade path that the card stands for.</summary>
    public int CurrentUpgrade { get; private set; }

    /// <summary>The price on a <see cref="SlotType.DecideUpgrade"/> card; set it before <see cref="Init"/>.</summary>
    public int UpgradeCoin { get; set; }

    /// <summary>
    /// A filled card of the block as it reads at that upgrade level; a shorter one has less room for its texts. The price is
    /// that of a <see cref="SlotType.DecideUpgrade"/> card.
    /// </summary>
    public static BlockRewardSlotManager Of(BaseBlock block, SlotType slotType, int upgrade = 0, float height = CardHeight, int price = 0)
    {
        block.InfoInit(upgrade);
        var card = new BlockRewardSlotManager(CardWidth, height, isCompact: false) { UpgradeCoin = price };
        card.Init(block, slotType, upgrade);
        return card;
    }

    /// <summary>An empty compact card, for a row of slots that shows many at once: its texts stay as large as on a full card.</summary>
    public static BlockRewardSlotManager Slot(float width, float height) => new(width, height, isCompact: true);

    public void Init(BaseBlock? block, SlotType slotType, int currentUpgrade)
    {
        CurrentUpgrade = currentUpgrade;
        Fill(block);
        switch (slotType)
        {
            case SlotType.Selection:
                SetButton("Select", CommonText.Pick, Pick);
                break;
            case SlotType.Equiped when block is null:
                SetButton("Place", CommonText.Place, Place);
                HideButtonAtOnce();
                break;
            case SlotType.Equiped:
                SetButton("Replace", CommonText.Replace, Replace);
                HideButtonAtOnce();
                break;
            case SlotType.Upgrade:
                SetButton("Select", CommonText.Select, Upgrade);
                break;
            case SlotType.DecideUpgrade when GameManager.Instance.CurrentGameChannel != GameChannel.Quendo:
                OfferPrice();
                break;
            case SlotType.ShowDetail:
                SetButton("Detail", CommonText.ShowDetail, ShowDetail);
                break;
            default:
                DropButton();
                break;
        }
    }

    public void Pick() => FoldAndRaise(OnPick);

    public void Replace() => FoldAndRaise(OnReplace);

    public void Place() => FoldAndRaise(OnPlace);

    public void Upgrade() => Raise(OnUpgrade);

    public void ShowDetail() => Raise(OnShowDetail);

    public void DecideUpgrade()
    {
        // A double click must not pay twice.
        Button.Enabled = false;
        GameManager.Instance.PlayerInfo.UpgradeOnce(UpgradeCoin);
        Raise(OnDecideUpgrade);
    }

    /// <summary>Turns the button into a notice that this block has to stay.</summary>
    public void ShowNotReplaceBtn()
    {
        Button.Text = Local.GetCommonText(CommonText.CanNotReplace);
        Button.ClearListeners();
        Button.Interactable = false;
        ShowBtn();
    }

    private void OfferPrice()
    {
        (Button.Name, Button.Text) = ("Upgrade", PriceIndent + UpgradeCoin);
        Button.Face.Add(new Image(Icons.Coins, 60), 26 - Button.Label.PreferredWidth / 2, 4);
        if (GameManager.Instance.PlayerInfo.Coin < UpgradeCoin)
        {
            Button.Interactable = false;
            Button.Label.Color = Palette.BadText;
        }
        else
        {
            Button.Clicked += DecideUpgrade;
        }
    }

    private void FoldAndRaise(ClickDelegate? handlers)
    {
        FoldButton(0, 0.1f);
        Raise(handlers);
    }

    private void Raise(ClickDelegate? handlers) => handlers?.Invoke(this, Block, BlockID, CurrentUpgrade);
}
