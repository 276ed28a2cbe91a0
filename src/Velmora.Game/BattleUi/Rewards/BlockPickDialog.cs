using static Velmora.Game.BlockRewardSlotManager;
using CardMode = Velmora.Game.BlockRewardSlotManager.SlotType;

namespace Velmora.Game;

/// <summary>New runes above the hero's slots of their quality: the player picks one and gives it a slot, or skips.</summary>
public abstract class BlockPickDialog : EventDialog
{
    public const float PanelWidth = 1080;

    /// <summary>
    /// The frame ends under what it holds, from the top: the heading, the offers, the slots' heading, the slots and the keys.
    /// The raises that follow a won stage take the same frame, so that the two steps are one.
    /// </summary>
    public const float PanelHeight = TopRoom + OffersRoom + CardHeight + ShelfHeadingRoom + ShelfRoom + SlotHeight + KeysRoom + KeyHeight + BottomRoom;

    public const float HeadingY = PanelHeight / 2 - TopRoom;
    public const float ButtonsY = -PanelHeight / 2 + BottomRoom + KeyHeight / 2;
    public const float KeyHeight = 112;

    private const float TopRoom = 98;
    private const float OffersRoom = 34;
    private const float ShelfHeadingRoom = 76;
    private const float ShelfRoom = 40;
    private const float KeysRoom = 40;
    private const float BottomRoom = 30;
    private const float OffersY = HeadingY - OffersRoom - CardHeight / 2;
    private const float ShelfHeadingY = OffersY - CardHeight / 2 - ShelfHeadingRoom;
    private const float ShelfY = ShelfHeadingY - ShelfRoom - SlotHeight / 2;

    private const float WidestSlot = 300;
    private const float NarrowestSlot = 190;
    private const float SlotHeight = 540;
    private const float OfferSpacing = 342;
    private const float SlotGap = 8;
    private const float ShelfWidth = 1010;

    private readonly BlockQuality quality;
    private readonly Label selecttext;
    private readonly Label equipedtext;
    private readonly ScrollView shelf;
    private readonly List<BlockRewardSlotManager> offers = [];
    private readonly List<BlockRewardSlotManager> slots = [];
    private BlockRewardSlotManager? picked;
    private Node? selectedBorder;
    private float slotWidth = WidestSlot;

    protected BlockPickDialog(CommonText title, BlockQuality quality)
        : base(Text(title), PanelWidth, PanelHeight)
    {
        this.quality = quality;
        selecttext = Body.Add(Ui.Title(Text(CommonText.RewardSelect), 42, 960), 0, HeadingY);
        shelf = Body.Add(SetEquiment(), 0, ShelfY);
        equipedtext = Body.Add(Ui.Title(Text(CommonText.Equipped), 42, 960), 0, ShelfHeadingY);
        Buttons = Body.Add(new Row(30), 0, ButtonsY);
        SkipButton = Buttons.Add(new TextButton(Text(CommonText.Skip), 340, KeyHeight, Palette.Violet) { Name = "Skip" }).OnClick(Over);
    }

    protected Row Buttons { get; }
    protected TextButton SkipButton { get; }

    protected override void OnCreated()
    {
        base.OnCreated();
        this.PlayClipOneShot(Sfx.Chest);
    }

    /// <summary>Replaces the offers.</summary>
    protected void SetSelection(IReadOnlyList<BaseBlock> blocks)
    {
        offers.ForEach(card => card.Destroy());
        offers.Clear();
        foreach (var (index, block) in blocks.Index())
        {
            var card = Body.Add(Of(block, CardMode.Selection), (index - (blocks.Count - 1) / 2f) * OfferSpacing, OffersY);
            card.OnPick += (_, _, _, _) => Slot_OnPick(card);
            offers.Add(card);
        }

        BlockCard.Match(offers);
    }

    /// <summary>Takes the offers and the skip button from the player for a while, or gives them back.</summary>
    protected void SetButtonStatus(bool enable)
    {
        offers.ForEach(card => card.Button.Interactable = enable);
        SkipButton.Interactable = enable;
    }

    protected virtual void OnPicked() { }

    /// <summary>The level an owned rune's card is drawn at.</summary>
    protected virtual int ShownLevel(PlayerOwnedBlock owned) => owned.BlockLv;

    private bool IsSlotOpen(int index) => quality switch
    {
        BlockQuality.Normal => Game.Lv_CheckNormalBlockSlot(index),
        BlockQuality.Rare => Game.Lv_CheckRareBlockSlot(index),
        _ => true,
    };

