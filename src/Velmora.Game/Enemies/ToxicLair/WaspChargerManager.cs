/*
 * Turns a stinging wasp into a bomb once it is wounded or summoned armed. Both DirectWound and
 * SetBomb go through Arm, which stores the target cell and starts the warnings. From then on
 * Action advances the fuse, IsRetreating keeps the wasp moving away, and CheckAttackRange holds
 * the attack back until the fuse is done. CalcEnemyAttack then sends the dive to the stored place,
 * not to where the hero stands now.
 */
namespace Velmora.Game;

/// <summary>Once it is hit it marks the hero's cell, backs off for a turn, and then dives on the mark and blows up.</summary>
public sealed class WaspChargerManager : StingingInsect
{
    private const int StingCost = 2;
    private const int FuseTurns = 2;
    private const int CoreReach = 1;
    private const int CoreFactor = 4;
    private const int FringeReach = 3;
    private const int FringeFactor = 2;
    private const float BlinkTime = 0.5f;

    private bool needEnemyCount = true;
    private int boomCount;
    private Vector2 boomTargetBattlePos;
    private Vector2 boomTargetPos;

    public WaspChargerManager()
        : base(EnemyText.E_WaspCharger, LairArt.Raider)
    {
        Stats = new(Damage: (4, 6), Hp: (15, 19), Shield: 0, ActionPoint: 3, AttackRange: 3);
        AttackEffect = Template.Of<WaspChargeEffectScript>();
    }

    public bool IsArmed { get; private set; }

    /// <summary>
    /// Unarmed at distance 3 with 1 action point left, it cannot pay for a sting, so its steps lead
    /// away.
    /// </summary>
    protected override bool IsRetreating => IsArmed || TargetDistance <= AttackRange;

    /// <summary>Arms a summoned wasp: it dives in its first turn, and its end counts as no kill.</summary>
    public void SetBomb(Vector2 cell, Vector2 position)
    {
        (needEnemyCount, boomCount) = (false, FuseTurns - 1);
        Arm(cell, position);
    }

    public override DirectWoundResult DirectWound(
        BaseBlock origin, bool acceptEffect, WoundResultType resultType, int dmg, int shieldDmg, int healthDmg)
    {
        var result = base.DirectWound(origin, acceptEffect, resultType, dmg, shieldDmg, healthDmg);
        // Only a survivor arms. A further hit moves the mark to the hero's present cell.
        if (!Dead)
        {
            Arm(Target.BattlePos, Target.Position);
        }

        return result;
    }

    public override BlockActiveModel[] CalcEnemyAttack(int currentAP)
    {
        if (!IsArmed)
        {
            return base.CalcEnemyAttack(currentAP);
        }

        var dive = Prepare(Template.Of<WaspExplosionEffectManager>());
        dive.SetTargetPos(boomTargetPos, needEnemyCount);
        // Damage depends on the hero's cell now, measured from the mark: four times DamageOrigin
        // within 1 cell, twice at 2 or 3, and none beyond.
        return [new BlockActiveModel { Effect = dive, Damage = BlastFactorAt(Target.BattlePos) * DamageOrigin }];
    }

    protected override Routine Action(int index)
    {
        if (IsArmed)
        {
            // Counted before the base action, so the range check sees the new value. A wounded
            // wasp goes from 0 to 1 and waits, then to 2 and dives; a summoned one starts at 1.
            boomCount++;
        }

        return base.Action(index);
    }

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir) =>
        IsArmed ? boomCount >= FuseTurns : TargetDistance > 1 && TargetDistance <= AttackRange && CurrentAP >= StingCost;

    private void Arm(Vector2 cell, Vector2 position)
    {
        (boomTargetBattlePos, boomTargetPos) = (cell, position);
        // The aim is updated above, but the handler, danger zone and blinking must be set up only
        // once, and the fuse is not restarted.
        if (IsArmed)
        {
            return;
        }

        IsArmed = true;
        OnRemove += _ => IsArmed = false;
        DangerZone.Watch(this, Palette.Blood.Mid, DangerAt);
        ShowObject.ColorTo(Palette.BadText, BlinkTime).PingPong();
        PlaySound(Sfx.Fuse);
    }

    private int BlastFactorAt(Vector2 cell) => BlockHelper.CellDistance(cell, boomTargetBattlePos) switch
    {
        <= CoreReach => CoreFactor,
        <= FringeReach => FringeFactor,
        _ => 0,
    };

    /// <summary>The fringe covers most of the board, so its warning is kept faint.</summary>
    private float DangerAt(Vector2 cell) => IsArmed ? MathF.Pow((float)BlastFactorAt(cell) / CoreFactor, 4) : 0;
}
