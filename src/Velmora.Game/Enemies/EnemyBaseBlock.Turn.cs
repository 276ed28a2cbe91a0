namespace Velmora.Game;

// An enemy's turn. It ends for the board in one of two ways: by StopAction, or by Attack, whose sequence the board runs.
public abstract partial class EnemyBaseBlock
{
    /// <summary>The breath between two actions, in which other enemies get to move.</summary>
    protected const float Beat = 0.01f;

    /// <summary>Enemies start their turns this many seconds apart.</summary>
    protected const float TurnStagger = 0.1f;

    private const float FuryFeatureLevel = 2;
    private const int StepTries = 3;

    private bool isTurnOpen;

    public delegate void EnemyAttackDelegate(EnemyBaseBlock sender, int currentAP);

    public event EnemyActionDelegate? OnMoveOver;

    public event EnemyAttackDelegate? OnAttack;

    public int ActionPoint { get; set; }

    public int CurrentAP { get; set; }

    public int AttackRange { get; set; }

    public EnemyAttackType AttackType { get; set; }

    /// <summary>The turns begun so far. The first is slept through.</summary>
    public int ActiveRound { get; set; }

    /// <summary>The restriction on the next turn.</summary>
    public EnemyActionAuth ActionType { get; set; }

    /// <summary>Whom it attacks: the hero, unless it has been given another.</summary>
    public BaseBlock Target
    {
        get => field ?? Battle_Manager.Player;
        set;
    }

    /// <summary>The template of its plain attack.</summary>
    public BaseEffect? AttackEffect { get; protected init; }

    /// <summary>From this turn on its attack grows by <see cref="FuryRate"/> every turn; 0 is never.</summary>
    protected int FuryRound { get; init; } = 10;

    protected float FuryRate { get; init; } = 0.2f;

    protected float MoveSpeed { get; set; } = Global.EnemyMoveSpeed;

    /// <summary>False once it is slain or has left the board, which may happen in the middle of its turn.</summary>
    protected bool IsInPlay => !Dead && Blocks.Contains(this);

    /// <summary>Cells to the target; a diagonal step counts as one.</summary>
    protected int TargetDistance => Math.Max(Math.Abs(Target.BattlePosX - BattlePosX), Math.Abs(Target.BattlePosY - BattlePosY));

    /// <param name="index">Its place in the order of turns.</param>
    /// <param name="player">The hero.</param>
    public void StartAction(int index, PlayerBaseBlock player)
    {
        isTurnOpen = true;
        SetTarget();
        CurrentAP = ActionPoint;
        if (Dead)
        {
            freezeAll();
            return;
        }

        ActiveRound++;
        GrowFurious();
        if (ActiveRound > 1)
        {
            ShowSleepEmoji(false);
        }

        if (ActiveRound <= 1 || CurrentAP <= 0)
        {
            StopAction();
            return;
        }

        var restriction = ActionType;
        ActionType = EnemyActionAuth.AllActionGreen;
        switch (restriction)
        {
            case EnemyActionAuth.OnlyAttack:
                freezeMove(player);
                break;
            case EnemyActionAuth.AllStop:
                freezeAll();
                break;
            default:
                Start(Action(index));
                break;
        }
    }

    /// <summary>Spares a summoned enemy its sleeping first turn.</summary>
    public void Wake()
    {
        ActiveRound = 2;
        ShowSleepEmoji(false);
    }

    public virtual void SetTarget() => Target = Battle_Manager.Player;

    public void ActionPointChange(int apChange) => ActionPoint += apChange;

    /// <summary>Restricts the next turn. The first restriction stands.</summary>
    public virtual void Freeze(EnemyActionAuth restriction)
    {
        if (ActionType == EnemyActionAuth.AllActionGreen)
        {
            ActionType = restriction;
        }
    }

    public virtual void StopAction()
    {
        isTurnOpen = false;
        OnMoveOver?.Invoke(this);
    }

    /// <summary>The strikes of this turn's attack, in order.</summary>
    public virtual BlockActiveModel[] CalcEnemyAttack(int currentAP) => AttackEffect is null ? [] : [Strike(AttackEffect)];

    /// <summary>One strike at the target, for the enemy's own damage unless another is given.</summary>
    protected BlockActiveModel Strike(BaseEffect template, int? damage = null) =>
        new() { Damage = damage ?? Damage, Effect = Prepare(template) };

    protected BlockActiveModel Strike<T>(int? damage = null) where T : BaseEffect, new() => Strike(Template.Of<T>(), damage);

    /// <summary>A live copy of an effect, aimed at the target and ready to run.</summary>
    protected T Prepare<T>(T template) where T : BaseEffect
    {
        var effect = template.Spawn();
        effect.Init(this, Target, Blocks);
        return effect;
    }

    /// <summary>Spends the action points left on an attack, and hands the rest of the turn to the board.</summary>
    protected void Attack()
    {
        isTurnOpen = false;
        OnAttack?.Invoke(this, CurrentAP);
        CurrentAP = 0;
    }

