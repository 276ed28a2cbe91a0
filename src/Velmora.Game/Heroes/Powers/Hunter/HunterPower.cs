/*
 * Keeps the Hunter's steam and loaded bullets and draws both after each change. A turn starts in
 * CheckOnRound, which leaks steam by pressure and then lets one OnPlayerReady bullet fire. At
 * other moments PickPowerUnit hands over a bullet, and the caller runs it. InitPower must come
 * before anything that needs the battle, such as loading, picking or charging.
 */
namespace Velmora.Game;

/// <summary>The Hunter's steam, which leaks a little every turn, and the pistol whose bullets fire by themselves.</summary>
public sealed partial class HunterPower : PowerBase
{
    private const int LowSteamPowerMin = 10;
    private const int MidSteamPowerMin = 30;
    private const int HighSteamPowerMin = 60;
    private const int StartingSteam = 50;
    private const int HealOnSteam = 3;
    private const int SteamOnShot = 5;

    private readonly List<BulletBase> bullets = [];
    private readonly SteamGauge gauge;
    private readonly Magazine magazine;

    public HunterPower()
    {
        gauge = Add(new SteamGauge(440, 44), 34, 36);
        Add(new Image(SteamGauge.Icon, 78), -224, 38);
        magazine = Add(new Magazine(), 0, -30);
    }

    public int CurrentSteamPower
    {
        get;
        // Clamps to 0 and the maximum, so callers may add or subtract freely: 95 plus 10 under a
        // maximum of 100 gives 100.
        set
        {
            field = Math.Max(0, Math.Min(value, MaxSteamPower));
            ShowSteam();
        }
    }

    public int MaxSteamPower
    {
        get;
        // The current steam is not clamped here; a lowered maximum takes hold when
        // CurrentSteamPower is next set. The initial 100 goes straight to the backing field, so
        // ShowSteam does not run before the gauge exists.
        set
        {
            field = value;
            ShowSteam();
        }
    } = 100;

    public int MaxBullet { get; private set; } = 5;

    // The steam that leaks in a turn, by pressure.
    public int LowSteamConsume { get; private set; } = 1;
    public int MidSteamConsume { get; private set; } = 3;
    /// <summary>
    /// At 65 steam the leak is 8, leaving 57; the next turn then counts as medium and takes 3,
    /// unless the perk holds it.
    /// </summary>
    public int HighSteamConsume { get; private set; } = 8;

    private BattleManager Battle_Manager
    {
        get => field ?? throw new InvalidOperationException("The power is not in a battle.");
        set;
    }

    private static PlayerInfoModel Hero => GameManager.Instance.PlayerInfo;

    /// <summary>
    /// Each bound is exclusive, so 60 is still medium and 61 is high. The arms must run from the
    /// highest down, or the first would catch everything.
    /// </summary>
    public static SteamPressure PressureOf(int steam) => steam switch
    {
        > HighSteamPowerMin => SteamPressure.High,
        > MidSteamPowerMin => SteamPressure.Medium,
        > LowSteamPowerMin => SteamPressure.Low,
        _ => SteamPressure.None,
    };

    /// <summary>The pressure begins just above this much steam.</summary>
    public static int ThresholdOf(SteamPressure pressure) => pressure switch
    {
        SteamPressure.High => HighSteamPowerMin,
        SteamPressure.Medium => MidSteamPowerMin,
        SteamPressure.Low => LowSteamPowerMin,
        _ => 0,
    };

    public override void InitPower(BattleManager battleManager)
    {
        Battle_Manager = battleManager;
        CurrentSteamPower = StartingSteam;
        ShowBullets();
    }

    public override void ShowAfterInit(Node container)
    {
        SetParent(container);
        Scale = new Vector2(1, 0);
        ScaleYTo(1, 0.3f).Delay(0.5f);
    }

    public override void DestorySelf() => Destroy(1);

    public override int GetPower(PowerType type) => type == PowerType.Steam ? CurrentSteamPower : bullets.Count;

    public override int GetPowerMax(PowerType type) => type == PowerType.Steam ? MaxSteamPower : MaxBullet;

    public override int GetMinPowerByLevel(int level) => ThresholdOf((SteamPressure)level);

