namespace Velmora.Game;

/// <summary>A wasp of any kind. It may spend its steps on backing away.</summary>
public abstract class StingingInsect : EnemyBaseBlock
{
    protected const int VenomRounds = 3;

    protected StingingInsect(EnemyText name, Picture picture)
        : base(name, picture)
    {
        StepClip = Sfx.Buzz.Softened(0.5f);
        DeadClip = Sfx.DeathSmall;
    }

    protected virtual bool IsRetreating => false;

    protected override Routine PathSelect(float xrange, float yrange, int xdir, int ydir) =>
        IsRetreating ? base.PathSelect(xrange, yrange, -xdir, -ydir) : base.PathSelect(xrange, yrange, xdir, ydir);
}
