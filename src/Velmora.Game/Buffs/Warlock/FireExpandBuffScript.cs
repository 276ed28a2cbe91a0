/*
 * Raises the fire maximum by the tag at the start and lowers it by the same tag at the end; a
 * target that is not a WarlockManager is left alone.
 */
namespace Velmora.Game;

/// <summary>The Warlock can hold more fire, by its tag.</summary>
public sealed class FireExpandBuffScript() : BuffBase(BuffType.Buff, Art.Icon("fire-bowl", Palette.Fire))
{
    public override bool AddSame(BuffBase same) => TakeLength(this);

    public override string PlayerDesc() => Text(BuffText.Warlock_FireExpandBuff, Tag);

    public override string EnemyDesc() => "";

    protected override void PlayerBegin() => (Target as WarlockManager)?.SetFireMax(Tag);

    protected override void PlayerOver() => (Target as WarlockManager)?.SetFireMax(-Tag);
}
