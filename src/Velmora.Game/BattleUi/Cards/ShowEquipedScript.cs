namespace Velmora.Game;

/// <summary>A deck as cards: the hero's own, or one from a record.</summary>
public sealed class ShowEquipedScript : Dialog
{
    private const float CardScale = 0.96f;
    private const float SlideTime = 0.2f;

    private readonly Grid cards = new(3, BlockRewardSlotManager.CardWidth, BlockRewardSlotManager.CardHeight - 14);
    private readonly AudioSource audio;
    private readonly TextButton close;

    public ShowEquipedScript()
        : base(Local.GetCommonText(CommonText.Equipped), 1070, 1820)
    {
        Entrance = Exit = DialogMotion.Slide(SlideTime);
        Scrim.Alpha = 0.8f;
        audio = Add(new AudioSource());
        Body.LocalY = -20;
        Body.Add(new ScrollView(1010, 1590, cards), 0, 45);
        close = Body.Add(new TextButton(Local.GetCommonText(CommonText.Close), color: Palette.Violet) { Name = "Close" }, 0, -826);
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
        foreach (var (block, level) in deck)
        {
            if (block is not null)
            {
                cards.Add(BlockRewardSlotManager.Of(block, BlockRewardSlotManager.SlotType.OnlyShow, level)).SetScale(CardScale);
            }
        }

        BlockCard.Match(cards.Children.OfType<BlockCard>());
        AudioHelper.PlayOneShot(audio, Sfx.Open, 1);
    }
}
