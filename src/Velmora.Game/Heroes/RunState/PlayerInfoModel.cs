using System.Text.Json.Serialization;

namespace Velmora.Game;

/// <summary>The hero's record for one run. Every change to hit points, shield and coins goes through it.</summary>
[CamelCaseKeys]
[KeyOrder("""
    playerclass stage totalGameRound hasSaved retry normalBlocks rareBlocks epicBlocks originHp hpMax currentHp originShield
    shieldMax currentShield currentNormalSlot currentRareSlot currentEpicSlot damageOrigin damage blockRateList blockRate
    obstructRate dodgeRate absorbRate healRate reflectDamageRate coin epicPercent rarePercent buffs upgradeCoin epicMax rareMax
    currentGameLevel scrollList makeScrollAD powerStringPath powerShowStringPath powerSaveString lvStatus totalKill
    totalEliteKill bossKill totalRound
    """)]
[NeededKeys("""
    playerclass stage hasSaved retry normalBlocks rareBlocks epicBlocks hpMax currentHp shieldMax currentShield damageOrigin
    damage coin currentGameLevel lvStatus
    """)]
public partial class PlayerInfoModel
{
    private const float RebornHpShare = 0.2f;
    private const float DangerHpShare = 0.5f;
    private const float DangerShieldShare = 0.2f;

    // Saved as they stand: loading must not set off the rules of their properties. Internal, so that the saves can see them.
    [JsonInclude]
    internal int hpMax;

    [JsonInclude]
    internal int currentHp;

    public delegate void AttrChangeDelegate(PlayerInfoModel sender, AnimationConfig config);

    public event AttrChangeDelegate? OnHpMaxChange;
    public event AttrChangeDelegate? OnCurrentHpChange;
    public event AttrChangeDelegate? OnShieldMaxChange;
    public event AttrChangeDelegate? OnCurrentShieldChange;
    public event AttrChangeDelegate? OnCoinChange;
    public event AttrChangeDelegate? OnDamageChange;

    public PlayerClass Playerclass { get; set; }
    public StageText Stage { get; set; } = StageText.CurseCave;
    public int TotalGameRound { get; set; }

    /// <summary>There is a save point to go back to.</summary>
    public bool HasSaved { get; set; }

    public int Retry { get; set; } = 1;
    public int OriginHp { get; set; }

    /// <summary>The current hit points move along with the maximum.</summary>
    [JsonIgnore]
    public int HpMax
    {
        get => hpMax;
        set
        {
            currentHp += value - hpMax;
            hpMax = value;
            OnHpMaxChange?.Invoke(this, new AnimationConfig());
        }
    }

    [JsonIgnore]
    public bool IsDead { get; set; }

    /// <summary>Never above the maximum, and fixed while the hero is dead.</summary>
    [JsonIgnore]
    public int CurrentHp
    {
        get => currentHp;
        set
        {
            if (IsDead)
            {
                return;
            }

            if (value <= 0 && LvStatus.Reborn == Game.Reborn.Unused)
            {
                LvStatus.Reborn = Game.Reborn.Used;
                value = (int)(hpMax * RebornHpShare);
            }

            IsDead = value < 0;
            currentHp = Math.Min(Math.Max(value, 0), hpMax);
        }
    }

    public int OriginShield { get; set; }

    public int ShieldMax
    {
        get;
        set
        {
            field = value;
            OnShieldMaxChange?.Invoke(this, new AnimationConfig());
        }
    }

    public int CurrentShield { get; set => field = Math.Max(0, value); }
    public int DamageOrigin { get; set; }

    /// <summary>The base attack, with which every link's sum starts.</summary>
    public int Damage
    {
        get;
        set
        {
            field = value;
            OnDamageChange?.Invoke(this, new AnimationConfig());
        }
    }

    /// <summary>The factor on every heal.</summary>
    public float HealRate { get; set; } = 1;

    public int Coin { get; set => field = Math.Max(0, value); }

