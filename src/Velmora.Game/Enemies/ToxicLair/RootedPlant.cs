namespace Velmora.Game;

/// <summary>A plant that never walks, and attacks every turn from wherever it stands.</summary>
public abstract class RootedPlant : EnemyBaseBlock
{
    protected RootedPlant(EnemyText name, Picture picture)
        : base(name, picture) => DeadClip = Sfx.Splat;

    /// <summary>It does not even draw back before an attack.</summary>
    protected bool HoldsStill { get; init; }

    public override Routine ReadyAttack(BaseBlock target) => HoldsStill ? WaitOneFrame() : base.ReadyAttack(target);

    public override Routine FinishAttack() => HoldsStill ? WaitOneFrame() : base.FinishAttack();

    protected override bool CheckAttackRange(float xrange, int xdir, float yrange, int ydir) => true;

    private static Routine WaitOneFrame()
    {
        yield return Wait.For(0);
    }
}
