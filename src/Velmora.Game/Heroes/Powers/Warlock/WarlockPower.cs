/*
 * Keeps fire, ice and wind amounts with their maxima, plus a count of casts, and answers reads and
 * charges by power type. InitPower must run first: it stores the battle and hooks the link events,
 * and ShowAfterInit then needs that battle to find the hero. A link's start zeroes the count and
 * shows the orbs' numbers; its change or end hides them. Maxima cross battles through ToSaveString
 * and LoadFromString, while ShowAfterInit overwrites the amounts.
 */
using System.Text.Json;

namespace Velmora.Game;

/// <summary>The Warlock's three elements, which circle the hero as orbs, and the casts counted in the current link.</summary>
public sealed class WarlockPower : PowerBase
{
    public const string Path = "Prefab/Power/Warlock/WarlockPower";

    private const int StartingMax = 30;
    private const int StartingAmount = 10;
    private const int BatterySaverMode = 2;
    private const float OrbitRadius = 1.02f;
    private const float OrbitScale = 1.5f;
    private const float DegreesPerStep = 1.5f;

    private readonly ElementOrb[] orbs;
    private BattleManager? battle;

    public WarlockPower()
    {
        Layer = Engine.Layer.Effects;
        // The start angles lie 120 degrees apart, so the orbs are evenly spaced on the circle.
        FireOrb = AddOrb(Palette.Fire, Motes.Flame, 90);
        IceOrb = AddOrb(Palette.Ice, Motes.Snowflake, 210);
        WindOrb = AddOrb(Palette.Wind, Motes.Slash, 330);
        // Holds the same three instances as the properties, for steps that treat the orbs alike.
        orbs = [FireOrb, IceOrb, WindOrb];
    }

    public ElementOrb FireOrb { get; }
    public ElementOrb IceOrb { get; }
    public ElementOrb WindOrb { get; }

    public int Fire { get => FireOrb.Amount; set => FireOrb.Amount = value; }
    public int Ice { get => IceOrb.Amount; set => IceOrb.Amount = value; }
    public int Wind { get => WindOrb.Amount; set => WindOrb.Amount = value; }
    public int FireMax { get => FireOrb.Max; set => FireOrb.Max = value; }
    public int IceMax { get => IceOrb.Max; set => IceOrb.Max = value; }
    public int WindMax { get => WindOrb.Max; set => WindOrb.Max = value; }
    /// <summary>
    /// Clamped at zero: charging -5 at a count of 2 leaves 0, not -3.
    /// </summary>
    public int Cast { get; set => field = Math.Max(0, value); }
    public bool IsRotating { get; private set; } = true;

    /// <summary>What a running buff lends to the fire maximum. It is saved with the buff, never with the power.</summary>
    private static int LentFireMax => BlockHelper.GetBuffOnPlayer<FireExpandBuffScript>(0)?.Buff?.GetTag() ?? 0;

    public override void InitPower(BattleManager battleManager)
    {
        battle = battleManager;
        (FireMax, IceMax, WindMax) = (StartingMax + LentFireMax, StartingMax, StartingMax);
        (battle.Player as WarlockManager)?.SetPowerObj(this);
        // Each call adds the handlers again, while DestorySelf removes them once, so call this
        // once per battle.
        battle.OnLinkStart += BeginLink;
        battle.OnLinkChange += HideNumbers;
        battle.OnLinkOver += HideNumbers;
        foreach (var orb in orbs)
        {
            orb.AddNumber(battle.UICanvas);
            if (GameManager.Instance.Config.PowerModel == BatterySaverMode)
            {
                orb.RemoveAura();
            }
        }
    }

    /// <summary>Every battle starts with the same elements, whatever was saved. The orbs go to the hero, not to the container.</summary>
    public override void ShowAfterInit(Node container)
    {
        Fire = Ice = Wind = StartingAmount;
        // The parent is set before the position, so that zero means the hero's own centre.
        SetParent(battle?.Player.ShowObject);
        LocalPosition = Vector2.Zero;
        SetScale(OrbitScale);
    }

