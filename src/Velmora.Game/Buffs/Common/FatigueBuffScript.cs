namespace Velmora.Game;

/// <summary>Exhaustion: takes its tag off the carrier's attack while it lasts.</summary>
public sealed class FatigueBuffScript : BuffBase
{
    public FatigueBuffScript()
        : base(BuffType.Debuff, Art.Icon("broken-axe", Palette.Magic)) => BuffAttackType = AttackType.Poison;

    /// <summary>The attack taken away.</summary>
    private int DmgDesc => Tag;

    /// <summary>Exhausts a living enemy by half its attack, unless that rounds down to nothing.</summary>
    public static void HalveAttack(EnemyBaseBlock enemy, int rounds)
    {
        if (!enemy.Dead && enemy.Damage / 2 is > 0 and var half)
        {
            Template.Of<FatigueBuffScript>().GiveTo(enemy, rounds, half);
        }
    }

    public override bool AddSame(BuffBase same) => Enemy is null ? AddLength(same) : KeepLonger(same);

    public override string PlayerDesc() => Text(BuffText.FatigueBuffDesc, DmgDesc);

    public override string EnemyDesc() => Text(BuffText.FatigueBuffDesc1, DmgDesc);

    protected override void Begin()
    {
        // It takes no more than there is, and gives back just that.
        Tag = Math.Min(Tag, Enemy?.Damage ?? Hero.Damage);
        ChangeCarrierAttack(-DmgDesc);
    }

    protected override bool PlayerCheckActive() => true;

    protected override void End() => ChangeCarrierAttack(DmgDesc);
}
