using Velmora.Game;

namespace Velmora.Tools;

/// <summary>An enemy as a player who has met it before sees it: what it will do next turn, and what a blow does to it.</summary>
internal sealed class Foe
{
    private const int DragonDamageCap = 30;
    private const int WolfProvocation = 50;

    // A point of damage is worth more against a greater menace, and less against a boss's minion.
    private const float PointBase = 0.6f;
    private const float PointSlope = 0.11f;
    private const float MinionShare = 0.45f;
    private const float VictoryWorth = 80;

    // In multiples of the enemy's attack.
    private const float PlantMenace = 2.8f;
    private const float SwarmMenace = 3.5f;
    private const float DragonMenace = 0.8f;
    private const float BiteBlows = 3.5f;

    /// <summary>Beside the hero with its club ready, the archer stuns for half its damage and mostly gets a shot off too.</summary>
    private const float ClubBlows = 1.6f;

    /// <summary>Of the smelly rafflesia's turns from afar, those it shoots in rather than sowing brambles.</summary>
    private const float CannonShare = 2 / 3f;

    private const int MostBrambles = 20;

    // In hit points.
    private const float StoneBlast = 66;
    private const float NovaHarm = 15;
    private const float BurstPerCharge = 4;

    /// <summary>The first turn of the burn that the prince's strikes and the mage's fireworks leave.</summary>
    private const float FirstBurn = 3;

    /// <summary>The first turn of the longer burn that the fire golem's fist leaves.</summary>
    private const float FistBurn = 4;

    /// <summary>Of the mage's casts from afar, the fireworks of twice the damage that also burn.</summary>
    private const float FireworkShare = 0.5f;

    /// <summary>Of the archer's shots, those that are doubled.</summary>
    private const float DoubleShotShare = 0.2f;

    private readonly EnemyBaseBlock enemy;
    private readonly DangerZone? zone;
    private readonly ElecShieldBuffScript? field;
    private readonly int pole;
    private readonly bool isIdle;
    private readonly bool isElusive;

    /// <summary>What a plant or a bee will do instead of its usual attack, as the board shows it.</summary>
    private readonly float plantBlows = -1;

    public Foe(EnemyBaseBlock enemy)
    {
        this.enemy = enemy;
        zone = enemy.Parent?.Children.OfType<DangerZone>().FirstOrDefault(zone => zone.Owner == enemy);
        field = enemy.CheckBuff<ElecShieldBuffScript>();
        pole = PoleOf(enemy.CheckBuff<ElecBuffScript>());
        isElusive = enemy.CheckBuff<GhostShiftBuffScript>() is not null;
        isIdle = enemy.ActiveRound == 0 || isElusive || enemy.ActionType == EnemyActionAuth.AllStop
            || enemy.CheckBuff<StunBuffScript>() is not null || enemy.CheckBuff<FrozenBuffScript>() is not null
            || enemy is ShieldedElectrode { WaitExplo: true } || enemy.CheckBuff<ElecShieldChargeBuffScript>() is not null;
        plantBlows = enemy switch
        {
            // With no brambles about, the smelly one sows them rather than shoot; then it shoots twice before it sows again.
            SmellyRafflesiaManager => enemy.Blocks.Count(block => block is BrambleManager) switch
            {
                0 => 0,
                >= MostBrambles => 1,
                _ => CannonShare,
            },

            // Cut to half, the bud spreads its fog once, which poisons the runes for long, and then shoots again.
            RafflesiaSeedManager when enemy.IsCloseToDead => 0,
            RafflesiaSeedManager when 2 * enemy.HpCurrent <= enemy.HpMax
                && !enemy.Blocks.Exists(block => block.BuffList.Exists(buff => buff is UnhealBuffScript { IsRunning: true })) => 1,
            RafflesiaSeedManager => 2,

            // Hurt to half, the bumblebee calls a wasp once instead of stinging.
            BumbleBeeManager when 2 * enemy.HpCurrent <= enemy.HpMax && !enemy.Blocks.Exists(block => block is WaspChargerManager) => 0,
            _ => -1,
        };
        Cell = Cells.Of(enemy);
        Life = enemy.HpCurrent + enemy.ShieldCurrent + (field?.CurrentRound ?? 0);
        Menace = enemy switch
        {
            PoisonMushroomManager => 5,
            SmellyRafflesiaManager when 2 * enemy.HpCurrent < enemy.HpMax => SwarmMenace * enemy.Damage,
            Dragon => DragonMenace * enemy.Damage,
            RafflesiaBoss or RafflesiaSeedManager => PlantMenace * enemy.Damage,
            _ => enemy.Damage + (enemy.Enemyquality == EnemyQuality.Normal ? 0 : 6),
        };
        var isBoss = enemy.Enemyquality == EnemyQuality.Boss;
        var isBossFight = enemy.Blocks.Exists(block => block is EnemyBaseBlock { Enemyquality: EnemyQuality.Boss });
        var share = isBossFight && !isBoss ? MinionShare : 1;
        PointWorth = share * (Menace == 0 ? 0.1f : PointBase + Menace * PointSlope);
        KillWorth = isBoss ? VictoryWorth : share * Menace;
    }

