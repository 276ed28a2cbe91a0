/*
 * Runs an enemy with two phases. Both wound overrides hand the shield from before the hit to
 * NoteBreak, which asks for a rebuild or, when none are left, exposes the enemy for good.
 * CheckAttackRange picks a move for the phase and stores it in attackType, from which
 * CalcEnemyAttack builds the effects. Marks laid by one attack stay in connanAimList, where
 * DangerOf reports them to the warning, until RunOnReady fires at them and empties the list.
 */
namespace Velmora.Game;

/// <summary>
/// Behind armor that it rebuilds three times it strikes in combos and chains in a distant hero. Once that is gone for good,
/// it keeps away and has its ship shell the board.
/// </summary>
public sealed class ExecutionerManager : EnemyBaseBlock
{
    private const int FarRange = 4;
    private const int MarkRange = 2;
    private const int BarrageRange = 1;
    private const float VolleyTime = 4;

    /// <summary>Half the least number of steps between a barrage's two stray shells.</summary>
    private const int BarrageSpread = 2;

    private ConnanAimEffectScript[] connanAimList = [];
    private BaseBlock? chainPullPlaceBlock;
    private ExecutionerMove attackType;
    /// <summary>
    /// The share of ShieldMax that the next rebuild restores. It halves each time, so a ShieldMax
    /// of 80 gives 64, 32 and then 16.
    /// </summary>
    private float recoverRate = 0.8f;
    private int recoverNum = 3;
    private bool breakShield;
    private bool isExposed;
    private bool firstShow = true;

    public ExecutionerManager()
        : base(EnemyText.E_Executioner, Art.Glyph("executioner-hood", Palette.Steel).Backed("anchor", Palette.Gold))
    {
        Stats = new(Damage: (12, 14), Hp: (30, 39), Shield: (80, 99), ActionPoint: 3, AttackRange: 2);
        Enemyquality = EnemyQuality.Elite;
        RewardRate = 0;
        NeedStepReady = true;
        ShowClip = Sfx.Chain;
        DeadClip = Sfx.Bones;
    }

    private enum ExecutionerMove
    {
        Combo,
        ChainPull,
        Recover,
        Barrage,
    }

    /// <summary>
    /// Read afresh at each use, so the warning and the volley agree on the range even if the armor
    /// goes for good after the marks were laid.
    /// </summary>
    private int ShellRange => isExposed ? BarrageRange : MarkRange;

    public override void OnInit()
    {
        base.OnInit();
        DangerZone.Watch(this, Palette.Fire.Deep, DangerOf);
    }

    public override DirectWoundResult DirectWound(
        BaseBlock origin, bool acceptEffect, WoundResultType resultType, int dmg, int shieldDmg, int healthDmg)
    {
        // Taken before the base call, since only a fall from above zero counts as a break.
        var shield = ShieldCurrent;
        var result = base.DirectWound(origin, acceptEffect, resultType, dmg, shieldDmg, healthDmg);
        NoteBreak(shield);
        return result;
    }

    public override void IndirectWound(int playerdamage)
    {
        var shield = ShieldCurrent;
        base.IndirectWound(playerdamage);
        NoteBreak(shield);
    }

    /// <summary>The ship fires at the marks of the last turn, so the hero has had one link to get away.</summary>
    public override bool RunOnReady(out float delay)
    {
        delay = 0;
        if (!Dead && connanAimList.Length > 0)
        {
            Template.Of<ShipConnanFireEffectScript>()
                .Launch(this, Target, volley => volley.SetFireTargets(connanAimList, ShellRange, Hero.HpMax / 2));
            // Has to run before the list is emptied, because it looks at the number of marks.
            ShowUlt();
            (connanAimList, delay) = ([], VolleyTime);
        }

        return false;
    }

