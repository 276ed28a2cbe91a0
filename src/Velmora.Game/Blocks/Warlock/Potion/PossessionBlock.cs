namespace Velmora.Game;

/// <summary>A potion that is paid for every few casts. The runes of one kind in a link share the casts between them.</summary>
public abstract class PossessionBlock(string id, BlockQuality quality, Picture icon) : PotionBaseBlock(id, quality, icon)
{
    private const float SurgeTime = 1;

    /// <summary>The casts that this rune has been paid for.</summary>
    public int CastCount { get; private set; }

    protected abstract int CastsPerStep { get; }

    /// <summary>The element that the rune charges when it is linked, and how much.</summary>
    protected abstract (PowerType Element, int Amount) Charge { get; }

    public override BlockActiveModel ActiveBlock()
    {
        Battle_Manager.CountCast();
        Battle_Manager.ChargePower(Charge.Element, Charge.Amount);
        return ActiveTest();
    }

    public override float ActiveWaitBeforeNextStep(Canvas uiCanvas)
    {
        var claimed = Battle_Manager.CurrentLinked.OfType<PossessionBlock>().Where(rune => rune.ID == ID).Sum(rune => rune.CastCount);
        var steps = (Battle_Manager.Casts() - claimed) / CastsPerStep;
        if (steps <= 0)
        {
            Log.Info($"total cast:{CastCount}");
            return 0;
        }

        CastCount = steps * CastsPerStep;
        Pay(steps);
        return SurgeTime;
    }

    protected abstract void Pay(int steps);
}
