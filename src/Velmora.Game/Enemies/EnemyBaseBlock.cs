namespace Velmora.Game;

/// <summary>The base of every enemy: its numbers, their scaling, and the events that the battle follows it by.</summary>
public abstract partial class EnemyBaseBlock : BaseBlock
{
    private const int AdvanceFactor = 2;

    private readonly EnemyText? nameKey;

    /// <param name="name">The key of its name, which the key of its description follows. Null leaves it nameless.</param>
    /// <param name="picture">What its tile and its page in the codex show.</param>
    protected EnemyBaseBlock(EnemyText? name, Picture picture)
    {
        nameKey = name;
        Icon = picture;

        // The codex searches one long text for ids, so the full stop keeps one id from being the start of another.
        ID = $"{name?.ToString() ?? "E_Nameless"}.";
    }

    public delegate void BossStatusChangeDelegate(EnemyBaseBlock sender);

    public delegate void EnemyActionDelegate(EnemyBaseBlock sender);

    public event BossStatusChangeDelegate? OnBossHpChange;

    public event BossStatusChangeDelegate? OnBossShieldChange;

    public event EnemyActionDelegate? OnDead;

    public event EnemyActionDelegate? OnCloseToDead;

    public EnemyStats Stats { get; protected init; } = new(Damage: 0, Hp: 1, Shield: 0, ActionPoint: 0, AttackRange: 1);

    public EnemyQuality Enemyquality { get; protected init; }

    /// <summary>Below this game level, an elite or a boss leaves its place in a line-up to the others.</summary>
    public int FirstGameLevel { get; protected init; }

    /// <summary>The percent chance that the hero's kill leaves a chest.</summary>
    public int RewardRate { get; set; } = 1;

    /// <summary>An advanced enemy has twice the numbers and wears a star.</summary>
    public bool IsAdvance { get; set; }

    /// <summary>Health is held at 1 instead of reaching 0.</summary>
    public bool CanNotDie { get; set; }

    public bool IsCloseToDead { get; set; }

    public int HpMax { get; set; }

    public int ShieldMax { get; set; }

    public int HpOrigin
    {
        get;
        set => HpCurrent = HpMax = field = value;
    }

    public int ShieldOrigin
    {
        get;
        set => ShieldCurrent = ShieldMax = field = value;
    }

    public int DamageOrigin
    {
        get;
        set => Damage = field = value;
    }

    public int HpCurrent
    {
        get;
        set
        {
            var health = Math.Min(value, HpMax);
            field = Math.Max(health, CanNotDie ? 1 : 0);
            if (health <= 0)
            {
                RunOutOfHealth();
            }

            blockStatus.SetHpNum(field);
            if (Enemyquality == EnemyQuality.Boss)
            {
                OnBossHpChange?.Invoke(this);
            }
        }
    }

    public int ShieldCurrent
    {
        get;
        set
        {
            field = Math.Max(0, Math.Min(value, ShieldMax));
            blockStatus.SetShieldNum(field);
            if (Enemyquality == EnemyQuality.Boss)
            {
                OnBossShieldChange?.Invoke(this);
            }
        }
    }

    public int Damage
    {
        get;
        set
        {
            field = value;
            blockStatus.SetAttack(value);
        }
    }

    /// <summary>Death is final: healing a dead enemy does not bring it back.</summary>
    public bool Dead
    {
        get;
        set
        {
            if (value && !field)
            {
                field = true;
                OnDead?.Invoke(this);
            }
        }
    }

    public bool SuitsGameLevel => FirstGameLevel <= Hero.CurrentGameLevel;

    public List<BaseBlock> Blocks => Battle_Manager.Blocks;

    /// <summary>The deed that killing it counts as.</summary>
    protected ExplorationType? KillRecord { get; init; }

    protected static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    public override string GetName() => nameKey is { } key ? Local.GetEnemyText(key) : "";

    public override string GetDesc() => nameKey is { } key ? Local.GetEnemyText(key + 1) : "";

    public override string GetBasicDesc() => "";

    public override int GetBasicDescValue() => 0;

    public override BlockActiveModel ActiveTest() => new();

    public override BlockActiveModel ActiveBlock() => new();

    public override void InfoInit(int upgrade)
    {
        MainType = BlockType.Enemy;
        CurrentUpgrade = upgrade;
    }

    /// <summary>To be called before the enemy is placed, so that the scaling sees it.</summary>
    public void SetAdvance() => IsAdvance = true;

    public virtual void Heal(int heal) => HpCurrent += heal;

    /// <summary>Ticks the buffs until one of them kills the enemy; returns the longest time they take.</summary>
    public override float ActiveBuff()
    {
        var longest = 0f;
        foreach (var buff in LiveBuffs.ToList().TakeWhile(_ => !Dead))
        {
            longest = MathF.Max(longest, buff.BuffActive(0));
        }

        return longest;
    }

    /// <summary>The first running buff of a kind, if any.</summary>
    public T? CheckBuff<T>() where T : BuffBase => BuffList.OfType<T>().FirstOrDefault(buff => buff.IsRunning);

    /// <summary>Sets off the first running buff of a kind; true when it exploded.</summary>
    public bool ExplosionBuff<T>() where T : BuffBase => CheckBuff<T>() is { } buff && buff.ExplosionBuffSelf() && BuffList.Remove(buff);

    public override void OnInit()
    {
        MainType = BlockType.Enemy;
        LinkFitType = [BlockType.Attack, BlockType.Enemy, BlockType.EnemyOnly];
        LinkNextType = BlockType.Enemy;
        ActionPoint = Stats.ActionPoint;
        AttackRange = Stats.AttackRange;
        SetLevel();
        SetTarget();
    }

    public override void SetUpgrade() { }

    /// <summary>Gives the enemy a buff of its own; it lasts for ever unless told otherwise.</summary>
    protected T Gain<T>(int tag = 0, int rounds = BuffBase.Endless) where T : BuffBase, new()
    {
        var buff = Template.Of<T>().Create(this, rounds, tag);
        this.Offer(buff);
        return buff;
    }

    /// <summary>Takes the first buff of a kind away at once, without its ending.</summary>
    protected void Lose<T>() where T : BuffBase
    {
        if (BuffList.Find(buff => buff is T) is { } held)
        {
            BuffList.Remove(held);
            held.Destroy();
        }
    }

    /// <summary>Whether its health has fallen to a share of the most, or below.</summary>
    protected bool IsDownTo(float share) => HpCurrent <= share * HpMax;

    /// <summary>Draws the kind's numbers and scales them by the difficulty ladder.</summary>
    private void SetLevel()
    {
        var toughness = GameManager.Instance.LV_GetEnemyRate(Enemyquality);
        var strength = GameManager.Instance.Lv_GetEnemyAttackRate(Enemyquality);
        var factor = IsAdvance ? AdvanceFactor : 1;
        DamageOrigin = (int)(Stats.Damage.Draw() * strength) * factor;
        HpOrigin = (int)(Stats.Hp.Draw() * toughness) * factor;
        ShieldOrigin = (int)(Stats.Shield.Draw() * toughness) * factor;
        blockStatus.ShowStar(IsAdvance);
    }

    private void RunOutOfHealth()
    {
        if (CanNotDie)
        {
            IsCloseToDead = true;
            OnCloseToDead?.Invoke(this);
        }
        else
        {
            Dead = true;
        }
    }
}
