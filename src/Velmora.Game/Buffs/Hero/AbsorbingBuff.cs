namespace Velmora.Game;

/// <summary>A shield whose rounds are a pool of damage that it has yet to absorb.</summary>
public abstract class AbsorbingBuff(Picture picture) : CounterBuff(picture)
{
    protected sealed override int Answer(EnemyBaseBlock attacker, int damage)
    {
        var isSpent = damage >= CurrentRound;
        ShowHit(isSpent);
        if (isSpent)
        {
            WaitOver();
            return damage - CurrentRound;
        }

        CurrentRound -= damage;
        return 0;
    }

    protected abstract void ShowHit(bool isSpent);

    /// <summary>A bubble that shows around the hero for a moment.</summary>
    protected static ParticleStyle Dome(Ramp ramp) =>
        Bursts.Flash(ramp, 2.6f) with { Picture = Motes.Bubble, EndSize = 1.15f, Life = (0.45f, 0.45f) };
}
