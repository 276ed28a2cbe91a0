namespace Velmora.Game;

/// <summary>What both dragons share: a roaring entrance, three phases, and a shield that caps every direct hit.</summary>
public abstract class Dragon : EnemyBaseBlock
{
    protected const int DamageCap = 30;

    private const float GrowlTime = 2;

    /// <summary>The shares of its health at which a phase begins.</summary>
    private static readonly float[] Thresholds = [0.75f, 0.5f, 0.25f];

    private readonly Ramp element;

    protected Dragon(EnemyText name, Picture picture, Ramp element)
        : base(name, picture)
    {
        this.element = element;
        Enemyquality = EnemyQuality.Boss;
        RewardRate = 0;

        // Its shield makes every fight with it a long one.
        FuryRound = 20;
        StepClip = Sfx.Wings;
        DeadClip = Sfx.DeathBoss;
    }

    protected int CrossedThresholds => Thresholds.Count(IsDownTo);

    public override float Show(float delay)
    {
        var shownAt = base.Show(delay);
        var roar = Bursts.Wave(element, 10) with { Rate = 3, Duration = 1.2f };
        Fx.Burst(Position, roar, Bursts.Flash(element, 5), Bursts.Sparks(element, 30));
        Camera.Shake(0.15f, GrowlTime / 2);
        PlaySound(Sfx.Roar);
        DangerZone.Watch(this, Palette.Fire.Deep, DangerOf);
        return shownAt + delay + GrowlTime;
    }

    /// <summary>No buff can rewrite a hit on a dragon, and its armor takes no part.</summary>
    public override DirectWoundResult DirectWound(
        BaseBlock origin, bool acceptEffect, WoundResultType resultType, int dmg, int shieldDmg, int healthDmg)
    {
        ShowSleepEmoji(false);
        if (resultType == WoundResultType.Dodge)
        {
            OnWoundEvent(this, resultType, 0);
            OnDodgeEvent();
            return new DirectWoundResult();
        }

        var total = Soften(dmg, resultType) + Soften(healthDmg, resultType);
        var taken = Math.Min(total, DamageCap);
        Absorb(total - taken);
        if (taken > 0)
        {
            HpCurrent -= taken;
        }

        OnWoundEvent(origin, resultType, taken);
        return new DirectWoundResult { IsDead = Dead, TotalDamage = taken };
    }

    /// <summary>Takes the part of a hit that lies above the cap, which may be 0.</summary>
    protected abstract void Absorb(int overflow);

    /// <summary>How hard the coming breath would hit a cell, from 0 to 1.</summary>
    protected abstract float DangerOf(Vector2 cell);
}
