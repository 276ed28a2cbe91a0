namespace Velmora.Game;

/// <summary>The board: which block stands where, and what fills an empty cell.</summary>
public sealed partial class BattleBlockManager : Node
{
    private const float FillSpread = 0.5f;
    private const float RefillSpread = 0.25f;

    private readonly RunePool runes = new();
    private int eventExist;
    private bool hasRemoved;

    public BattleBlockManager() =>
        BlockContainer = Add(new Node { LocalPosition = Global.BattleBlockStartPos, Layer = Engine.Layer.Board });

    public string ManagerName => nameof(BattleBlockManager);

    /// <summary>Every block on the board, the hero too, in the order they came.</summary>
    public List<BaseBlock> Blocks { get; } = [];

    public Node BlockContainer { get; }

    public PlayerBaseBlock CurrentPlayer
    {
        get => field ?? throw new InvalidOperationException("The board has not been filled.");
        private set;
    }

    /// <summary>How many enemies have come in during this battle.</summary>
    public int ShowedEnemyNum { get; private set; }

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    private static BaseBlock BrickPrefab => Template.Of<BrickManager>();

    private static EventBaseBlock RewardChestPrefab => Template.Of<RewardChestManager>();

    private static IEnumerable<Vector2> Cells =>
        Enumerable.Range(0, Global.BattleXNum * Global.BattleYNum).Select(i => new Vector2(i % Global.BattleXNum, i / Global.BattleXNum));

    private BattleManager Battle
    {
        get => field ?? throw new InvalidOperationException("The board has not been filled.");
        set;
    }

    /// <summary>Fills the board of a new run, with the hero on the first cell that is not cut off.</summary>
    public void InitBlock(BattleManager battleManager, StageStorage stage) => Fill(battleManager, stage, FirstOpenCell(stage));

    /// <summary>Fills the board of a run that goes on, with the hero where the bonfire stood.</summary>
    public void InitBlock(BattleManager battleManager, GameStatusModel status, StageStorage stage)
    {
        // A record that no bonfire has written, as at the start of a later stage, names the corner.
        var saved = status.BonfirePos;
        var isOnBonfire = saved != Vector2.Zero && Cells.Contains(saved);
        Fill(battleManager, stage, isOnBonfire ? saved : FirstOpenCell(stage));
    }

    /// <summary>Places a copy of <paramref name="template"/> on a cell that the caller has cleared.</summary>
    public T SetSingleBlock<T>(T template, Vector2 pos, int upgrade) where T : BaseBlock
    {
        var block = template.Spawn(BlockContainer);
        Place(block, pos, upgrade, delay: 0);
        return block;
    }

    /// <summary>Places a copy of <paramref name="template"/> on a cell that the caller has cleared.</summary>
    public T SetSingleEnemy<T>(T template, Vector2 pos) where T : EnemyBaseBlock
    {
        var enemy = CreateEnemy(template);
        Place(enemy, pos, upgrade: 0, delay: 0);
        return enemy;
    }

    public void DestoryEverything()
    {
        Hero.OnNormalBlockKeysChange -= OnDeckChanged;
        Hero.OnRareBlockKeysChange -= OnDeckChanged;
        Hero.OnEpicBlockKeysChange -= OnDeckChanged;
    }

    // A tower slot's banner can leave the scene before the battle has been cleared away.
    protected override void OnDestroyed() => DestoryEverything();

    private static Vector2 FirstOpenCell(StageStorage stage) => new(stage.XCut, stage.YCut);

    private void Fill(BattleManager battleManager, StageStorage stage, Vector2 heroCell)
    {
        Battle = battleManager;
        Hero.OnNormalBlockKeysChange += OnDeckChanged;
        Hero.OnRareBlockKeysChange += OnDeckChanged;
        Hero.OnEpicBlockKeysChange += OnDeckChanged;
        DiscoverDeck();
        CurrentPlayer = (PlayerBaseBlock)UserData.GetPlayerBlockPrefab(Hero.Playerclass).Spawn(BlockContainer);

        var shownAt = 0f;
        foreach (var cell in Cells)
        {
            var (block, upgrade) = cell == heroCell ? (CurrentPlayer, 0)
                : stage.IsCut((int)cell.X, (int)cell.Y) ? (BrickPrefab.Spawn(BlockContainer), 0)
                : CreateRune();
            shownAt = MathF.Max(shownAt, Place(block, cell, upgrade, Dice.Rules.Between(0, FillSpread)));
        }

        After(shownAt, Report);
    }

    /// <summary>Fills each cell with an event, an enemy or a rune, and returns the time at which the last is shown.</summary>
    private float SetBlock(List<Vector2> needSetPos, bool needenemy)
    {
        var liveEnemies = Blocks.Count(block => block.MainType == BlockType.Enemy);
        var enemies = needenemy ? Battle.GetEnemyPrefabs(needSetPos.Count, liveEnemies) : [];
        var shownAt = 0f;
        foreach (var (index, cell) in Dice.Rules.Shuffled(needSetPos).Index())
        {
            var (block, upgrade) = Battle.GetEventPrefab(eventExist) is { } option ? (CreateEvent(option), 0)
                : index < enemies.Count ? (CreateEnemy(enemies[index]), 0)
                : CreateRune();
            shownAt = MathF.Max(shownAt, Place(block, cell, upgrade, Dice.Rules.Between(0, RefillSpread)));
        }

        return shownAt;
    }

    private (BaseBlock Block, int Upgrade) CreateRune()
    {
        var owned = runes.Draw(Hero);
        return (owned.BlockPrefab.Spawn(BlockContainer), owned.BlockLv);
    }

    private BaseBlock CreateEvent(EventOption option)
    {
        var block = option.EventPrefab.Spawn(BlockContainer);
        block.SetQuality(option.EventQuality);
        eventExist++;
        Battle.AddEvent(block);
        return block;
    }

    private T CreateEnemy<T>(T template) where T : EnemyBaseBlock
    {
        var enemy = template.Spawn(BlockContainer);
        Battle.BornEnemy(enemy);
        Watch(enemy);
        enemy.ShowIndex = ShowedEnemyNum++;
        if (enemy.Enemyquality == EnemyQuality.Boss)
        {
            Battle.RegisterBoss(enemy);
        }

        return enemy;
    }

    private float Place(BaseBlock block, Vector2 cell, int upgrade, float delay)
    {
        var shownAt = block.Init(delay, Battle, cell.X, cell.Y, BlockContainer, upgrade);
        block.OnRemove += Remove;
        Blocks.Add(block);
        return shownAt;
    }

    /// <summary>Leaves the block's cell to the next fall.</summary>
    private void Remove(BaseBlock block)
    {
        Blocks.Remove(block);
        hasRemoved = true;
        ExcuseFromTurn(block);
    }

    private void OnDeckChanged(PlayerInfoModel sender, AnimationConfig config) => DiscoverDeck();

    private void DiscoverDeck() => Battle.SetBlockCollection(Hero.NormalBlocks, Hero.RareBlocks, Hero.EpicBlocks, Hero.Playerclass);

    private void Report() => Battle.FinishSubStep(ManagerName);
}