    private ScrollView SetEquiment()
    {
        // The slots share the frame's width, down to one at which their texts still read; past that the row scrolls.
        var count = Enumerable.Range(0, Hero.SlotsOf(quality)).Count(IsSlotOpen);
        slotWidth = Math.Clamp(ShelfWidth / Math.Max(1, count) - SlotGap, NarrowestSlot, WidestSlot);
        var spacing = slotWidth + SlotGap;
        var row = new Widget(count * spacing, SlotHeight);
        for (var index = 0; index < count; index++)
        {
            var card = row.Add(NewSlot(Hero.BlocksOf(quality).ElementAtOrDefault(index), slotWidth), (index - (count - 1) / 2f) * spacing, 0);
            slots.Add(card);
        }

        BlockCard.Match(slots);

        return new ScrollView(MathF.Min(ShelfWidth, row.Width), row.Height, row, isHorizontal: true);
    }

    private BlockRewardSlotManager NewSlot(PlayerOwnedBlock? owned, float width)
    {
        var card = Slot(width, SlotHeight);
        owned?.BlockPrefab.InfoInit(ShownLevel(owned));
        card.Init(owned?.BlockPrefab, CardMode.Equiped, 0);
        card.OnPlace += (_, _, _, _) => Slot_OnPlace(card);
        card.OnReplace += (_, _, _, _) => Slot_OnPlace(card);
        return card;
    }

    private void Slot_OnPick(BlockRewardSlotManager card)
    {
        picked = card;
        card.MoveLocalXTo(0, 0.2f).Ease(Ease.OutQuad);
        foreach (var other in offers.Where(offer => offer != card))
        {
            other.HideBtn();
            other.DestroySelf();
        }

        foreach (var slot in slots)
        {
            if (CheckTypeRemove(slot, card))
            {
                slot.ShowBtn();
            }
            else
            {
                slot.ShowNotReplaceBtn();
            }
        }

        selectedBorder = card.Add(new Image(Art.Panel(Palette.Gold, Palette.Gold), CardWidth + 26, CardHeight + 26));
        selectedBorder.SetSiblingIndex(0);
        (selecttext.Text, equipedtext.Text) = (Text(CommonText.Selected), Text(CommonText.ReplaceSelect));
        equipedtext.Color = Palette.GoldText;
        ScrollTo(slots.Find(slot => slot.Block is null) ?? slots.Find(slot => CheckTypeRemove(slot, card)));
        OnPicked();
    }

    /// <summary>The normal runes must go on covering enough families, or the board could run out of links.</summary>
    private bool CheckTypeRemove(BlockRewardSlotManager slot, BlockRewardSlotManager offer)
    {
        var kept = slots.Where(other => other != slot).Append(offer).Select(card => card.Block).OfType<BaseBlock>();
        return quality != BlockQuality.Normal
            || slot.Block is null
            || kept.DistinctBy(block => block.MainType).Count() >= Game.Lv_NormalBlockTypeNum();
    }

    private void ScrollTo(BlockRewardSlotManager? slot)
    {
        if (slot is not null)
        {
            var offset = Math.Clamp(slot.LocalX + shelf.MaxOffset / 2, 0, shelf.MaxOffset);
            shelf.Animate(() => shelf.Offset, offset, 0.25f, value => shelf.Offset = value).Ease(Ease.OutQuad);
        }
    }

    /// <summary>
    /// The picked rune takes the form of the slots as it leaves, a card of their make within its own bounds, so that it
    /// grows no wider as it turns, and shrinks to the slot's very size on the way: one card lands as it will stand among the others.
    /// </summary>
    private Tween FlyIn(BlockRewardSlotManager card, BlockRewardSlotManager slot)
    {
        const float FlyTime = 0.2f;
        const float TurnTime = 0.08f;
        var flying = Body.Add(Slot(slotWidth, SlotHeight));
        flying.Init(card.Block, CardMode.OnlyShow, 0);
        (flying.Position, flying.Opacity) = (card.Position, 0);
        flying.SetScale(card.Scale.Y * MathF.Min(CardWidth / slotWidth, CardHeight / SlotHeight));
        flying.FadeTo(1, TurnTime);
        flying.ScaleTo(1, FlyTime);
        card.FadeTo(0, TurnTime);
        card.MoveTo(slot.Position, FlyTime);
        return flying.MoveTo(slot.Position, FlyTime);
    }

    private void Slot_OnPlace(BlockRewardSlotManager slot)
    {
        if (picked is not { } card)
        {
            return;
        }

        picked = null;
        SkipButton.Enabled = false;
        selectedBorder?.Destroy();
        FlyIn(card, slot).OnDone(Over);
        slots.ForEach(other => other.HideBtn());
        slot.DestroySelf();
        this.PlayClipOneShot(Sfx.Reward);
        if (slot.Block is null)
        {
            Hero.AddBlock(card.BlockID);
        }
        else
        {
            Hero.ChangeBlock(slot.BlockID, card.BlockID);
        }
    }
}
