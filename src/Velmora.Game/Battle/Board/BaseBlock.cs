namespace Velmora.Game;

/// <summary>
/// Anything that stands on the board: the hero, runes, enemies and events. A kind's constructor gives its authored values,
/// such as <see cref="ID"/> and <see cref="Icon"/>; <see cref="Init"/> puts a copy on a cell.
/// </summary>
public abstract partial class BaseBlock : Node
{
    /// <summary>How long a block usually takes to shrink away in <see cref="Hide"/>.</summary>
    public const float HideTime = 0.25f;

    /// <summary>How long a block outlives its removal, so that its last animation and sound can end.</summary>
    private const float LingerTime = 3;

    /// <summary>Raised when the block leaves the board.</summary>
    public event Action<BaseBlock>? OnRemove;

    public string ID { get; set; } = "";
    public BlockQuality Quality { get; set; }
    public BlockAttr[] Attr { get; set; } = [];

    /// <summary>The block gets <see cref="RunOnReady"/> once a turn.</summary>
    public bool NeedStepReady { get; set; }

    /// <summary>Tells this block from every other; empty until it is placed.</summary>
    public string BlockKey { get; set; } = "";

    public BlockType MainType { get; set; } = BlockType.None;

    /// <summary>The cell: column from the left, row from the bottom.</summary>
    public Vector2 BattlePos
    {
        get;
        set => (field, BattlePosX, BattlePosY) = (value, (int)value.X, (int)value.Y);
    }

    public int BattlePosX { get; set; }
    public int BattlePosY { get; set; }

    /// <summary>Enemies act in this order, which is the order they came in.</summary>
    public int ShowIndex { get; set; }

    /// <summary>The key of the block that holds this one; empty while it is free.</summary>
    public string LockFrom { get; set; } = "";

    public int CurrentUpgrade { get; set; }
    public List<UpgradeModel> UpgradeList { get; set; } = [];

    /// <summary>The experience that walking over it gives.</summary>
    public int ActiveExp { get; set; } = 1;

    public BattleManager Battle_Manager
    {
        get => field ?? throw new InvalidOperationException($"{Name} is not in a battle.");
        set;
    }

    public string BlockName => GetName();
    public string Desc => GetDesc();

    /// <summary>Where a cell lies in the board's container.</summary>
    public static Vector2 PlaceOfCell(Vector2 cell) => cell * Global.BattleBlockSplit;

    /// <summary>Puts the block on a cell and returns the time from now at which it is fully shown.</summary>
    public float Init(float showdelay, BattleManager battleManager, float battlePosX, float battlePosY, Node parent, int upgrade)
    {
        Battle_Manager = battleManager;
        LinkFinishMove = false;
        LinkFinishMax = -1;
        CurrentUpgrade = upgrade;
        BattlePos = new Vector2(battlePosX, battlePosY);
        SetParent(parent);
        SetScale(Global.BattleBlockScale);
        LocalPosition = PlaceOfCell(BattlePos);
        UpgradeList = [];
        BlockKey = Dice.NewId();
        LockFrom = "";
        OnInit();
        SetUpgrade();
        LoadBackground();
        LoadIcon();
        ActiveExp = Quality switch
        {
            BlockQuality.Rare => 2,
            BlockQuality.Epic => 3,
            _ => 1,
        };
        return Show(showdelay);
    }

    /// <summary>Makes the block appear after <paramref name="delay"/>; returns the time from now at which it is fully shown.</summary>
    public abstract float Show(float delay);

    /// <summary>Leaves the board after the walk has used it.</summary>
    public virtual void DestorySelf()
    {
        CallRemoveEvent();
        Destroy(LingerTime);
    }

    /// <summary>Sets the block's type and link types.</summary>
    public abstract void OnInit();

    /// <summary>Applies the numbers of <see cref="CurrentUpgrade"/>.</summary>
    public abstract void SetUpgrade();

    public abstract string GetName();

    public abstract string GetBasicDesc();

    public abstract int GetBasicDescValue();

    public abstract string GetDesc();

    /// <summary>What the block would do, for the preview. It changes nothing.</summary>
    public abstract BlockActiveModel ActiveTest();

    /// <summary>What the block does as the hero walks onto it.</summary>
    public abstract BlockActiveModel ActiveBlock();

    /// <summary>Prepares a copy that is shown on a card instead of the board.</summary>
    public abstract void InfoInit(int upgrade);

    public virtual BlockActiveResultType CheckActiveResult() => BlockActiveResultType.Success;

    /// <summary>How long the walk waits between using the block and stepping onto it.</summary>
    public virtual float ActiveWaitBeforeMove() => 0;

    /// <summary>How long the walk waits after the step, if that is longer than the step. The two have swapped cells by now.</summary>
    public virtual float ActiveWaitBeforeNextStep(Canvas uiCanvas) => 0;

    /// <summary>How long the counters wait before they show what the block gave.</summary>
    public virtual float AciveAnimationTime() => 0.5f;

    public virtual void ActivedAnimation(Canvas uiCanvas, Node blockContainer) => Destroy();

    public virtual float DestoryAnimationTime() => 0;

    /// <summary>The block's work of each turn, which takes <paramref name="delay"/>. True takes the block off the board.</summary>
    public virtual bool RunOnReady(out float delay)
    {
        delay = 0;
        return false;
    }

    /// <summary>
    /// Shrinks the block to nothing and, with <paramref name="destory"/>, takes it off the board. Returns the time it takes.
    /// </summary>
    public virtual float Hide(float delay, bool destory, bool needCallRemove, float animationtime, float destorydelay)
    {
        var shrink = ScaleTo(0, animationtime).Delay(delay);
        if (destory)
        {
            shrink.OnStart(() => LeaveBoard(needCallRemove)).OnDone(() => Destroy(destorydelay));
        }

        return delay + animationtime;
    }

    public void SetQuality(BlockQuality quality) => Quality = quality;

    /// <summary>Swaps the two blocks' cells; nothing moves on screen.</summary>
    public void SwitchBattlePos(BaseBlock other) => (BattlePos, other.BattlePos) = (other.BattlePos, BattlePos);

    /// <summary>Falls by some rows. The cell changes as the fall starts.</summary>
    public void UpdatePosition(float time, int yposChange)
    {
        MoveLocalYTo(PlaceOfCell(BattlePos).Y - Global.BattleBlockSplit * yposChange, time)
            .Ease(Ease.OutBack)
            .OnStart(() => BattlePos -= new Vector2(0, yposChange));
    }

    public void CallRemoveEvent()
    {
        WaitDestroy();
        OnRemove?.Invoke(this);
    }

    private void LeaveBoard(bool needCallRemove)
    {
        WaitDestroy();
        StopBuffs();
        if (needCallRemove)
        {
            CallRemoveEvent();
        }
        else
        {
            Battle_Manager.Blocks.Remove(this);
        }
    }
}
