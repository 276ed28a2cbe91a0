using System.Text.Json.Serialization;

namespace Velmora.Game;

// The blocks that the hero owns, and what it costs to upgrade them.
public partial class PlayerInfoModel
{
    private const int UpgradePriceStep = 50;
    private const int BargainPrice = 10;
    private const float BargainChance = 0.3f;

    public event AttrChangeDelegate? OnNormalBlockKeysChange;
    public event AttrChangeDelegate? OnRareBlockKeysChange;
    public event AttrChangeDelegate? OnEpicBlockKeysChange;

    public List<PlayerOwnedBlock> NormalBlocks { get; set => field = value ?? []; } = [];
    public List<PlayerOwnedBlock> RareBlocks { get; set => field = value ?? []; } = [];
    public List<PlayerOwnedBlock> EpicBlocks { get; set => field = value ?? []; } = [];

    // How many blocks of each quality the hero may own.
    public int CurrentNormalSlot { get; set; }
    public int CurrentRareSlot { get; set; }
    public int CurrentEpicSlot { get; set; }

    // The chance that a refill draws a block of that quality, and how many of them the board holds at most.
    public int EpicPercent { get; set; }
    public int RarePercent { get; set; }
    public int EpicMax { get; set; } = 1;
    public int RareMax { get; set; } = 1;

    /// <summary>The price of the next upgrade, before the blacksmith's discount.</summary>
    [JsonPropertyName("upgradeCoin")]
    public int UpgradeCoinOrigin { get; set; } = 100;

    /// <summary>The normal blocks, then the rare, then the epic.</summary>
    [JsonIgnore]
    public IEnumerable<PlayerOwnedBlock> OwnedBlocks => NormalBlocks.Concat(RareBlocks).Concat(EpicBlocks);

    /// <summary>Every owned id, each followed by a comma.</summary>
    [JsonIgnore]
    public string BlockIDListStr => string.Concat(OwnedBlocks.Select(block => block.BlockID + ","));

    /// <summary>The owned blocks of one quality.</summary>
    public IReadOnlyList<PlayerOwnedBlock> BlocksOf(BlockQuality quality) => ShelfOf(quality)?.Blocks ?? [];

    public int SlotsOf(BlockQuality quality) => ShelfOf(quality)?.Slots ?? 0;

    /// <summary>Puts a block in a free slot of its quality; without one, nothing happens.</summary>
    public void AddBlock(string blockid)
    {
        var block = NewOwnedBlock(blockid);
        if (ShelfOf(block.BlockPrefab.Quality) is { } shelf && shelf.Blocks.Count < shelf.Slots)
        {
            shelf.Blocks.Add(block);
            shelf.Changed?.Invoke(this, new AnimationConfig());
        }
    }

    public void ChangeBlock(string oldid, string newid)
    {
        var block = NewOwnedBlock(newid);
        if (ShelfOf(block.BlockPrefab.Quality) is { } shelf)
        {
            shelf.Blocks.RemoveAll(owned => owned.BlockID == oldid);
            shelf.Blocks.Add(block);
            shelf.Changed?.Invoke(this, new AnimationConfig());
        }
    }

    /// <summary>Replaces the whole deck by the tutorial's blocks, which all count as normal ones.</summary>
    public void ChangeLearnBlock(string[] blocks)
    {
        NormalBlocks.Clear();
        RareBlocks.Clear();
        EpicBlocks.Clear();
        NormalBlocks.AddRange(blocks.Select(NewOwnedBlock));
        OnNormalBlockKeysChange?.Invoke(this, new AnimationConfig());
    }

    /// <summary>The best blacksmith's bargain is drawn anew at every call.</summary>
    public int GetUpgradeCoin(int blacksmithLv) => blacksmithLv switch
    {
        0 => UpgradeCoinOrigin,
        1 => (int)(UpgradeCoinOrigin * 0.75f),
        3 when Dice.Rules.Happens(BargainChance) => BargainPrice,
        2 or 3 => UpgradeCoinOrigin / 2,
        _ => 0,
    };

    public void UpgradeOnce(int coin)
    {
        AddCombatCoin(-coin);
        UpgradeCoinOrigin += UpgradePriceStep;
    }

    private PlayerOwnedBlock NewOwnedBlock(string blockid) => new()
    {
        BlockID = blockid,
        BlockPrefab = BlockHelper.GetBlockPrefabByID(blockid, Playerclass)
            ?? throw new ArgumentException($"The class {Playerclass} has no block {blockid}."),
    };

    private Shelf? ShelfOf(BlockQuality quality) => quality switch
    {
        BlockQuality.Normal => new Shelf(NormalBlocks, CurrentNormalSlot, OnNormalBlockKeysChange),
        BlockQuality.Rare => new Shelf(RareBlocks, CurrentRareSlot, OnRareBlockKeysChange),
        BlockQuality.Epic => new Shelf(EpicBlocks, CurrentEpicSlot, OnEpicBlockKeysChange),
        _ => null,
    };

    private sealed record Shelf(List<PlayerOwnedBlock> Blocks, int Slots, AttrChangeDelegate? Changed);
}
