namespace Velmora.Game;

/// <summary>
/// The base of every buff and debuff: an icon with rounds left, carried by the hero or by a block.
/// It begins, ticks once a turn and ends, and each step goes to a hook for the kind of carrier.
/// </summary>
public abstract partial class BuffBase : Widget
{
    /// <summary>The rounds of a buff that never runs out.</summary>
    public const int Endless = 99;

    /// <summary>Asks <see cref="Init"/> for the kind's own length.</summary>
    public const int DefaultLength = -99;

    private const float PlayerSize = 84;

    private readonly Picture picture;
    private readonly BuffIcon icon;
    private bool isListening;

    protected BuffBase(BuffType type, Picture picture)
        : base(PlayerSize, PlayerSize)
    {
        ID = GetType().Name.Replace("Script", "");
        Bufftype = type;
        this.picture = picture;
        icon = Add(new BuffIcon(type, picture, PlayerSize) { IsActive = false });
    }

    public delegate void BuffChangeDelegate(BuffBase sender);

    public event BuffChangeDelegate? OnCurrentRoundChange;

    public enum BuffType
    {
        Buff,
        Debuff,
        Nature,
    }

    /// <summary>What merging and saving know it by: the class's name without "Script", unless the kind gives another.</summary>
    public string ID { get; protected init; }

    /// <summary>Tells one live buff from another.</summary>
    public string Key { get; private set; } = "";

    public BuffType Bufftype { get; }

    public AttackType BuffAttackType { get; protected init; }

    /// <summary>On the hero, it is asked at every step of a walk.</summary>
    public bool ActiveOnPlayerMove { get; protected init; }

    public bool UnCleanse { get; protected init; }

    public bool NeedCountdown { get; protected init; } = true;

    public bool Forever { get; private set; }

    /// <summary>Its full length in turns.</summary>
    public int ActiveRound { get; set; } = 1;

    public int CurrentRound
    {
        get;
        set
        {
            field = value;
            icon.ShowRounds(Forever ? null : Math.Max(0, value));
            OnCurrentRoundChange?.Invoke(this);
        }
    }

    /// <summary>False before <see cref="Init"/> and after <see cref="Stop"/>.</summary>
    public bool Actived { get; private set; }

    /// <summary>It has ended, and only its icon is left.</summary>
    public bool IsWaitOver { get; private set; }

    public bool IsRunning => !IsDestroyed && !IsWaitOver && CurrentRound > 0;

    /// <summary>The carrier.</summary>
    public BaseBlock Target
    {
        get => field ?? throw new InvalidOperationException($"{ID} has no carrier yet.");
        private set;
    }

    public List<BaseBlock> BlockList { get; private set; } = [];

    public BattleManager Battle_Manager => Target.Battle_Manager;

    public Picture IconSprite => GetIcon();

    /// <summary>Seconds of the icon's pulse, and of its shrinking at the end.</summary>
    protected float PrepareTime { get; init; } = 0.15f;

    /// <summary>Seconds that the battle waits on top after a tick in which it acted.</summary>
    protected float ActiveTime { get; init; }

    /// <summary>Seconds that it stays in the scene after its icon has gone.</summary>
    public float OverTime { get; protected init; }

    protected BaseWoundEffect? ExlposionWound { get; init; }

    protected SoundClip? ExplosionClip { get; init; }

    /// <summary>Binds a fresh copy to its carrier, to which it is then handed.</summary>
    /// <param name="tag">The kind's own number: a strength, a count of hits, a percentage.</param>
    /// <param name="blocklist">The board.</param>
    /// <param name="target">The carrier.</param>
    /// <param name="round">Turns, or <see cref="Endless"/>, or <see cref="DefaultLength"/>.</param>
    public virtual void Init(int tag, List<BaseBlock> blocklist, BaseBlock target, int round)
    {
        (Tag, BlockList, Target) = (tag, blocklist, target);
        Key = Dice.NewId();
        (Actived, IsWaitOver, Forever) = (true, false, round == Endless);
        if (round is not (Endless or DefaultLength))
        {
            ActiveRound = round;
        }

        CurrentRound = Forever ? Endless : ActiveRound;
        RefreshIcon();
    }

