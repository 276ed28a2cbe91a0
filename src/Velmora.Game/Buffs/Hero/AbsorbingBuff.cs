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
        Bursts.Wave(ramp) with { Picture = Motes.Bubble, Size = (2.6f, 2.6f), EndSize = 1.15f, StartColor = ramp.Mid.WithAlpha(0.6f) };
}
