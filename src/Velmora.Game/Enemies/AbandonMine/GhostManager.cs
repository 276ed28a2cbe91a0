/*
 * Runs a melee enemy with two states, held in isRunning. A blow that it survives while the hero is
 * within one cell starts the flight. From then on further blows count as 1, it makes no attacks
 * and its steps lead away from the hero. StopAction ends the flight once the hero is far enough
 * off.
 */
namespace Velmora.Game;

/// <summary>Trades places as it strikes. Hit up close, it flees, and can hardly be hurt until it is far away.</summary>
public sealed class GhostManager : EnemyBaseBlock
{
    private const int SafeDistance = 5;
    private const int FleeingActionPoints = 4;
    private const float FleeingAlpha = 0.5f;
    private const float FadeTime = 0.1f;

    private bool isRunning;

    public GhostManager()
        : base(EnemyText.E_Ghost, Art.Glyph("floating-ghost", Palette.Wind))
    {
        Stats = new(Damage: (5, 7), Hp: (20, 24), Shield: 0, ActionPoint: 2, AttackRange: 1);
        AttackEffect = Template.Of<PortalManager>();
        StepClip = Sfx.Wind.Softened(0.4f);
        DeadClip = Sfx.Ghost;
    }

    public override DirectWoundResult DirectWound(
        BaseBlock origin, bool acceptEffect, WoundResultType resultType, int dmg, int shieldDmg, int healthDmg)
    {
        if (isRunning)
        {
            // The real amounts are dropped: a blow of 20 goes to the base class as 1, with shield
            // and health damage at 0.
            return base.DirectWound(origin, acceptEffect, resultType, 1, 0, 0);
        }

        var result = base.DirectWound(origin, acceptEffect, resultType, dmg, shieldDmg, healthDmg);
        // Checked after the base call, so the blow that sets off the flight lands in full, and a
        // ghost that it kills does not flee.
        if (!Dead && !isRunning && TargetDistance <= 1)
        {
            StartFleeing();
        }

        return result;
    }

    public override void StopAction()
    {
        // At distance 4 it stays in flight with its 4 action points; at 5 it calms down and gets
        // its usual 2 back.
        if (BlockHelper.ManhattanDistance(BattlePos, Target.BattlePos) >= SafeDistance)
        {
            StopFleeing();
        }

        base.StopAction();
    }

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir) =>
        !isRunning && base.CheckAttackRange(xrange, xdir, yrange, ydir);

    /// <summary>
    /// Negating both directions turns the base class's approach into a retreat.
    /// </summary>
    protected override Routine PathSelect(float xrange, float yrange, int xdir, int ydir) =>
        isRunning ? base.PathSelect(xrange, yrange, -xdir, -ydir) : base.PathSelect(xrange, yrange, xdir, ydir);

    private void StartFleeing()
    {
        isRunning = true;
        ActionPoint = FleeingActionPoints;
        Gain<GhostShiftBuffScript>();
        ShowObject.AlphaTo(FleeingAlpha, FadeTime);
        Template.Of<GhostShiftEffectScript>().Launch(this, this);
        PlaySound(Sfx.Ghost);
    }

    private void StopFleeing()
    {
        isRunning = false;
        ActionPoint = Stats.ActionPoint;
        Lose<GhostShiftBuffScript>();
        ShowObject.AlphaTo(1, FadeTime);
    }
}