    /// <summary>
    /// Building a move changes state: Recover spends a rebuild and Mark replaces the aim list, so a
    /// second call for the same attack would do both again. Each blow of a combo divides Damage by
    /// its number: three points and Damage 12 give 12, 6 and 4.
    /// </summary>
    public override BlockActiveModel[] CalcEnemyAttack(int currentAP) => attackType switch
    {
        ExecutionerMove.ChainPull => [ChainPull()],
        ExecutionerMove.Recover => [Recover(), Mark([Target])],
        ExecutionerMove.Barrage => [Mark([Target, .. StrayTargets()]), Strike<DoubleThrowEffectManager>()],
        _ => [.. Enumerable.Range(1, currentAP).Select(blow => Strike<ScrathEffectScript>(Damage / blow))],
    };

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir)
    {
        var move = isExposed ? ChooseExposed() : ChooseArmored();
        attackType = move ?? attackType;
        return move is not null;
    }

    /// <summary>
    /// Once exposed it flips both signs, so the base search for a step leads away from the target.
    /// </summary>
    protected override Routine PathSelect(float xrange, float yrange, int xdir, int ydir) =>
        isExposed ? base.PathSelect(xrange, yrange, -xdir, -ydir) : base.PathSelect(xrange, yrange, xdir, ydir);

    /// <summary>
    /// With three points and a hero who stays near, it backs off twice and spends the last point on
    /// the barrage.
    /// </summary>
    private ExecutionerMove? ChooseExposed() => TargetDistance >= FarRange || CurrentAP == 1 ? ExecutionerMove.Barrage : null;

    /// <summary>
    /// The order matters: a broken shield is rebuilt at any distance, and ClaimsHero is asked last
    /// because it takes locks when it succeeds.
    /// </summary>
    private ExecutionerMove? ChooseArmored() =>
        breakShield ? ExecutionerMove.Recover
        : TargetDistance <= 1 ? ExecutionerMove.Combo
        : TargetDistance >= FarRange && ClaimsHero() ? ExecutionerMove.ChainPull
        : null;

    /// <summary>Reserves the hero and the rune beside itself that the chain will drag the hero onto, if both are free.</summary>
    private bool ClaimsHero()
    {
        var landing = BlockHelper.SearchDirectionNearby(Blocks, Target, this);
        // Both blocks are checked before either is locked, so a failed claim leaves no lock
        // behind.
        if (Target.LockFrom.Length > 0 || landing is not { LockFrom: "" } || !BlockHelper.IsNature(landing))
        {
            return false;
        }

        Target.LockFrom = landing.LockFrom = BlockKey;
        chainPullPlaceBlock = landing;
        return true;
    }

    private void NoteBreak(int shieldBefore)
    {
        // Hits on a shield already at zero change nothing. With a rebuild after each, the first
        // three breaks set breakShield and the fourth finds recoverNum at 0 and sets isExposed.
        if (shieldBefore > 0 && ShieldCurrent <= 0)
        {
            (breakShield, isExposed) = (recoverNum > 0, recoverNum <= 0);
        }
    }

    private BlockActiveModel ChainPull()
    {
        var chain = Prepare(Template.Of<ChainPullEffectScript>());
        chain.SetNewPos(chainPullPlaceBlock);
        return new BlockActiveModel { Effect = chain, Damage = Damage };
    }

    private BlockActiveModel Recover()
    {
        var rebuild = Prepare(Template.Of<RecoverShieldEffectScript>());
        rebuild.SetShield((int)(recoverRate * ShieldMax));
        (breakShield, recoverNum, recoverRate) = (false, recoverNum - 1, recoverRate / 2);
        return new BlockActiveModel { Effect = rebuild };
    }

    private BlockActiveModel Mark(BaseBlock[] targets)
    {
        var signal = Prepare(Template.Of<SummonConnanEffectScript>());
        connanAimList = signal.SetAim(targets, ShellRange);
        return new BlockActiveModel { Effect = signal };
    }

    /// <summary>Two runes far apart, or as many of them as the board has.</summary>
    private IEnumerable<BaseBlock> StrayTargets()
    {
        var first = BlockHelper.GetRandomNature(Blocks);
        var second = first is null ? null : BlockHelper.GetRandomNatureFarFromTarget(Blocks, first, BarrageSpread, false);
        // A rune that was not found drops out here as null, so a barrage aims at one to three
        // blocks.
        return new[] { first, second }.OfType<BaseBlock>();
    }

    private float DangerOf(Vector2 cell)
    {
        foreach (var aim in connanAimList)
        {
            if (aim.IsActive && BlockHelper.IsNearbyWithCenter(cell, aim.TargetBattlePos.BattlePos, ShellRange))
            {
                return 1;
            }
        }

        return 0;
    }

    private void ShowUlt()
    {
        if (firstShow && connanAimList.Length > 1)
        {
            firstShow = false;
            Shout(Local.GetCaptionText(CaptionText.ExecutionerCry));
        }
    }
}