    public override void DestorySelf()
    {
        // These mirror the subscriptions in InitPower; a handler left out here would still be
        // called by the battle after this power is gone. Without a battle nothing happens.
        battle?.OnLinkStart -= BeginLink;
        battle?.OnLinkChange -= HideNumbers;
        battle?.OnLinkOver -= HideNumbers;
        Destroy(1);
    }

    /// <summary>
    /// The lent part is taken off here and added back on loading. With 10 lent, a maximum of 40 is
    /// written as 30 and read as 40 while the buff runs, or as 30 once it has ended.
    /// </summary>
    public override string ToSaveString() => RecordJson.Write(new WarlockPowerModel
    {
        MaxFire = FireMax - LentFireMax,
        MaxIce = IceMax,
        MaxWind = WindMax,
        Fire = Fire,
        Ice = Ice,
        Wind = Wind,
    });

    public override void LoadFromString(string savestring)
    {
        try
        {
            // Reading finishes before any property is set, so a JsonException cannot leave the
            // state half loaded.
            var saved = RecordJson.Read<WarlockPowerModel>(savestring);
            (FireMax, IceMax, WindMax) = (saved.MaxFire + LentFireMax, saved.MaxIce, saved.MaxWind);
            (Fire, Ice, Wind) = (saved.Fire, saved.Ice, saved.Wind);
        }
        catch (JsonException)
        {
            // The starting values stand.
        }
    }

    /// <summary>
    /// A type that is neither the cast count nor an element reads as 0.
    /// </summary>
    public override int GetPower(PowerType type) => type == PowerType.Cast ? Cast : OrbOf(type)?.Amount ?? 0;

    /// <summary>
    /// A negative power spends. What can be afforded is checked beforehand, as SpendElement does
    /// through GetPower.
    /// </summary>
    public override void ChargePower(PowerType type, int power)
    {
        if (type == PowerType.Cast)
        {
            Cast += power;
        }

        // For the cast count OrbOf gives null, so this does nothing.
        OrbOf(type)?.Charge(power);
    }

    public ElementOrb? OrbOf(PowerType type) => type switch
    {
        PowerType.Fire => FireOrb,
        PowerType.Ice => IceOrb,
        PowerType.Wind => WindOrb,
        _ => null,
    };

    public void SetRotate(bool rotate) => IsRotating = rotate;

    /// <summary>
    /// Takes a difference, not a new maximum: 10 on top of 30 gives 40, and -10 takes it back.
    /// </summary>
    public void SetFireMax(int change) => FireMax += change;

    protected override void OnFixedUpdate()
    {
        if (IsRotating)
        {
            // At 1.5 degrees a step, a full turn takes 240 fixed updates; the remainder keeps the
            // angle from growing without end.
            LocalRotation = (LocalRotation + DegreesPerStep) % 360;
        }
    }

    private ElementOrb AddOrb(Ramp ramp, Picture mote, float degrees) =>
        Add(new ElementOrb(ramp, mote) { LocalPosition = Angles.Direction(degrees) * OrbitRadius });

    private void BeginLink(BaseBlock? hero)
    {
        Cast = 0;
        Array.ForEach(orbs, orb => orb.ShowNumber(true));
    }

    private void HideNumbers(BaseBlock? tip) => Array.ForEach(orbs, orb => orb.ShowNumber(false));

    /// <summary>The power as the run record keeps it.</summary>
    [CamelCaseKeys]
    public sealed class WarlockPowerModel
    {
        public int MaxFire { get; set; } = StartingMax;
        public int MaxIce { get; set; } = StartingMax;
        public int MaxWind { get; set; } = StartingMax;
        public int Fire { get; set; }
        public int Ice { get; set; }
        public int Wind { get; set; }
    }
}
