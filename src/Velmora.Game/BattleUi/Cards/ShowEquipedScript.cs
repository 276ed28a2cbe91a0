namespace Velmora.Game;

/// <summary>A deck as cards: the hero's own, or one from a record.</summary>
public sealed class ShowEquipedScript : Dialog
{
    private const float CardScale = 0.96f;
    private const float SlideTime = 0.2f;
    private const float CardGap = 12;
    private const float PlateHeight = 1820;
    private const float ListHeight = 1590;

    /// <summary>From the plate's top edge to the list, and from the list to the close button's middle.</summary>
    private const float ListTopGap = 70;
    private const float CloseGap = 76;

    /// <summary>Room left under the longest text of a trimmed deck, so that it is not pressed against its well.</summary>
    private const float SpareKept = 24;

    private readonly AudioSource audio;
    private readonly TextButton close;

    public ShowEquipedScript()
        : base(Local.GetCommonText(CommonText.Equipped), 1070, PlateHeight)
    {
        Entrance = Exit = DialogMotion.Slide(SlideTime);
        Scrim.Alpha = 0.8f;
        audio = Add(new AudioSource());
        Body.LocalY = -20;
        close = Body.Add(new TextButton(Local.GetCommonText(CommonText.Close), color: Palette.Violet) { Name = "Close" }, 0, (PlateHeight / 2) - ListTopGap - ListHeight - CloseGap);
    }

    public event Action<ShowEquipedScript>? OnClose;

    public void ShowOwnd() =>
        Show(GameManager.Instance.PlayerInfo.OwnedBlocks.Select(owned => ((BaseBlock?)owned.BlockPrefab, owned.BlockLv)));

    /// <summary>Ids that this version does not know are left out.</summary>
    public void ShowOthers(string ids, PlayerClass playerClass) =>
        Show(ids.Split(',', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => (BlockHelper.GetBlockPrefabByID(id, playerClass), 0)));

    public void Close() => Dismiss(() => OnClose?.Invoke(this));

    protected override void OnCreated()
    {
        base.OnCreated();

        // The tap that opened the list must not close it again.
        After(SlideTime, () => close.Clicked += Close);
    }

    private void Show(IEnumerable<(BaseBlock? Block, int Level)> deck)
    {
        List<(BaseBlock Block, int Level)> owned = [.. deck.Where(entry => entry.Block is not null).Select(entry => (entry.Block!, entry.Level))];

        // A deck of short effects gets shorter cards rather than wells that are empty below their lines.
        var height = BlockRewardSlotManager.CardHeight;
        if (owned.Count > 0)
        {
            height -= MathF.Max(0, BlockCard.SpareHeight(Deal(owned, height)) - SpareKept);
        }

        var rowHeight = height * CardScale + CardGap;
        var cards = new Grid(3, BlockRewardSlotManager.CardWidth, rowHeight);
        foreach (var card in Deal(owned, height))
        {
            cards.Add(card).SetScale(CardScale);
        }

        // A short deck gets a plate that ends under its last row, not one that is mostly empty.
        var listHeight = MathF.Min(ListHeight, Math.Max(1, (owned.Count + 2) / 3) * rowHeight);
        FitPlate(PlateHeight - (ListHeight - listHeight));
        var listTop = Body.Height / 2 - ListTopGap;
        Body.Add(new ScrollView(1010, listHeight, cards), 0, listTop - listHeight / 2);
        close.LocalY = listTop - listHeight - CloseGap;
        AudioHelper.PlayOneShot(audio, Sfx.Open, 1);
    }

    private void FitPlate(float height)
    {
        Body.Size = Body.Size with { Y = height };
        var plate = Body.Children.OfType<Image>().First();
        plate.Size = plate.Size with { Y = height };
        Heading!.Parent!.LocalY = height / 2;
    }

    private static List<BlockRewardSlotManager> Deal(List<(BaseBlock Block, int Level)> deck, float height)
    {
        List<BlockRewardSlotManager> cards =
            [.. deck.Select(entry => BlockRewardSlotManager.Of(entry.Block, BlockRewardSlotManager.SlotType.OnlyShow, entry.Level, height))];
        BlockCard.Match(cards);
        return cards;
    }
}
