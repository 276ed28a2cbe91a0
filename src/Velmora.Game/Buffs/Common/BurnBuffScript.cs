/*
 * Uses CurrentRound as both duration and strength, so merging two burns makes one that is longer
 * and hotter. Each tick on a fighter wounds it, and setting the buff off deals double the rounds
 * at once.
 */
namespace Velmora.Game;

/// <summary>Burning: each turn it deals as much damage as it has rounds left.</summary>
public sealed class BurnBuffScript : BuffBase
{
    private const int DetonationFactor = 2;

    public BurnBuffScript()
        : base(BuffType.Debuff, Art.Icon("flame", Palette.Fire))
    {
        ID = "b-1";
        BuffAttackType = AttackType.Fire;
        ExlposionWound = Template.Of<FireExplosionEffectScript>();
        ExplosionClip = Sfx.Explosion;
    }

    public override int GetTag() => CurrentRound;

    public override bool AddSame(BuffBase same) => AddLength(same);

    /// <summary>
    /// Hurts the hero who steps on the carrier, and leaves the rounds as they are.
    /// </summary>
    public override void LinkActive(BaseBlock activeSource) => Hero.IndirectWound(Battle_Manager, CurrentRound);

    public override string PlayerDesc() => Text(BuffText.BurnBuffDesc, CurrentRound);

    public override string OtherDesc() => Text(BuffText.BurnBuffDesc_O, CurrentRound);

    protected override bool CheckActive() => IsOnFighter;

    protected override void Active()
    {
        Fx.Burst(Target.Position, Bursts.Rising(Motes.Flame, Palette.Fire, 12));
        Target.PlaySound(Sfx.Burn);
        // Runs before BuffActive lowers the count, so 3 rounds deal 3 + 2 + 1 = 6 in all.
        WoundCarrier(CurrentRound);
    }

    protected override bool ExplosionBuff()
    {
        var damage = CurrentRound * DetonationFactor;
        if (Enemy is { } enemy)
        {
            enemy.DirectWound(Battle_Manager.Player, true, WoundResultType.Normal, damage, 0, 0);
        }
        else
        {
            // Reaches the hero; on a block that is no fighter it wounds nobody.
            WoundCarrier(damage);
        }

        return true;
    }
}
