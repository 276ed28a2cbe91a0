namespace Velmora.Game;

/// <summary>The blacksmith's list of the runes that have no upgrade yet. One upgrade ends the visit.</summary>
public sealed class BlacksmithEventManager : EventDialog
{
    private const float CardScale = 0.94f;
    private const int Columns = 3;
    private const float ColumnPitch = 336;
    private const float RowPitch = 750;

    /// <summary>Where both blacksmith dialogs show the run's coins.</summary>
    public const float PurseX = 380;
    public const float PurseWidth = 240;

    /// <summary>How long the close button ignores presses after the way back from a rune, which lies where it does.</summary>
    private const float BackGuard = 0.4f;

    private readonly TextButton close;

    public BlacksmithEventManager()
        : base(Local.GetEventText(EventText.R_Blacksmith), 1080, 1840)
    {
        // The purse keeps to the top corner, so that the way out stands alone in the middle, as in every event.
        Body.Add(Ui.Title(Text(CommonText.SelectUpgrade), 44, 2 * (PurseX - PurseWidth / 2) - 40), 0, 805);
        Body.Add(new ScrollView(1030, 1520, LoadBlock()), 0, 0);
        Body.Add(new Counter(Icons.Coins, $"{Hero.Coin}", PurseWidth, 70), PurseX, 805);
        close = Body.Add(new TextButton(Text(CommonText.Close), 340, color: Palette.Violet) { Name = "Close" }, 0, -836).OnClick(Close);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.PlayClipOneShot(Sfx.Door);
    }

    /// <summary>Rows of three, the last one centred under the others.</summary>
    private Column LoadBlock()
    {
        List<BlockRewardSlotManager> cards = [.. Hero.OwnedBlocks.Where(block => block.BlockLv == 0).Select(LoadSlot)];
        BlockCard.Match(cards);
        var rows = new Column(RowPitch - BlockRewardSlotManager.CardHeight);
        foreach (var chunk in cards.Chunk(Columns))
        {
            var row = rows.Add(new Row(ColumnPitch - BlockRewardSlotManager.CardWidth));
            Array.ForEach(chunk, card => row.Add(card));
        }

        return rows;
    }

    private BlockRewardSlotManager LoadSlot(PlayerOwnedBlock owned)
    {
        // Asked for each card, since the best blacksmith draws a bargain for each.
        var price = (int)(Game.Lv_BlacksmithRate() * Hero.GetUpgradeCoin(LevelOf(BuildingType.Blacksmith)));
        var card = BlockRewardSlotManager.Of(owned.BlockPrefab, BlockRewardSlotManager.SlotType.Upgrade);
        card.UpgradeCoin = price;
        card.SetScale(CardScale);
        card.OnUpgrade += (_, _, _, _) => OpenDetail(owned, price);
        return card;
    }

    private void OpenDetail(PlayerOwnedBlock owned, int price)
    {
        Body.IsActive = false;
        var detail = new BlacksmithDetailManager(owned, price);
        detail.OnBack += () =>
        {
            Body.IsActive = true;
            close.Interactable = false;
            After(BackGuard, () => close.Interactable = true);
        };
        detail.OnClose += Close;
        Scene.Add(detail);
    }

    private void Close()
    {
        this.PlayClipOneShot(Sfx.Close);
        Over();
    }
}