    /// <summary>A free turn: it steps towards the target until that is in reach or the action points are gone.</summary>
    protected virtual Routine Action(int index)
    {
        yield return Wait.For(index * TurnStagger);
        while (CurrentAP > 0 && IsInPlay)
        {
            GetTargetRange(out var xrange, out var xdir, out var yrange, out var ydir);
            if (!CheckAttackRange(xrange, xdir, yrange, ydir))
            {
                yield return Wait.For(PathSelect(xrange, yrange, xdir, ydir));
                CurrentAP--;
                yield return Wait.For(Beat);
            }
            else if (CheckAttackType(xrange, yrange, xdir, ydir) == EnemyAttackType.Charging)
            {
                var chargeTime = StartCharging(xrange, yrange, xdir, ydir);
                CurrentAP = 0;
                yield return Wait.For(chargeTime);
            }
            else
            {
                Attack();
                yield break;
            }
        }

        StopAction();
    }

    /// <summary>The distance to the target on each axis, and the sign of the way there.</summary>
    protected void GetTargetRange(out float xrange, out int xdir, out float yrange, out int ydir)
    {
        var way = Target.BattlePos - BattlePos;
        (xrange, xdir) = (MathF.Abs(way.X), MathF.Sign(way.X));
        (yrange, ydir) = (MathF.Abs(way.Y), MathF.Sign(way.Y));
    }

    protected virtual bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir) =>
        AttackType == EnemyAttackType.Charging || (xrange <= AttackRange && yrange <= AttackRange);

    protected virtual EnemyAttackType CheckAttackType(float xrange, float yrange, int xdir, int ydir) =>
        EnemyAttackType.ImmediatelyAttack;

    /// <summary>Begins a charge and returns its seconds.</summary>
    protected virtual float StartCharging(float xrange, float yrange, int xdir, int ydir) => 0;

    /// <summary>Takes one step the way of the two signs, if a free rune allows it.</summary>
    protected virtual Routine PathSelect(float xrange, float yrange, int xdir, int ydir)
    {
        for (var attempt = 1; attempt <= StepTries; attempt++)
        {
            yield return Wait.For(Beat);
            if (!IsInPlay)
            {
                yield break;
            }

            var around = BlockHelper.SearchNearbyNature(Blocks, BattlePosX, BattlePosY, includeLocked: false, 1).ToList();
            var step = StepAhead(around, xdir, ydir)
                ?? StepAside(around, xrange >= yrange, xdir, ydir)
                ?? (attempt == StepTries ? Dice.Rules.Pick(around) : null);
            if (step is not null)
            {
                step.LockFrom = BlockKey;
                yield return Wait.For(Move(step));
                yield break;
            }
        }
    }

    /// <summary>Hops onto a block's cell while the block slides to its own, and unlocks the block when it arrives.</summary>
    protected virtual Routine Move(BaseBlock target)
    {
        Lift();
        PlaySound(StepClip);
        Lean(HopOffset, MoveSpeed / 2);
        After(MoveSpeed / 2, () => Lean(Vector2.Zero, MoveSpeed / 2, Ease.InQuad));
        SwitchBattlePos(target);
        MoveLocalTo(PlaceOfCell(BattlePos), MoveSpeed).OnDone(Land);
        target.MoveLocalTo(PlaceOfCell(target.BattlePos), MoveSpeed).OnDone(() => target.LockFrom = "");
        yield return Wait.For(MoveSpeed);
    }

    /// <summary>The turn of an enemy that may attack but not move.</summary>
    protected virtual void freezeMove(PlayerBaseBlock player)
    {
        GetTargetRange(out var xrange, out var xdir, out var yrange, out var ydir);
        if (CheckAttackRange(xrange, xdir, yrange, ydir))
        {
            Attack();
        }
        else
        {
            StopAction();
        }
    }

    protected virtual void freezeAll() => StopAction();

    // Its sequences end with it, so the board would wait for ever for an enemy that was removed in mid-turn, and for its locks.
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (isTurnOpen && Battle_Manager.Exists())
        {
            Blocks.FindAll(block => block.LockFrom == BlockKey).ForEach(block => block.LockFrom = "");
            StopAction();
        }
    }

    private void GrowFurious()
    {
        if (GameManager.Instance.DevelopVersion >= FuryFeatureLevel && FuryRound > 0 && ActiveRound >= FuryRound)
        {
            ShowAngryEmoji();
            Damage += Math.Max(1, (int)(FuryRate * Damage));
        }
    }

    private BaseBlock? StepAhead(List<BaseBlock> around, int xdir, int ydir)
    {
        var (x, y) = (BattlePosX + xdir, BattlePosY + ydir);
        return around.Find(block => block.BattlePosX == x && block.BattlePosY == y)
            ?? Dice.Rules.Pick(around.Where(block =>
                (block.BattlePosX == x || block.BattlePosX == BattlePosX) && (block.BattlePosY == y || block.BattlePosY == BattlePosY)));
    }

    private BaseBlock? StepAside(List<BaseBlock> around, bool isFartherAcross, int xdir, int ydir) =>
        Dice.Rules.Pick(around.Where(block =>
            isFartherAcross ? block.BattlePosX <= BattlePosX + xdir : block.BattlePosY <= BattlePosY + ydir));
}
