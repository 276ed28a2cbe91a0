/*
 * Adds the tag to the hero's damage as a flat amount and subtracts it at the end, so the tag must
 * not change in between.
 */
namespace Velmora.Game;

/// <summary>Raises the hero's attack by its tag.</summary>
public sealed class Warlock_FireAttackUpScript() : BuffBase(BuffType.Buff, Art.Icon("fire-punch", Palette.Fire))
{
    public override bool AddSame(BuffBase same) => TakeLength(this);

    public override string PlayerDesc() => Text(BuffText.Warlock_FireAttackUp, Tag);

    public override string EnemyDesc() => "";

    protected override void PlayerBegin() => Hero.Damage += Tag;

    protected override void PlayerOver() => Hero.Damage -= Tag;
}