    public override void ChangePowerMax(PowerType type, int changeNum)
    {
        if (type == PowerType.Steam)
        {
            MaxSteamPower += changeNum;
        }
        else if (type == PowerType.Bullet)
        {
            // Lowering the capacity removes no bullets; it only stops new ones until the count
            // falls below it.
            MaxBullet += changeNum;
            ShowBullets();
        }
    }

    /// <summary>The perks go by the change that is asked for, even if the gauge is already full or empty.</summary>
    public override void ChargePower(PowerType type, int power)
    {
        if (type != PowerType.Steam)
        {
            return;
        }

        CurrentSteamPower += power;
        // The chance is rolled last, so no roll is made when there is nothing to cleanse. A change
        // of 0 sets off neither perk.
        if (power < 0 && Hero.Buffs.Count > 0 && Triggers(Hero.LvStatus.CleanseOnSteamChance))
        {
            Battle_Manager.CleanseOneDebuff();
        }
        else if (power > 0 && Triggers(Hero.LvStatus.GetHpOnSteam))
        {
            Hero.AddCombatHp(HealOnSteam);
            Battle_Manager.ShowHealOnShield();
        }
    }

    public override float CheckOnRound()
    {
        // The leak comes first because a bullet may look at the steam. At 31 the medium leak
        // leaves 28, which is below SteamBullet.Limit, so a steam bullet fires this turn.
        CheckConsume();
        return BulletBase.FireLoaded(Battle_Manager, PowerUnitActiveType.OnPlayerReady, null, Battle_Manager.Player);
    }

    /// <summary>
    /// A buff tag of 20 gives a factor of 0.8; without the buff the factor is 1.
    /// </summary>
    public override float CheckPowerRate(BaseBlock? originBlock, PowerType type) =>
        1 - (BlockHelper.GetBuffOnPlayer<HotGunBuffScript>(1)?.Buff?.GetTag() ?? 0) / 100f;

    /// <summary>
    /// A new list in firing order, so changing it does not touch the magazine.
    /// </summary>
    public override List<PowerUnitBase> GetCurrentPowerUnit() => [.. bullets];

    public override bool CheckAddPowerUnit() => bullets.Count < MaxBullet;

    public override bool AddPowerUnit(PowerUnitBase unit)
    {
        if (unit is not BulletBase bullet || !CheckAddPowerUnit())
        {
            return false;
        }

        bullets.Add(bullet);
        ShowBullets();
        return true;
    }

    /// <summary>Takes out the first bullet that answers to the moment; whoever asks fires it.</summary>
    public override PowerUnitBase? PickPowerUnit(PowerUnitActiveType moment)
    {
        // CanPick must stay behind the moment check, because SmokeBullet marks itself used when
        // asked. Any skips both checks and takes the leftmost bullet.
        var picked = bullets.Find(bullet =>
            moment == PowerUnitActiveType.Any || (bullet.ActiveTypes.Contains(moment) && bullet.CanPick(Battle_Manager)));
        if (picked is null)
        {
            return null;
        }

        bullets.Remove(picked);
        ShowBullets();
        if (Triggers(Hero.LvStatus.GetSteamOnBulletFire))
        {
            ChargePower(PowerType.Steam, SteamOnShot);
            Battle_Manager.Player.PlayCustomizeAnimtion(HunterManager.SteamCharge);
        }

        return picked;
    }

    /// <summary>
    /// A perk the hero lacks, with a chance of 0, makes no roll.
    /// </summary>
    private static bool Triggers(int perkChance) => perkChance > 0 && Dice.Rules.Chance(perkChance);

    /// <summary>The turn's leak. It is not spending, so it sets off no cleansing.</summary>
    private void CheckConsume() => CurrentSteamPower -= PressureOf(CurrentSteamPower) switch
    {
        SteamPressure.High or SteamPressure.Medium when Triggers(Hero.LvStatus.SteamRemainChange) => 0,
        SteamPressure.High => HighSteamConsume,
        SteamPressure.Medium => MidSteamConsume,
        SteamPressure.Low => LowSteamConsume,
        _ => 0,
    };

    private void ShowSteam() => gauge.Show(CurrentSteamPower, MaxSteamPower);

    private void ShowBullets() => magazine.Show(bullets, MaxBullet);
}