    public int Cell { get; }

    public int Life { get; }

    /// <summary>Roughly what each further turn of its life costs the hero.</summary>
    public float Menace { get; }

    /// <summary>The harm that a point of damage to it saves.</summary>
    public float PointWorth { get; }

    public float KillWorth { get; }

    /// <summary>It comes to the hero by itself.</summary>
    public bool Approaches => enemy.AttackRange == 1 && enemy.ActionPoint > 1;

    /// <summary>The size of a charge, negative for the negative pole.</summary>
    public static int SignedCharge(ElecBuffScript? charge) => PoleOf(charge) * charge?.CurrentRound ?? 0;

    /// <summary>What a blow takes from it, and what the hero suffers for striking.</summary>
    public (float Wound, float Answer, bool IsKill) Take(float blow, int distance, int heroCharge)
    {
        if (field is not null)
        {
            return (heroCharge * pole > 0 ? MathF.Min(blow, field.CurrentRound) : 1, 0, false);
        }

        var perks = GameManager.Instance.PlayerInfo.LvStatus;
        blow = HeroDamage.WithPerks((int)blow, perks, enemy.Enemyquality, isRanged: distance > 1);
        blow *= Conduction(heroCharge) * (enemy.ObstructRate >= 1 ? 0.25f : 1);
        var wound = MathF.Min(Life, isElusive ? 1 : enemy is Dragon ? MathF.Min(blow, DragonDamageCap) : blow);
        var isKill = wound >= Life && !enemy.CanNotDie;
        var answer = enemy switch
        {
            // A slain dragon throws nothing back.
            FireDragonManager when blow > DragonDamageCap && !isKill => NovaHarm + (distance <= 3 ? blow - DragonDamageCap : 0),
            WolfManager when distance <= 1 && blow >= WolfProvocation && !isKill => blow,
            BrambleManager => 0.3f * blow,
            GuardianCaptainManager when !isKill => enemy.DamageOrigin,
            WaspChargerManager when !isKill => enemy.Damage,
            _ => 0,
        };
        return (wound, answer, isKill);
    }

    /// <summary>The harm to expect from it in the coming turn, once the two stand on these cells.</summary>
    public float Threat(int cell, int heroCell, int heroCharge) =>
        enemy is DragonStoneManager ? (Cells.Distance(cell, heroCell) <= 2 ? StoneBlast : 0)
        : MarkedHarm(heroCell) + ChargeHarm(heroCharge)
            + (isIdle ? 0 : (enemy.Damage * Blows(cell, heroCell) + Scorch(cell, heroCell)) * Conduction(heroCharge));

    /// <summary>What the burn that a strike leaves takes at the end of the turn: as many points as it has turns to go.</summary>
    private float Scorch(int cell, int heroCell) => enemy switch
    {
        SkullPrinceManager => Math.Min(1, Blows(cell, heroCell)) * FirstBurn,
        FireGolemManager => Math.Min(1, Blows(cell, heroCell)) * FistBurn,
        MageSkullManager when Cells.Distance(cell, heroCell) > 1 => FireworkShare * FirstBurn,
        _ => 0,
    };

    /// <summary>Armored, the executioner strikes once for each point left beside the hero, each blow weaker than the last.</summary>
    private float Combo(int strikes)
    {
        var damage = 0;
        for (var blow = 1; blow <= strikes; blow++)
        {
            damage += enemy.Damage / blow;
        }

        return enemy.Damage <= 0 ? 0 : (float)damage / enemy.Damage;
    }

    /// <summary>The prince turns angry at half his health, before he strikes.</summary>
    private bool IsFurious => enemy.ActionPoint > 2 || 2 * enemy.HpCurrent <= enemy.HpMax;

