namespace Velmora.Game;

/// <summary>
/// The master of the fortress. After each explosion it raises a tower that brings its shield back; if the tower falls first,
/// the shield is gone for good and the colossus runs wild.
/// </summary>
public sealed class FortressGloemManager : ShieldedElectrode
{
    private const int RechargeSteps = 3;

    /// <summary>The tower stands at least twice this many cells away, along rows and columns.</summary>
    private const int TowerRange = 2;

    private const float SwapTime = 0.25f;
    private const float BeamDelay = 0.5f;
    private const float RaiseTime = 0.8f;

    private EnemyBaseBlock? tower;
    private ElecShieldRecoverEffectScript? beam;
    private int rechargeWait;
    private bool isOutOfControl;

    public FortressGloemManager()
        : base(EnemyText.E_FortressGloem, _ => Drawings.FortressGolem)
    {
        Stats = new(Damage: (25, 28), Hp: (250, 298), Shield: 0, ActionPoint: 2, AttackRange: 2);
        Enemyquality = EnemyQuality.Boss;
        KillRecord = ExplorationType.Kill_KillFortressGolem;
        HitCharge = 6;
        DeadClip = Sfx.DeathBoss;
    }

    private bool IsRecharging => rechargeWait > 0;

    private bool NeedsTower => !isOutOfControl && !IsRecharging && CheckBuff<ElecShieldBuffScript>() is null;

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        if (WaitExplo)
        {
            CheckBuff<ElecShieldExploBuffScript>()?.BuffClear(focus: true);
            return [Explode(chargeRange: 3, shownSize: 4)];
        }

        return TargetDistance <= 1
            ? [Shock<ElecFistEffectManager>(Polarity.Opposite(ElecType))]
            : [Shock<ElecBigBeamEffectScript>(ElecType)];
    }

    public override float Kill()
    {
        EndRecharge();
        return base.Kill();
    }

    protected override bool ChoosesPlainAttack() =>
        IsRecharging ? Step(Footwork.Hold) : TargetDistance <= AttackRange || Step(Footwork.Approach);

    protected override float RunReadyStep()
    {
        // A count that has run out does not hold the step: a colossus that was kept from exploding raises its tower meanwhile.
        if (WaitExplo && CountDownExplosion())
        {
            return 0;
        }

        return NeedsTower ? RaiseTower() : IsRecharging ? Recharge() : EvadeHeroPole();
    }

    protected override void OnShieldBroken(ElecShieldBuffScript shield)
    {
        base.OnShieldBroken(shield);
        Force<ElecShieldExploBuffScript>();
    }

    private float RaiseTower()
    {
        // Without a free rune that far away, it tries again next turn.
        if (BlockHelper.GetRandomNatureFarFromTarget(Blocks, this, TowerRange, includeLocked: false) is not { } rune)
        {
            return 0;
        }

        rune.Hide(0, destory: true, needCallRemove: false, SwapTime, 0);
        tower = Battle_Manager.SetSingleEnemy(Template.Of<ElecTowerManager>(), rune.BattlePos);
        // It is spared the sleeping first turn of a new enemy.
        tower.ActiveRound = 2;
        tower.OnDead += LoseControl;
        Force<ElecShieldChargeBuffScript>();
        rechargeWait = RechargeSteps;
        After(BeamDelay, () => beam = tower is null ? null : Add(new ElecShieldRecoverEffectScript(tower, this)));
        return RaiseTime;
    }

    private float Recharge()
    {
        if (--rechargeWait > 0)
        {
            return 0;
        }

        RaiseShield();
        Fx.Burst(Position, Bursts.Magic(Polarity.ColorOf(ElecType)));
        PlaySound(Sfx.PowerUp);
        tower?.Hide(0, destory: true, needCallRemove: true, SwapTime, 0);
        EndRecharge();
        return SwapTime;
    }

    private void LoseControl(EnemyBaseBlock fallenTower)
    {
        isOutOfControl = true;
        EndRecharge();
        Gain<ElecLostControlBuffScript>();
        Overload();
        ShowObject.Look = Look.Angry;
        ShowAngryEmoji();
        PlaySound(Sfx.Alarm);
    }

    private void EndRecharge()
    {
        tower?.OnDead -= LoseControl;
        beam?.Destroy();
        (tower, beam, rechargeWait) = (null, null, 0);
        CheckBuff<ElecShieldChargeBuffScript>()?.BuffClear(focus: true);
    }
}
