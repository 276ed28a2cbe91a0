namespace Velmora.Game;

// What a kind fills in. Begin, CheckActive, Active and End go to a hook for the carrier; a kind that treats
// every carrier alike overrides them instead.
public abstract partial class BuffBase
{
    /// <summary>What the buff lists say about it, for its carrier. On an event or the teammate it says nothing.</summary>
    public string Desc => IsOnHero ? PlayerDesc() : Enemy is not null ? EnemyDesc() : BlockHelper.IsNature(Target) ? OtherDesc() : "";

    /// <summary>The kind's own number, as <see cref="Init"/> was given it.</summary>
    protected int Tag { get; set; }

    protected bool IsOnHero => Target.MainType == BlockType.Player;

    /// <summary>The carrier is the hero or an enemy, and not a rune or another block.</summary>
    protected bool IsOnFighter => IsOnHero || Enemy is not null;

    /// <summary>The carrier, when that is an enemy.</summary>
    protected EnemyBaseBlock? Enemy => Target as EnemyBaseBlock;

    /// <summary>The hero's record, when the hero is the carrier.</summary>
    protected PlayerInfoModel? CarrierHero => IsOnHero ? Hero : null;

    /// <summary>The hero of the battle it was made in, even after the next run has begun.</summary>
    protected PlayerInfoModel Hero => field ??= GameManager.Instance.PlayerInfo;

    /// <summary>The hero has walked onto the block that carries it.</summary>
    public virtual void LinkActive(BaseBlock activeSource) { }

    /// <summary>The hero that carries it is about to take a step of a walk; returns the seconds that the walk waits.</summary>
    public virtual float PlayerMoveActive(int linkIndex, out bool isBreakMove)
    {
        isBreakMove = false;
        return 0;
    }

    public virtual string PlayerDesc() => "";

    public virtual string EnemyDesc() => PlayerDesc();

    public virtual string OtherDesc() => "";

    protected static string Text(BuffText key, params object[] values) => string.Format(Local.GetBuffText(key), values);

    /// <summary>Attaches event handlers. Unlike the begin hooks, this also runs when a saved run is continued.</summary>
    protected virtual void Subscribe() { }

    protected virtual void Unsubscribe() { }

    protected virtual void Begin() => ByCarrier(PlayerBegin, EnemyBegin, OtherBegin);

    protected virtual void PlayerBegin() { }

    protected virtual void EnemyBegin(EnemyBaseBlock enemy) { }

    protected virtual void OtherBegin() { }

    /// <summary>Whether it acts, and its icon pulses, in this tick.</summary>
    protected virtual bool CheckActive() => IsOnHero ? PlayerCheckActive() : Enemy is not null ? EnemyCheckActive() : OtherCheckActive();

    protected virtual bool PlayerCheckActive() => false;

    protected virtual bool EnemyCheckActive() => false;

    protected virtual bool OtherCheckActive() => false;

    protected virtual void Active() => ByCarrier(PlayerActive, EnemyActive, OtherActive);

    protected virtual void PlayerActive() { }

    protected virtual void EnemyActive(EnemyBaseBlock enemy) { }

    protected virtual void OtherActive() { }

    /// <summary>Undoes what beginning did. It runs once, however the buff ends.</summary>
    protected virtual void End() => ByCarrier(PlayerOver, EnemyOver, OtherOver);

    protected virtual void PlayerOver() { }

    protected virtual void EnemyOver(EnemyBaseBlock enemy) { }

    protected virtual void OtherOver() { }

    /// <summary>What it does when it is set off; true when it does anything.</summary>
    protected virtual bool ExplosionBuff() => false;

    /// <summary>A rule for <see cref="AddSame"/>: the newcomer's length is added.</summary>
    protected bool AddLength(BuffBase same)
    {
        CurrentRound += same.ActiveRound;
        return false;
    }

    /// <summary>A rule for <see cref="AddSame"/>: the newcomer's length replaces the rounds left.</summary>
    protected bool TakeLength(BuffBase same)
    {
        CurrentRound = same.ActiveRound;
        return false;
    }

    /// <summary>A rule for <see cref="AddSame"/>: the newcomer's numbers replace both of this one's.</summary>
    protected bool TakeTagAndLength(BuffBase same)
    {
        Tag = same.GetTag();
        return TakeLength(same);
    }

    /// <summary>A rule for <see cref="AddSame"/>: the longer of the two stands.</summary>
    protected bool KeepLonger(BuffBase same)
    {
        CurrentRound = Math.Max(CurrentRound, same.ActiveRound);
        return false;
    }

    /// <summary>Damage that is not rolled, to the hero or the enemy that carries it.</summary>
    protected void WoundCarrier(int damage)
    {
        CarrierHero?.IndirectWound(Battle_Manager, damage);
        Enemy?.IndirectWound(damage);
    }

    /// <summary>Raises or lowers the attack of the hero or the enemy that carries it.</summary>
    protected void ChangeCarrierAttack(int change)
    {
        CarrierHero?.Damage += change;
        Enemy?.Damage += change;
    }

    /// <summary>The carrier's running debuffs, oldest first.</summary>
    protected List<BuffBase> CarrierDebuffs()
    {
        var buffs = IsOnHero ? Hero.Buffs.Select(held => held.Buff).OfType<BuffBase>() : Target.BuffList;
        return [.. buffs.Where(buff => buff is { Bufftype: BuffType.Debuff, IsRunning: true })];
    }

    private void ByCarrier(Action onHero, Action<EnemyBaseBlock> onEnemy, Action onOther)
    {
        if (IsOnHero)
        {
            onHero();
        }
        else if (Enemy is { } enemy)
        {
            onEnemy(enemy);
        }
        else
        {
            onOther();
        }
    }
}
