/*
 * Zeroes the damage of direct wounds through the hero's BeforeDirectWound event, and moves the
 * hero's positive heal rate into the tag until the buff ends.
 */
namespace Velmora.Game;

/// <summary>Absolute zero: no hit hurts the hero and nothing heals. Its tag is the heal rate that it took, in percent.</summary>
public sealed class WarlockAbsoluteZeroBuffScript() : BuffBase(BuffType.Buff, Art.Icon("frozen-body", Palette.Ice))
{
    private float DescRate => Tag / 100f;

    public override bool AddSame(BuffBase same) => AddLength(same);

    public override string PlayerDesc() => Text(BuffText.Warlock_AbsoluteZeroBuff);

    public override string EnemyDesc() => "";

    protected override void Subscribe() => CarrierHero?.BeforeDirectWound += Nullify;

    protected override void Unsubscribe() => CarrierHero?.BeforeDirectWound -= Nullify;

    protected override void PlayerBegin()
    {
        // A rate of 1.25 gives a tag of 125 and leaves 0; a negative rate gives 0 and stays as it
        // is.
        Tag = (int)MathF.Round(100 * Math.Max(0, Hero.HealRate));
        Hero.HealRate -= DescRate;
    }

    protected override bool PlayerCheckActive() => true;

    /// <summary>
    /// Adds the share back rather than restoring a saved rate, so changes made by others in the
    /// meantime survive.
    /// </summary>
    protected override void PlayerOver() => Hero.HealRate += DescRate;

    private void Nullify(EnemyBaseBlock origin, ref bool acceptEffect, ref WoundResultType resultType, ref int dmg)
    {
        dmg = 0;
        IceOverlay.Cover(Target, seconds: 0.25f);
    }
}
