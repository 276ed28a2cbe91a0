namespace Velmora.Game;

/// <summary>One of the blocks that the run starts with. Pressed, it asks for the block's card.</summary>
public sealed class StartingBlockSlot : PressButton
{
    public const float Side = 176;

    private const float IconSide = 156;

    private readonly Image icon;
    private readonly Image star;
    private PlayerOwnedBlock? owned;

    public StartingBlockSlot(PlayerOwnedBlock? block, bool isRare)
        : base(Side, Side)
    {
        Name = "Block";
        Face.Add(isRare ? Ui.Card(Side, Side, Palette.RareTile, Palette.RareRim) : Ui.Card(Side, Side));
        icon = Face.Add(new Image(null, IconSide, IconSide));
        star = Face.Add(new Image(Icons.Star, 60), 62, 62);
        Hold(block);
    }

    public event Action<BaseBlock>? OnBlockShow;

    /// <summary>Swaps this slot's block in <paramref name="deck"/> for a new one, which a roll of pictures then reveals.</summary>
    public void RollTo(PlayerOwnedBlock block, List<PlayerOwnedBlock> deck, IReadOnlyList<Picture> pictures)
    {
        var roll = Face.Add(new RandomAnimationScript(icon.Picture, IconSide));
        deck.RemoveAll(other => other == owned);
        deck.Add(block);
        (icon.Picture, star.IsActive, Enabled) = (null, false, false);
        roll.Start(roll.Roll(pictures, onStop: () =>
        {
            Hold(block);
            Enabled = true;
            icon.Pop();
        }));
    }

    protected override void OnClick()
    {
        base.OnClick();
        if (owned is null)
        {
            return;
        }

        owned.BlockPrefab.InfoInit(owned.BlockLv);
        OnBlockShow?.Invoke(owned.BlockPrefab);
    }

    private void Hold(PlayerOwnedBlock? block)
    {
        owned = block;
        icon.Picture = block?.BlockPrefab.InfoIcon;
        star.IsActive = block?.BlockLv > 0;
    }
}
