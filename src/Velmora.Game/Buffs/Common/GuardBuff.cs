namespace Velmora.Game;

/// <summary>A buff that softens every hit on its carrier, for as many hits as its tag says; 99 is any number of them.</summary>
public abstract class GuardBuff(Picture picture, BuffText countedText, BuffText unlimitedText) : BuffBase(BuffBase.BuffType.Buff, picture)
{
    public int Times => Tag;

    private bool IsUnlimited => Times >= Endless;

    public override bool AddSame(BuffBase same)
    {
        Tag = Math.Max(Times, same.GetTag());
        if (same.ActiveRound >= ActiveRound)
        {
            CurrentRound = ActiveRound = same.ActiveRound;
        }

        return false;
    }

    public override string PlayerDesc() => IsUnlimited ? Text(unlimitedText) : Text(countedText, Times);

    protected override void Begin() => ChangeRate(1);

    protected override bool CheckActive() => IsOnFighter;

    protected override void End() => ChangeRate(-1);

    /// <summary>Changes the carrier's chance of the outcome; 1 makes it certain.</summary>
    protected abstract void ChangeRate(float change);

    protected void CountHit(object carrier)
    {
        if (!IsUnlimited && --Tag <= 0)
        {
            WaitOver();
        }
    }
}