    private static bool IsHeroStunned => BlockHelper.GetBuffOnPlayer<StunBuffScript>(1)?.Buff is { IsRunning: true };

    private static int PoleOf(ElecBuffScript? charge) => charge is null ? 0 : charge.ElectType == Polarity.Negative ? -1 : 1;

    private int Conduction(int heroCharge) => heroCharge * pole < 0 ? Global.ElecWoundRate : 1;

    /// <summary>
    /// Its shield wants a charge of its own pole, and its explosion none. A hero of the other pole only wears the shield down
    /// slowly, which a blow's worth already says: in the enemies' turn that costs nothing.
    /// </summary>
    private float ChargeHarm(int heroCharge) =>
        enemy is ShieldedElectrode { WaitExplo: true } ? BurstPerCharge * Math.Max(0, heroCharge * pole)
        : field is null ? 0
        : heroCharge * pole <= 0 ? 0
        : Math.Abs(heroCharge);

    private float Blows(int cell, int heroCell)
    {
        var distance = Cells.Distance(cell, heroCell);
        var isHeroBelow = Cells.Y(heroCell) < Cells.Y(cell);
        var isInLine = Cells.X(heroCell) == Cells.X(cell) || Cells.Y(heroCell) == Cells.Y(cell);
        var pointsLeft = Math.Max(0, enemy.ActionPoint - Math.Max(0, distance - enemy.AttackRange));
        return enemy switch
        {
            // The bite also heals it.
            RafflesiaBoss when distance <= 1 => BiteBlows,
            SmellyRafflesiaManager or RafflesiaSeedManager => plantBlows,
            RafflesiaBoss => 1,
            BumbleBeeManager when plantBlows >= 0 => plantBlows,
            CatManager => pointsLeft * (isHeroBelow ? 1.5f : 1),
            PirateSkullManager => distance <= 1 ? 3 : distance <= 2 ? 1.5f : distance <= 3 ? 1 : distance <= 5 ? 0.6f : 0,
            BatManager => distance <= 2 || (isHeroBelow && pointsLeft > 0) ? 1 : 0,
            IceGolemManager => distance > 1 && isInLine ? 2 : distance <= 2 ? 1 : 0.6f,
            BumbleBeeManager when distance <= 1 => 0.5f,
            GiantBeeManager or WaspChargerManager { IsArmed: true } when distance <= 1 => 0,
            WolfManager when enemy.ObstructRate >= 1 => pointsLeft > 0 ? 3.5f : 0,
            FortressGuardManager => distance <= 3 ? 1 : 0,
            GuardianCaptainManager => distance == 3 ? 0 : 1,

            // Angry, the prince slashes for half as much again, or steps in and blasts for double; from further he marks a cross.
            SkullPrinceManager when IsFurious => distance <= 1 ? 1.5f : distance <= 3 ? 2 : 0,

            // The mage blasts away a hero beside it for half its damage.
            MageSkullManager => distance <= 1 ? 0.5f : Math.Min(pointsLeft, 1) * (1 + FireworkShare),
            BowSkullManager when distance <= 1 && !IsHeroStunned => ClubBlows,
            BowSkullManager when distance > 1 => Math.Min(pointsLeft, 1) * (1 + DoubleShotShare),
            ExecutionerManager when enemy.ShieldCurrent > 0 && distance < 4 => Combo(enemy.ActionPoint - Math.Max(0, distance - 1)),

            // Up close it strikes with every point, from two cells it steps in for one, and from three on it rams for double.
            DaemonSkull => distance <= 1 ? enemy.ActionPoint : distance == 2 ? 1 : 2,
            SkullGuardianManager when enemy.ShieldCurrent <= 0 => 2 * Math.Min(pointsLeft, 1),
            _ => Math.Min(pointsLeft, 1),
        };
    }

    private float MarkedHarm(int heroCell)
    {
        var danger = zone?.DangerOf(new Vector2(Cells.X(heroCell), Cells.Y(heroCell))) ?? 0;
        return danger <= 0 ? 0 : enemy switch
        {
            WaspChargerManager => 4 * enemy.Damage * MathF.Sqrt(MathF.Sqrt(danger)),
            FireDragonManager => 4 * enemy.Damage * danger,
            FireGolemManager => enemy.Damage * danger,

            // Its stones may yet fall, so each is feared by itself.
            FrostDragonManager => 0,
            _ => GameManager.Instance.PlayerInfo.HpMax / 2 * MathF.Sqrt(danger),
        };
    }
}