    /// <summary>What <see cref="Init"/> needs to rebuild the buff from a save.</summary>
    public virtual int GetTag() => Tag;

    /// <summary>Takes in a second buff of the same id; true asks to be begun again.</summary>
    public virtual bool AddSame(BuffBase same)
    {
        CurrentRound = Forever ? Endless : ActiveRound;
        return true;
    }

    public void AddRound(int round)
    {
        if (IsRunning)
        {
            CurrentRound += round;
        }
    }

    public virtual void SetItemPlace() => Resize(BlockStatusScript.BuffIconSize);

    public virtual void SetPlayerPlace() => Resize(PlayerSize);

    public float BuffStart(float delay)
    {
        if (Enemy is not { Dead: true })
        {
            Resume();
            Runtime.Current.Guard(this, static buff => buff.Begin());
        }

        return delay;
    }

    /// <summary>Takes up a buff from a save: it listens again, while what it did as it began is in the save already.</summary>
    public void Resume()
    {
        if (!isListening && !IsWaitOver)
        {
            isListening = true;
            Subscribe();
        }
    }

    /// <summary>One turn's tick; returns the seconds to wait for it.</summary>
    public float BuffActive(float delay)
    {
        if (!Actived || IsWaitOver)
        {
            return 0;
        }

        var acts = CheckActive();
        if (acts)
        {
            Active();
            icon.Pulse(PrepareTime, delay);
        }

        if (!Forever && NeedCountdown)
        {
            CurrentRound--;
        }

        if (IsRunning)
        {
            return acts ? PrepareTime + ActiveTime + delay : 0;
        }

        BuffOver(delay);
        return PrepareTime + OverTime + delay;
    }

    /// <summary>Its carrier is gone: it neither ticks nor acts any more.</summary>
    public void Stop() => Actived = false;

    /// <summary>Cleanses it; one that resists cleansing goes only when <paramref name="focus"/> is set.</summary>
    public void BuffClear(bool focus)
    {
        if (focus || !UnCleanse)
        {
            BuffOver(0);
        }
    }

    /// <summary>Ends a buff that is used up.</summary>
    public void WaitOver() => Over(iconDelay: 0);

    /// <summary>Ends it, and lets its icon finish a last pulse.</summary>
    public void BuffOver(float delay) => Over(2 * PrepareTime + delay);

    /// <summary>Sets it off and ends it; true when the kind has an explosion.</summary>
    public bool ExplosionBuffSelf()
    {
        ExlposionWound?.ShowOn(Target, Target);
        var hasExploded = ExplosionBuff();
        Target.PlaySound(ExplosionClip);
        BuffOver(0);
        return hasExploded;
    }

    public void DestorySelf() => Destroy(OverTime);

    /// <summary>To be called when <see cref="GetIcon"/> has a new answer.</summary>
    protected void RefreshIcon() => icon.Picture = GetIcon();

    protected virtual Picture GetIcon() => picture;

    // A buff waits loose in the scene until a bar takes it, and is measured in that bar's canvas units.
    protected override void OnLateUpdate() => icon.IsActive = Parent is Widget;

    // The hero's record outlives the battle, and must not keep calling a buff of a scene that is gone.
    protected override void OnDestroyed() => StopListening();

    private void Over(float iconDelay)
    {
        if (!IsWaitOver)
        {
            IsWaitOver = true;
            StopListening();
            Runtime.Current.Guard(this, static buff => buff.End());
            icon.Vanish(PrepareTime, iconDelay).OnDone(DestorySelf);
        }
    }

    private void StopListening()
    {
        if (isListening)
        {
            isListening = false;
            Unsubscribe();
        }
    }

    private void Resize(float size)
    {
        Size = new Vector2(size);
        icon.SetScale(size / PlayerSize);
    }
}