    /// <summary>The difficulty that the run is played at, 0 to 20.</summary>
    public int CurrentGameLevel { get; set; }

    public List<TakeScrollModel> ScrollList { get; set => field = value ?? []; } = [];

    /// <summary>How many more scrolls a video may give in this run.</summary>
    public int MakeScrollAD { get; set; } = 1;

    public string PowerStringPath { get; set; } = "";
    public string PowerShowStringPath { get; set; } = "";

    /// <summary>The class power's state, as it crosses from one battle to the next.</summary>
    public string PowerSaveString { get; set; } = "";

    public LevelStatus LvStatus { get; set => field = value ?? new(); } = new();

    // These four count finished stages only.
    public int TotalKill { get; set => field = Math.Max(0, value); }
    public int TotalEliteKill { get; set => field = Math.Max(0, value); }
    public int BossKill { get; set => field = Math.Max(0, value); }
    public int TotalRound { get; set => field = Math.Max(0, value); }

    /// <summary>The running sum of the link that is being walked.</summary>
    [JsonIgnore]
    public BlockActiveModel CombatInfo { get; set; } = new();

    public void Init(int hp, int shield, int damage)
    {
        OriginHp = hp;
        HpMax = hp;
        CurrentHp = hp;
        OriginShield = shield;
        ShieldMax = shield;
        CurrentShield = 0;
        DamageOrigin = damage;
        Damage = damage;
    }

    public void SetHpCurrent(int hp) => CurrentHp = hp;

    public void SetDead(bool isdead) => IsDead = isdead;

    /// <summary>Brings the hero back at full hit points.</summary>
    public void Reborn()
    {
        IsDead = false;
        currentHp = hpMax;
        OnCurrentHpChange?.Invoke(this, new AnimationConfig());
    }

    /// <summary>Adds an activated block to the link's sum, and pays its coins, healing and shield at once.</summary>
    public void AddBlockActiveResult(BlockActiveModel model, AnimationConfig config)
    {
        CombatInfo += model;
        if (model.Coin != 0)
        {
            AddCombatCoin(model.Coin, config);
        }

        if (model.HpRecover != 0)
        {
            AddCombatHp(model.HpRecover, config);
        }

        if (model.Shield != 0)
        {
            AddCombatShield(model.Shield, config);
        }
    }

    public void AddCombatCoin(int coin, AnimationConfig? config = null)
    {
        Coin = Tally.Add(Coin, coin);
        OnCoinChange?.Invoke(this, config ?? new AnimationConfig());
    }

    /// <summary>Gains and losses alike are scaled by <see cref="HealRate"/>, which never turns one into the other.</summary>
    public void AddCombatHp(int hp, AnimationConfig? config = null) => CombatHpWound(-(int)(Math.Max(0, HealRate) * hp), config);

    public void CombatHpWound(int hp, AnimationConfig? config = null)
    {
        CurrentHp -= hp;
        OnCurrentHpChange?.Invoke(this, config ?? new AnimationConfig());
    }

    public void AddCombatShield(int shield, AnimationConfig? config = null)
    {
        var isGain = shield >= 0;
        if (isGain && CurrentShield >= ShieldMax)
        {
            return;
        }

        config ??= new AnimationConfig();
        config.NeedAnimation = isGain;
        CurrentShield = isGain ? Math.Min(CurrentShield + shield, ShieldMax) : CurrentShield + shield;
        OnCurrentShieldChange?.Invoke(this, config);
    }

    public virtual void Heal(int heal, float animationTime) => AddCombatHp(heal, new AnimationConfig { AnimationTime = animationTime });

    /// <summary>Asked before each of the hero's attacks; gives the seconds that the walk must wait first.</summary>
    public virtual float Inner_BeforeAttack(BattleManager battleManager, EnemyBaseBlock enemy) => 0;

    public virtual bool IsDanger() => hpMax * DangerHpShare >= currentHp && ShieldMax * DangerShieldShare >= CurrentShield;
}
