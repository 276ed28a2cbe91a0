namespace Velmora.Game;

/// <summary>
/// An electrode behind an electric shield. It turns its pole away from the hero's, and when the shield breaks it stands still
/// for a count and then explodes.
/// </summary>
public abstract class ShieldedElectrode : ElectrodeEnemy
{
    private const int ShieldPoints = 120;
    private const int ExplosionCountdown = 2;
    private const int ExplosionDamage = 5;
    private const int SwitchCooldown = 5;
    private const float SwitchTime = 0.5f;
    private const float OverloadFactor = 1.5f;

    private readonly Particles overload;
    private int switchWait = SwitchCooldown;
    private int explosionWait = ExplosionCountdown;

    protected ShieldedElectrode(EnemyText name, Func<Ramp, Picture> look)
        : base(name, look)
    {
        NeedStepReady = true;
        RewardRate = 0;
        overload = Add(new Particles(Streams.Gather(Palette.Lightning, radius: 2)) { Layer = Engine.Layer.Effects });
    }

    /// <summary>The shield has broken and the explosion is still to come.</summary>
    public bool WaitExplo { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        RaiseShield();
    }

    public override bool RunOnReady(out float delay)
    {
        delay = Dead ? 0 : RunReadyStep();
        return false;
    }

    public override float Kill()
    {
        overload.Stop();
        return base.Kill();
    }

    /// <summary>Its work before the enemies' turn; returns the seconds that this takes.</summary>
    protected abstract float RunReadyStep();

    protected abstract bool ChoosesPlainAttack();

    protected sealed override bool ChoosesAttack() => WaitExplo ? explosionWait == 0 || Step(Footwork.Hold) : ChoosesPlainAttack();

    protected virtual void OnShieldBroken(ElecShieldBuffScript shield)
    {
        (WaitExplo, explosionWait) = (true, ExplosionCountdown);
        overload.Play();
        PlaySound(Sfx.Alarm);
    }

    protected void RaiseShield() => Force<ElecShieldBuffScript>(ShieldPoints).OnShieldBroken += OnShieldBroken;

    /// <summary>Takes a buff even when it already has its fill of them.</summary>
    protected T Force<T>(int rounds = BuffBase.Endless) where T : BuffBase, new()
    {
        var buff = Template.Of<T>().Create(this, rounds);
        AddBuff(buff, focus: true);
        return buff;
    }

    protected void Overload() => DamageOrigin = (int)(DamageOrigin * OverloadFactor);

    /// <summary>False when the count had already run out.</summary>
    protected bool CountDownExplosion()
    {
        var isCounting = explosionWait > 0;
        explosionWait = Math.Max(0, explosionWait - 1);
        return isCounting;
    }

    /// <summary>Changes pole if it is rested and the hero shares its own; returns the seconds that this takes.</summary>
    protected float EvadeHeroPole()
    {
        if (switchWait > 0)
        {
            switchWait--;
            return 0;
        }

        if (ElecBuffScript.OnHero?.ElectType != ElecType)
        {
            return 0;
        }

        switchWait = SwitchCooldown;
        ElecType = Polarity.Opposite(ElecType);
        CheckBuff<ElecBuffScript>()?.SetElec(ElecType);
        CheckBuff<ElecShieldBuffScript>()?.ChangeType(ElecType);
        return SwitchTime;
    }

    /// <summary>The explosion reaches the hero anywhere, and grows with a charge of the same pole.</summary>
    protected BlockActiveModel Explode(int chargeRange, int shownSize)
    {
        WaitExplo = false;
        overload.Stop();
        var burst = Prepare(Template.Of<ElecBuffExploScript>());
        burst.SetElecType(ElecType);
        burst.SetRange(chargeRange, shownSize);
        var factor = ElecBuffScript.OnHero is { } charge && charge.ElectType == ElecType ? charge.CurrentRound : 1;
        return new BlockActiveModel { Damage = ExplosionDamage * factor, Effect = burst };
    }
}
